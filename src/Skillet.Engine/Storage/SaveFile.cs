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
        Log.Warning(string.Join(" ", ((string?[])[trouble, backupDamage, "A new game begins."]).OfType<string>()));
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
            using var document = JsonDocument.Parse(WithoutByteOrderMark(File.ReadAllBytes(source)));
            var sections = Sections(document.RootElement);
            Dictionary<string, object> values = [];
            List<string> unreadable = [];
            AddAll<int>(values, sections, "integers", unreadable);
            AddAll<float>(values, sections, "floats", unreadable);
            AddAll<string>(values, sections, "texts", unreadable);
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
        Dictionary<string, JsonElement> sections,
        string section,
        List<string> unreadable
    )
    {
        // A section that is missing or null is an empty one; one that is no object costs only its own entries.
        var entries = sections.GetValueOrDefault(section);
        if (entries.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null)
            return;
        if (entries.ValueKind != JsonValueKind.Object)
        {
            unreadable.Add($"all {section}, as they are {Kind(entries)}");
            return;
        }
        foreach (var entry in entries.EnumerateObject())
        {
            if (Read<T>(entry.Value) is { } value)
                values[entry.Name] = value;
            else
                unreadable.Add(entry.Name);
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

    // Editors on some systems begin a text with one; it says nothing about the save.
    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsMemory(bytes.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0);

    /// <exception cref="JsonException">The file is JSON, but no save: not an object, or one without any section.</exception>
    private static Dictionary<string, JsonElement> Sections(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new JsonException($"It holds no save, only {Kind(root)}.");
        string[] names = ["integers", "floats", "texts"];
        Dictionary<string, JsonElement> sections = new(StringComparer.OrdinalIgnoreCase);
        foreach (var member in root.EnumerateObject())
            sections[member.Name] = member.Value;
        return names.Any(sections.ContainsKey)
            ? sections
            : throw new JsonException($"It holds no save: none of {string.Join(", ", names)}.");
    }

    private static string Kind(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Null => "null",
            JsonValueKind.Array => "a list",
            JsonValueKind.String => "a text",
            JsonValueKind.Number => "a number",
            _ => "true or false",
        };

    private static SortedDictionary<string, T> Only<T>(Dictionary<string, object> values) =>
        new(
            values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value),
            StringComparer.Ordinal
        );

    private sealed record Contents(
        SortedDictionary<string, int> Integers,
        SortedDictionary<string, float> Floats,
        SortedDictionary<string, string> Texts
    );
}
