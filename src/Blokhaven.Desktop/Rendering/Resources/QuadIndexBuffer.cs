using Silk.NET.OpenGL;

namespace Blokhaven.Desktop;

/// <summary>The one copy on the graphics card of <see cref="Mesh.QuadIndices"/>, which every mesh of quads draws with.</summary>
internal sealed class QuadIndexBuffer(GL gl) : IDisposable
{
    private readonly uint handle = gl.GenBuffer();
    private int length;

    /// <summary>Binds it, first making it long enough for so many indices.</summary>
    public void Bind(int indexCount)
    {
        if (indexCount <= length)
        {
            gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, handle);
            return;
        }
        // Grown in steps, as the shared array is, so that a larger chunk seldom makes it upload again.
        length = Math.Max(indexCount, 2 * length);
        gl.Fill(BufferTargetARB.ElementArrayBuffer, handle, Mesh.QuadIndices(length), BufferUsageARB.StaticDraw);
    }

    public void Dispose() => gl.DeleteBuffer(handle);
}
