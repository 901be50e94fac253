using System.Globalization;

namespace Blokhaven.Desktop;

/// <summary>A text file of dated lines and of bounded size: when full it replaces the one before it, so two are kept.</summary>
/// <param name="largestFile">The size in bytes at which the file is full.</param>
internal sealed class RollingFile(string path, string olderPath, long largestFile)
{
    /// <summary>Adds a line, unless the file system refuses: a record that cannot be kept is no reason to stop playing.</summary>
    public void Append(string line)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length >= largestFile)
                File.Move(path, olderPath, overwrite: true);
            File.AppendAllText(path, $"{DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture)} {line}\n");
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure)) { }
    }
}
