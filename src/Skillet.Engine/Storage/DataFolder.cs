namespace Skillet.Engine.Storage;

/// <summary>
/// Where the save and the log are kept. One copy of the game at a time may hold it: two would each write their own
/// progress over the other's.
/// </summary>
public sealed class DataFolder(DirectoryInfo directory)
{
    public static DirectoryInfo Default =>
        new(
            Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.ApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Skillet"
            )
        );

    public string SavePath => Path.Combine(directory.FullName, "save.json");

    /// <summary>
    /// Makes the folder if need be and keeps every other copy of the game out of it until the returned lock is
    /// disposed. A save that is a link to a file in another folder is written there, so that folder is held as well.
    /// </summary>
    /// <exception cref="IOException">
    /// The folder is a file, is held by another copy, or it or its lock cannot be made or opened, or the save is a link
    /// to nothing; the message says so in one line.
    /// </exception>
    public FolderLock Lock()
    {
        if (File.Exists(directory.FullName))
            throw new IOException($"{directory.FullName} is a file, not a folder.");
        // Before any lock is made: a link that leads nowhere is refused, and one to a device is no save to lock.
        var written = SaveLink.Follow(SavePath);
        var held = new FolderLock();
        try
        {
            held.Take(directory.FullName, $"Another copy of the game is already open on {directory.FullName}.");
            if (Path.GetDirectoryName(written) is { } target && written != SavePath)
                held.Take(
                    target,
                    $"Another copy of the game is already open on {target}, where the save {SavePath} leads."
                );
            return held;
        }
        catch
        {
            held.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens the log. One that cannot be written, as when a folder stands in its place, does not stop the game: it is
    /// told once on the error stream, with the system's reason, and then every failed save is told there as well.
    /// </summary>
    /// <param name="errors">The error stream, unless a test listens.</param>
    public LogFile OpenLog(bool verbose, TextWriter? errors = null)
    {
        var path = Path.Combine(directory.FullName, "skillet.log");
        var trouble = Directory.Exists(path) ? "it is a folder" : null;
        try
        {
            directory.Create();
            if (trouble is null)
                File.AppendAllText(path, "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // As root, "access denied" would be no reason at all: the system's own words say why.
            trouble = (exception as UnauthorizedAccessException)?.InnerException?.Message ?? exception.Message;
        }
        if (trouble is not null)
            (errors ?? Console.Error).WriteLine(
                $"Skillet: The log {path} cannot be written ({trouble.TrimEnd('.')}), so failed saves are told here."
            );
        return new(path, verbose, errors);
    }
}
