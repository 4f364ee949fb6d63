/*
 * Follows orders through the restaurant: the customer comes, cooking starts, the stages are
 * skipped, the dish is served, and coins, day record, screens and analytics are compared. Each
 * test opens the game with PlainRestaurant.Open at a saved level number, and a prepare action sets
 * up data that must exist before loading. Level numbers count from 0 in the code and the save, but
 * from 1 in analytics. CreateNextLevel moves to the following order without cooking, which lets
 * tests reach day changes and special customers quickly.
 */
using Skillet.Restaurants.Days;
using Skillet.Restaurants.Ratings;
using Skillet.Screens;
using Skillet.Stages.Decoration;

namespace Skillet.Tests.Game.Restaurants;

public sealed class OrderCycleTests
{
    /// <summary>
    /// Looked up on each use, so it follows the currently open game; it can only be read after
    /// Open.
    /// </summary>
    private static Restaurant Restaurant => RealGame.Restaurant;
    private static int Coins => StatisticsManager.Instance.CoinsCount.Value;

    [Fact]
    public void AnOrderIsCookedInAFreshKitchenThenServedPaidAndRecorded()
    {
        using var game = PlainRestaurant.Open(level: 2);
        // The level that stands in the restaurant before cooking is just scenery. Starting the
        // order must destroy it and build another.
        var backdrop = Restaurant.CurrentLevel.Value!;

        var level = game.StartCooking();
        Assert.True(backdrop.IsDestroyed);
        // Set before the stages are skipped, because the reward is added to the recipe's own when
        // the order is paid.
        level.CoinsReward = 7;
        game.SkipEveryStage();
        game.Wait(2);

        // Level 2 is the third order of the first day, so its result has index 2.
        var order = DayProgressController.GetDayProgressData().levelResultDatas[2];
        Assert.Equal(ScreenType.DefaultResultScreen, RealGame.Screen!.currentScreenType);
        Assert.Equal(level.CurrentRecipe.GetReward(order.customerReactionType) + 7, Coins);
        Assert.Equal(Coins, order.coinsReward);
        // The served dish stands at x = 13: the serving spot at 12 plus its own offset of 1. Two
        // decimals are compared.
        Assert.Equal(
            12,
            level.CurrentLevelStages[^1].tablewareContainer!.Transform.Position.X - PlainRestaurant.DishOffset.X,
            2
        );
        Assert.Equal(
            ["level_started(3)", $"soft_income({Coins}, 0, level_finish)", "level_completed(3, 0)"],
            game.Analytics().Where(line => line.StartsWith("level_") || line.StartsWith("soft_"))
        );
        // Nothing that locked input during the transition or the serving may still hold its lock.
        Assert.Empty(GUIManager.DisablesInput);
    }

    /// <summary>
    /// The second click comes before the transition has led to the game screen. It must not start
    /// another level, so level_started(1) may appear only once.
    /// </summary>
    [Fact]
    public void TwoQuickClicksOnStartBeginOneLevelBehindALockedTransition()
    {
        using var game = PlainRestaurant.Open();
        var start = game.WaitForScreen<CustomerScreen>().CurrentStartButton.button;

        game.Click(start);
        game.Click(game.Position);
        // The restaurant itself is the holder of the lock during the transition, and it must have
        // let go once the game screen is up.
        game.WaitUntil(() => GUIManager.DisablesInput.Contains(Restaurant));
        game.WaitForScreen<GameScreen>();

        Assert.Single(game.Analytics(), "level_started(1)");
        Assert.DoesNotContain(Restaurant, GUIManager.DisablesInput);
    }

    [Fact]
    public void ADrinkFromTheMachineStartsWithoutATransition()
    {
        // The order has to be forced in prepare, before the restaurant opens and picks its first
        // recipe.
        using var game = PlainRestaurant.Open(prepare: () =>
            Orders.Force(RecipeResultType.Drink, "DrinkMachine", "Clean")
        );
        // Checked on each step from before the start, so even a short fade or a brief lock by the
        // restaurant fails the test.
        game.Stepped += () =>
            Assert.False(
                GUIManager.Instance.screenManager.fadeObject.IsActive || GUIManager.DisablesInput.Contains(Restaurant)
            );

        Assert.Equal(Level.State.GamePlay, game.StartCooking().CurrentState.CurrentValue);
    }

    [Fact]
    public void AStartAskedForBetweenTwoCustomersWaitsForTheSecond()
    {
        using var game = PlainRestaurant.Open();
        game.Wait(2);

        // Creating the next level leaves a moment without a customer. A start requested then must
        // be kept, not dropped, and must apply to the new order, level 1, reported as 2.
        GameManager.Instance.CreateNextLevel();
        Assert.Null(Restaurant.customerController.CurrentCustomer);
        Restaurant.StartCooking();

        game.WaitForScreen<GameScreen>();
        Assert.Single(game.Analytics(), "level_started(2)");
    }

