using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Skillet.Engine.Storage;

/// <summary>
/// The game's log on disk. It rolls over, so that it never grows beyond a few megabytes. A log whose file has gone, as
/// when its folder was deleted, starts a new file; an error that cannot be written, as on a full disk, goes to the
/// error stream instead, so that a failed save is never told to nobody.
/// </summary>
public sealed class LogFile : IDisposable, ILoggingFailureListener
{
    private const long FileSize = 2 << 20;

    private readonly string path;
    private readonly bool verbose;
    private readonly TextWriter? errors;
    private Logger logger;
    private bool hasFailed;

    /// <param name="errors">Where to tell what the log cannot take; the error stream unless a test listens.</param>
    public LogFile(string path, bool verbose, TextWriter? errors = null)
    {
        (this.path, this.verbose, this.errors) = (path, verbose, errors);
        logger = Open();
    }

    public void Write(LogEntry entry)
    {
        if (IsGone())
            Reopen();
        hasFailed = false;
        logger.Write(LevelOf(entry), entry.Exception, "{Text:l}", entry.Message);
        if (hasFailed && entry.Level >= LogLevel.Error)
            (errors ?? Console.Error).WriteLine($"Skillet: {entry.Message}");
    }

    public void Dispose() => Close();

    void ILoggingFailureListener.OnLoggingFailed(
        object sender,
        LoggingFailureKind kind,
        string message,
        IReadOnlyCollection<LogEvent>? events,
        Exception? exception
    ) => hasFailed = true;

    private static LogEventLevel LevelOf(LogEntry entry) =>
        entry.Level switch
        {
            LogLevel.Debug => LogEventLevel.Debug,
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };

    private Logger Open() =>
        new LoggerConfiguration()
            .MinimumLevel.Is(verbose ? LogEventLevel.Debug : LogEventLevel.Information)
            .WriteTo.Fallible(
                to => to.File(path, fileSizeLimitBytes: FileSize, rollOnFileSizeLimit: true, retainedFileCountLimit: 2),
                this
            )
            .CreateLogger();

    // Rolled over, the log goes on in a file beside the first, which may itself be gone by then. A folder in the log's
    // place would be there again after any reopening.
    private bool IsGone()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        return !File.Exists(path)
            && !Directory.Exists(path)
            && (
                !Directory.Exists(folder)
                || !Directory.EnumerateFiles(folder, Path.GetFileNameWithoutExtension(path) + "_*").Any()
            );
    }

    // What a full disk kept back is lost, and was told on the error stream if it mattered.
    private void Close()
    {
        try
        {
            logger.Dispose();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    private void Reopen()
    {
        Close();
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The new logger reports the failure of every write, as the old one would have.
        }
        logger = Open();
    }
}
