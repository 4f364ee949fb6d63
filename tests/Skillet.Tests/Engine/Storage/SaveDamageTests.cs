using System.Text;
using System.Text.RegularExpressions;

namespace Skillet.Tests.Engine.Storage;

/// <summary>
/// Saves damaged in many small ways, each beside a good backup. Every one goes on from the save as a whole or from the
/// backup as a whole, never from further back nor from a mix of them; no exception escapes; and the damaged file is
/// still there after the first write.
/// </summary>
public sealed partial class SaveDamageTests : IDisposable
{
    // The last two saves of a short game, the later of which the player had just begun to play on from, after buying a
    // plate.
    private static readonly Dictionary<string, object> Earlier = new()
    {
        ["1010_is_open"] = 1,
        ["coins_count"] = 1160,
        ["current_level_number"] = 2,
        ["served_level_number"] = 1,
        ["TJ_DAY"] = 0,
        ["current_progression_value"] = 0.5f,
        ["day_progress_data"] = """{"levelResultDatas":[{"customerReactionType":1,"coinsReward":320}]}""",
        ["shop_equipped_items_key"] = """{"equippedShopItems":[{"itemType":0,"itemKey":"1011"}]}""",
    };

    private static readonly Dictionary<string, object> Later = new()
    {
        ["1010_is_open"] = 1,
        ["3002_is_open"] = 1,
        ["coins_count"] = 1040,
        ["current_level_number"] = 3,
        ["served_level_number"] = 2,
        ["TJ_DAY"] = 1,
        ["was_fridge_tutorial_shown"] = 1,
        ["current_progression_value"] = 0.75f,
        ["day_progress_data"] = "",
        ["shop_equipped_items_key"] =
            """{"equippedShopItems":[{"itemType":0,"itemKey":"1011"},{"itemType":10,"itemKey":"3002"}]}""",
        ["番茄"] = "汤",
    };

    private static readonly (byte[] Save, byte[] Backup) Written = Write();

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skillet-");

    private string SavePath => Path.Combine(folder.FullName, "save.json");

    public void Dispose() => folder.Delete(recursive: true);

