using System.Numerics;
using StbImageSharp;
using StbImageWriteSharp;

namespace Blokhaven.Engine;

/// <summary>Pixels in memory: four bytes each, with straight alpha, row by row from the bottom left.</summary>
/// <param name="bottomFirst">Pixels to take over, laid out as <see cref="Bytes"/>; by default a clear picture.</param>
public sealed class Picture(int width, int height, byte[]? bottomFirst)
{
    private const int Channels = 4;

    public Picture(int width, int height)
        : this(width, height, null) { }

    public int Width => width;
    public int Height => height;
    public byte[] Bytes { get; } = bottomFirst ?? new byte[width * height * Channels];

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Row(y).Slice(x * Channels, Channels);
            return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set
        {
            var pixel = Row(y).Slice(x * Channels, Channels);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = (
                ToByte(value.r),
                ToByte(value.g),
                ToByte(value.b),
                ToByte(value.a)
            );
        }
    }

    /// <summary>Reads a shipped PNG file.</summary>
    public static Picture Load(string path)
    {
        var image = ImageResult.FromMemory(Content.ReadBytes(path), StbImageSharp.ColorComponents.RedGreenBlueAlpha);
        // Turned over where it lies: pictures are large, and a copy would only be more garbage.
        int rowLength = image.Width * Channels;
        var pixels = image.Data.AsSpan();
        Span<byte> spare = new byte[rowLength];
        for (int top = 0, bottom = image.Height - 1; top < bottom; top++, bottom--)
        {
            pixels.Slice(top * rowLength, rowLength).CopyTo(spare);
            pixels.Slice(bottom * rowLength, rowLength).CopyTo(pixels.Slice(top * rowLength, rowLength));
            spare.CopyTo(pixels.Slice(bottom * rowLength, rowLength));
        }
        return new Picture(image.Width, image.Height, image.Data);
    }

    /// <summary>The width and height of a shipped picture, read from its header alone.</summary>
    public static Int2 SizeOf(string path)
    {
        using var file = Content.Open(path);
        var info = ImageInfo.FromStream(file) ?? throw new InvalidDataException($"{path} is not a picture.");
        return new(info.Width, info.Height);
    }

    public void WritePng(Stream stream) =>
        new ImageWriter().WritePng(
            UpsideDown().Bytes,
            width,
            height,
            StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha,
            stream
        );

    public bool Contains(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;

    /// <summary>Replaces the pixels from (x, y) up and to the right with those of another picture, which must fit.</summary>
    public void Paste(Picture source, int x, int y)
    {
        for (int row = 0; row < source.Height; row++)
            source.Row(row).CopyTo(Row(y + row)[(x * Channels)..]);
    }

    /// <summary>A copy of the square whose lowest corner is given, such as one tile of a sheet.</summary>
    public Picture Square(int x, int y, int side)
    {
        var square = new Picture(side, side);
        for (int row = 0; row < side; row++)
            Row(y + row).Slice(x * Channels, side * Channels).CopyTo(square.Row(row));
        return square;
    }

    public Picture UpsideDown() => new Picture(width, height).FilledTopFirst(Bytes);

    /// <summary>A copy of half the size. Clear pixels lend it no colour, so cut-out shapes get no dark rim.</summary>
    public Picture Halved()
    {
        var half = new Picture(Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (int y = 0; y < half.Height; y++)
        {
            for (int x = 0; x < half.Width; x++)
            {
                var sum =
                    Weighted(2 * x, 2 * y)
                    + Weighted(2 * x + 1, 2 * y)
                    + Weighted(2 * x, 2 * y + 1)
                    + Weighted(2 * x + 1, 2 * y + 1);
                half[x, y] = sum.W > 0 ? ((Color)(sum / sum.W)).WithAlpha(sum.W / 4) : Color.Clear;
            }
        }
        return half;
    }

    private Picture FilledTopFirst(byte[] rows)
    {
        for (int y = 0; y < height; y++)
            rows.AsSpan(y * width * Channels, width * Channels).CopyTo(Row(height - 1 - y));
        return this;
    }

    private Vector4 Weighted(int x, int y)
    {
        var pixel = this[Math.Min(x, width - 1), Math.Min(y, height - 1)];
        return pixel.Scaled(pixel.a);
    }

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private Span<byte> Row(int y) => Bytes.AsSpan(y * width * Channels, width * Channels);
}
