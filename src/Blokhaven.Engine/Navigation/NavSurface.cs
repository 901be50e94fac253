using System.Numerics;

namespace Blokhaven.Engine;

/// <summary>The walker that a surface is built for: its size, the ledge it climbs, and its steepest slope in degrees.</summary>
public readonly record struct NavSettings(float Radius, float Height, float Climb, float Slope);

/// <summary>A mesh to be walked on, and where it stands.</summary>
public readonly record struct NavSource(Mesh Mesh, Matrix4x4 Placement);

/// <summary>The triangles of some meshes that are flat enough to be walked on.</summary>
public sealed class NavSurface
{
    private const int Corners = 3;

    /// <summary>Three corners in the world for each triangle.</summary>
    public IReadOnlyList<Float3> Triangles { get; private set; } = [];

    /// <summary>Builds the surface anew on a worker, from the sources as they are now.</summary>
    public Task Rebuild(NavSettings settings, IEnumerable<NavSource> sources, Bounds within)
    {
        Float3[] corners = [.. sources.SelectMany(CornersOf)];
        float leastUpward = MathF.Cos(float.DegreesToRadians(settings.Slope));
        return Worker.Run(() =>
            Triangles = [.. corners.Chunk(Corners).Where(IsWalkable).SelectMany(triangle => triangle)]
        );

        bool IsWalkable(Float3[] triangle) =>
            Float3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Normalized.y >= leastUpward
            && triangle.All(corner => within.ClosestPoint(corner) == corner);
    }

    private static IEnumerable<Float3> CornersOf(NavSource source) =>
        source
            .Mesh.Indices.ToArray()
            .Select(index => (Float3)Vector3.Transform(source.Mesh.Vertices[index].Position, source.Placement));
}
