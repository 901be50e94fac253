using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Blokhaven.Engine;

/// <summary>The samples of a one-channel sound.</summary>
public sealed record Wave(short[] Samples, int SampleRate)
{
    private const int SampleRateOffset = 24;
    private const int HeaderLength = 44;

    public double Seconds => (double)Samples.Length / SampleRate;

    /// <summary>Reads a 16-bit WAV file with the plain header that the asset tool writes.</summary>
    public static Wave Read(ReadOnlySpan<byte> file) =>
        new(
            MemoryMarshal.Cast<byte, short>(file[HeaderLength..]).ToArray(),
            BinaryPrimitives.ReadInt32LittleEndian(file[SampleRateOffset..])
        );
}
