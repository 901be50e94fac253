using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>Shows the scene from its object's place, looking along its forward axis, over the whole screen.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> running = [];
    private readonly float[] cullDistances = new float[LayerMask.LayerCount];

    public Camera() => Array.Fill(cullDistances, float.PositiveInfinity);

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> Running => running;

    /// <summary>The first running camera that is not an overlay.</summary>
    public static Camera? Main => running.Find(static camera => !camera.IsOverlay);

    /// <summary>The angle from the bottom of the screen to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 500;

    /// <summary>The layers that it shows.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Lower orders draw first; overlays draw after all other cameras.</summary>
    public int Order { get; init; }

    /// <summary>An overlay keeps the picture so far and draws in front of it, without fog.</summary>
    public bool IsOverlay { get; init; }

    /// <summary>What shows where nothing is drawn; the colour of the fog unless it is set.</summary>
    public Color? ClearColor { get; set; }

    /// <summary>How far it sees things that fade into the fog.</summary>
    public float SightDistance => IsOverlay ? Far : MathF.Min(Far, Fog.End);

    internal Matrix4x4 WorldToView =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Half the width and half the height of what it sees one unit ahead.</summary>
    internal Float2 Spread =>
        new Float2((float)Screen.Size.x / Screen.Size.y, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>Things on the layer are not shown beyond this distance.</summary>
    public void SetCullDistance(int layer, float distance) => cullDistances[layer] = distance;

    public float CullDistance(int layer) => cullDistances[layer];

    /// <summary>The ray from the camera through a pixel.</summary>
    public Ray ScreenPointToRay(Float2 pixel)
    {
        var offset = new Float2(pixel.x / Screen.Center.x - 1, pixel.y / Screen.Center.y - 1) * Spread;
        return new(Transform.Position, Transform.Rotation * new Float3(offset.x, offset.y, 1).Normalized);
    }

    /// <summary>The pixel at which a point shows, with z its distance ahead; z is negative for a point behind.</summary>
    public Float3 WorldToScreen(Float3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var pixel = Screen.Center * new Float2(1 + seen.X / (seen.Z * Spread.x), 1 + seen.Y / (seen.Z * Spread.y));
        return new(pixel.x, pixel.y, seen.Z);
    }

    /// <summary>Whether a point lies within the picture, ahead of the camera.</summary>
    public bool Shows(Float3 point)
    {
        var pixel = WorldToScreen(point);
        return pixel.z > Near && pixel.x >= 0 && pixel.y >= 0 && pixel.x <= Screen.Size.x && pixel.y <= Screen.Size.y;
    }

    /// <summary>From the world to clip space, with depth from 0 at the near plane to 1 at <paramref name="far"/>.</summary>
    public Matrix4x4 WorldToClip(float far) =>
        WorldToView * Matrix4x4.CreatePerspectiveLeftHanded(2 * Near * Spread.x, 2 * Near * Spread.y, Near, far);

    protected override void OnEnabled() =>
        running.Insert(running.Count(other => (other.IsOverlay, other.Order).CompareTo((IsOverlay, Order)) <= 0), this);

    protected override void OnDisabled() => running.Remove(this);
}
