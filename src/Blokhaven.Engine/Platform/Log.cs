namespace Blokhaven.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Cause = null)
{
    public override string ToString() => Cause is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Cause}";
}

/// <summary>The log. Any thread may write to it; the host decides where the entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message, Exception? cause = null) =>
        Written?.Invoke(new(LogLevel.Error, message, cause));

    public static void Error(Exception failure) => Error(failure.Message, failure);

    /// <summary>Runs a callback; its failure is logged and the caller goes on.</summary>
    public static void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }
}