    /// <summary>
    /// The row gives the order just served, not the coming one. After level 1 the
    /// useNewRewardIngredients setting chooses between the two ingredient screens, and after level
    /// 4 the reward customer comes.
    /// </summary>
    [Theory]
    [InlineData(0, null, ScreenType.CustomerScreen)]
    [InlineData(1, null, ScreenType.GetIngredientScreen)]
    [InlineData(1, """{"useNewRewardIngredients": false}""", ScreenType.RewardIngredientsScreen)]
    [InlineData(4, null, ScreenType.RewardCustomer)]
    public void TheOrderJustServedDecidesWhoComesNext(int level, string? settings, ScreenType next)
    {
        using var game = PlainRestaurant.Open(level, settings);
        Assert.IsType<CustomerScreen>(RealGame.Screen);

        // Removes the present customer at once, so that the one found at the end must be the new
        // one.
        Restaurant.customerController.HideCustomer(immediately: true);
        GameManager.Instance.CreateNextLevel();
        game.Wait(3);

        Assert.Equal(next, RealGame.Screen!.currentScreenType);
        Assert.NotNull(Restaurant.customerController.CurrentCustomer);
    }

    [Fact]
    public void TheLastOrderComesAgainInPlaceOfAnOrderPastIt()
    {
        using var game = PlainRestaurant.Open(StatisticsManager.LastLevelNumber);

        // Done twice, because the order that replaces one past the end must itself be repeatable.
        // The number is read from the store to show that the saved value stays in range too.
        for (var i = 0; i < 2; i++)
        {
            Restaurant.customerController.HideCustomer(immediately: true);
            GameManager.Instance.CreateNextLevel();
            game.Wait(3);
        }

        Assert.Equal(StatisticsManager.LastLevelNumber, game.Host.Store.GetInt("current_level_number"));
        Assert.NotNull(Restaurant.customerController.CurrentCustomer);
    }

    [Fact]
    public void APremiumDecorationMakesTheResultPerfectBeforeTheCustomersWhim()
    {
        using var game = PlainRestaurant.Open();
        // Both ends of the range are -0.1, which makes the customer's random deviation fixed.
        LevelResultSettings.Instance.levelResultFault = new(-0.1f, -0.1f);
        var level = game.StartCooking();
        level.LevelResult = 0.2f;
        ((FoodDecorationLevelStageRating)level.CurrentLevelStages[^1].Rating!).UsedPremiumDecorations.Add(
            IngredientType.Tomato
        );

        game.SkipEveryStage();

        // The premium decoration lifts 0.2 to 1, then the whim takes off 0.1, giving 0.9. In the
        // opposite order the result would be 1.
        Assert.Equal(0.9f, level.LevelResult, 4);
    }

    [Fact]
    public void ATakeawayLeavesWithTheCustomerAndDoesNotShiftTheServingSpot()
    {
        using var game = PlainRestaurant.Open(isTakeaway: true);
        // Taken before cooking, as the dish's offset must not move the spot when the box goes to
        // the customer instead.
        var spot = Restaurant.resultTablewareContainerTransform.Position;
        var box = game.StartCooking().CurrentLevelStages[^1].tablewareContainer!;

        game.SkipEveryStage();
        game.WaitUntil(() => box.Transform.IsUnder(Restaurant.customerController.CurrentCustomer!.Transform));

        Assert.Equal(spot, Restaurant.resultTablewareContainerTransform.Position);
    }

    [Fact]
    public void OnABossDayTheDishIsPaidForButGoesToTheShowdown()
    {
        // Level 11 opens on the showdown screen, so cooking is started on the restaurant directly
        // and the boss transition is awaited in place of the usual one.
        using var game = PlainRestaurant.Open(level: 11);
        Assert.Equal(ScreenType.ShowdownStart, RealGame.Screen!.currentScreenType);

        Restaurant.StartCooking();
        game.WaitUntil(() => GUIManager.Instance.screenManager.bossTransitionObject.IsActive);
        game.SkipEveryStage();
        game.WaitUntil(() => RealGame.Screen!.currentScreenType == ScreenType.BossCustomerResult);

        var dish = Restaurant.CurrentLevel.Value!.CurrentLevelStages[^1].tablewareContainer!;
        // The very dish that was cooked must end up on the wheel cart, not a copy.
        Assert.Same(dish.Transform, ((BossHubScene)Restaurant.HubScene!).wheelCart.PlayerDish);
        Assert.Equal(BackgroundMusicController.MusicType.Boss, BackgroundMusicController.Instance.CurrentMusicType);
        Assert.True(Coins > 0);
    }

    /// <summary>
    /// Going from level 2 to 3 crosses into the second day. The record is emptied, while the hub
    /// object is kept because the new day's hub has the same type.
    /// </summary>
    [Fact]
    public void ANewDayClearsTheDaysResultsAndKeepsAHubOfTheSameType()
    {
        using var game = PlainRestaurant.Open(level: 2);
        var hub = Restaurant.HubScene;
        DayProgressController.SetLevelResultData(2, new() { coinsReward = 5 });

        GameManager.Instance.CreateNextLevel();

        Assert.Empty(DayProgressController.GetDayProgressData().levelResultDatas);
        Assert.Same(hub, Restaurant.HubScene);
    }

