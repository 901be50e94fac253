using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Blokhaven.StaticData;

namespace Blokhaven;

/// <summary>The surface that a chunk collides with, in which neighbouring faces share their corners.</summary>
public sealed record ColliderMesh(IReadOnlyList<Float3> Vertices, IReadOnlyList<ushort> Triangles)
{
    private const int CornersAcross = chunkSize + 1;
    private const int CornerCount = CornersAcross * CornersAcross * (chunkHeight + 1);

    /// <summary>For each corner of the chunk's cells, its new index plus one; 0 where it is not in use.</summary>
    [ThreadStatic]
    private static ushort[]? numbered;

    /// <summary>The welded vertices while they are gathered; each is a vertex of the input, so no more are needed.</summary>
    [ThreadStatic]
    private static Float3[]? gathered;

    public static ColliderMesh Empty { get; } = new([], []);

    /// <summary>Keeps the triangles in order, and the vertices in the order of their first use.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static ColliderMesh Weld(MeshData[] parts)
    {
        int indexCount = 0,
            vertexCount = 0;
        foreach (var part in parts)
        {
            indexCount += part.colliderTriangles.Count;
            vertexCount += part.colliderVertices.Count;
        }
        var numbers = numbered ??= new ushort[CornerCount];
        if (gathered is null || gathered.Length < vertexCount)
            gathered = new Float3[vertexCount];

        var triangles = new ushort[indexCount];
        int welded = 0,
            written = 0;
        foreach (var part in parts)
        {
            welded = RemoveDuplicateVertices(
                part.colliderVertices,
                part.colliderTriangles,
                gathered.AsSpan(),
                welded,
                triangles.AsSpan(written)
            );
            written += part.colliderTriangles.Count;
        }

        var vertices = gathered.AsSpan(0, welded).ToArray();
        // Only the corners in use need clearing, which are few of the table's.
        foreach (var vertex in vertices)
            numbers[CornerAt(vertex)] = 0;
        return new(vertices, triangles);
    }

    /// <returns>How many welded vertices there are now.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int RemoveDuplicateVertices(
        List<Float3> vertices,
        List<int> triangles,
        Span<Float3> optimizedVertices,
        int optimizedCount,
        Span<ushort> optimizedTriangles
    )
    {
        var numbers = numbered!;
        var corners = CollectionsMarshal.AsSpan(vertices);
        var indices = CollectionsMarshal.AsSpan(triangles);
        for (int i = 0; i < indices.Length; i++)
        {
            ref readonly var vertex = ref corners[indices[i]];
            ref ushort number = ref numbers[CornerAt(vertex)];
            if (number == 0)
            {
                optimizedVertices[optimizedCount++] = vertex;
                number = (ushort)optimizedCount;
            }
            optimizedTriangles[i] = (ushort)(number - 1);
        }
        return optimizedCount;
    }

    // Every vertex lies on a corner of a cell, so a table does the work of a map of positions.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int CornerAt(in Float3 vertex)
    {
        const float half = FaceShape.HalfBlock;
        return (int)(vertex.x + half + CornersAcross * (vertex.z + half + CornersAcross * (vertex.y + half)));
    }
}
