/*
 * Checks the boss duel from the choice of dish to the verdict and the move to the next location.
 * Most tests start a real game at the boss level and let Duel play it with a forced result, after
 * which AwaitVerdict holds until the voting is over. They then press the button on offer and
 * inspect the screens, the scene or the statistics that follow. The scoring itself is also tried
 * without a game, over many seeds.
 */
using Skillet.Restaurants.Customers;
using Skillet.Restaurants.Showdowns;
using Skillet.Screens;

namespace Skillet.Tests.Game.Restaurants.Showdowns;

public class ShowdownTests
{
    private const int FirstBossLevel = 11;

    /// <summary>
    /// Cooks the first dish on offer, has it rated as given (or lower, by the penalties of the last stage), and waits
    /// for the verdict.
    /// </summary>
    internal static BossCustomerResultScreen Duel(Pilot game, float levelResult, Action? onServed = null)
    {
        // The result is set only once the last stage is reached, because earlier stages would
        // still change it. Cooking that stage can lower it further.
        var player = new AutoPlayer(game, new());
        var choice = player.PlayUntil<BossCustomerScreen>();
        game.Wait(2.5f);
        game.Click(choice.RecipeButtons[0].button);
        game.WaitForScreen<GameScreen>();
        var level = RealGame.Restaurant.CurrentLevel.Value!;
        player.PlayUntil(() => level.CurrentLevelStage.CurrentValue == level.CurrentLevelStages[^1]);
        level.LevelResult = levelResult;
        player.Cook();
        // Runs after the dish is cooked and before the verdict is awaited, so a caller can act in
        // between.
        onServed?.Invoke();
        return AwaitVerdict(game);
    }

    /// <summary>Waits while the referees vote one by one, until the way on is offered and the rival has had his say.</summary>
    internal static BossCustomerResultScreen AwaitVerdict(Pilot game)
    {
        var verdict = game.WaitForScreen<BossCustomerResultScreen>();
        // A win offers the continue button and a loss the restart button, so either one ends the
        // wait. The rival's speech bubble must be up as well, or a caller could look for it too
        // early.
        game.WaitUntil(
            () =>
                (Pilot.CanClick(verdict.continueButton.button) || Pilot.CanClick(verdict.restartButton.button))
                && World.FindAll<TextEmoji>().Any(bubble => bubble.IsShown),
            seconds: 13,
            what: "the verdict"
        );
        return verdict;
    }

    /// <summary>
    /// The rating is ten times the result, held between 3 and 10: 0 gives 3 and 1.2 gives 10. With
    /// no earlier loss 0.4 is beaten, but after one loss even 0.3 wins.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3, false)]
    [InlineData(0.4f, 0, 4, false)]
    [InlineData(0.3f, 1, 3, true)]
    [InlineData(0.5f, 0, 5, true)]
    [InlineData(1.2f, 0, 10, true)]
    public void TheVotesStayOnTheScaleAndAddUpToTheVerdict(float levelResult, int losses, int rating, bool wins)
    {
        using var game = new Pilot();
        for (var seed = 0; seed < 200; seed++)
        {
            // Both panel sizes are tried in turn. Single votes may vary with the seed, but the
            // average and the winner must not.
            var referees = seed % 2 == 0 ? 3 : 5;
            var result = new ShowdownSettings { randomSeed = seed }.CalculateResult(levelResult, referees, losses);
            Assert.Equal((rating, wins), (result.PlayerResult.AvgRating, result.IsPlayerWon));
            Assert.Equal(referees, result.BossResult.Ratings.Count);
            Assert.All(
                [.. result.PlayerResult.Ratings, .. result.BossResult.Ratings],
                (int vote) => Assert.InRange(vote, 0, 10)
            );
        }
    }

    [Fact]
    public void ALostDuelIsFoughtAgainAndTheRematchLeadsToTheNextLocation()
    {
        using var game = RealGame.Start(FirstBossLevel);
        var statistics = StatisticsManager.Instance;

        // The same result of 0.2 loses the first time and wins the second, so only the recorded
        // loss can make the difference.
        var lost = Duel(game, levelResult: 0.2f);
        Assert.False(Pilot.CanClick(lost.continueButton.button));
        game.Click(lost.restartButton.button);
        game.WaitForScreen<ShowdownStartScreen>();
        Assert.Equal(FirstBossLevel, statistics.CurrentLevelNumber.Value);
        Assert.Equal(1, CustomPlayerPrefs.GetInt("showdown_lose_count_boss1"));

        var won = Duel(game, levelResult: 0.2f);
        Assert.False(Pilot.CanClick(won.restartButton.button));
        // A result of 0.2 would be 2 points, but the lowest rating shown is 3.
        Assert.Equal("3", won.playerResultPanel.ratingLabel.text);
        new AutoPlayer(game, new()).PlayUntil<CustomerScreen>();
        Assert.Equal(HubType.Beach, RealGame.Restaurant.HubScene!.hubType);
        Assert.Equal(
            statistics.CoinsCount.Value,
            GUIManager.Instance.screenManager.uiSharedObjects.coinsCounter!.Value
        );
    }

