namespace Blokhaven.Desktop;

/// <summary>Sends the log to the console and to a file. A full file replaces the one before it, so two are kept.</summary>
public sealed class LogWriter : IDisposable
{
    public const string FileName = "blokhaven.log";
    public const string OlderFileName = "blokhaven.old.log";

    private readonly Lock writing = new();
    private readonly long largestFile;
    private RollingFile? file;

    /// <param name="largestFile">The size in bytes at which a file is full.</param>
    public LogWriter(long largestFile = 1 << 20)
    {
        this.largestFile = largestFile;
        Log.Written += Write;
    }

    public void AlsoWriteTo(string dataFolder) =>
        file = new(Path.Combine(dataFolder, FileName), Path.Combine(dataFolder, OlderFileName), largestFile);

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        lock (writing)
        {
            (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(entry);
            file?.Append(entry.ToString());
        }
    }
}
