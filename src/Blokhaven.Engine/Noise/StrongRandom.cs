using System.Security.Cryptography;

namespace Blokhaven.Engine;

/// <summary>Random numbers for any thread, taken from their source a buffer at a time because each visit is slow.</summary>
public sealed class StrongRandom(Action<byte[]> fill)
{
    private const int BufferSize = 4096;

    private readonly byte[] buffer = new byte[BufferSize];
    private readonly Lock gate = new();
    private int used = BufferSize;

    /// <summary>
    /// Draws on the operating system's cryptographic source. Where the kernel offers it as a file it is read there: the
    /// cryptography library, which would otherwise be loaded for this alone, holds some megabytes.
    /// </summary>
    public static StrongRandom Cryptographic { get; } =
        new(KernelSource() ?? (bytes => RandomNumberGenerator.Fill(bytes)));

    public uint Next()
    {
        lock (gate)
        {
            if (used == BufferSize)
            {
                fill(buffer);
                used = 0;
            }
            used += sizeof(uint);
            return BitConverter.ToUInt32(buffer, used - sizeof(uint));
        }
    }

    private static Action<byte[]>? KernelSource()
    {
        const string device = "/dev/urandom";
        if (!OperatingSystem.IsLinux() || !File.Exists(device))
            return null;
        var source = new FileStream(device, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, bufferSize: 0);
        return bytes => source.ReadExactly(bytes);
    }
}
