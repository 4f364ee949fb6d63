/*
 * Plays the frying pan stage with its four strategies, well, badly or not at all, and checks the
 * food, the rating, the clock and the hints. Order forces a hot dish with the given stages, and
 * Reach plays on until the pan; from there a test either leaves the rest to AutoPlayer or presses
 * at Thumb itself. Penalties are checked by noting the level result on arrival and comparing it
 * once the stage is finished. Food and AssertLiesIn give the tests the pieces and the check that
 * they are inside a vessel.
 */
using Skillet.Content.Restaurants.Recipes;
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying;
using Skillet.Stages.Frying.Pans;

namespace Skillet.Tests.Game.Stages.Frying.Pans;

public sealed class FryingPanStageTests
{
    /// <summary>
    /// A point on the screen away from its edges, where the tests hold or tap as a player's thumb
    /// would.
    /// </summary>
    private static readonly Vector2 Thumb = new(600, 400);

    // Each order stands alone, so each is a case of its own and they run side by side.
    public static MatrixTheoryData<PlayStyle, string> EveryStrategyPlayedBadly =>
        new(
            [PlayStyle.Sloppy, PlayStyle.Skip, PlayStyle.Monkey],
            ["HoldToFry", "FryToPrompts", "FryToSwings", "FryToBar"]
        );

    [Theory]
    [InlineData("HoldToFry")]
    [InlineData("FryToPrompts")]
    [InlineData("FryToSwings")]
    [InlineData("FryToBar")]
    public void GoodPlayBrownsEveryPieceAndBringsItToThePlate(string strategy)
    {
        using var game = Order("Fridge", "ChopFine", strategy, "Plate", "SeasonHotDish");
        var player = new AutoPlayer(game, new());
        var stage = player.PlayUntil<FryingPanLevelStage>();
        // Noted on arrival, so that what earlier stages did to the result does not count; being
        // equal afterwards means good play cost nothing.
        var before = stage.Level.LevelResult;

        player.PlayUntil(() => stage.IsFinished);
        Assert.Equal(before, stage.Level.LevelResult);
        Assert.All(Food, piece => AssertLiesIn(stage.tablewareContainer!, piece));

        // The food is first checked in the pan's own vessel; these seconds let it travel to the
        // next one, where it is checked again.
        game.Wait(4);
        Assert.All(
            Food,
            piece =>
            {
                Assert.Equal(1, piece.Object.Require<Grillable>().CurrentGrillPower);
                AssertLiesIn(stage.NextStage!.tablewareContainer!, piece);
            }
        );
    }

    /// <summary>
    /// Three styles times four strategies make twelve cases. A strategy may slow the clock while it
    /// runs, so the time scale has to be back at 1 however clumsily it was ended.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryStrategyPlayedBadly))]
    public void EveryStrategyEndsAtFullSpeedHoweverItIsPlayed(PlayStyle style, string strategy)
    {
        using var game = Order("Fridge", "ChopFine", strategy, "Plate", "SeasonHotDish");
        new AutoPlayer(game, new() { Style = style }).Cook();
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData("HoldToFry")]
    [InlineData("FryToPrompts")]
    public void AHintLongerThanTheScreenIsWideBreaksIntoEvenLinesThatFit(string strategy)
    {
        using var game = Order("Fridge", strategy, "Plate");
        Reach(game);
        var panel = World.Find<UIFryingPanLevelStage>()!;
        var hint = strategy == "HoldToFry" ? panel.holdHint : panel.promptsHint;
        var words = hint.Object.GetInChildren<Text>()!;
        // The hint gets its words some time after the stage is reached, and measuring before that
        // would measure nothing.
        game.WaitUntil(() => words.text != "", what: "the hint's words");

        // Makes sure that the text really is too wide for one line; otherwise the two lines below
        // would not be needed.
        Assert.True(words.PreferredWidth > Canvas.Size.X, words.text);
        // Measure works for a font size of 1, so the result is multiplied by the size in use.
        var widths = words.Lines.Select(line => words.font!.Measure(line) * words.fontSize).ToList();
        Assert.Equal(2, widths.Count);
        // A line of at least half the box rules out a long first line with a single word left over
        // below it.
        Assert.All(widths, width => Assert.InRange(width, words.Object.Rect.Size.X / 2, words.Object.Rect.Size.X));
        Assert.InRange(words.Object.Rect.ScreenBounds.Min.X, 0, Canvas.Size.X / 2);
        Assert.InRange(words.Object.Rect.ScreenBounds.Max.X, Canvas.Size.X / 2, Canvas.Size.X);
    }

    [Fact]
    public void HoldingForEverBurnsTheFoodAndIsComplainedAbout()
    {
        using var game = Order("Fridge", "HoldToFry", "Plate");
        var stage = Reach(game);
        var before = stage.Level.LevelResult;

        // The finger is not lifted again in this test, so the stage has to end by burning and not
        // by a release.
        game.Press(Thumb);
        game.WaitUntil(() => stage.IsFinished);

        // Burning costs one penalty in all, however long the finger stays down after it.
        Assert.Equal(before - stage.RecipeStage.misconductPenalty, stage.Level.LevelResult, 1e-4f);
        Assert.Contains(LevelStageNegativeRatingType.FryingQte, stage.Rating!.NegativeRatingTypes);
        Assert.All(
            Food,
            piece => Assert.Equal(1, piece.Object.Require<MeshRenderer>().Properties.GetFloat(Grillable.OverfriedPower))
        );

        // The finger had tilted the pan, and the surroundings against it.
        var surroundings = stage.panController.pan.levelTransform;
        // The tilt is still there at the moment the stage finishes and must then go back by itself
        // within half a second, although the finger is still down.
        Assert.True(Quaternion.Angle(surroundings.Rotation, Quaternion.Identity) > 5);
        game.Wait(0.5f);
        Assert.True(Quaternion.Angle(surroundings.Rotation, Quaternion.Identity) < 0.1f);
    }

