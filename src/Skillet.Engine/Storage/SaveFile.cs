using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skillet.Engine.Storage;

/// <summary>
/// The store's file. A write goes to a temporary file that then takes the save's place, so a kill at any moment leaves
/// a whole save; the one before it is kept as a backup. A save that is a link to a file is written where it leads, so
/// that it stays a link.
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

    /// <summary>The save's full path, or where it leads if it is a link.</summary>
    private string path = Path.GetFullPath(path);

    private string BackupPath => path + ".bak";
    private string TemporaryPath => path + ".tmp";

    /// <param name="isRecovered">
    /// Set when the values come from the backup, because the save is missing or damaged. They must be written back at
    /// once: until then the backup is the only copy, and the next write would take its place.
    /// </param>
    internal Dictionary<string, object> Load(out bool isRecovered)
    {
        FollowLink();
        ClearTemporary();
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

    /// <returns>Null once the values are saved; otherwise why not, for the player, without the folder's path.</returns>
    internal string? Write(Dictionary<string, object> values)
    {
        try
        {
            if (isBlocked)
                throw new IOException($"The damaged save {path} can be neither read nor set aside.");
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temporary = TemporaryPath;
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
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game could not be saved to {path}: {exception.Message}");
            return exception.Message.Replace(Path.GetDirectoryName(path) + Path.DirectorySeparatorChar, "");
        }
    }

    // Replaced by the first save, a link would lose what it leads to. A link to a folder is left to be set aside.
    private void FollowLink()
    {
        var save = new FileInfo(path);
        if (save.LinkTarget is null)
            return;
        try
        {
            var target = save.ResolveLinkTarget(returnFinalTarget: true)!;
            if (Directory.Exists(target.FullName))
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
                    TryMoveAside(TemporaryPath, out var aside, out var failure)
                        ? $"The folder {TemporaryPath} was in the way of every save, and was set aside as {aside}."
                        : $"The folder {TemporaryPath} is in the way of every save, and cannot be set aside: {failure}"
                );
            }
            else if (File.Exists(TemporaryPath))
            {
                File.Delete(TemporaryPath);
                Log.Info($"{TemporaryPath}, left by a save that was cut short, was deleted.");
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{TemporaryPath}, left by a save that was cut short, cannot be deleted: {exception.Message}");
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
        if (TryMoveAside(source, out var aside, out var failure))
            return $"{name} {source} is damaged and was set aside as {aside}: {reason}";
        isBlocked = true;
        Log.Error($"{name} {source} can be neither read nor set aside: {failure}");
        return $"{name} {source} is damaged: {reason}";
    }

    private static bool TryMoveAside(string source, out string aside, out string? failure)
    {
        aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{source}.damaged-{n}")
            .First(candidate => !Path.Exists(candidate));
        try
        {
            if (Directory.Exists(source))
                Directory.Move(source, aside);
            else
                File.Move(source, aside);
            failure = null;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A move can fail after it has copied, as from a file that may not be deleted; a copy left on every
            // launch would only pile up beside the file itself.
            if (File.Exists(source) && File.Exists(aside))
                TryDelete(aside);
            failure = exception.Message;
            return false;
        }
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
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
