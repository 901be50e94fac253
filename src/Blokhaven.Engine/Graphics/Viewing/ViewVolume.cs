using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>The pyramid that a camera sees at one moment, set up for testing many boxes.</summary>
internal readonly struct ViewVolume
{
    private readonly Camera camera;
    private readonly Vector3 eye;
    private readonly float sightDistance;

    // Each column is the inward normal of one of the four sides, so one product tests a point against them all.
    private readonly Matrix4x4 sides;
    private readonly Matrix4x4 absoluteSides;

    public ViewVolume(Camera camera)
    {
        (this.camera, eye, sightDistance) = (camera, camera.Transform.Position, camera.SightDistance);
        var (right, up, forward) = (camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        var spread = camera.Spread;
        (sides, absoluteSides) = (default, default);
        ReadOnlySpan<Vector3> normals =
        [
            forward * spread.x + right,
            forward * spread.x - right,
            forward * spread.y + up,
            forward * spread.y - up,
        ];
        for (int side = 0; side < normals.Length; side++)
        {
            for (int axis = 0; axis < 3; axis++)
                (sides[axis, side], absoluteSides[axis, side]) = (normals[side][axis], MathF.Abs(normals[side][axis]));
        }
    }

    public Float3 Eye => eye;

    /// <summary>How far away something on a layer is still shown.</summary>
    public float Reach(int layer, bool fadesInFog = true) =>
        MathF.Min(camera.CullDistance(layer), fadesInFog ? sightDistance : camera.Far);

    public float DistanceTo(in Bounds box) => Vector3.Distance(eye, box.ClosestPoint(eye));

    /// <summary>Whether any of a box may lie within the four sides, at whatever distance.</summary>
    public bool Faces(in Bounds box) =>
        Vector4.GreaterThanOrEqualAll(
            Vector4.Transform((Vector3)box.Center - eye, sides) + Vector4.Transform(box.Size / 2, absoluteSides),
            Vector4.Zero
        );
}
