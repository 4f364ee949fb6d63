/*
 * Checks what happens between the end of one day and the start of the next: the reward, the event
 * prize, the location map and the move to a new place. EndDay records two guests and opens the
 * result screen directly, so no cooking is needed; tests then click through it themselves or leave
 * that to an AutoPlayer. The outcome is read from the statistics, the shop and the active screen.
 * The map tests build a map on a canvas of their own through ShowMap instead.
 */
using Skillet.Content.Economy;
using Skillet.Restaurants.Days;
using Skillet.Restaurants.Recipes.Schedules;
using Skillet.Screens;
using static Skillet.Economy.LocationMapPoint;

namespace Skillet.Tests.Game.Screens;

public class DayEndTests
{
    private static StatisticsManager Statistics => StatisticsManager.Instance;

    /// <summary>Ends a day of two very happy guests: 20 gems or 200 coins.</summary>
    private static T EndDay<T>(Pilot game, ScreenType type)
        where T : DayEndScreen
    {
        // Results are stored before the screen is shown, because the reward is worked out from
        // them. Waiting for noButton means that callers get a screen that already accepts clicks.
        game.Wait(3);
        DayProgressController.SetLevelResultData(1, DayProgressController.LevelResultData.Default);
        DayProgressController.SetLevelResultData(0, DayProgressController.LevelResultData.Default);
        GUIManager.ShowScreen(type);
        var screen = game.WaitForScreen<T>();
        game.WaitUntil(() => Pilot.CanClick(screen.noButton.button));
        return screen;
    }

    // An event day whose only prize is a tableware pack.
    private static DayResultScreenEvent EndTablewareEventDay(Pilot game)
    {
        // Only the events' own lists are filtered. The default and consumable lists stay as they
        // are.
        foreach (var info in DayRecipeManager.Instance.dayEventInfos)
            info.rewardItems.RemoveAll(item => item is not TablewarePackShopItem);
        return EndDay<DayResultScreenEvent>(game, ScreenType.DayResultEvent);
    }

    /// <summary>
    /// The map is spawned before it is initialized, and the wait after Show lets its animation
    /// finish, so callers see the final states.
    /// </summary>
    private static LocationMap ShowMap(Pilot game)
    {
        var canvas = Widgets.ScreenCanvas("Map");
        var map = LocationMapTemplates.Map(canvas);
        canvas.Spawn();
        map.Initialize();
        map.Show();
        game.Wait(2);
        return map;
    }

    /// <summary>
    /// The bonus triples the reward: 20 gems become 60, and 200 coins become 600.
    /// </summary>
    [Theory]
    [InlineData("Gems", false, 20, 0)]
    [InlineData("Gems", true, 60, 0)]
    [InlineData("Coins", true, 0, 600)]
    public void TheDayPaysOnceAndLeadsToTheNext(string currency, bool takesBonus, int gems, int coins)
    {
        using var game = RealGame.Start(level: 2, $$"""{ "dayResultScreenCurrencyType": "{{currency}}" }""");
        var screen = EndDay<DayResultScreen>(game, ScreenType.DayResult);
        // The position is taken once, before the first click. The second click lands on the same
        // spot whatever is there by then, as a hasty double tap would, and must neither pay again
        // nor skip a day.
        var point = Pilot.ScreenPoint((takesBonus ? screen.collectXButton : screen.noButton).Transform);
        game.Click(point);
        game.Click(point);

        game.WaitForScreen<CustomerScreen>();
        Assert.Equal(
            (gems, coins, 3),
            (Statistics.GemsCount.Value, Statistics.CoinsCount.Value, Statistics.CurrentLevelNumber.Value)
        );
    }

