/*
 * Checks that LogFile keeps going when its file is lost or cannot be written. The tests delete the
 * log's folder, link the log to a device that is full, or put a folder in its place, then write
 * entries and read either the new file or the error stream. Errors must reach that stream when the
 * log fails, while plain information does not.
 */
namespace Skillet.Tests.Engine.Storage;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skillet-");

    /// <summary>
    /// Lies one folder down, so that a test can delete the log's folder and Dispose still finds the
    /// outer one.
    /// </summary>
    private string LogPath => Path.Combine(folder.FullName, "data", "skillet.log");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ALogWhoseFolderWasDeletedGoesOnInANewFile()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(LogPath)!);
        using var log = new LogFile(LogPath, verbose: false);
        log.Write(new(LogLevel.Info, "Before."));

        Directory.Delete(Path.GetDirectoryName(LogPath)!, recursive: true);
        log.Write(new(LogLevel.Warning, "After."));

        Assert.Contains("After.", ReadShared(LogPath));
    }

    [Fact]
    public void AnErrorThatTheLogCannotTakeGoesToTheErrorStream()
    {
        Assert.SkipUnless(File.Exists("/dev/full"), "It takes a device that is always full.");
        Directory.CreateDirectory(Path.GetDirectoryName(LogPath)!);
        // Opening this device works but writing to it fails for lack of space, so the failure
        // comes at the write.
        File.CreateSymbolicLink(LogPath, "/dev/full");
        var (errors, before) = (new StringWriter(), Console.Error);
        Console.SetError(errors);
        try
        {
            using var log = new LogFile(LogPath, verbose: false);
            log.Write(new(LogLevel.Info, "Ready."));
            log.Write(new(LogLevel.Error, "The game could not be saved to save.json: No space left on device"));
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even if the log
            // throws.
            Console.SetError(before);
        }

        Assert.Equal(
            "Skillet: The game could not be saved to save.json: No space left on device",
            errors.ToString().Trim()
        );
    }

    // The game plays on, and says why the log is not kept: not "access denied", which even the system's owner is told.
    [Fact]
    public void ALogThatCannotBeOpenedLetsTheGameGoOnAndTellsItsErrorsOnTheErrorStream()
    {
        // A folder at the log's own path makes opening it fail.
        Directory.CreateDirectory(LogPath);
        var errors = new StringWriter();

        using (var log = new DataFolder(new(Path.GetDirectoryName(LogPath)!)).OpenLog(verbose: false, errors))
        {
            log.Write(new(LogLevel.Info, "Ready."));
            log.Write(new(LogLevel.Error, "The game could not be saved to save.json: No space left on device"));
        }

        Assert.Equal(
            [
                $"Skillet: The log {LogPath} cannot be written (it is a folder), so failed saves are told here.",
                "Skillet: The game could not be saved to save.json: No space left on device",
            ],
            errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)
        );
    }

    private static string ReadShared(string path)
    {
        // The log is still open for writing, so the reader must allow that; a stricter share mode
        // could be refused on Windows.
        using var reader = new StreamReader(
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete)
        );
        return reader.ReadToEnd();
    }
}
