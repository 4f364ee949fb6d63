using System.Text.Json;
using Skillet.Content;
using Skillet.Screens;

namespace Skillet.Tests.Content.App;

/// <summary>
/// A save damaged in one place costs at most that place, or, when the place is the order's number, goes on from the
/// backup: the game says so once, and plays on.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    // Each entry's value as it stands in the file.
    private static readonly Dictionary<string, Dictionary<string, string>> Good = new()
    {
        ["integers"] = new() { ["coins_count"] = "1450", ["current_level_number"] = "5" },
        ["floats"] = new() { ["current_progression_value"] = "0.25" },
        ["texts"] = new()
        {
            ["day_progress_data"] = Text("""{"levelResultDatas":[{"customerReactionType":1,"coinsReward":320}]}"""),
            ["serialized_ingredients_queue"] = Text("""{"queue":[{"type":5,"order":0},{"type":18,"order":1}]}"""),
            ["shop_equipped_items_key"] = Text("""{"equippedShopItems":[{"itemType":0,"itemKey":"1007"}]}"""),
            ["hub_scene_default"] = Text("""{"contentsData":[{"contentKey":"terrace","contentLevel":3}]}"""),
        },
    };

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skillet-");

    private string SavePath => Path.Combine(folder.FullName, "save.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    // The entry and what stands in its place (none: the file is cut short), then the order and coins the game goes on with.
    [InlineData(null, null, 0, 0)]
    [InlineData("coins_count", "\"lots\"", 5, 0)]
    [InlineData("coins_count", "1e400", 5, int.MaxValue)]
    [InlineData("coins_count", "750.5", 5, 750)]
    [InlineData("day_progress_data", """ "{\"levelResultDatas\":[{\"custo" """, 5, 1450)]
    [InlineData("serialized_ingredients_queue", """ "{\"queue\":[{\"type\":5," """, 5, 1450)]
    [InlineData("shop_equipped_items_key", """ "{\"equippedShopItems\":[{" """, 5, 1450)]
    [InlineData("hub_scene_default", """ "{\"contentsData\":[" """, 5, 1450)]
    public void ItIsReportedOnceAndTheGamePlaysOn(string? key, string? damage, int order, int coins)
    {
        var save = Written(key is null ? [] : [(key, damage!)]);
        File.WriteAllText(SavePath, key is null ? save[..(save.Length / 2)] : save);

        PlaysOn(order, coins);
    }

    // An order's number that no game writes says nothing of where the player was, and the coins beside it may be as
    // wrong: the save is set aside whole, and the game goes on from the backup. Without one, a new game begins.
    [Theory]
    [InlineData("-1", true, 5, 1450)]
    [InlineData("-2147483648", true, 5, 1450)]
    [InlineData("2147483647", true, 5, 1450)]
    [InlineData("10000000000", true, 5, 1450)]
    [InlineData("1e400", true, 5, 1450)]
    [InlineData("5.5", true, 5, 1450)]
    [InlineData("5.5", false, 0, 0)]
    public void AnOrderNumberThatNoGameWritesIsDamage(string level, bool hasBackup, int order, int coins)
    {
        var save = Written([("coins_count", "1600"), ("current_level_number", level)]);
        File.WriteAllText(SavePath, save);
        if (hasBackup)
            File.WriteAllText(SavePath + ".bak", Written([]));

        var warning = PlaysOn(order, coins);

        Assert.Equal(save, File.ReadAllText(SavePath + ".damaged-1"));
        Assert.Contains($"current_level_number is {level}, which the game never writes", warning);
    }

    /// <summary>Opens the game on the save, which must be at the order and hold the coins given, and plays the order.</summary>
    /// <returns>The one warning that the game gave.</returns>
    private string PlaysOn(int order, int coins)
    {
        using var game = new Pilot(new() { SavePath = SavePath });
        SkilletGame.Install(new());
        SkilletGame.OpenScene(skipLoader: true);
        var player = new AutoPlayer(game, new());
        player.PlayUntil<CustomerScreen>();

        var statistics = StatisticsManager.Instance;
        Assert.Equal((order, coins), (statistics.CurrentLevelNumber.Value, statistics.CoinsCount.Value));
        Assert.Equal(order, player.PlayOrders(1)[0].Level);
        return Assert.Single(game.Logged, entry => entry.Level >= LogLevel.Warning).Message;
    }

    // The good save as a person might write it, without a checksum, with some values as they stand in the file changed.
    private static string Written((string Key, string Value)[] changes)
    {
        var save = string.Join(
            ",\n",
            Good.Select(section =>
                $"\"{section.Key}\": {{ "
                + string.Join(
                    ", ",
                    section.Value.Select(entry =>
                        $"\"{entry.Key}\": {changes.FirstOrDefault(change => change.Key == entry.Key).Value ?? entry.Value}"
                    )
                )
                + " }"
            )
        );
        return "{\n" + save + "\n}";
    }

    private static string Text(string json) => JsonSerializer.Serialize(json);
}
