/*
 * Keeps a premultiplied copy of an engine texture on the card, as the blending of
 * InterfaceRenderer expects. DeviceCache calls Upload when the texture's version has changed, and
 * the renderer calls Bind before it draws. Upload reserves the whole texture, then fills it
 * through a rented array, so the engine's own pixels stay as they were.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Blokhaven.Engine.Texture;

namespace Blokhaven.Desktop;

/// <summary>A texture on the graphics card with its colours multiplied by their alpha, ready to be blended.</summary>
internal sealed class InterfaceTexture(GL gl) : IDeviceCopy<Texture>
{
    private const int Channels = 4;

    /// <summary>It is converted a strip at a time, so that a large atlas needs no second copy in memory.</summary>
    private const int RowsInStrip = 16;

    private readonly uint handle = gl.GenTexture();
    /// <summary>
    /// The bytes of the last upload, reported to DriverHeap once they are replaced or deleted. It
    /// is zero before the first upload.
    /// </summary>
    private long size;

    public unsafe void Upload(Texture original)
    {
        var (width, height) = original.Size;
        Bind();
        gl.SetFilters(GLEnum.Linear, GLEnum.Linear);
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.Rgba8,
            (uint)width,
            (uint)height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );

        byte[] pixels = original.Picture.Bytes;
        DriverHeap.Released(size);
        size = pixels.Length;
        // The pool may hand out a longer array with old contents, so only the part just copied is
        // multiplied and sent.
        byte[] strip = ArrayPool<byte>.Shared.Rent(width * RowsInStrip * Channels);
        for (int y = 0; y < height; y += RowsInStrip)
        {
            // The last strip may be shorter: a height of 40 gives strips of 16, 16 and 8 rows.
            int rows = Math.Min(RowsInStrip, height - y);
            var straight = pixels.AsSpan(y * width * Channels, rows * width * Channels);
            straight.CopyTo(strip);
            Premultiply(strip.AsSpan(0, straight.Length));
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D,
                0,
                0,
                y,
                (uint)width,
                (uint)rows,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                strip
            );
        }
        ArrayPool<byte>.Shared.Return(strip);
        original.MarkUploaded();
    }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    public void Dispose()
    {
        DriverHeap.Released(size);
        gl.DeleteTexture(handle);
    }

    /// <summary>
    /// Has the method compiled with optimisation at its first call instead of starting in a slower
    /// tier, which counts in a loop over so many pixels.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Premultiply(Span<byte> pixels)
    {
        // Most of an atlas is blank, and needs no work.
        if (!pixels.ContainsAnyExcept((byte)0))
            return;
        for (int pixel = 0; pixel < pixels.Length; pixel += Channels)
        {
            int alpha = pixels[pixel + Channels - 1];
            // An opaque pixel would come out unchanged, as its channels would be multiplied and
            // divided by 255.
            if (alpha == byte.MaxValue)
                continue;
            // Alpha itself is left alone. A channel of 200 at alpha 128 becomes 25600 / 255, cut
            // down to 100.
            for (int channel = pixel; channel < pixel + Channels - 1; channel++)
                pixels[channel] = (byte)(pixels[channel] * alpha / byte.MaxValue);
        }
    }
}