    [Fact]
    public void AnAdvertisementClosedEarlyLeavesThePlainReward()
    {
        using var game = RealGame.Start(level: 2);
        var screen = EndDay<DayResultScreen>(game, ScreenType.DayResult);
        game.Click(screen.collectXButton.button);
        // The advertisement is closed after 1.2 seconds, which is too soon to earn the bonus. The
        // plain button must still work afterwards and pay 20, not 60.
        game.Wait(1.2f);
        game.Click(World.Find<KitchenBreakCard>()!.closeButton);
        game.Wait(1);
        game.Click(screen.noButton.button);

        game.WaitForScreen<CustomerScreen>();
        Assert.Equal(20, Statistics.GemsCount.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEventDayPaysItsRewardWithThePrizeOrWhenNoneIsLeft(bool hasPrize)
    {
        using var game = RealGame.Start(level: 9);
        var events = DayRecipeManager.Instance;
        if (!hasPrize)
        {
            // A prize can come from three places, so all of them are emptied; otherwise a default
            // or consumable item would step in.
            events.dayEventInfos.ForEach(info => info.rewardItems = []);
            (events.defaultRewardItems, events.consumableRewardItems) = ([], []);
        }
        var screen = EndDay<DayResultScreenEvent>(game, ScreenType.DayResultEvent);
        new AutoPlayer(game, new()).PlayUntil(() => Statistics.CurrentLevelNumber.Value == 10);
        game.Wait(1);

        // The pattern is false for a missing prize as well as for one that was not opened. The 20
        // gems are due in both cases.
        Assert.Equal((hasPrize, 20), (screen.Prize is { IsOpen: true }, Statistics.GemsCount.Value));
        // A lock left in this collection would keep the next day from taking input.
        Assert.Empty(GUIManager.DisablesInput);
    }

    [Fact]
    public void AnEventDayCanGiveATablewarePackThatIsEquipped()
    {
        using var game = RealGame.Start(level: 9);
        var screen = EndTablewareEventDay(game);
        Assert.Equal(("Sprinkle", "Tableware"), (screen.rewardName.nameLabel.text, screen.rewardName.kindLabel.text));
        new AutoPlayer(game, new()).PlayUntil(() => Statistics.CurrentLevelNumber.Value == 10);
        game.Wait(1);

        var pack = Assert.IsType<TablewarePackShopItem>(screen.Prize);
        Assert.True(pack.IsOpen);
        // Owning the pack is not enough; it must also be the one in use.
        Assert.Equal(pack, ShopManager.Instance.EquippedItem(ItemType.TablewarePack));
    }

    [Fact]
    public void InputWaitsForBothThePrizeAndTheRewardToArrive()
    {
        using var game = RealGame.Start(level: 9);
        var screen = EndTablewareEventDay(game);
        var effects = GUIManager.Instance.screenManager;
        HashSet<(bool Prize, bool Flight)> unlocked = [];
        var (prizeSeen, flightSeen) = (false, false);
        // Looks at each step of the game, since a gap in the lock could last a single frame and be
        // over before the test looks again.
        game.Stepped += () =>
        {
            var prize = screen.collectRewardAnimation.CurrentState == MTweenState.PlayedForward;
            var flight = effects.gemsCollectEffect.IsCollecting || effects.coinsCollectEffect.IsCollecting;
            (prizeSeen, flightSeen) = (prizeSeen || prize, flightSeen || flight);
            // Records which animation was running while nothing blocked input. The pair shows in a
            // failure whether the prize, the flying currency or both were unguarded.
            if ((prize || flight) && GUIManager.DisablesInput.Count == 0)
                unlocked.Add((prize, flight));
        };

        new AutoPlayer(game, new()).PlayUntil(() => Statistics.CurrentLevelNumber.Value == 10);

        // Both animations must have been seen, or an empty set would prove nothing.
        Assert.True(prizeSeen && flightSeen);
        Assert.Empty(unlocked);
    }

    [Fact]
    public void TheHubStaysShutWhenABossFollowsAnEventDay()
    {
        using var game = RealGame.Start(level: 10);
        EndDay<DayResultScreenEvent>(game, ScreenType.DayResultEvent);
        new AutoPlayer(game, new()).PlayUntil(() => Statistics.CurrentLevelNumber.Value == 11);
        // Leaves time for a late screen change, so the check sees where the game settles.
        game.Wait(5);

        Assert.IsType<ShowdownStartScreen>(GUIManager.Instance.screenManager.ActualScreen);
    }

    [Fact]
    public void TheMapMarksWhatIsSpecialAndTakesOneStep()
    {
        using var game = RealGame.Start(level: 3);
        var map = ShowMap(game);

        Assert.Equal(
            [PointType.Empty, PointType.Mechanics, PointType.Event, PointType.Boss],
            [
                map.Points[0].CurrentType,
                map.Points[2].CurrentType,
                map.Points[7].CurrentType,
                map.Points[^1].CurrentType,
            ]
        );
        // The range ends before index 6, so it covers points 3, 4 and 5: one behind, one being
        // reached and one ahead. The road is filled as far as point 4.
        Assert.Equal(
            [PointState.Passed, PointState.ReadyToPass, PointState.None],
            map.Points[3..6].Select(point => point.CurrentState)
        );
        Assert.Equal(map.FillSpline.GetPositionFactor(4, map.Points.Count), map.FillSpline.FillValue, 0.001f);
    }

    [Fact]
    public void OnADayThatIsLeftOffTheMapTheWholeRoadIsDone()
    {
        using var game = RealGame.Start();
        Statistics.CurrentLevelNumber.Value = 11;
        // Today's set is changed before the map is built, since its hub decides whether the day
        // has a place on the map. With none, the 11 points count as passed and the road is full.
        RecipeManager.Instance.CalculateCurrentRecipeData(out _, out var today, out _);
        ((RecipeRandomDaySet)today).hubType = HubType.Default;
        var map = ShowMap(game);

        Assert.Equal(Enumerable.Repeat(PointState.Passed, 11), map.Points.Select(point => point.CurrentState));
        Assert.Equal(1, map.FillSpline.FillValue);
    }

    [Fact]
    public void TheNewLocationIsEnteredOnce()
    {
        using var game = RealGame.Start();
        Statistics.CurrentLevelNumber.Value = 11;
        game.Wait(3);
        GUIManager.ShowScreen(ScreenType.NewLocation);
        var go = game.WaitForScreen<NewLocationScreen>().continueButton.button;
        game.WaitUntil(() => Pilot.CanClick(go));
        // Raising the event directly skips the pointer checks, so both presses reach the handler.
        // The level must go from 11 to 12, not 13.
        go.OnClick.Raise();
        go.OnClick.Raise();
        game.Wait(4);

        Assert.Equal((12, HubType.Beach), (Statistics.CurrentLevelNumber.Value, RealGame.Restaurant.HubScene!.hubType));
    }
}
