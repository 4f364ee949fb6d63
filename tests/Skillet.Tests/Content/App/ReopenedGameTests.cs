using Skillet.Content;
using Skillet.Screens;
using Skillet.Tests.Game.Restaurants.Showdowns;

namespace Skillet.Tests.Content.App;

/// <summary>
/// A game that is killed and opened again goes on from its save as if it had not been closed. A kill is played by
/// keeping the save as it stood on disk at that moment, since a closing game saves once more.
/// </summary>
public sealed class ReopenedGameTests : IDisposable
{
    private const int FirstBossLevel = 11;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skillet-");

    private static int Coins => StatisticsManager.Instance.CoinsCount.Value;
    private static int Level => StatisticsManager.Instance.CurrentLevelNumber.Value;
    private string SavePath => Path.Combine(folder.FullName, "save.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void KilledOnTheResultScreenTheGameGoesOnAtTheNextOrderAndPaysNothingTwice()
    {
        int paid;
        byte[] onDisk;
        using (var game = Open())
        {
            var player = new AutoPlayer(game, new());
            player.PlayUntil<CustomerScreen>();
            player.Cook();
            player.PlayUntil<DefaultResultScreen>();
            (paid, onDisk) = (Coins, File.ReadAllBytes(SavePath));
            Assert.True(paid > 0);
        }
        File.WriteAllBytes(SavePath, onDisk);

        using (var game = Open())
        {
            var player = new AutoPlayer(game, new());
            player.PlayUntil<CustomerScreen>();
            Assert.Equal((1, paid), (Level, Coins));

            Assert.Equal(1, player.PlayOrders(1)[0].Level);
            player.PlayUntil(() => Level == 2);
        }
    }

    // A duel is decided as the dish is done. A lost one is no served order: its rematch comes again and is paid, with
    // the loss counted, as when the game was never closed.
    [Fact]
    public void KilledAfterADuelTheLostOneIsFoughtAgainAndTheWonOneLeadsOn()
    {
        int paid;
        byte[] onDisk;
        using (var game = Open(FirstBossLevel))
        {
            onDisk = [];
            var lost = ShowdownTests.Duel(
                game,
                levelResult: 0.2f,
                onServed: () => onDisk = File.ReadAllBytes(SavePath)
            );
            Assert.True(Pilot.CanClick(lost.restartButton.button));
            paid = Coins;
        }
        File.WriteAllBytes(SavePath, onDisk);

        using (var game = Open())
        {
            game.WaitUntil(() => RealGame.Screen is ShowdownStartScreen);
            Assert.Equal((FirstBossLevel, 1), (Level, CustomPlayerPrefs.GetInt("showdown_lose_count_boss1")));
            var won = ShowdownTests.Duel(game, levelResult: 0.2f, onServed: () => onDisk = File.ReadAllBytes(SavePath));
            Assert.True(Pilot.CanClick(won.continueButton.button));
            Assert.Equal(2 * paid, Coins);
        }
        File.WriteAllBytes(SavePath, onDisk);

        using (var game = Open())
        {
            game.WaitUntil(() => RealGame.Screen is NewLocationScreen);
            Assert.Equal((FirstBossLevel, 2 * paid), (Level, Coins));
            new AutoPlayer(game, new()).PlayUntil<CustomerScreen>();
            Assert.Equal((FirstBossLevel + 1, HubType.Beach), (Level, RealGame.Restaurant.HubScene!.hubType));
        }
    }

    private Pilot Open(int? level = null)
    {
        var game = new Pilot(new() { SavePath = SavePath });
        if (level is { } number)
            game.Host.Store.SetInt("current_level_number", number);
        SkilletGame.Install(new());
        SkilletGame.OpenScene(skipLoader: true);
        return game;
    }
}