    // The day's record tells whether the order of the saved level number was served before the game was closed. If
    // it was, the game goes on after it: at the next order, or at the result of the day that it ended.
    [Theory]
    [InlineData(0, 1, 1, ScreenType.CustomerScreen)]
    [InlineData(1, 2, 2, ScreenType.GetIngredientScreen)]
    [InlineData(2, 3, 2, ScreenType.DayResult)]
    [InlineData(2, 2, 2, ScreenType.CustomerScreen)]
    [InlineData(3, 4, 3, ScreenType.CustomerScreen)]
    public void AnOrderServedBeforeTheGameWasClosedIsNotCookedAgain(
        int level,
        int recorded,
        int reopenedAt,
        ScreenType screen
    )
    {
        // A record of n entries covers indices 0 to n - 1. At level 1, two entries include index
        // 1, so the game reopens at level 2. At level 2, three entries mean the day is over and
        // the number stays, whereas two leave that order to be cooked. At level 3, four entries
        // don't move the game on.
        using var game = PlainRestaurant.Open(
            level,
            prepare: () =>
                DayProgressController.SaveDayProgressData(
                    new() { levelResultDatas = [.. Enumerable.Range(0, recorded).Select(_ => Paid(40))] }
                )
        );
        // Moving on after reopening must not pay for the recorded order again, so the coins are
        // compared a second later.
        var before = Coins;
        game.Wait(1);

        Assert.Equal(
            (reopenedAt, screen, before),
            (StatisticsManager.Instance.CurrentLevelNumber.Value, RealGame.Screen!.currentScreenType, Coins)
        );
        if (screen != ScreenType.CustomerScreen)
            return;
        game.StartCooking();
        game.SkipEveryStage();
        var record = DayProgressController.GetDayProgressData().levelResultDatas;
        // The last entry must hold what this order has just earned, not the 40 prepared for the
        // earlier ones.
        Assert.Equal(Coins - before, record[^1].coinsReward);
        Assert.True(Coins > before);
    }

    [Fact]
    public void TheDaysRecordIsClearedAsTheLevelMovesIntoANewDayEvenBeforeTheOrderCustomer()
    {
        // Makes a reward customer come after level 2, in between the two days. The record has to
        // be cleared when the level number changes, without waiting for the next ordering
        // customer.
        using var game = PlainRestaurant.Open(level: 2);
        ((RecipeBase)Restaurant.CurrentLevel.Value!.CurrentRecipe).showRewardCustomer = true;
        DayProgressController.SetLevelResultData(2, Paid(5));

        GameManager.Instance.CreateNextLevel();

        Assert.Equal(ScreenType.RewardCustomer, RealGame.Screen!.currentScreenType);
        Assert.Empty(DayProgressController.GetDayProgressData().levelResultDatas);
    }

    private static DayProgressController.LevelResultData Paid(int coins) =>
        new() { customerReactionType = CustomerReactionType.Happy, coinsReward = coins };

    /// <summary>
    /// Going back from level 0 stays at 0. Each pantry entry's order value equals its position in
    /// the queue, counted from 0 without gaps.
    /// </summary>
    [Fact]
    public void TheFirstLaunchStocksThePantryInOrderAndTheLevelNeverGoesBelowZero()
    {
        using var game = PlainRestaurant.Open();

        GameManager.Instance.CreatePrevLevel();

        Assert.Equal(0, StatisticsManager.Instance.CurrentLevelNumber.Value);
        Assert.True(SerializedIngredientsQueue.TryDeserialize(out var pantry));
        Assert.Equal(
            [IngredientType.Tomato, IngredientType.Cucumber],
            pantry.queue.Take(2).Select(entry => entry.type)
        );
        Assert.Equal(Enumerable.Range(0, pantry.queue.Count), pantry.queue.Select(entry => entry.order));
    }

    [Fact]
    public void AfterADaysResultTheMenuAndItsEventWaitUntilThePlayerIsBackFromTheHub()
    {
        using var game = PlainRestaurant.Open(level: 6);
        GUIManager.ShowScreen(ScreenType.DayResult);
        game.Wait(1);

        // Set by hand, since the day result screen here is a blank one. The flag is what makes the
        // menu wait, and it must be reset once the player returns.
        DayResultScreen.isDayResultScreenShown = true;
        GameManager.Instance.CreateNextLevel();
        Restaurant.ShowHub();
        game.WaitUntil(() => PopupManager.Instance.ActivePopups.Count > 0);
        // The customer screen already exists while the hub is open but is inactive, and only the
        // hub's popup may show. The event popup follows after HideHub.
        var menu = game.WaitForScreen<CustomerScreen>();
        Assert.False(menu.Object.IsActive);
        Assert.Equal(PopupType.HubNew, Assert.Single(PopupManager.Instance.ActivePopups).type);

        Restaurant.HideHub();
        game.WaitUntil(() => menu.Object.IsActive);
        Assert.Equal(PopupType.Event, Assert.Single(PopupManager.Instance.ActivePopups).type);
        Assert.False(DayResultScreen.isDayResultScreenShown);
        game.WaitUntil(() => Pilot.CanClick(menu.startButtonEvent.button));
    }
}