    public static TheoryData<string> Kinds =>
        ["flipped bits", "flipped bits in names", "high bits", "cut short", "names and texts that are no text"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachGoesOnFromTheSaveOrTheBackup(string kind)
    {
        var failures = Cases(kind)
            .Select(damage => Failure(damage.Bytes) is { } failure ? $"{damage.Name}: {failure}" : null)
            .OfType<string>()
            .ToList();

        Assert.True(
            failures.Count == 0,
            $"{failures.Count} cases fail, such as\n{string.Join("\n", failures.Take(5))}"
        );
    }

    private sealed record Damage(string Name, byte[] Bytes);

    private const string Text = "\"day_progress_data\": \"\"";

    // A deterministic sample, with every place in the file and every bit.
    private static IEnumerable<Damage> Cases(string kind)
    {
        var save = Written.Save;
        var text = Encoding.UTF8.GetString(save);
        return kind switch
        {
            "flipped bits" => Enumerable
                .Range(0, save.Length)
                .Select(at => new Damage($"bit {at % 8} of byte {at}", Changed(save, at, save[at] ^ (1 << (at % 8))))),
            // A name so changed is still a name, of an entry that the game does not know: a level, coins or a bought
            // item would be lost without a word. Bit 0x20 changes a letter's case, and bit 0x01 a letter or a digit
            // into its neighbour.
            "flipped bits in names" => from name in Name().Matches(text)
            from at in Enumerable.Range(name.Index, name.Length)
            from bit in (int[])[0x01, 0x20]
            let place = Utf8At(text, at)
            select new Damage(
                $"bit {bit:x2} of character {at - name.Index} of {name.Value}",
                Changed(save, place, save[place] ^ bit)
            ),
            "high bits" => Enumerable
                .Range(0, save.Length)
                .Where(at => save[at] < 0x80)
                .Select(at => new Damage($"high bit of byte {at}", Changed(save, at, save[at] | 0x80))),
            "cut short" => Enumerable
                .Range(0, 10)
                .Select(tenths => new Damage($"{tenths} tenths", save[..(save.Length * tenths / 10)])),
            _ =>
            [
                new("a name with C0 AF", Replaced(save, "\"TJ_DAY\"", [.. "\"TJ_"u8, 0xC0, 0xAF, .. "DAY\""u8])),
                new(
                    "a section's name with a high bit",
                    Replaced(save, "\"floats\"", [.. "\"flo"u8, 0xE1, .. "ts\""u8])
                ),
                new("a name with half a character", Replaced(save, "\"TJ_DAY\"", "\"TJ_\\ud800DAY\""u8.ToArray())),
                new(
                    "a name cut inside a character",
                    Replaced(save, "\"TJ_DAY\"", [.. "\"TJ_"u8, 0xE8, 0x8C, .. "\""u8])
                ),
                new(
                    "a text with C0 AF",
                    Replaced(save, Text, [.. "\"day_progress_data\": \""u8, 0xC0, 0xAF, .. "\""u8])
                ),
                new(
                    "a text with half a character",
                    Replaced(save, Text, "\"day_progress_data\": \"\\udc00\""u8.ToArray())
                ),
                new(
                    "a text cut inside a character",
                    Replaced(save, Text, [.. "\"day_progress_data\": \""u8, 0xE6, 0xB1, .. "\""u8])
                ),
            ],
        };
    }

    /// <returns>Null when the case goes as it should; otherwise what went wrong.</returns>
    private string? Failure(byte[] damaged)
    {
        foreach (var file in folder.EnumerateFileSystemInfos())
            file.Delete();
        File.WriteAllBytes(SavePath, damaged);
        File.WriteAllBytes(SavePath + ".bak", Written.Backup);
        try
        {
            var store = new KeyValueStore(new SaveFile(SavePath));
            if (Strays(store, Later) is { Count: > 0 } notSave && Strays(store, Earlier) is { Count: > 0 } notBackup)
                return $"{string.Join(", ", notSave)} are not the save's, and {string.Join(", ", notBackup)} not the backup's";
            store.SetInt("gems_count", 5);
            store.Save();
            if (store.SaveTrouble is { } trouble)
                return $"the first write fails: {trouble}";
            return folder.EnumerateFiles().Any(file => File.ReadAllBytes(file.FullName).SequenceEqual(damaged))
                ? null
                : "the damaged save is gone after the first write";
        }
        catch (Exception exception)
        {
            return exception.ToString();
        }
    }

    // The entries that the store holds otherwise than the saved values, a missing one among them.
    private static List<string> Strays(KeyValueStore store, Dictionary<string, object> saved) =>
        [.. Earlier.Keys.Union(Later.Keys).Where(key => !Equals(Value(store, key), saved.GetValueOrDefault(key)))];

    private static object? Value(KeyValueStore store, string key) =>
        !store.Has(key)
            ? null
            : (Later.GetValueOrDefault(key) ?? Earlier[key]) switch
            {
                int => store.GetInt(key, int.MinValue),
                float => store.GetFloat(key, float.NaN),
                _ => store.GetString(key, "\0"),
            };

    // Every name of an entry or a section, the checksum's too, without its quotes.
    [GeneratedRegex("""(?<=^ *")[^"]+(?=": )""", RegexOptions.Multiline)]
    private static partial Regex Name();

    private static int Utf8At(string text, int at) => Encoding.UTF8.GetByteCount(text.AsSpan(0, at));

    private static byte[] Changed(byte[] bytes, int at, int value)
    {
        var changed = bytes.ToArray();
        changed[at] = (byte)value;
        return changed;
    }

    private static byte[] Replaced(byte[] bytes, string text, byte[] replacement)
    {
        var found = bytes.AsSpan().IndexOf(Encoding.UTF8.GetBytes(text));
        return found < 0
            ? throw new ArgumentException($"There is no {text}.")
            : [.. bytes[..found], .. replacement, .. bytes[(found + Encoding.UTF8.GetByteCount(text))..]];
    }

    // Written by the game itself, one save after the other, so that the earlier becomes the backup.
    private static (byte[], byte[]) Write()
    {
        var folder = Directory.CreateTempSubdirectory("skillet-");
        try
        {
            var path = Path.Combine(folder.FullName, "save.json");
            foreach (var values in (Dictionary<string, object>[])[Earlier, Later])
            {
                var store = new KeyValueStore(new SaveFile(path));
                store.DeleteAll();
                foreach (var (key, value) in values)
                {
                    if (value is int number)
                        store.SetInt(key, number);
                    else if (value is float share)
                        store.SetFloat(key, share);
                    else
                        store.SetString(key, (string)value);
                }
                store.Save();
            }
            return (File.ReadAllBytes(path), File.ReadAllBytes(path + ".bak"));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
