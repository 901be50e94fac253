namespace Blokhaven.Engine;

/// <summary>Gives an object a volume: a solid one, or a trigger that reports who is inside.</summary>
public abstract class Collider : Component
{
    private readonly Action markChanged;
    private Bounds bounds;
    private bool wasFixedSolid;

    protected Collider() => markChanged = MarkChanged;

    /// <summary>
    /// A trigger stops nothing. The components of its object are told of each <see cref="CapsuleController"/> and
    /// <see cref="Body"/> that enters, stays and leaves.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The aligned box round the volume, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Physics.Index.CatchUp();
            return IsRunning ? bounds : Measure();
        }
    }

    /// <summary>The body that this collider is the shape of.</summary>
    internal Body? Body { get; private set; }

    /// <summary>Whether the object moves about. What does blocks others, but does not push them out of itself.</summary>
    internal bool IsMobile { get; private set; }

    internal virtual bool SetsOffTriggers => !IsTrigger && Body is not null;

    internal ColliderIndex.Entry Indexing;

    /// <summary>The bounds as they were last indexed.</summary>
    internal ref readonly Bounds KnownBounds => ref bounds;

    /// <summary>How far the surface lies from <see cref="Core"/>: a sphere is a rounded point, a capsule a rounded line.</summary>
    private protected virtual float Rounding => 0;

    private protected Bounds Core => bounds.Expanded(-Rounding);

    protected override void OnEnabled()
    {
        Body = Find<Body>();
        IsMobile = Body is not null || Has<CapsuleController>();
        Transform.Moved += markChanged;
        MarkChanged();
    }

    protected override void OnDisabled()
    {
        Transform.Moved -= markChanged;
        Physics.Index.Remove(this);
        if (wasFixedSolid)
            Physics.WakeBodiesNear(bounds);
        wasFixedSolid = false;
        Physics.Triggers.Forget(this);
    }

    /// <summary>Measures the collider again, and wakes the bodies that may have rested on it or are now inside it.</summary>
    internal void Remeasure()
    {
        if (wasFixedSolid)
            Physics.WakeBodiesNear(bounds);
        bounds = Measure();
        wasFixedSolid = !IsTrigger && !IsMobile;
        if (wasFixedSolid)
            Physics.WakeBodiesNear(bounds);
        Body?.WakeUp();
    }

    /// <summary>Where a ray enters the volume. A ray that starts inside does not.</summary>
    internal abstract bool Intersect(Ray ray, float maxDistance, out float distance, out Float3 normal);

    /// <summary>Whether the volume comes within <paramref name="reach"/> of a box.</summary>
    internal virtual bool IsWithin(float reach, in Bounds box) => Core.DistanceTo(box) <= reach + Rounding;

    internal bool Touches(Collider other) => other.IsWithin(Rounding, Core);

    /// <summary>Lists the boxes with which the collider blocks movement in a region.</summary>
    internal virtual void AddObstacles(in Bounds region, List<Obstacle> obstacles) => obstacles.Add(new(bounds, this));

    private protected abstract Bounds Measure();

    private protected void Change<T>(ref T stored, T value)
    {
        stored = value;
        MarkChanged();
    }

    private protected void MarkChanged()
    {
        if (IsRunning)
            Physics.Index.MarkChanged(this);
    }
}
