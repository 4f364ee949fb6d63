using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skillet.Engine.Storage;

/// <summary>
/// The store's file. A write goes to a temporary file that then takes the save's place, so a kill at any moment leaves
/// a whole save; the one before it is kept as a backup.
/// </summary>
public sealed class SaveFile(string path)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <summary>Set when a damaged save could not be moved away: it must not be written over.</summary>
    private bool isBlocked;

    private string BackupPath => path + ".bak";

    /// <param name="isRecovered">
    /// Set when the values come from the backup, because the save is missing or damaged. They must be written back at
    /// once: until then the backup is the only copy, and the next write would take its place.
    /// </param>
    internal Dictionary<string, object> Load(out bool isRecovered)
    {
        isRecovered = false;
        if (TryRead(path, "The save", out var damage) is { } values)
            return values;
        if (damage is null && !Path.Exists(BackupPath))
            return [];
        var trouble = damage ?? $"There is no save at {path}.";
        if (TryRead(BackupPath, damage is null ? "Its backup" : "Its backup, too,", out var backupDamage) is { } backup)
        {
            isRecovered = true;
            Log.Warning($"{trouble} Going on from the last good save, {BackupPath}.");
            return backup;
        }
        Log.Warning($"{trouble} {backupDamage} A new game begins.");
        return [];
    }

    internal bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            if (isBlocked)
                throw new IOException("An unreadable save is in the way.");
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            var temporary = path + ".tmp";
            using (var stream = File.Create(temporary))
            {
                JsonSerializer.Serialize(
                    stream,
                    new Contents(Only<int>(values), Only<float>(values), Only<string>(values)),
                    Format
                );
                stream.Flush(flushToDisk: true);
            }
            if (File.Exists(path))
                File.Replace(temporary, path, BackupPath);
            else
                File.Move(temporary, path);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved to {path}: {exception.Message}");
            return false;
        }
    }

    /// <param name="damage">Set when the file exists but is no save, which is then set aside.</param>
    /// <param name="name">How the log speaks of the file.</param>
    private Dictionary<string, object>? TryRead(string source, string name, out string? damage)
    {
        damage = null;
        if (Directory.Exists(source))
        {
            damage = SetAside(source, name, "It is a folder.");
            return null;
        }
        if (!File.Exists(source))
            return null;
        try
        {
            var stored =
                JsonSerializer.Deserialize<Stored>(File.ReadAllBytes(source), Format) ?? throw new JsonException();
            Dictionary<string, object> values = [];
            List<string> unreadable = [];
            AddAll<int>(values, stored.Integers, unreadable);
            AddAll<float>(values, stored.Floats, unreadable);
            AddAll<string>(values, stored.Texts, unreadable);
            if (unreadable.Count > 0)
                Log.Warning(
                    $"{name} {source} has entries that cannot be read, left out: {string.Join(", ", unreadable)}"
                );
            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            damage = SetAside(source, name, exception.Message);
            return null;
        }
    }

    private string SetAside(string source, string name, string reason)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{source}.damaged-{n}")
            .First(candidate => !Path.Exists(candidate));
        try
        {
            if (Directory.Exists(source))
                Directory.Move(source, aside);
            else
                File.Move(source, aside);
            return $"{name} {source} is damaged and was set aside as {aside}: {reason}";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            isBlocked = true;
            Log.Error($"{name} {source} can be neither read nor set aside: {exception.Message}");
            return $"{name} {source} is damaged: {reason}";
        }
    }

    // An entry of the wrong kind is left out on its own, so that one bad value costs no more than itself.
    private static void AddAll<T>(
        Dictionary<string, object> values,
        Dictionary<string, JsonElement> section,
        List<string> unreadable
    )
    {
        foreach (var (key, entry) in section)
        {
            if (Read<T>(entry) is { } value)
                values[key] = value;
            else
                unreadable.Add(key);
        }
    }

    private static object? Read<T>(JsonElement entry)
    {
        try
        {
            return entry.ValueKind == JsonValueKind.Null ? null : entry.Deserialize<T>(Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static SortedDictionary<string, T> Only<T>(Dictionary<string, object> values) =>
        new(
            values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value),
            StringComparer.Ordinal
        );

    private sealed record Stored(
        Dictionary<string, JsonElement> Integers,
        Dictionary<string, JsonElement> Floats,
        Dictionary<string, JsonElement> Texts
    );

    private sealed record Contents(
        SortedDictionary<string, int> Integers,
        SortedDictionary<string, float> Floats,
        SortedDictionary<string, string> Texts
    );
}
