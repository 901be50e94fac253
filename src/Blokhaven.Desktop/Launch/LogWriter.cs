using System.Globalization;

namespace Blokhaven.Desktop;

/// <summary>Sends the log to the console and to a file. A full file replaces the one before it, so two are kept.</summary>
public sealed class LogWriter : IDisposable
{
    public const string FileName = "blokhaven.log";
    public const string OlderFileName = "blokhaven.old.log";

    private readonly Lock writing = new();
    private readonly long largestFile;
    private string? folder;

    /// <param name="largestFile">The size in bytes at which a file is full.</param>
    public LogWriter(long largestFile = 1 << 20)
    {
        this.largestFile = largestFile;
        Log.Written += Write;
    }

    public void AlsoWriteTo(string dataFolder) => folder = dataFolder;

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        lock (writing)
        {
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
            try
            {
                if (folder is not null)
                    Append(folder, entry);
            }
            catch (Exception failure) when (SafeFile.IsRefusal(failure))
            {
                // The console has the entry, and a log that cannot be written is no reason to stop playing.
            }
        }
    }

    private void Append(string dataFolder, LogEntry entry)
    {
        string path = Path.Combine(dataFolder, FileName);
        if (new FileInfo(path) is { Exists: true } file && file.Length >= largestFile)
            File.Move(path, Path.Combine(dataFolder, OlderFileName), overwrite: true);
        File.AppendAllText(path, $"{DateTime.UtcNow.ToString("u", CultureInfo.InvariantCulture)} {entry}\n");
    }
}