    [Fact]
    public void TheRivalsLastWordsStayWithTheScoreboard()
    {
        using var game = RealGame.Start(FirstBossLevel);
        var won = Duel(game, levelResult: 1);
        // Makes sure a bubble is up before leaving; without this the final check would pass even
        // if none had ever appeared.
        Assert.Contains(World.FindAll<TextEmoji>(), bubble => bubble.IsShown);

        game.Click(won.continueButton.button);
        game.WaitForScreen<NewLocationScreen>();
        game.Wait(1);

        Assert.DoesNotContain(World.FindAll<TextEmoji>(), bubble => bubble.IsShown);
    }

    [Fact]
    public void AfterAWonDuelTheNextPlacesFirstCustomerStandsInThatPlace()
    {
        using var game = RealGame.Start(FirstBossLevel);
        var studio = (BossHubScene)RealGame.Restaurant.HubScene!;
        var kitchen = studio.kitchenShopItem!;
        // The table meshes are gathered before the duel, while the studio is still the current
        // scene. They serve later to recognise studio furniture that stayed behind.
        HashSet<Mesh> studioMeshes =
        [
            .. ((Template[])[kitchen.commonTableTemplate, kitchen.customerTableTemplate])
                .SelectMany(table => table.SampleObject.GetAllInChildren<MeshRenderer>())
                .Select(renderer => renderer.mesh)
                .OfType<Mesh>(),
        ];

        var won = Duel(game, levelResult: 1);
        game.Click(won.continueButton.button);
        new AutoPlayer(game, new()).PlayUntil<CustomerScreen>();
        game.WaitUntil(() => RealGame.Restaurant.customerController.CurrentCustomer is not null, what: "the customer");

        Assert.Equal(HubType.Beach, RealGame.Restaurant.HubScene!.hubType);
        // Inactive objects count too, so a studio that is merely hidden fails the test.
        Assert.Empty(World.FindAll<BossHubScene>(includeInactive: true));
        Assert.DoesNotContain(
            World.FindAll<MeshRenderer>(includeInactive: true),
            renderer => renderer.mesh is { } mesh && studioMeshes.Contains(mesh)
        );
    }

    [Fact]
    public void TheScoresLeaveTheShowsSignReadable()
    {
        using var game = RealGame.Start(FirstBossLevel);
        var verdict = Duel(game, levelResult: 1);

        var sign = Assert.Single(World.FindAll<Text>(), label => label.text == Localization.Get("showdown_show"));
        // The label's box can be wider than its words, so the smaller of the two widths is used.
        // Half the size is then measured out to both sides of the centre.
        var half = new Vector2(MathF.Min(sign.PreferredWidth, sign.Object.Rect.Size.X), sign.Object.Rect.Size.Y) / 2;
        var text = new Rect(
            Pilot.ScreenPoint(sign.Transform.TransformPoint(-half.WithZ(0))),
            Pilot.ScreenPoint(sign.Transform.TransformPoint(half.WithZ(0)))
        );
        // Without a minimum width, an empty or collapsed sign would overlap nothing and pass.
        Assert.InRange(text.Width, 100, Canvas.Size.X);
        foreach (var panel in (ShowdownResultPanel[])[verdict.playerResultPanel, verdict.bossResultPanel])
            Assert.Equal(0, panel.Object.Rect.ScreenBounds.Intersection(text).Width);
    }

    [Fact]
    public void AnOrderWithoutAChoiceOrARivalDishStillComesToAVerdict()
    {
        // No boss cooks popcorn, and a plain order offers nothing to choose from.
        using var game = RealGame.Start(
            FirstBossLevel,
            prepare: () =>
            {
                // ElementAt counts from zero, as the level number does, so this is the order
                // served at the boss level.
                var order = RecipeManager.Instance.randomData.AllOrders().ElementAt(FirstBossLevel);
                (order.resultType, order.selectiveResultTypes) = (RecipeResultType.Popcorn, null);
            }
        );
        var player = new AutoPlayer(game, new());
        var choice = player.PlayUntil<BossCustomerScreen>();
        game.Wait(2.5f);
        // A plain order still shows one button, which has to be pressed to start cooking.
        game.Click(Assert.Single(choice.RecipeButtons).button);
        game.WaitForScreen<GameScreen>();
        player.Cook();

        var verdict = AwaitVerdict(game);
        // The rival has no dish on the cart, yet he must still receive a rating.
        Assert.Null(((BossHubScene)RealGame.Restaurant.HubScene!).wheelCart.BossDish);
        Assert.True(Pilot.CanClick(verdict.continueButton.button));
        Assert.NotEqual("", verdict.bossResultPanel.ratingLabel.text);
    }
}
