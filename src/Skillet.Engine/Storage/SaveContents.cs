using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skillet.Engine.Storage;

/// <summary>
/// What a save's bytes hold, and how they are written. Every rule of what is damage lives here: bytes that hold no
/// save, a checksum that does not match them, a name that is no text, progress (the integers) that cannot be read, or
/// an integer of the progress with a value that no game writes damage the file as a whole; any other entry or section
/// that cannot be read is left out on its own.
/// </summary>
/// <remarks>
/// The checksum is the first entry, <c>"checksum"</c>: the SHA-256 in hexadecimal of the file's bytes with its own
/// digits left out, so that it covers every byte that is read, its own name included. A save without one, as the game
/// wrote before it kept them, or as a player leaves it after an edit, is read for what it holds.
/// </remarks>
internal static class SaveContents
{
    private const string Checksum = "checksum";
    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    private static readonly string[] Names = [Integers, Floats, Texts];

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <param name="progress">
    /// The integers that the progress rests on, with the values that the game writes: another can only be damage, and
    /// the backup holds the real one.
    /// </param>
    /// <exception cref="InvalidDataException">The bytes hold no save; the message says why, in words.</exception>
    internal static Reading Read(ReadOnlyMemory<byte> bytes, IReadOnlyDictionary<string, (int Min, int Max)> progress)
    {
        try
        {
            var json = WithoutByteOrderMark(bytes);
            using var document = JsonDocument.Parse(json);
            var sections = Sections(document.RootElement);
            if (
                ChecksumAt(json.Span) is var (start, end)
                && !json.Span[start..end].SequenceEqual(Sum(json.Span, start, end))
            )
                throw new InvalidDataException("It has changed since the game wrote it: its checksum does not match.");
            Reading reading = new();
            var integers = Section(sections, Integers);
            if (integers is not { ValueKind: JsonValueKind.Object })
                throw new InvalidDataException($"Its integers, which hold the progress, are {Kind(integers)}.");
            AddAll<int>(reading, Integers, integers);
            CheckProgress(reading, integers.Value, progress);
            AddAll<float>(reading, Floats, Section(sections, Floats));
            AddAll<string>(reading, Texts, Section(sections, Texts));
            return reading;
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The bytes are all in memory: whatever the parser throws is about what they hold.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    internal static void Write(Stream stream, Dictionary<string, object> values)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(
            new Contents("", Only<int>(values), Only<float>(values), Only<string>(values)),
            Format
        );
        // Written empty, the checksum's place is then filled with the sum of all the rest.
        var (start, end) =
            ChecksumAt(json) ?? throw new InvalidOperationException("The save is written without a checksum.");
        stream.Write(json.AsSpan(..start));
        stream.Write(Sum(json, start, end));
        stream.Write(json.AsSpan(end..));
    }

    /// <summary>Whether the value is of the kind that a section of the same name as the omission holds.</summary>
    internal static bool IsOfKind(Omission omission, object value) =>
        omission.Section switch
        {
            Integers => value is int,
            Floats => value is float,
            _ => value is string,
        };

    /// <returns>
    /// Where the checksum's digits stand, between its quotes; null for a save without one. The root is an object.
    /// </returns>
    private static (int Start, int End)? ChecksumAt(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json);
        (int, int)? found = null;
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isChecksum = string.Equals(reader.GetString(), Checksum, StringComparison.OrdinalIgnoreCase);
            reader.Read();
            if (isChecksum)
            {
                if (found is not null)
                    throw new InvalidDataException("It has two checksums.");
                if (reader.TokenType != JsonTokenType.String)
                    throw new InvalidDataException("Its checksum is no text.");
                var start = (int)reader.TokenStartIndex + 1;
                found = (start, start + reader.ValueSpan.Length);
            }
            reader.Skip();
        }
        return found;
    }

    // The bytes on both sides of the checksum's digits: every one that a read looks at.
    private static byte[] Sum(ReadOnlySpan<byte> json, int start, int end)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(json[..start]);
        hash.AppendData(json[end..]);
        return Encoding.ASCII.GetBytes(Convert.ToHexStringLower(hash.GetHashAndReset()));
    }

    // A number that the game never writes there, such as an order's number with a fraction or beyond the last order,
    // is no value to mend: nothing near it need be where the player was, and the backup holds where that was.
    private static void CheckProgress(
        Reading reading,
        JsonElement integers,
        IReadOnlyDictionary<string, (int Min, int Max)> progress
    )
    {
        foreach (var entry in integers.EnumerateObject())
        {
            if (
                progress.TryGetValue(entry.Name, out var range)
                && reading.Values.GetValueOrDefault(entry.Name) is int value
                && (reading.Approximate.Contains(entry.Name) || value < range.Min || value > range.Max)
            )
                throw new InvalidDataException(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"Its {entry.Name} is {entry.Value.GetRawText()}, which the game never writes: it writes {range.Min} to {range.Max}."
                    )
                );
        }
    }

    private static JsonElement? Section(Dictionary<string, JsonElement> sections, string name) =>
        sections.TryGetValue(name, out var section) ? section : null;

    // Editors on some systems begin a text with one; it says nothing about the save.
    private static ReadOnlyMemory<byte> WithoutByteOrderMark(ReadOnlyMemory<byte> bytes) =>
        bytes[(bytes.Span.StartsWith("\uFEFF"u8) ? 3 : 0)..];

    /// <summary>
    /// The sections by name, ignoring case. One given twice is undefined, as which of them is meant is unknown.
    /// </summary>
    private static Dictionary<string, JsonElement> Sections(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
            throw new InvalidDataException($"It holds no save, only {Kind(root)}.");
        Dictionary<string, JsonElement> sections = new(StringComparer.OrdinalIgnoreCase);
        foreach (var member in root.EnumerateObject())
            sections[member.Name] = sections.ContainsKey(member.Name) ? default : member.Value;
        return Names.Any(sections.ContainsKey)
            ? sections
            : throw new InvalidDataException($"It holds no save: none of {string.Join(", ", Names)}.");
    }

    // An entry that cannot be read is left out on its own, so that one bad value costs no more than itself.
    private static void AddAll<T>(Reading reading, string section, JsonElement? entries)
    {
        if (entries is not { ValueKind: JsonValueKind.Object } given)
        {
            reading.LeftOut.Add(new(section, null, $"all {section}, as they are {Kind(entries)}"));
            return;
        }
        Dictionary<string, object?> found = [];
        HashSet<string> twice = [];
        foreach (var entry in given.EnumerateObject())
        {
            if (!found.TryAdd(entry.Name, Read<T>(reading, entry)))
                twice.Add(entry.Name);
        }
        foreach (var (name, value) in found)
        {
            if (twice.Contains(name))
                reading.LeftOut.Add(new(section, name, $"{name}, as it is there twice"));
            else if (value is null)
                reading.LeftOut.Add(new(section, name, name));
            else
                reading.Values[name] = value;
        }
    }

    // A number beyond what its kind can hold, or an integer with a fraction, is read as the nearest that it can hold.
    private static object? Read<T>(Reading reading, JsonProperty entry)
    {
        var value = entry.Value;
        if (typeof(T) == typeof(string))
            return value.ValueKind == JsonValueKind.String && TryGetString(value, out var text) ? text : null;
        if (value.ValueKind != JsonValueKind.Number)
            return typeof(T) == typeof(float) && value.ValueKind == JsonValueKind.String ? NamedFloat(value) : null;
        if (typeof(T) == typeof(int) && value.TryGetInt32(out var whole))
            return whole;
        if (typeof(T) == typeof(float) && value.TryGetSingle(out var share) && float.IsFinite(share))
            return share;
        // Infinite for what even a double cannot hold.
        var number = value.GetDouble();
        var (nearest, isExact) = typeof(T) == typeof(int) ? NearestInteger(number) : NearestFloat(number);
        if (!isExact)
        {
            reading.Approximate.Add(entry.Name);
            reading.Mended.Add(
                string.Create(CultureInfo.InvariantCulture, $"{entry.Name} is {value.GetRawText()}, now {nearest}")
            );
        }
        return nearest;
    }

    private static (object, bool) NearestInteger(double number)
    {
        var nearest = (int)Math.Clamp(Math.Round(number), int.MinValue, int.MaxValue);
        return (nearest, nearest == number);
    }

    private static (object, bool) NearestFloat(double number) =>
        ((float)Math.Clamp(number, -float.MaxValue, float.MaxValue), !float.IsInfinity((float)number));

    // What is written for a float that is no number, or is infinite.
    private static object? NamedFloat(JsonElement entry)
    {
        try
        {
            return entry.Deserialize<float>(Format);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static bool TryGetString(JsonElement element, out string? text)
    {
        try
        {
            text = element.GetString();
            return true;
        }
        catch (InvalidOperationException)
        {
            // Bytes that are no UTF-8, or half of a character written as an escape.
            text = null;
            return false;
        }
    }

    private static string Kind(JsonElement? element) =>
        element?.ValueKind switch
        {
            null => "missing",
            JsonValueKind.Undefined => "given twice",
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

    /// <param name="Checksum">Written first, where an editor shows it at once, and where deleting its line leaves JSON.</param>
    private sealed record Contents(
        string Checksum,
        SortedDictionary<string, int> Integers,
        SortedDictionary<string, float> Floats,
        SortedDictionary<string, string> Texts
    );
}

/// <summary>What was read from a save that is one.</summary>
internal sealed class Reading
{
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>What could not be read, entry by entry or a section at a time.</summary>
    public List<Omission> LeftOut { get; } = [];

    /// <summary>The numbers that their kind cannot hold, read as the nearest that it can.</summary>
    public HashSet<string> Approximate { get; } = [];

    /// <summary>For the log: each approximate number, as it stood and as it is now.</summary>
    public List<string> Mended { get; } = [];
}

/// <param name="Key">Null when the whole section is left out.</param>
/// <param name="Description">How the log names it.</param>
internal sealed record Omission(string Section, string? Key, string Description);
