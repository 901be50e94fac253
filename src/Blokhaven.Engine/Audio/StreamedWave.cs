using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>
/// A long sound read from its WAV file, with the plain header that <see cref="Wave.Write"/> gives it, a block at a time
/// as it plays: only the block is held. Like a voice, it is touched by one thread at a time.
/// </summary>
public sealed class StreamedWave : ISampleSource, IDisposable
{
    /// <summary>A third of a second of music: read from the cache of files in some microseconds.</summary>
    private const int BlockLength = 1 << 14;

    /// <summary>The samples before a place that the curve through it reads.</summary>
    private const int Behind = 1;

    private readonly Stream file;
    private readonly short[] block = new short[BlockLength];
    private int blockStart;
    private int blockCount;

    /// <summary>Takes over the file, which it closes when it is disposed.</summary>
    public StreamedWave(Stream file)
    {
        this.file = file;
        Span<byte> header = stackalloc byte[Wave.HeaderLength];
        file.ReadExactly(header);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[Wave.SampleRateOffset..]);
        Length = (int)((file.Length - Wave.HeaderLength) / sizeof(short));
    }

    /// <summary>How many samples there are; none once the file could no longer be read, which ends the sound.</summary>
    public int Length { get; private set; }

    public int SampleRate { get; }

    public float At(double position, bool loops)
    {
        int index = (int)position;
        return Wave.Curve(
            Sample(index - 1),
            Sample(index),
            Sample(index + 1),
            Sample(index + 2),
            (float)(position - index)
        );

        float Sample(int i)
        {
            if ((uint)i >= (uint)Length)
            {
                if (!loops || Length == 0)
                    return 0;
                i = (i + Length) % Length;
            }
            if ((uint)(i - blockStart) >= (uint)blockCount)
                Read(Math.Max(0, i - Behind));
            return (uint)(i - blockStart) < (uint)blockCount ? block[i - blockStart] : 0;
        }
    }

    public void Dispose() => file.Dispose();

    private void Read(int first)
    {
        int count = Math.Min(BlockLength, Length - first);
        try
        {
            file.Position = Wave.HeaderLength + (long)first * sizeof(short);
            file.ReadExactly(MemoryMarshal.AsBytes(block.AsSpan(0, count)));
        }
        catch (Exception failure) when (failure is IOException or ObjectDisposedException)
        {
            Log.Error($"A sound could no longer be read, and stops: {failure.Message}");
            (Length, count) = (0, 0);
        }
        (blockStart, blockCount) = (first, count);
    }
}
