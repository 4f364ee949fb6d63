/*
 * Plays the food decoration stage on a salad, from picking a dispenser to the dish leaving with
 * its rating. OpenSalad orders the rack and opens the stage, Spread picks a dispenser and pours or
 * shakes it, and Finish leaves through the panel's button. Stage, Rating and Panel look up the
 * live scene on each use, so they work only after the stage has been opened.
 */
using Skillet.Harness.Stages;
using Skillet.Stages.Decoration;
using Skillet.Stages.Decoration.Dispensers;
using Skillet.Stages.Decoration.Items;
using Skillet.Stages.Decoration.Panels;
using Skillet.Stages.Decoration.Sauces;
using Skillet.Stages.Decoration.Shakers;
using static Skillet.Stages.Decoration.SaladDecorationType;
using Kind = Skillet.Restaurants.IngredientType;

namespace Skillet.Tests.Game.Stages.Decoration;

public class DecorationStageTests
{
    private static FoodDecorationLevelStage Stage => World.Find<FoodDecorationLevelStage>()!;
    private static FoodDecorationLevelStageRating Rating => (FoodDecorationLevelStageRating)Stage.Rating!;
    private static UIDecorationLevelStage Panel =>
        World.FindAll<UIDecorationLevelStage>().Single(panel => panel.StageType == Stage.StageType);

    [Theory]
    [InlineData("DownAndUp", "Default")]
    [InlineData("Down", "New")]
    [InlineData("DownAndSwipe", "Default")]
    public void SauceAndToppingsReachTheCustomerWhereTheyLanded(string selection, string mover)
    {
        using var game = OpenSalad(
            $$"""{ "decorationSelectionType": "{{selection}}", "sauceMoverType": "{{mover}}" }"""
        );
        var dish = Stage.tablewareContainer!;
        Spread(game, Kind.Ketchup, seconds: 2);
        Spread(game, Kind.Salt, seconds: 2);
        // Places are kept relative to the dish, since the dish travels away later and only the
        // offset shows whether a bit stayed where it landed.
        var landed = dish
            .Object.GetAllInChildren<SauceComponent>()
            .Concat<Component>(dish.Object.GetAllInChildren<ShakerParticle>())
            .Select(bit => (bit.Transform, Place: bit.Transform.Position - dish.Transform.Position))
            .ToList();
        Assert.InRange(landed.Count, 80, 200);
        Assert.All(landed, bit => Assert.InRange(bit.Place.Y, 0, 6));

        Finish(game);
        game.WaitUntil(() => dish.Transform.Position.X > 11);

        Assert.All(
            landed,
            bit =>
                Assert.InRange(Vector3.Distance(bit.Place, bit.Transform.Position - dish.Transform.Position), 0, 0.01f)
        );
        // The bits travel with the dish, but no dispenser may be carried off with it.
        Assert.Empty(dish.Object.GetAllInChildren<BaseFoodDecorationContainer>());
    }

    /// <summary>
    /// The bonus is 0.03 however many suit, and the penalty 0.1: 0.5 becomes 0.53, or 0.43 with
    /// sprinkles. The last row shows the order: 1 plus the bonus is capped at 1, then drops to 0.9.
    /// Taking the penalty first would give 0.93.
    /// </summary>
    [Theory]
    [InlineData(0.5f, new[] { Kind.Ketchup, Kind.Salt }, 0.53f)]
    [InlineData(0.5f, new[] { Kind.Sprinkles }, 0.43f)]
    [InlineData(1, new[] { Kind.Sprinkles, Kind.Ketchup }, 0.9f)]
    public void OneBonusIsAddedBeforeOnePenaltyIsTaken(float before, Kind[] used, float after)
    {
        using var game = OpenSalad();
        Stage.Level.LevelResult = before;
        foreach (var kind in used)
            Spread(game, kind);

        game.Click(Panel.nextStageButton!.button);

        Assert.Equal(after, Stage.Level.LevelResult, 1e-4f);
        Assert.Equal(
            after < before ? [LevelStageNegativeRatingType.IncompatibleFoodDecoration] : [],
            Rating.NegativeRatingTypes
        );
        Assert.All(Rating.IncompatiblePairs, pair => Assert.True(pair.Contains(Kind.Sprinkles)));
    }

