/*
 * Keeps a local position, rotation and scale, and derives the world pose from them on demand.
 * World setters convert into the parent's space and write the local values, whose setters go
 * through Change. That marks the cached matrix stale here and, through Invalidate, below. The next
 * read of LocalToWorld rebuilds it, along with any stale matrix above.
 */
using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>Where a <see cref="SceneObject"/> is, how it is turned and how large it is, relative to its parent.</summary>
public sealed class Transform
{
    private readonly SceneObject owner;
    private Matrix4x4 localToWorld;
    private bool stale = true;

    internal Transform(SceneObject owner) => this.owner = owner;

    /// <summary>Raised on the first change of the world pose since <see cref="LocalToWorld"/> was last read.</summary>
    internal event Action? Moved;

    public Float3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Float3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Float3.One;

    public Float3 LocalEuler
    {
        get => Rotations.ToEuler(LocalRotation);
        set => LocalRotation = Rotations.FromEuler(value);
    }

    /// <summary>
    /// Under a parent whose matrix has no inverse, such as one with a zero scale, ToLocal gives
    /// zero, so setting this puts the object at the parent's origin.
    /// </summary>
    public Float3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>
    /// Multiplied up the chain of parents instead of taken from the matrix, so scale does not enter
    /// into it.
    /// </summary>
    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * LocalRotation : LocalRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    public Float3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    public Float3 Right => Rotation * Float3.Right;
    public Float3 Up => Rotation * Float3.Up;
    public Float3 Forward => Rotation * Float3.Forward;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (stale)
            {
                // Vectors are rows, so the leftmost factor applies first. Unrotated, with scale 2,
                // position x = 1 and a parent at x = 10, local x = 1 becomes 2, then 3, then 13.
                localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                localToWorld.Translation = LocalPosition;
                if (Parent is { } parent)
                    localToWorld *= parent.LocalToWorld;
                stale = false;
            }
            return ref localToWorld;
        }
    }

    private Transform? Parent => owner.Parent?.Transform;

    public Float3 ToWorld(Float3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Float3 ToLocal(Float3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(worldPoint, worldToLocal) : default;

    public void LookAt(Float3 worldPoint) => Rotation = Rotations.Looking(worldPoint - Position);

    internal void Invalidate()
    {
        // Reading a child refreshes its parents, so everything below a stale transform is stale already.
        if (stale)
            return;
        // Set before Moved is raised, so a handler that reads LocalToWorld gets the new matrix.
        stale = true;
        Moved?.Invoke();
        for (int i = 0; i < owner.Children.Count; i++)
            owner.Children[i].Transform.Invalidate();
    }

    /// <summary>
    /// Storing an equal value leaves the matrix fresh and raises nothing.
    /// </summary>
    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;
        stored = value;
        Invalidate();
    }
}
