/*
 * Wraps each message in an entry and passes it, unfiltered by level, to the sink of the calling
 * thread's host.
 */
namespace Skillet.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}\n{Exception}";
}

/// <summary>The current host's log. An error lets the game go on, but fails a test or an automatic run.</summary>
public static class Log
{
    public static void Debug(string message) => Write(new(LogLevel.Debug, message));

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) =>
        Write(new(LogLevel.Error, message, exception));

    /// <summary>
    /// A null culprit gives "A callback failed: ..."; the exception goes along too, so the entry's
    /// text ends with its details.
    /// </summary>
    internal static void Failure(object? culprit, Exception exception) =>
        Error($"{culprit ?? "A callback"} failed: {exception.Message}", exception);

    /// <summary>
    /// Without a host on this thread, or without a sink, the entry is dropped and nothing throws.
    /// </summary>
    private static void Write(LogEntry entry) => Host.CurrentOrNull?.LogSink?.Invoke(entry);
}
