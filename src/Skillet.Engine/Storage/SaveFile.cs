namespace Skillet.Engine.Storage;

/// <summary>
/// The store's file. A write goes to a temporary file that then takes the save's place, so a kill at any moment leaves
/// a whole save; the one before it is kept as a backup. A save that is a link to a file is written where it leads, so
/// that it stays a link. Nothing that a read leaves out is lost for good: a damaged save is set aside and the game goes
/// on from the backup, and one read only in part takes what it lacks from the backup and is set aside at the first write.
/// </summary>
/// <param name="readAllBytes">How a file's bytes are read: as a file is read, unless a test stands in for one held open.</param>
/// <param name="progress">
/// The integers that the progress rests on, with the values that the game writes: a save with another is damaged.
/// </param>
public sealed class SaveFile(
    string path,
    Func<string, byte[]>? readAllBytes = null,
    IReadOnlyDictionary<string, (int Min, int Max)>? progress = null
)
{
    private readonly SaveReader reader = new(
        readAllBytes ?? File.ReadAllBytes,
        progress ?? new Dictionary<string, (int, int)>()
    );

    /// <summary>Files that the first write must move aside first, as they hold what a read left out.</summary>
    private readonly List<string> keptAtFirstWrite = [];

    /// <summary>Set when the damaged save could not be moved away: it must not be written over.</summary>
    private bool isBlocked;

    /// <summary>Set when a damaged backup could not be moved away: saves go on without one.</summary>
    private bool isBackupStuck;

    /// <summary>The save's full path, or where it leads if it is a link.</summary>
    private string path = Path.GetFullPath(path);

    private string BackupPath => path + ".bak";
    private string TemporaryPath => path + ".tmp";

    /// <exception cref="IOException">The save or its backup cannot be read. No file has changed.</exception>
    internal Loaded Load()
    {
        FollowLink();
        var save = reader.Examine(path, "The save");
        var backup = save.Reading is { LeftOut.Count: 0 }
            ? null
            : reader.Examine(BackupPath, save.Damage is null ? "Its backup" : "Its backup, too,");

        // Only now that both are read does anything move: a file that cannot be read leaves every one as it was.
        ClearTemporary();
        var saveDamage = save.Damage is null ? null : SetAside(save, blocksSaving: true);
        var backupDamage = backup?.Damage is null ? null : SetAside(backup, blocksSaving: false);
        if (save.Reading is { } reading)
        {
            if (backupDamage is not null)
                Log.Warning(backupDamage);
            return new(Completed(save, reading, backup?.Reading), false, reading.Approximate);
        }
        var trouble = saveDamage ?? $"There is no save at {path}.";
        if (backup?.Reading is { } recovered)
        {
            Log.Warning($"{trouble} Going on from the last good save, {BackupPath}.");
            Report(backup, recovered);
            if (recovered.LeftOut.Count > 0)
                keptAtFirstWrite.Add(BackupPath);
            return new(recovered.Values, true, recovered.Approximate);
        }
        if (!(save.IsMissing && backup is { IsMissing: true }))
            Log.Warning(string.Join(" ", ((string?[])[trouble, backupDamage, "A new game begins."]).OfType<string>()));
        return new([], false, new HashSet<string>());
    }

    /// <returns>Null once the values are saved; otherwise why not, for the player, without the folder's path.</returns>
    internal string? Write(Dictionary<string, object> values)
    {
        var temporary = TemporaryPath;
        var isTemporaryOurs = false;
        try
        {
            if (isBlocked)
                throw new IOException($"The damaged save {path} can be neither read nor set aside.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            KeepWhatWasLeftOut();
            using (var stream = File.Create(temporary))
            {
                isTemporaryOurs = true;
                SaveContents.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path) && !isBackupStuck)
                File.Replace(temporary, path, BackupPath);
            else
                File.Move(temporary, path, overwrite: true);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only a save that was cut short should ever leave one behind.
            if (isTemporaryOurs)
                FileAside.TryDelete(temporary);
            Log.Error($"The game could not be saved to {path}: {exception.Message}");
            return exception.Message.Replace(Path.GetDirectoryName(path) + Path.DirectorySeparatorChar, "");
        }
    }

    // Replaced by the first save, a link would lose what it leads to. A link to a folder, or to what has no length
    // such as a pipe or a device, is left to be set aside itself: what it leads to is no save, and not ours to move.
    private void FollowLink()
    {
        var save = new FileInfo(path);
        if (save.LinkTarget is null)
            return;
        try
        {
            var target = save.ResolveLinkTarget(returnFinalTarget: true)!;
            if (Directory.Exists(target.FullName) || new FileInfo(target.FullName) is { Exists: true, Length: 0 })
                return;
            Log.Info($"The save {path} is a link: saves go to {target.FullName}, and its backup beside it.");
            path = target.FullName;
        }
        catch (IOException exception)
        {
            Log.Warning($"The save {path} is a link that leads nowhere: {exception.Message}");
        }
    }

    // A write that was cut short leaves its temporary file behind, and the save before it whole. Anything else there
    // would fail every save, and is not ours to delete.
    private void ClearTemporary()
    {
        try
        {
            if (Directory.Exists(TemporaryPath))
            {
                Log.Warning(
                    FileAside.TryMove(TemporaryPath, out var failure) is { } aside
                        ? $"The folder {TemporaryPath} was in the way of every save, and was set aside as {aside}."
                        : $"The folder {TemporaryPath} is in the way of every save, and cannot be set aside: {failure}"
                );
            }
            else if (File.Exists(TemporaryPath))
            {
                File.Delete(TemporaryPath);
                Log.Info($"{TemporaryPath}, left by a save that did not finish, was deleted.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{TemporaryPath}, left by a save that did not finish, cannot be deleted: {exception.Message}");
        }
    }

    /// <returns>What the log says of the damage.</returns>
    private string SetAside(ExaminedFile found, bool blocksSaving)
    {
        var (source, name) = (found.Path, found.Name);
        if (FileAside.TryMove(source, out var failure) is { } aside)
            return $"{name} {source} is damaged and was set aside as {aside}: {found.Damage}";
        if (blocksSaving)
        {
            isBlocked = true;
            Log.Error($"{name} {source} can be neither read nor set aside: {failure}");
        }
        else
        {
            isBackupStuck = true;
            Log.Warning(
                $"{name} {source} can be neither read nor set aside, and saves go on without a backup: {failure}"
            );
        }
        return $"{name} {source} is damaged: {found.Damage}";
    }

    // What the save left out is taken from the backup where it has it; the save itself is kept for the rest.
    private Dictionary<string, object> Completed(ExaminedFile save, Reading reading, Reading? backup)
    {
        Report(save, reading);
        if (reading.LeftOut.Count == 0)
            return reading.Values;
        keptAtFirstWrite.Add(path);
        List<string> taken = [];
        foreach (var omission in reading.LeftOut)
        {
            var found = (backup?.Values ?? [])
                .Where(pair => omission.Key is null ? !reading.Values.ContainsKey(pair.Key) : pair.Key == omission.Key)
                .Where(pair => SaveContents.IsOfKind(omission, pair.Value));
            foreach (var (key, value) in found.ToList())
            {
                reading.Values[key] = value;
                taken.Add(key);
            }
        }
        if (taken.Count > 0)
            Log.Info($"Taken from the backup {BackupPath}: {string.Join(", ", taken)}");
        return reading.Values;
    }

    private static void Report(ExaminedFile found, Reading reading)
    {
        if (reading.Mended.Count > 0)
            Log.Warning(
                $"{found.Name} {found.Path} has numbers beyond what the game can hold, taken to the nearest it can: "
                    + string.Join("; ", reading.Mended)
            );
        if (reading.LeftOut.Count > 0)
            Log.Warning(
                $"{found.Name} {found.Path} has entries that cannot be read, and is kept as it is until the first save "
                    + $"sets it aside; left out: {string.Join(", ", reading.LeftOut.Select(omission => omission.Description))}"
            );
    }

    // Before the first write takes the place of a file that a read left something out of.
    private void KeepWhatWasLeftOut()
    {
        foreach (var kept in keptAtFirstWrite.ToList())
        {
            if (File.Exists(kept))
            {
                var aside =
                    FileAside.TryMove(kept, out var failure)
                    ?? throw new IOException($"{kept}, read only in part, cannot be set aside: {failure}");
                Log.Info($"{kept}, read only in part, was set aside as {aside}.");
            }
            keptAtFirstWrite.Remove(kept);
        }
    }

    /// <param name="IsRecovered">
    /// Set when the values come from the backup, because the save is missing or damaged. They must be written back at
    /// once: until then the backup is the only copy, and the next write would take its place.
    /// </param>
    /// <param name="Approximate">The numbers that the save held beyond what their kind can hold.</param>
    internal sealed record Loaded(
        Dictionary<string, object> Values,
        bool IsRecovered,
        IReadOnlySet<string> Approximate
    );
}
