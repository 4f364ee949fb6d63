using System.Text.RegularExpressions;

namespace Skillet.Tests.Engine.Storage;

/// <summary>
/// Which changes to a save are damage, so that it is set aside and the game goes on from the backup, and which are read
/// for what they hold.
/// </summary>
public sealed class SaveContentsTests : IDisposable
{
    private static readonly Dictionary<string, (int Min, int Max)> Progress = new() { ["level"] = (0, 10) };

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skillet-");

    private string SavePath => Path.Combine(folder.FullName, "save.json");

    public void Dispose() => folder.Delete(recursive: true);

    // Whatever changed since the game wrote the save, a value, a name or only the spacing, it is no longer what the
    // game wrote, and the backup is. The first that matches the pattern is replaced.
    [Theory]
    [InlineData("\"coins\": 2", "\"coins\": 3", "checksum does not match")]
    [InlineData("\"coins\"", "\"coinS\"", "checksum does not match")]
    [InlineData("\"integers\"", "\"Integers\"", "checksum does not match")]
    [InlineData("\"floats\": \\{", "\"floats\":  {", "checksum does not match")]
    [InlineData(
        "\"checksum\": \"[0-9a-f]{64}\"",
        "\"checksum\": \"0000000000000000000000000000000000000000000000000000000000000000\"",
        "checksum does not match"
    )]
    [InlineData("\"checksum\"", "\"CHECKSUM\"", "checksum does not match")]
    [InlineData("\"checksum\": \"[0-9a-f]{64}\"", "\"checksum\": null", "Its checksum is no text")]
    [InlineData("\\{", "{\"checksum\": \"\",", "It has two checksums")]
    public void ASaveChangedSinceTheGameWroteItIsSetAsideAndTheBackupIsUsed(
        string pattern,
        string replacement,
        string reason
    )
    {
        WriteSaves(1, 2);
        var changed = new Regex(pattern).Replace(File.ReadAllText(SavePath), replacement, 1);
        Assert.NotEqual(File.ReadAllText(SavePath), changed);
        File.WriteAllText(SavePath, changed);

        using var game = Open();

        Assert.Equal(1, game.Host.Store.GetInt("coins"));
        Assert.Equal(changed, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("set aside") && entry.Message.Contains(reason));
    }

    // The way to edit a save by hand: without its checksum, it is read as a save from before the game kept them.
    [Fact]
    public void ASaveEditedWithItsChecksumLineDeletedIsReadForWhatItHoldsAndGetsOneAgain()
    {
        WriteSaves(1, 2);
        var lines = File.ReadAllLines(SavePath);
        Assert.StartsWith("  \"checksum\": ", lines[1]);
        File.WriteAllLines(
            SavePath,
            lines.Where((_, at) => at != 1).Select(line => line.Replace("\"coins\": 2", "\"coins\": 7"))
        );

        using (var game = Open())
        {
            Assert.Equal(7, game.Host.Store.GetInt("coins"));
            Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Warning);
            game.Host.Store.SetInt("coins", 8);
        }

        Assert.StartsWith("  \"checksum\": ", File.ReadAllLines(SavePath)[1]);
        Assert.Equal((8, 7), (new KeyValueStore(new SaveFile(SavePath)).GetInt("coins"), CoinsIn(SavePath + ".bak")));
        Assert.False(Path.Exists(SavePath + ".damaged-1"));
    }

    // An integer that the progress rests on, here a level from 0 to 10, with a value that no game writes is damage even
    // in a save without a checksum: the nearest value would be no place that the player has been. Coins 1 and level 4
    // are the backup's; a level that is no number at all is left out on its own, and taken from the backup.
    [Theory]
    [InlineData("10.5", 1, 4)]
    [InlineData("1e400", 1, 4)]
    [InlineData("2147483648", 1, 4)]
    [InlineData("11", 1, 4)]
    [InlineData("-1", 1, 4)]
    [InlineData("10", 2, 10)]
    [InlineData("10.0", 2, 10)]
    [InlineData("0", 2, 0)]
    [InlineData("\"ten\"", 2, 4)]
    public void AnIntegerOfTheProgressThatNoGameWritesIsDamage(string level, int coins, int levelRead)
    {
        File.WriteAllText(SavePath + ".bak", """{"integers": {"coins": 1, "level": 4}}""");
        File.WriteAllText(SavePath, $$$"""{"integers": {"coins": 2, "level": {{{level}}}}}""");
        List<LogEntry> logged = [];

        using var host = new Host(
            new()
            {
                SavePath = SavePath,
                Log = logged.Add,
                SavedProgress = Progress,
            }
        );

        Assert.Equal((coins, levelRead), (host.Store.GetInt("coins"), host.Store.GetInt("level", -1)));
        var isDamage = coins == 1;
        Assert.Equal(isDamage, File.Exists(SavePath + ".damaged-1"));
        Assert.Equal(
            isDamage,
            logged.Any(entry =>
                entry.Message.Contains($"Its level is {level}, which the game never writes: it writes 0 to 10.")
            )
        );
    }

    private Pilot Open() => new(new() { SavePath = SavePath });

    private static int CoinsIn(string path) => new KeyValueStore(new SaveFile(path)).GetInt("coins");

    // Saves as the game writes them, one after the other, with a level and a float so that every section is there.
    private void WriteSaves(params int[] coins)
    {
        foreach (var count in coins)
        {
            using var game = Open();
            game.Host.Store.SetInt("coins", count);
            game.Host.Store.SetInt("level", 4);
            game.Host.Store.SetFloat("share", 0.5f);
            game.Host.Store.SetString("name", "two");
        }
    }
}
