using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Float3 Position, Float2 Uv, Color Color, Float3 Normal);

/// <summary>Triangles, in one part for each material that draws them. Front faces wind clockwise.</summary>
public sealed class Mesh : GraphicsResource
{
    private Vertex[] vertices = [];
    private int[] indices = [];
    private int[] partEnds = [];

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public int PartCount => partEnds.Length;
    public Bounds Bounds { get; private set; }

    /// <summary>Replaces the geometry and takes over the arrays.</summary>
    /// <param name="newPartEnds">Where each part's indices end; leave it out for a mesh of one part.</param>
    public Mesh Set(Vertex[] newVertices, int[] newIndices, int[]? newPartEnds = null)
    {
        (vertices, indices, partEnds) = (newVertices, newIndices, newPartEnds ?? [newIndices.Length]);
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in Vertices)
            bounds = bounds.Including(vertex.Position);
        Bounds = bounds;
        MarkChanged();
        return this;
    }

    public (int FirstIndex, int IndexCount) Part(int part)
    {
        int first = part == 0 ? 0 : partEnds[part - 1];
        return (first, partEnds[part] - first);
    }
}
