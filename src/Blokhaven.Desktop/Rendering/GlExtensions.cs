using Silk.NET.OpenGL;

namespace Blokhaven.Desktop;

/// <summary>Short forms of the OpenGL calls that the renderer makes most.</summary>
internal static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Reads a vertex attribute of so many floats from the bound buffer. Stride and offset are in bytes.</summary>
    public static unsafe void PointAttribute(this GL gl, uint location, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    /// <summary>Reads attributes 0, 1, 2… from the bound buffer, in which they follow one another without gaps.</summary>
    public static void PointVertices(this GL gl, ReadOnlySpan<int> floatsOfEach, int stride)
    {
        int offset = 0;
        for (int location = 0; location < floatsOfEach.Length; location++)
        {
            gl.PointAttribute((uint)location, floatsOfEach[location], stride, offset);
            offset += floatsOfEach[location] * sizeof(float);
        }
    }

    /// <summary>Binds a buffer and replaces its content.</summary>
    public static void Fill<T>(
        this GL gl,
        BufferTargetARB target,
        uint buffer,
        ReadOnlySpan<T> content,
        BufferUsageARB usage
    )
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, content, usage);
    }

    public static void SetTextureParameter(this GL gl, TextureParameterName name, int value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, value);

    public static void SetFilters(this GL gl, GLEnum shrinking, GLEnum enlarging)
    {
        gl.SetTextureParameter(TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.SetTextureParameter(TextureParameterName.TextureMagFilter, (int)enlarging);
    }

    /// <summary>Replaces one level of the bound texture.</summary>
    /// <param name="compact">Kept in two bytes a pixel, five bits a colour and one for whether it is there.</param>
    public static void Upload(this GL gl, Picture picture, int level, bool compact = false) =>
        gl.TexImage2D<byte>(
            TextureTarget.Texture2D,
            level,
            compact ? InternalFormat.Rgb5A1 : InternalFormat.Rgba8,
            (uint)picture.Width,
            (uint)picture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Bytes
        );
}