    [Fact]
    public void ThePremiumDecorationNeedsAWholeBreakAndThenErasesEveryFault()
    {
        using var game = OpenSalad();
        Stage.Level.LevelResult = 0.2f;
        Spread(game, Kind.Sprinkles);
        game.Click(Panel.premiumDecorationButton!.button);
        game.Wait(0.5f);
        // Closing the card early must neither unlock the bacon nor take away the dispenser in
        // hand.
        game.Click(World.Find<KitchenBreakCard>()!.closeButton);
        game.Wait(1);
        Assert.False(Item(Kind.Bacon).IsPurchased);
        Assert.Same(Item(Kind.Sprinkles), Stage.CurrentDecoration);

        game.Click(Panel.premiumDecorationButton.button);
        game.WaitUntil(() => Stage.CurrentDecoration == Item(Kind.Bacon));
        Spread(game, Kind.Bacon);
        Assert.False(Pilot.CanClick(Panel.premiumDecorationButton.button));
        Finish(game);

        // The level started at 0.2 and the sprinkles were a fault, so a result this high shows
        // that the premium decoration outweighs both.
        Assert.InRange(Stage.Level.LevelResult, 0.94f, 1);
        Assert.Empty(Rating.NegativeRatingTypes);
        Assert.Equal([Kind.Bacon], Rating.UsedPremiumDecorations);
    }

    [Fact]
    public void WhileADispenserFliesInNothingIsUnlockedAndTheExitWaitsForIt()
    {
        using var game = OpenSalad(debug: true);
        game.Pick(Item(Kind.Ketchup));
        // Five steps leave the dispenser still on its way in when the purchase and the exit are
        // asked for.
        game.Step(5);

        Stage.TryPurchasePremiumDecoration();
        game.Step(3);
        Stage.Skip();
        game.WaitUntil(() => Stage.Level.CurrentState.CurrentValue == Level.State.Finish, seconds: 3);

        Assert.False(Item(Kind.Bacon).IsPurchased);
        // The level may finish only once the dispenser has been put back, so its state is checked
        // after the wait.
        Assert.Equal(FoodDecorationState.Inactive, Item(Kind.Ketchup).CurrentState);
    }

    /// <summary>
    /// A tap may drift a little, 55 but not 65. A swipe must rise far enough, 121 but not 115, and
    /// a dip of 25 beforehand spoils even a rise of 200.
    /// </summary>
    [Theory]
    [InlineData("DownAndUp", 55, 0, true)]
    [InlineData("DownAndUp", 65, 0, false)]
    [InlineData("DownAndSwipe", 121, 0, true)]
    [InlineData("DownAndSwipe", 115, 0, false)]
    [InlineData("DownAndSwipe", 200, 25, false)]
    public void AGestureMustKeepToItsLimits(string selection, float rise, float dipBefore, bool picks)
    {
        using var game = OpenSalad($$"""{ "decorationSelectionType": "{{selection}}" }""");
        var point = DecorationGestures.PointOf(Item(Kind.Ketchup));

        game.Press(point);
        game.MoveTo(point - new Vector2(0, dipBefore));
        game.MoveTo(point + new Vector2(0, rise), 0.1f);
        game.Release();
        game.Step(2);

        Assert.Equal(picks, Stage.CurrentDecoration is not null);
    }

    [Fact]
    public void ASwipeAfterAPressThatMissesTakesWhatTheFirstPressChose()
    {
        using var game = OpenSalad("""{ "decorationSelectionType": "DownAndSwipe" }""");
        var picker = Assert.Single(Stage.Level.PlayerController.Interactables);
        var miss = new Vector2(10, 10);

        // The picker is called directly because two presses without a release between them are
        // needed. The second hits nothing and must leave the choice alone, while the swipe of 130
        // is measured from it.
        picker.PointerDown(DecorationGestures.PointOf(Item(Kind.Ketchup)));
        picker.PointerDown(miss);
        picker.Drag(miss + new Vector2(0, 130));
        game.Step(2);

        Assert.Same(Item(Kind.Ketchup), Stage.CurrentDecoration);
    }

