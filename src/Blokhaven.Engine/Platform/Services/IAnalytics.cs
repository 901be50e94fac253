namespace Blokhaven.Engine;

/// <summary>Keeps a record of named events.</summary>
public interface IAnalytics
{
    /// <summary>Gets ready, and tells whether events can be logged.</summary>
    Task<bool> CheckAvailable();

    void LogEvent(string name);
}
