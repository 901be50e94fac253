using System.Text;

namespace Blokhaven.Engine;

/// <summary>Writes files so that a kill or a full disk leaves the old file or the new one, never half of one.</summary>
public static class SafeFile
{
    public static void Write(string path, Action<Stream> writeContent)
    {
        string temporary = TemporaryPath(path);
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                writeContent(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Where a file is written before it replaces the one at <paramref name="path"/>: a file there is a write under way, or one that was cut short.</summary>
    public static string TemporaryPath(string path) => path + ".tmp";

    public static void WriteBytes(string path, byte[] content) => Write(path, stream => stream.Write(content));

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Renames a damaged file, so that the next write does not destroy what might be recovered from it.</summary>
    public static void SetAside(string path) => SetAside(path, aside => File.Move(path, aside));

    /// <summary>Keeps a damaged text that has no file of its own, under a name made from <paramref name="path"/>.</summary>
    public static void SetAside(string path, string text) => SetAside(path, aside => WriteText(aside, text));

    /// <summary>Whether an exception is the file system refusing, as opposed to a mistake in the program.</summary>
    /// <remarks>
    /// A file that would grow past the largest size that the file system or the process allows is reported by the
    /// runtime as a length out of range, not as an <see cref="IOException"/>.
    /// </remarks>
    public static bool IsRefusal(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException { ParamName: "value" };

    private static void SetAside(string path, Action<string> putAt)
    {
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => $"{path}.damaged{number}")
            .First(candidate => !Path.Exists(candidate));
        try
        {
            putAt(aside);
            Log.Warning($"The damaged copy is kept as {aside}.");
        }
        catch (Exception failure) when (IsRefusal(failure))
        {
            Log.Error($"The damaged copy of {path} could not be set aside.", failure);
        }
    }
}