    [Fact]
    public void SauceBesideTheDishDrainsAwayAndABottleRunsDry()
    {
        using var game = OpenSalad();
        Spread(game, Kind.Ketchup);
        var bottle = (SauceContainer)Item(Kind.Ketchup).Container;

        game.Drag(new(100, 800), new(700, 800), seconds: 7);
        game.Wait(2);

        Assert.Equal((100, false), (bottle.SpentCount, bottle.IsInTargetArea));
        // Fewer bits remain than the 100 spent, because those that fell beside the dish are
        // removed.
        Assert.InRange(World.FindAll<SauceComponent>().Count, 10, 80);
        Assert.All(
            World.FindAll<SauceLine>(),
            line => Assert.True(line.Transform.IsUnder(Stage.tablewareContainer!.Transform))
        );
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void OnlyAPlayerWhoHasDecoratedBeforeIsOfferedATrapAndMayLeaveAtOnce(bool isPractised, int traps)
    {
        using var game = RealGame.Start(prepare: () =>
        {
            StatisticsManager.Instance.WasDecorationTutorialShown.Value = isPractised;
            // Three places plus the premium bacon make four. A newcomer gets ketchup, salt and
            // pepper; a practised player gets one of the two traps in place of one of them.
            SaladBar.Order([Sprinkles, Hearts, Ketchup, Salt, Pepper], Bacon);
        });
        SaladBar.Open(game);
        game.Wait(2.5f);

        Assert.Equal(4, Stage.Decorations.Count);
        Assert.Equal(traps, Stage.Decorations.Count(item => item.ingredientType is Kind.Sprinkles or Kind.Hearts));
        Assert.Equal(isPractised, Pilot.CanClick(Panel.nextStageButton!.button));
    }

    [Fact]
    public void ARackShortOfWhatSuitsTheDishIsFilledFromTheRestWithAWarning()
    {
        using var game = OpenSalad();

        // Only ketchup and salt suit the salad, which leaves one of three places open; sprinkles
        // fill it and the warning gives the number missing.
        Assert.Equal(
            [Kind.Ketchup, Kind.Salt, Kind.Sprinkles],
            Stage.Decorations.Select(item => item.ingredientType).Where(kind => kind != Kind.Bacon).Order()
        );
        var note = Assert.Single(game.Logged, entry => entry.Message.StartsWith("NO "));
        Assert.Equal((LogLevel.Warning, "NO 1 DECORATION(S)"), (note.Level, note.Message));
    }

    private static Pilot OpenSalad(string? settings = null, bool debug = false)
    {
        var game = RealGame.Start(
            settings: settings,
            debug: debug,
            prepare: () => SaladBar.Order([Ketchup, Salt, Sprinkles], Bacon)
        );
        SaladBar.Open(game);
        game.Wait(0.5f);
        return game;
    }

    /// <summary>
    /// Throws unless the kind is on the rack exactly once, so a test can't go on with a missing
    /// dispenser.
    /// </summary>
    private static BaseFoodDecorationWithContainer Item(Kind kind) =>
        (BaseFoodDecorationWithContainer)Stage.Decorations.Single(item => item.ingredientType == kind);

    /// <summary>
    /// Picks the dispenser only if it isn't already in hand. The first wait lets it arrive before
    /// the finger moves, and the last lets the bits land before a test counts them.
    /// </summary>
    private static void Spread(Pilot game, Kind kind, float seconds = 0.4f)
    {
        if (Stage.CurrentDecoration != Item(kind))
            game.Pick(Item(kind));
        game.Wait(1);
        game.StartSpreading(Item(kind).Container, seconds, reach: seconds * 1.5f);
        game.Release();
        game.Wait(1);
    }

    private static void Finish(Pilot game)
    {
        game.Click(Panel.nextStageButton!.button);
        game.WaitUntil(() => Stage.Level.CurrentState.CurrentValue == Level.State.Finish);
    }
}
