using System.Text.Json;
using Skillet.Content;
using Skillet.Screens;

namespace Skillet.Tests.Content.App;

/// <summary>A save damaged in one place costs at most that place: the game says so once, and plays on.</summary>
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
    [InlineData("current_level_number", "-1", 0, 1450)]
    [InlineData("current_level_number", "-2147483648", 0, 1450)]
    [InlineData("current_level_number", "2147483647", 0, 1450)]
    [InlineData("current_level_number", "10000000000", 0, 1450)]
    [InlineData("current_level_number", "5.5", 0, 1450)]
    [InlineData("coins_count", "\"lots\"", 5, 0)]
    [InlineData("coins_count", "1e400", 5, int.MaxValue)]
    [InlineData("coins_count", "750.5", 5, 750)]
    [InlineData("day_progress_data", """ "{\"levelResultDatas\":[{\"custo" """, 5, 1450)]
    [InlineData("serialized_ingredients_queue", """ "{\"queue\":[{\"type\":5," """, 5, 1450)]
    [InlineData("shop_equipped_items_key", """ "{\"equippedShopItems\":[{" """, 5, 1450)]
    [InlineData("hub_scene_default", """ "{\"contentsData\":[" """, 5, 1450)]
    public void ItIsReportedOnceAndTheGamePlaysOn(string? key, string? damage, int order, int coins)
    {
        var save = string.Join(
            ",\n",
            Good.Select(section =>
                $"\"{section.Key}\": {{ "
                + string.Join(
                    ", ",
                    section.Value.Select(entry => $"\"{entry.Key}\": {(entry.Key == key ? damage : entry.Value)}")
                )
                + " }"
            )
        );
        save = "{\n" + save + "\n}";
        File.WriteAllText(SavePath, key is null ? save[..(save.Length / 2)] : save);

        using var game = new Pilot(new() { SavePath = SavePath });
        SkilletGame.Install(new());
        SkilletGame.OpenScene(skipLoader: true);
        var player = new AutoPlayer(game, new());
        player.PlayUntil<CustomerScreen>();

        var statistics = StatisticsManager.Instance;
        Assert.Equal((order, coins), (statistics.CurrentLevelNumber.Value, statistics.CoinsCount.Value));
        Assert.Equal(order, player.PlayOrders(1)[0].Level);
        Assert.Single(game.Logged, entry => entry.Level >= LogLevel.Warning);
    }

    private static string Text(string json) => JsonSerializer.Serialize(json);
}
