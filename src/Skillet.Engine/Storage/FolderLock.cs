namespace Skillet.Engine.Storage;

/// <summary>
/// A copy of the game's hold on its data folder, and on the folder where its save is written if the save is a link
/// that leads elsewhere. The system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class FolderLock : IDisposable
{
    private const string FileName = "skillet.lock";

    // What a lock that another process holds throws: the system's error for a file in use on Windows, and the number
    // of EWOULDBLOCK on Linux and on macOS.
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), 11, 35];

    private readonly List<Hold> holds = [];
    private string? lostTo;

    internal FolderLock() { }

    /// <summary>
    /// Asked before every save: a lock that went with its folder, as when the folder was deleted while the game ran, is
    /// taken again. One that another copy has taken since stops this copy's saves for good, as they would write over
    /// the other's.
    /// </summary>
    /// <returns>Null when the save may go ahead; otherwise why not, for the player and without the folder's path.</returns>
    public string? BeforeSave()
    {
        if (lostTo is not null)
            return lostTo;
        for (var i = 0; i < holds.Count; i++)
        {
            var hold = holds[i];
            if (hold.IsInPlace())
                continue;
            try
            {
                holds[i] = Hold.Take(hold.Folder, hold.Refusal);
                hold.Stream.Dispose();
                Log.Warning($"The lock {hold.Path} had gone, as when its folder is deleted, and was taken again.");
            }
            catch (HeldElsewhereException)
            {
                lostTo = "Another copy of the game has taken over the save folder.";
                Log.Error($"{hold.Path} had gone, and another copy of the game holds it now: this one saves no more.");
                return lostTo;
            }
            catch (IOException exception)
            {
                Log.Error($"The lock {hold.Path} had gone and cannot be taken again: {exception.Message}");
                return exception.Message.Replace(hold.Folder + System.IO.Path.DirectorySeparatorChar, "");
            }
        }
        return null;
    }

    public void Dispose()
    {
        foreach (var hold in holds)
            hold.Stream.Dispose();
        holds.Clear();
    }

    /// <summary>Takes the folder's lock too, unless it is one already held: two ways to one folder are one.</summary>
    /// <param name="refusal">What to say when another copy holds it.</param>
    /// <exception cref="IOException">Another copy holds it, or it cannot be made or opened.</exception>
    internal void Take(string folder, string refusal)
    {
        var path = System.IO.Path.Combine(SystemLocks.RealPath(folder), FileName);
        if (holds.All(hold => hold.Path != path))
            holds.Add(Hold.Take(folder, refusal));
    }

    private sealed record Hold(string Folder, string Path, string Refusal, FileStream Stream, string? Whereabouts)
    {
        public static Hold Take(string folder, string refusal)
        {
            try
            {
                Directory.CreateDirectory(folder);
            }
            catch (UnauthorizedAccessException exception)
            {
                throw new IOException($"The folder {folder} cannot be made: {Reason(exception)}", exception);
            }
            var path = System.IO.Path.Combine(SystemLocks.RealPath(folder), FileName);
            if (Directory.Exists(path))
                throw new IOException($"The lock {path} is a folder, not a file.");
            try
            {
                // Left in place when the game ends: deleted, it could be held by one copy and made anew by another.
                var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                if (SystemLocks.TryLock(stream))
                    return new(folder, path, refusal, stream, SystemLocks.WhereIs(stream));
                stream.Dispose();
                throw new HeldElsewhereException(refusal, null);
            }
            catch (IOException exception) when (HeldElsewhere.Contains(exception.HResult))
            {
                throw new HeldElsewhereException(refusal, exception);
            }
            catch (UnauthorizedAccessException exception)
            {
                throw new IOException($"The lock {path} cannot be opened: {Reason(exception)}", exception);
            }
        }

        // The system's own words: as root, "access denied" would be no reason at all.
        private static string Reason(UnauthorizedAccessException exception) =>
            exception.InnerException?.Message ?? exception.Message;

        // Where the system cannot say where the open file is now, a lock that cannot be deleted while open is there
        // as long as a file of its name is.
        public bool IsInPlace() => Whereabouts is null ? File.Exists(Path) : SystemLocks.WhereIs(Stream) == Whereabouts;
    }

    private sealed class HeldElsewhereException(string message, Exception? inner) : IOException(message, inner);
}
