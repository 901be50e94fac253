using System.IO.Compression;
using System.Text;

namespace Blokhaven;

/// <summary>The wrapping of slot files and templates: UTF-8 text in GZip.</summary>
public static class CompressorString
{
    public static byte[] Compress(string text)
    {
        using var bytes = new MemoryStream();
        using (var packing = Packing(bytes))
            packing.Write(Encoding.UTF8.GetBytes(text));
        return bytes.ToArray();
    }

    public static string Decompress(byte[] bytes)
    {
        using var reader = new StreamReader(Unpacking(new MemoryStream(bytes)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>A stream that compresses into <paramref name="target"/>, and leaves it open.</summary>
    public static Stream Packing(Stream target) => new GZipStream(target, CompressionLevel.Optimal, leaveOpen: true);

    /// <summary>A stream that decompresses <paramref name="source"/>, and leaves it open.</summary>
    public static Stream Unpacking(Stream source) =>
        new GZipStream(source, CompressionMode.Decompress, leaveOpen: true);
}
