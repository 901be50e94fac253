/*
 * Gathers the per-object data of many batches as rows of four floats in one list, sends them to a
 * single vertex buffer and aims the instanced vertex attributes at one batch at a time. For each
 * view the caller runs Clear, Add for the batches in drawing order, Upload, and then Point before
 * it draws a batch. The index given to Point is the position in which that batch was added.
 * batchStarts joins the two halves: Add notes the row where a batch begins, and Point turns it
 * into a byte offset.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Blokhaven.Desktop;

/// <summary>What differs between the objects of a batch: each one's matrix, then the values that its shader asks for.</summary>
internal sealed class InstanceBuffer(GL gl) : IDisposable
{
    public const uint FirstValueLocation = MatrixLocation + MatrixRows;

    private const uint MatrixLocation = 4;
    private const int MatrixRows = 4;
    private const int FloatsInRow = 4;
    private const int RowSize = FloatsInRow * sizeof(float);

    /// <summary>Every OpenGL 3.3 driver has this many vertex attributes.</summary>
    private const uint AttributeCount = 16;

    private readonly uint buffer = gl.GenBuffer();
    private readonly uint vertexArray = CreateVertexArray(gl);
    private readonly List<Vector4> rows = [];
    private readonly List<int> batchStarts = [];
    /// <summary>
    /// The shader whose value attributes are switched on in the vertex array, so that Point knows
    /// which to switch off when the shader changes.
    /// </summary>
    private ShaderProgram? pointedFor;

    public void Clear()
    {
        rows.Clear();
        batchStarts.Clear();
    }

    /// <summary>Adds the next batch, which stays empty if it has no shader.</summary>
    public void Add(ReadOnlySpan<MeshRenderer> objects, Material material, ShaderProgram? shader)
    {
        // Noted before the check for a shader, so that a batch without one still takes up an index
        // and the later batches keep theirs.
        batchStarts.Add(rows.Count);
        if (shader is null)
            return;

        Span<Vector4> shared = stackalloc Vector4[shader.InstanceValues.Length];
        for (int i = 0; i < shared.Length; i++)
            shared[i] = shader.InstanceValues[i].ValueFor(material);
        foreach (var renderer in objects)
        {
            // The matrix is viewed as four rows. With the values after it, an object takes
            // MatrixRows + InstanceValues.Length rows, which is the stride that Point relies on.
            rows.AddRange(
                MemoryMarshal.Cast<Matrix4x4, Vector4>(new ReadOnlySpan<Matrix4x4>(in renderer.Transform.LocalToWorld))
            );
            for (int i = 0; i < shared.Length; i++)
                rows.Add(
                    renderer.Values is { } values && values.TryGet(shader.InstanceValues[i].Name, out var own)
                        ? own
                        : shared[i]
                );
        }
    }

    /// <summary>Sends the batches to the card and gets ready to draw them.</summary>
    public void Upload()
    {
        // The vertex array stays bound for the draws that follow, so Point and the mesh buffers
        // set their attributes in it.
        gl.BindVertexArray(vertexArray);
        gl.Fill<Vector4>(
            BufferTargetARB.ArrayBuffer,
            buffer,
            CollectionsMarshal.AsSpan(rows),
            BufferUsageARB.StreamDraw
        );
    }

    /// <summary>Makes the next draw read the objects of one batch.</summary>
    public void Point(int batch, ShaderProgram shader)
    {
        if (pointedFor is not null && pointedFor != shader)
        {
            foreach (var value in pointedFor.InstanceValues)
                gl.DisableVertexAttribArray((uint)value.Location);
        }
        pointedFor = shader;

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        int rowCount = MatrixRows + shader.InstanceValues.Length;
        for (int row = 0; row < rowCount; row++)
        {
            long location = row < MatrixRows ? MatrixLocation + row : shader.InstanceValues[row - MatrixRows].Location;
            // With two values an object has 6 rows, so the stride is 96 bytes. In a batch that
            // starts at row 12, row 1 is read from byte (12 + 1) * 16 = 208.
            gl.PointAttribute((uint)location, FloatsInRow, rowCount * RowSize, (batchStarts[batch] + row) * RowSize);
        }
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }

    private static uint CreateVertexArray(GL gl)
    {
        uint created = gl.GenVertexArray();
        gl.BindVertexArray(created);
        // A divisor of 1 moves an attribute on once per object instead of once per vertex.
        // Locations 0 to 3 keep stepping through the vertices.
        for (uint location = MatrixLocation; location < AttributeCount; location++)
            gl.VertexAttribDivisor(location, 1);
        return created;
    }
}
