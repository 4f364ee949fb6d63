using Skillet.Content;
using Skillet.Screens;

namespace Skillet.Tests.Content.App;

/// <summary>A game that is closed and opened again goes on from its save as if it had not been closed.</summary>
public sealed class ReopenedGameTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skillet-");

    private static int Coins => StatisticsManager.Instance.CoinsCount.Value;
    private static int Level => StatisticsManager.Instance.CurrentLevelNumber.Value;

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ClosedOnTheResultScreenTheOrderComesAgainButIsNotPaidTwice()
    {
        int paid;
        using (var game = Open())
        {
            var player = new AutoPlayer(game, new());
            player.PlayUntil<CustomerScreen>();
            player.Cook();
            player.PlayUntil<DefaultResultScreen>();
            game.Wait(1);
            paid = Coins;
            Assert.True(paid > 0);
        }

        using (var game = Open())
        {
            var player = new AutoPlayer(game, new());
            player.PlayUntil<CustomerScreen>();
            Assert.Equal((0, paid), (Level, Coins));

            player.Cook();
            player.PlayUntil<DefaultResultScreen>();
            Assert.Equal(paid, Coins);

            player.PlayUntil(() => Level == 1);
        }
    }

    private Pilot Open()
    {
        var game = new Pilot(new() { SavePath = Path.Combine(folder.FullName, "save.json") });
        SkilletGame.Install(new());
        SkilletGame.OpenScene(skipLoader: true);
        return game;
    }
}
