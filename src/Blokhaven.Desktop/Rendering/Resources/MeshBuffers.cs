using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Blokhaven.Desktop;

/// <summary>A mesh's vertices and indices on the graphics card. A mesh of quads draws with the indices that all share.</summary>
internal sealed class MeshBuffers(GL gl, QuadIndexBuffer quadIndices) : IDeviceCopy<Mesh>
{
    private readonly uint vertices = gl.GenBuffer();
    private readonly uint indices = gl.GenBuffer();
    private int indexCount;
    private bool hasQuadIndices;
    private long size;

    /// <summary>The floats in a position, a texture coordinate, a colour and a normal.</summary>
    private static ReadOnlySpan<int> VertexLayout => [3, 2, 4, 3];

    public void Upload(Mesh original)
    {
        gl.Fill(BufferTargetARB.ArrayBuffer, vertices, original.Vertices, BufferUsageARB.StaticDraw);
        (indexCount, hasQuadIndices) = (original.Indices.Length, original.HasQuadIndices);
        var ownIndices = hasQuadIndices ? [] : original.Indices;
        gl.Fill(BufferTargetARB.ElementArrayBuffer, indices, ownIndices, BufferUsageARB.StaticDraw);
        DriverHeap.Released(size);
        size = (long)original.Vertices.Length * Unsafe.SizeOf<Vertex>() + (long)ownIndices.Length * sizeof(int);
        original.MarkUploaded();
    }

    public unsafe void Draw((int FirstIndex, int IndexCount) part, int copies)
    {
        // A write-only mesh that another renderer took first has left nothing to draw.
        if (part.FirstIndex + part.IndexCount > indexCount)
            return;
        if (hasQuadIndices)
            quadIndices.Bind(indexCount);
        else
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.PointVertices(VertexLayout, sizeof(Vertex));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)part.IndexCount,
            DrawElementsType.UnsignedInt,
            (void*)(part.FirstIndex * sizeof(int)),
            (uint)copies
        );
    }

    public void Dispose()
    {
        DriverHeap.Released(size);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
