using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>The surface that a chunk collides with, in which neighbouring faces share their corners.</summary>
public sealed record ColliderMesh(IReadOnlyList<Float3> Vertices, IReadOnlyList<ushort> Triangles)
{
    private const int CornersAcross = chunkSize + 1;
    private const int CornerCount = CornersAcross * CornersAcross * (chunkHeight + 1);

    /// <summary>For each corner of the chunk's cells, its new index plus one; 0 until it is first used.</summary>
    [ThreadStatic]
    private static ushort[]? numbered;

    public static ColliderMesh Empty { get; } = new([], []);

    /// <summary>Keeps the triangles in order, and the vertices in the order of their first use.</summary>
    internal static ColliderMesh Weld(MeshData[] parts)
    {
        Array.Clear(numbered ??= new ushort[CornerCount]);
        var triangles = new ushort[parts.Sum(part => part.colliderTriangles.Count)];
        List<Float3> vertices = new(triangles.Length / FaceShape.Corners);
        int written = 0;
        foreach (var part in parts)
        {
            RemoveDuplicateVertices(part.colliderVertices, part.colliderTriangles, vertices, triangles.AsSpan(written));
            written += part.colliderTriangles.Count;
        }
        return new(vertices, triangles);
    }

    private static void RemoveDuplicateVertices(
        List<Float3> vertices,
        List<int> triangles,
        List<Float3> optimizedVertices,
        Span<ushort> optimizedTriangles
    )
    {
        var numbers = numbered!;
        for (int i = 0; i < triangles.Count; i++)
        {
            var vertex = vertices[triangles[i]];
            ref ushort number = ref numbers[CornerAt(vertex)];
            if (number == 0)
            {
                optimizedVertices.Add(vertex);
                number = (ushort)optimizedVertices.Count;
            }
            optimizedTriangles[i] = (ushort)(number - 1);
        }
    }

    // Every vertex lies on a corner of a cell, so a table does the work of a map of positions.
    private static int CornerAt(Float3 vertex)
    {
        var (x, y, z) = vertex + Float3.One * FaceShape.HalfBlock;
        return (int)(x + CornersAcross * (z + CornersAcross * y));
    }
}
