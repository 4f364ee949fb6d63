namespace Skillet.Engine.Storage;

/// <summary>
/// Writes the values to the file that reading the save found, which is where the save leads if it is a link; only
/// <see cref="SaveFile.Load"/> makes one, so nothing is written before the save is read. A write goes to a temporary
/// file that then takes the save's place, so a kill at any moment leaves a whole save; the one before it is kept as a
/// backup.
/// </summary>
internal sealed class SaveWriter(string path)
{
    /// <summary>Files that a read left something out of, copied aside by the first write before it takes a place.</summary>
    private readonly List<string> keptAtFirstWrite = [];

    /// <summary>Set when the damaged save could not be moved away: it must not be written over.</summary>
    private bool isBlocked;

    /// <summary>Set when the backup can be neither replaced nor moved away: saves go on without rotating it.</summary>
    private bool isBackupStuck;

    /// <summary>Set while the save in place is one read only in part, which is no good save to keep as the backup.</summary>
    private bool isSavePartial;

    /// <summary>The full path of the file written: the save, or the file that it leads to.</summary>
    internal string Path { get; } = path;

    internal string BackupPath => Path + ".bak";
    internal string TemporaryPath => Path + ".tmp";

    private string Folder => System.IO.Path.GetDirectoryName(Path)!;

    internal void Block() => isBlocked = true;

    internal void GoWithoutBackup() => isBackupStuck = true;

    /// <summary>Keeps a copy of the file, read only in part, before the first write takes its place.</summary>
    internal void KeepAtFirstWrite(string file)
    {
        keptAtFirstWrite.Add(file);
        isSavePartial |= file == Path;
    }

    /// <returns>Null once the values are saved; otherwise why not, for the player, without the folder's path.</returns>
    internal string? Write(Dictionary<string, object> values)
    {
        var temporary = TemporaryPath;
        var isTemporaryOurs = false;
        try
        {
            if (isBlocked)
                throw new IOException($"The damaged save {Path} can be neither read nor set aside.");
            Directory.CreateDirectory(Folder);
            using (var stream = File.Create(temporary))
            {
                isTemporaryOurs = true;
                SaveContents.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            // Only once the new save is whole: the file the game read from stays in place until it is replaced.
            KeepWhatWasLeftOut();
            if (File.Exists(Path) && !isSavePartial && !isBackupStuck && ClearBackup())
                File.Replace(temporary, Path, BackupPath);
            else
                File.Move(temporary, Path, overwrite: true);
            isSavePartial = false;
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only a save that was cut short should ever leave one behind.
            if (isTemporaryOurs)
                FileAside.TryDelete(temporary);
            Log.Error($"The game could not be saved to {Path}: {exception.Message}");
            return exception.Message.Replace(Folder + System.IO.Path.DirectorySeparatorChar, "");
        }
    }

    // The backup gives way before the old save takes its place, so that one that cannot, as a folder or another user's
    // file in a shared folder, is set aside, or else kept as it is while saves go on without rotating it.
    /// <returns>Whether the old save may become the backup.</returns>
    private bool ClearBackup()
    {
        try
        {
            if (Directory.Exists(BackupPath))
                throw new IOException("It is a folder.");
            File.Delete(BackupPath);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // As root, "access denied" would be no reason at all: the system's own words say why.
            var reason = (
                (exception as UnauthorizedAccessException)?.InnerException?.Message ?? exception.Message
            ).TrimEnd('.');
            if (FileAside.TryMove(BackupPath, out var failure) is { } aside)
            {
                Log.Warning($"The backup {BackupPath} cannot be replaced ({reason}), and was set aside as {aside}.");
                return true;
            }
            isBackupStuck = true;
            Log.Warning(
                $"The backup {BackupPath} can be neither replaced ({reason}) nor set aside, and saves go on "
                    + $"without a new one: {failure}"
            );
            return false;
        }
    }

    // A copy, not a move: should the write fail after all, as on a full disk, the file stays where the game reads it.
    private void KeepWhatWasLeftOut()
    {
        foreach (var kept in keptAtFirstWrite.ToList())
        {
            if (File.Exists(kept))
            {
                var aside =
                    FileAside.TryCopy(kept, out var failure)
                    ?? throw new IOException($"{kept}, read only in part, cannot be copied aside: {failure}");
                Log.Info($"{kept}, read only in part, was copied aside as {aside}.");
            }
            keptAtFirstWrite.Remove(kept);
        }
    }
}
