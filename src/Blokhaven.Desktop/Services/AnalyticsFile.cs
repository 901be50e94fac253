namespace Blokhaven.Desktop;

/// <summary>Keeps the events in the data folder. They never leave the machine.</summary>
public sealed class AnalyticsFile(string dataFolder, long largestFile = 1 << 16) : IAnalytics
{
    public const string FileName = "analytics.log";
    public const string OlderFileName = "analytics.old.log";

    private readonly RollingFile file = new(
        Path.Combine(dataFolder, FileName),
        Path.Combine(dataFolder, OlderFileName),
        largestFile
    );

    public Task<bool> CheckAvailable() => Task.FromResult(Directory.Exists(dataFolder));

    public void LogEvent(string name) => file.Append(name);
}
