using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>Samples of a one-channel sound that a voice plays, wherever they are kept.</summary>
public interface ISampleSource
{
    int Length { get; }
    int SampleRate { get; }

    /// <summary>The value, from -1 to 1, at a place between samples. A straight line between them would sound gritty.</summary>
    float At(double position, bool loops);
}

/// <summary>The samples of a one-channel sound, and their 16-bit WAV file.</summary>
public sealed record Wave(short[] Samples, int SampleRate) : ISampleSource
{
    internal const int SampleRateOffset = 24;
    internal const int HeaderLength = 44;
    private const int ChunkHeaderLength = 8;
    private const int FormatLength = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;

    public double Seconds => (double)Samples.Length / SampleRate;

    public int Length => Samples.Length;

    /// <summary>Reads a file with the plain header that <see cref="Write"/> gives it.</summary>
    public static Wave Read(ReadOnlySpan<byte> file) =>
        new(
            MemoryMarshal.Cast<byte, short>(file[HeaderLength..]).ToArray(),
            BinaryPrimitives.ReadInt32LittleEndian(file[SampleRateOffset..])
        );

    public void Write(Stream stream)
    {
        using var file = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        file.Write("RIFF"u8);
        file.Write(HeaderLength - ChunkHeaderLength + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatLength);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(SampleRate);
        file.Write(SampleRate * sizeof(short));
        file.Write((short)sizeof(short));
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }

    public float At(double position, bool loops)
    {
        int index = (int)position;
        return Curve(Sample(index - 1), Sample(index), Sample(index + 1), Sample(index + 2), (float)(position - index));

        float Sample(int i) =>
            (uint)i < (uint)Samples.Length ? Samples[i]
            : loops ? Samples[(i + Samples.Length) % Samples.Length]
            : 0;
    }

    /// <summary>The curve through four samples in turn, a share t of the way from the second to the third.</summary>
    internal static float Curve(float a, float b, float c, float d, float t) =>
        (b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
}
