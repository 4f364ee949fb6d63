namespace Skillet.Engine.Storage;

/// <summary>
/// Reads a save or its backup from disk, and tells a file that is no save, which is damage, from one that cannot be
/// read now, which is not: that one may be held by another program, or kept from the player.
/// </summary>
/// <param name="progress">The integers that the progress rests on, with the values that the game writes.</param>
internal sealed class SaveReader(
    Func<string, byte[]> readAllBytes,
    IReadOnlyDictionary<string, (int Min, int Max)> progress
)
{
    // A sync or a virus scanner may hold a file for a moment; about a second is long enough to wait for it.
    private const int ReadAttempts = 10;
    private const long LargestSave = 64 << 20;
    private static readonly TimeSpan ReadPause = TimeSpan.FromMilliseconds(100);

    /// <exception cref="IOException">The file is there, but cannot be read.</exception>
    internal ExaminedFile Examine(string source, string name)
    {
        if (Directory.Exists(source))
            return new(source, name, null, "It is a folder.");
        var file = new FileInfo(source);
        try
        {
            if (file.LinkTarget is not null)
                file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
        }
        catch (IOException exception)
        {
            return new(source, name, null, $"It is a link that leads nowhere: {exception.Message}");
        }
        if (!file.Exists)
            return new(source, name, null, null);
        // A pipe or a device has no length, and reading one might never end; nor is a save ever this large.
        if (file.Length == 0)
            return new(source, name, null, "It is empty, or no ordinary file, and so does not contain any JSON.");
        if (file.Length > LargestSave)
            return new(source, name, null, $"It is {file.Length >> 20} MB, far larger than any save.");
        try
        {
            return new(source, name, SaveContents.Read(ReadBytes(source, name), progress), null);
        }
        catch (InvalidDataException exception)
        {
            return new(source, name, null, exception.Message);
        }
    }

    /// <exception cref="InvalidDataException">The file is gone, as a link that leads nowhere.</exception>
    /// <exception cref="IOException">The file cannot be read, even after a second's tries.</exception>
    private byte[] ReadBytes(string source, string name)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return readAllBytes(source);
            }
            catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
            {
                throw new InvalidDataException(exception.Message, exception);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                if (attempt == ReadAttempts)
                    throw new IOException($"{name} {source} cannot be read: {exception.Message}", exception);
                Thread.Sleep(ReadPause);
            }
        }
    }
}

/// <param name="Damage">Set when the file is there but holds no save, and is then set aside.</param>
/// <param name="Name">How the log speaks of the file.</param>
internal sealed record ExaminedFile(string Path, string Name, Reading? Reading, string? Damage)
{
    public bool IsMissing => Reading is null && Damage is null;
}
