namespace Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Where the game reports. The host decides what becomes of the entries.</summary>
public static class Log
{
    /// <summary>Heard on the game's own thread, by the game's listeners and the records alike.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>
    /// Heard on any thread, by what only keeps a record of the entries, as the log file does: what a thread other than the
    /// game's, or a library, has to say, where the game's thread may not come to tell it.
    /// </summary>
    public static event Action<LogEntry>? Recorded;

    /// <summary>From any thread: the entry goes to the records alone.</summary>
    public static void Record(LogLevel level, string message) => Recorded?.Invoke(new LogEntry(level, message));

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Reports a failure with its stack. A cancellation is no failure and is dropped.</summary>
    public static void Exception(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Error(exception.ToString());
    }

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action? callback)
    {
        if (callback is not null)
            Guard(callback, static call => call());
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
