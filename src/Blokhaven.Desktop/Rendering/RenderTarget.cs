/*
 * Pairs a colour texture with a depth renderbuffer behind one framebuffer, at a size that is fixed
 * on construction. Renderer draws the scene into it, then either stretches it with CopyToScreen or
 * samples Texture in a shader; for a capture it reads the pixels back. The constructor leaves the
 * new framebuffer bound, so whoever makes a target must bind the one to draw into next.
 */
using Silk.NET.OpenGL;

namespace Blokhaven.Desktop;

/// <summary>A texture with a depth buffer, to draw into in place of the window.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint depth;

    public unsafe RenderTarget(GL gl, Int2 size)
    {
        (this.gl, Size) = (gl, size);
        (Framebuffer, Texture, depth) = (gl.GenFramebuffer(), gl.GenTexture(), gl.GenRenderbuffer());
        var (width, height) = ((uint)size.x, (uint)size.y);

        gl.BindTexture(TextureTarget.Texture2D, Texture);
        // The null pointer reserves memory without filling it, so the picture is undefined until
        // something is drawn or cleared.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgb8,
            width,
            height,
            0,
            PixelFormat.Rgb,
            PixelType.UnsignedByte,
            null
        );
        // The texture has only level 0, and OpenGL's default shrinking filter needs the smaller
        // levels too; without this it could not be sampled.
        gl.SetFilters(GLEnum.Linear, GLEnum.Linear);
        // Clamping keeps linear filtering at one edge from blending in texels of the opposite
        // edge.
        gl.SetTextureParameter(TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.SetTextureParameter(TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, width, height);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D,
            Texture,
            0
        );
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer,
            depth
        );
    }

    public Int2 Size { get; }
    public uint Framebuffer { get; }
    public uint Texture { get; }

    /// <summary>Stretches the picture over the framebuffer that is being drawn into.</summary>
    public void CopyToScreen()
    {
        // Only the read binding changes. The caller must already have bound the destination for
        // drawing, and it is taken to be as large as Screen.Size.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            Size.x,
            Size.y,
            0,
            0,
            Screen.Size.x,
            Screen.Size.y,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Linear
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteTexture(Texture);
    }
}
