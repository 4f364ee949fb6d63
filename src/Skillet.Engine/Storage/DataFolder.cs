namespace Skillet.Engine.Storage;

/// <summary>
/// Where the save and the log are kept. One copy of the game at a time may hold it: two would each write their own
/// progress over the other's.
/// </summary>
public sealed class DataFolder(DirectoryInfo directory)
{
    // What a lock that another process holds throws: the system's error for a file in use on Windows, and the number
    // of EWOULDBLOCK on Linux and on macOS.
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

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

    private string LockPath => Path.Combine(directory.FullName, "skillet.lock");

    /// <summary>
    /// Makes the folder if need be and keeps every other copy of the game out of it until the returned lock is
    /// disposed. The system lets go of the lock when the process ends, however it ends, so none is ever left behind.
    /// </summary>
    /// <exception cref="IOException">The folder is a file, is held by another copy, or cannot be made.</exception>
    public IDisposable Lock()
    {
        if (File.Exists(directory.FullName))
            throw new IOException($"{directory.FullName} is a file, not a folder.");
        directory.Create();
        try
        {
            // Left in place when the game ends: deleted, it could be held by one copy and made anew by another.
            return new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
        {
            throw new IOException($"Another copy of the game is already open on {directory.FullName}.", exception);
        }
    }

    /// <exception cref="IOException">The folder cannot be made or written to.</exception>
    public LogFile OpenLog(bool verbose)
    {
        var path = Path.Combine(directory.FullName, "skillet.log");

        // The logger swallows its own failures, and a folder that takes no log will take no save either.
        directory.Create();
        File.AppendAllText(path, "");
        return new(path, verbose);
    }
}
