/*
 * Passes the game's log entries to a Serilog file logger, translating each level on the way.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Skillet.Desktop;

/// <summary>The game's log on disk. It rolls over, so that it never grows beyond a few megabytes.</summary>
internal sealed class LogFile(string path, bool verbose) : IDisposable
{
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes, so the two files retained take about 4 MB.
    /// </summary>
    private const long FileSize = 2 << 20;

    private readonly Logger logger = new LoggerConfiguration()
        .MinimumLevel.Is(verbose ? LogEventLevel.Debug : LogEventLevel.Information)
        .WriteTo.File(path, fileSizeLimitBytes: FileSize, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
        .CreateLogger();

    /// <summary>
    /// The message goes in as a value, so braces in it are not read as a template; ":l" leaves off
    /// the quotes.
    /// </summary>
    public void Write(LogEntry entry) => logger.Write(LevelOf(entry), entry.Exception, "{Text:l}", entry.Message);

    public void Dispose() => logger.Dispose();

    private static LogEventLevel LevelOf(LogEntry entry) =>
        entry.Level switch
        {
            LogLevel.Debug => LogEventLevel.Debug,
            LogLevel.Info => LogEventLevel.Information,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Error,
        };
}
