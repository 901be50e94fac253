using System.Numerics;

namespace Blokhaven.Assets;

/// <summary>Where a picture is taken from: a projection into a square from -1 to 1, and the heading that its light follows.</summary>
internal readonly record struct Viewpoint(Matrix4x4 Projection, float Yaw)
{
    private const float Near = 0.02f;
    private const float Far = 200;

    /// <summary>A parallel view along a heading, looking down by a pitch, in which the points just fit.</summary>
    /// <param name="fill">The share of the picture that they span.</param>
    public static Viewpoint Fitting(IEnumerable<Float3> points, float yaw, float pitch, float fill = 1)
    {
        var view = LookingAlong(yaw, pitch);
        Float3[] seen = [.. points.Select(point => (Float3)Vector3.Transform(point, view))];
        var bounds = seen.Aggregate(new Bounds(seen[0], seen[0]), (so, point) => so.Including(point));
        float scale = 2 * fill / MathF.Max(bounds.Size.x, bounds.Size.y);
        return new(view * Matrix4x4.CreateTranslation(-bounds.Center) * Matrix4x4.CreateScale(scale), yaw);
    }

    /// <summary>
    /// A parallel view along a heading, looking down by a pitch, that spans so far either way of a point, across and
    /// up, on a canvas of that width to its height.
    /// </summary>
    public static Viewpoint Across(Float3 centre, Float2 reach, float aspect, float yaw, float pitch) =>
        new(
            Matrix4x4.CreateTranslation(-centre)
                * LookingAlong(yaw, pitch)
                * Matrix4x4.CreateScale(aspect / reach.x, 1 / reach.y, 1 / MathF.Max(reach.x, reach.y)),
            yaw
        );

    /// <summary>A view with perspective. Triangles that reach behind the eye are left out.</summary>
    public static Viewpoint Perspective(Float3 eye, float yaw, float pitch, float fieldOfView) =>
        new(
            Matrix4x4.CreateTranslation(-eye)
                * LookingAlong(yaw, pitch)
                * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(fieldOfView), 1, Near, Far),
            yaw
        );

    private static Matrix4x4 LookingAlong(float yaw, float pitch) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.FromEuler(new(pitch, yaw, 0))));
}
