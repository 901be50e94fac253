using System.Buffers;
using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Float3 Position, Float2 Uv, Color Color, Float3 Normal);

/// <summary>Triangles, in one part for each material that draws them. Front faces wind clockwise.</summary>
public sealed class Mesh : GraphicsResource
{
    private ArraySegment<Vertex> vertices = ArraySegment<Vertex>.Empty;
    private ArraySegment<int> indices = ArraySegment<int>.Empty;
    private int[] partEnds = [];

    /// <summary>Whether the geometry's arrays came from the shared pools, which take them back once they are done with.</summary>
    private bool isRented;

    /// <summary>
    /// Saves memory on a mesh that is never read back: <see cref="Vertices"/> and <see cref="Indices"/> become empty
    /// once the renderer has its own copy.
    /// </summary>
    public bool IsWriteOnly { get; init; }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int VertexCount { get; private set; }
    public int PartCount => partEnds.Length;
    public Bounds Bounds { get; private set; }

    /// <summary>Replaces the geometry and takes over the arrays.</summary>
    /// <param name="newPartEnds">Where each part's indices end; leave it out for a mesh of one part.</param>
    public Mesh Set(Vertex[] newVertices, int[] newIndices, int[]? newPartEnds = null) =>
        Replace(newVertices, newIndices, newPartEnds ?? [newIndices.Length], rented: false);

    /// <summary>
    /// Replaces the geometry with the starts of arrays from <see cref="ArrayPool{T}.Shared"/>, and gives them back once
    /// they are replaced in turn or, on a write-only mesh, uploaded. A mesh that is rebuilt often then costs the collector
    /// nothing.
    /// </summary>
    public Mesh SetRented(ArraySegment<Vertex> newVertices, ArraySegment<int> newIndices, int[] newPartEnds) =>
        Replace(newVertices, newIndices, newPartEnds, rented: true);

    /// <summary>Replaces the geometry with a copy, as one part, in reused memory: for a mesh that changes every frame.</summary>
    public void Rewrite(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        GiveBack();
        (vertices, indices) = (CopyInto(vertices.Array!, newVertices), CopyInto(indices.Array!, newIndices));
        if (PartCount != 1)
            partEnds = new int[1];
        partEnds[0] = newIndices.Length;
        Measure();
    }

    /// <summary>Frees the geometry, here and on the graphics card.</summary>
    public void Clear() => Set([], [], []);

    public (int FirstIndex, int IndexCount) Part(int part)
    {
        int first = part == 0 ? 0 : partEnds[part - 1];
        return (first, partEnds[part] - first);
    }

    /// <summary>The renderer's word that it has copied the geometry.</summary>
    public void MarkUploaded()
    {
        if (!IsWriteOnly)
            return;
        GiveBack();
        (vertices, indices) = (ArraySegment<Vertex>.Empty, ArraySegment<int>.Empty);
    }

    private Mesh Replace(ArraySegment<Vertex> newVertices, ArraySegment<int> newIndices, int[] newPartEnds, bool rented)
    {
        GiveBack();
        (vertices, indices, partEnds, isRented) = (newVertices, newIndices, newPartEnds, rented);
        Measure();
        return this;
    }

    private void GiveBack()
    {
        if (!isRented)
            return;
        ArrayPool<Vertex>.Shared.Return(vertices.Array!);
        ArrayPool<int>.Shared.Return(indices.Array!);
        (vertices, indices, isRented) = (ArraySegment<Vertex>.Empty, ArraySegment<int>.Empty, false);
    }

    private static ArraySegment<T> CopyInto<T>(T[] storage, ReadOnlySpan<T> items)
    {
        if (storage.Length < items.Length)
            storage = new T[items.Length * 2];
        items.CopyTo(storage);
        return new(storage, 0, items.Length);
    }

    private void Measure()
    {
        var bounds = vertices.Count == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        (Bounds, VertexCount) = (bounds, vertices.Count);
        MarkChanged();
    }
}