    /// <summary>
    /// Burning takes hold at once, so that the pan does not show mid-brown food while it says "Too hot!", and the oil
    /// under it darkens with it.
    /// </summary>
    [Fact]
    public void FoodLooksBurntWhileThePanSaysSo()
    {
        using var game = Order("Fridge", "HoldToFry", "Plate");
        var stage = Reach(game);
        var oil = stage.panController.pan.oil!.Object.Require<MeshRenderer>();
        // Measures the oil's colour as the length of its red, green and blue, so white gives about
        // 1.73 and black 0. A tint set on the renderer itself hides the material's, so it is
        // looked for first.
        float Brightness() =>
            (oil.Properties.Has(Material.TintColor) ? oil.Properties : oil.material!.Properties)
                .GetColor(Material.TintColor)
                .Vector.AsVector3()
                .Length();
        // Taken before the press, as heating is what darkens the oil.
        var fresh = Brightness();

        game.Press(Thumb);
        // The bad rating is the moment at which the pan complains, so the looks are checked half a
        // second after that and not at the end of the stage.
        game.WaitUntil(() => stage.Rating!.NegativeRatingTypes.Contains(LevelStageNegativeRatingType.FryingQte));
        game.Wait(0.5f);

        Assert.All(
            Food,
            piece =>
                Assert.InRange(
                    piece.Object.Require<MeshRenderer>().Properties.GetFloat(Grillable.OverfriedPower),
                    0.6f,
                    1
                )
        );
        Assert.True(Brightness() < fresh * 0.75f, $"The oil is still {Brightness()} bright against {fresh}.");
    }

    /// <summary>
    /// Four penalties come together from one stray tap that counts, a second tap that is ignored,
    /// and three windows that pass without a tap.
    /// </summary>
    [Fact]
    public void EachMissedWindowAndEachStrayTapCostsThePenalty()
    {
        using var game = Order("Fridge", "FryToBar", "Plate");
        var stage = Reach(game);
        var before = stage.Level.LevelResult;

        game.Wait(0.2f);
        game.Click(Thumb);
        game.Click(Thumb); // Too soon after the first to count.
        game.WaitUntil(() => stage.IsFinished);

        Assert.Equal(before - 4 * stage.RecipeStage.misconductPenalty, stage.Level.LevelResult, 1e-4f);
    }

    [Fact]
    public void SkippingAPromptEndsTheSlowMotionForGood()
    {
        using var game = Order("Fridge", "FryToPrompts", "Plate", "SeasonHotDish");
        var stage = Reach(game);
        // The skip has to come while time is slowed, or there would be no slow motion to end.
        game.WaitUntil(() => Clock.TimeScale < 0.7f);

        stage.Skip();
        game.Wait(0.3f);

        // Watches for eight seconds, into the stages after the skip, and fails if the clock leaves
        // full speed even once, as a leftover tween would make it do.
        Assert.False(game.TryWaitUntil(() => Clock.TimeScale != 1, 8));
    }

    [Fact]
    public void AnEmptyTimingTableAndNoVesselToFillStillLetTheStageEnd()
    {
        using var game = RealGame.Start(prepare: () =>
        {
            Orders.Force(RecipeResultType.HotDish, "Fridge", "HoldToFry");
            // Replaces the stage's timings with an empty table. The order also ends with this
            // stage, so there is no next vessel for the food to go to.
            RecipeStages.Named<FryingPanRecipeStage>("HoldToFry").panControllerStrategyInfo = new();
        });
        var stage = Reach(game);

        game.Press(Thumb);
        game.WaitUntil(() => stage.CurrentState.CurrentValue == LevelBehaviourState.Finished);

        // With no timing to draw, the count of timings used must not move on.
        Assert.Equal(0, StatisticsManager.Instance.CurrentFryingPanQteIndex.Value);
    }

    /// <summary>
    /// Throws when there is no food, since Assert.All would pass on an empty list without checking
    /// anything. The pattern also fails on null, so both cases end in the same message.
    /// </summary>
    private static IReadOnlyList<Cuttable> Food =>
        CuttablesController.Cuttables is { Count: > 0 } food
            ? food
            : throw new InvalidOperationException("There is no food.");

    /// <summary>
    /// Works in the vessel's own space, so a moved or tilted vessel makes no difference. A centre
    /// of mass 7 from the middle passes at height 2, where the limit is 7.2, but fails at height
    /// 0.5, where it is 6.2. The piece must also be listed as the vessel's content.
    /// </summary>
    private static void AssertLiesIn(TablewareContainer vessel, Cuttable piece)
    {
        // A piece on top of the pile may lean out over the rim, but not lie beside the vessel.
        var place = vessel.objectParentTransform.InverseTransformPoint(piece.CachedRigidbody.WorldCenterOfMass);
        Assert.True(place.Y > -1.2f && place.XZ.Length() < (place.Y > 1 ? 7.2f : 6.2f), $"{piece} is at {place}.");
        Assert.Contains(piece.CachedRigidbody, vessel.CookedObjects);
    }

    private static Pilot Order(params string[] stages) =>
        RealGame.Start(prepare: () => Orders.Force(RecipeResultType.HotDish, stages));

    /// <summary>
    /// Plays the earlier stages well and hands over as the pan is reached, before any input has
    /// been given to it.
    /// </summary>
    private static FryingPanLevelStage Reach(Pilot game) =>
        new AutoPlayer(game, new()).PlayUntil<FryingPanLevelStage>();
}
