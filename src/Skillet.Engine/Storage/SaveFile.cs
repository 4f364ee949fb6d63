namespace Skillet.Engine.Storage;

/// <summary>
/// The store's file, as the game names it. Reading it finds once where the save leads, if it is a link, and gives the
/// writer of that file: nothing is written before the save is read, nor anywhere else. Nothing that a read leaves out
/// is lost for good: a damaged save is set aside and the game goes on from the backup, and one read only in part takes
/// what it lacks from the backup and is copied aside at the first write.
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

    /// <summary>The save's full path as the game names it, which may be a link.</summary>
    private readonly string named = Path.GetFullPath(path);

    /// <exception cref="IOException">
    /// The save or its backup cannot be read, or the save is a link to nothing. No file has changed.
    /// </exception>
    internal Loaded Load()
    {
        var writer = new SaveWriter(SaveLink.Follow(named));
        if (writer.Path != named)
            Log.Info($"The save {named} is a link: saves go to {writer.Path}, and its backup beside it.");
        var save = reader.Examine(writer.Path, "The save");
        var backup = save.Reading is { LeftOut.Count: 0 }
            ? null
            : reader.Examine(writer.BackupPath, save.Damage is null ? "Its backup" : "Its backup, too,");

        // Only now that both are read does anything move: a file that cannot be read leaves every one as it was.
        ClearTemporary(writer.TemporaryPath);
        var saveDamage = save.Damage is null ? null : SetAside(save, writer, blocksSaving: true);
        var backupDamage = backup?.Damage is null ? null : SetAside(backup, writer, blocksSaving: false);
        if (save.Reading is { } reading)
        {
            if (backupDamage is not null)
                Log.Warning(backupDamage);
            return new(Completed(save, reading, backup?.Reading, writer), false, reading.Approximate, writer);
        }
        var trouble = saveDamage ?? $"There is no save at {writer.Path}.";
        if (backup?.Reading is { } recovered)
        {
            Log.Warning($"{trouble} Going on from the last good save, {writer.BackupPath}.");
            Report(backup, recovered);
            if (recovered.LeftOut.Count > 0)
                writer.KeepAtFirstWrite(writer.BackupPath);
            return new(recovered.Values, true, recovered.Approximate, writer);
        }
        if (!(save.IsMissing && backup is { IsMissing: true }))
            Log.Warning(string.Join(" ", ((string?[])[trouble, backupDamage, "A new game begins."]).OfType<string>()));
        return new([], false, new HashSet<string>(), writer);
    }

    // A write that was cut short leaves its temporary file behind, and the save before it whole. Anything else there
    // would fail every save, and is not ours to delete.
    private static void ClearTemporary(string temporary)
    {
        try
        {
            if (Directory.Exists(temporary))
            {
                Log.Warning(
                    FileAside.TryMove(temporary, out var failure) is { } aside
                        ? $"The folder {temporary} was in the way of every save, and was set aside as {aside}."
                        : $"The folder {temporary} is in the way of every save, and cannot be set aside: {failure}"
                );
            }
            else if (File.Exists(temporary))
            {
                File.Delete(temporary);
                Log.Info($"{temporary}, left by a save that did not finish, was deleted.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{temporary}, left by a save that did not finish, cannot be deleted: {exception.Message}");
        }
    }

    /// <returns>What the log says of the damage.</returns>
    private static string SetAside(ExaminedFile found, SaveWriter writer, bool blocksSaving)
    {
        var (source, name) = (found.Path, found.Name);
        if (FileAside.TryMove(source, out var failure) is { } aside)
            return $"{name} {source} is damaged and was set aside as {aside}: {found.Damage}";
        if (blocksSaving)
        {
            writer.Block();
            Log.Error($"{name} {source} can be neither read nor set aside: {failure}");
        }
        else
        {
            writer.GoWithoutBackup();
            Log.Warning(
                $"{name} {source} can be neither read nor set aside, and saves go on without a backup: {failure}"
            );
        }
        return $"{name} {source} is damaged: {found.Damage}";
    }

    // What the save left out is taken from the backup where it has it; the save itself is kept for the rest.
    private static Dictionary<string, object> Completed(
        ExaminedFile save,
        Reading reading,
        Reading? backup,
        SaveWriter writer
    )
    {
        Report(save, reading);
        if (reading.LeftOut.Count == 0)
            return reading.Values;
        writer.KeepAtFirstWrite(save.Path);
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
            Log.Info($"Taken from the backup {writer.BackupPath}: {string.Join(", ", taken)}");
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
                    + $"copies it aside; left out: {string.Join(", ", reading.LeftOut.Select(omission => omission.Description))}"
            );
    }

    /// <param name="IsRecovered">
    /// Set when the values come from the backup, because the save is missing or damaged. They must be written back at
    /// once: until then the backup is the only copy, and the next write would take its place.
    /// </param>
    /// <param name="Approximate">The numbers that the save held beyond what their kind can hold.</param>
    /// <param name="Writer">What writes the values back, to the file that they were read from.</param>
    internal sealed record Loaded(
        Dictionary<string, object> Values,
        bool IsRecovered,
        IReadOnlySet<string> Approximate,
        SaveWriter Writer
    );
}
