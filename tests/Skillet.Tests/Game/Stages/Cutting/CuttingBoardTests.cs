/*
 * Tests the chopping board in the real game, from food dropping in, through chopping, to sweeping
 * the pieces into the next vessel. StartOnBoard forces a salad with a chosen number of cucumbers
 * and returns once the board stage is reached. Tests then press, and ChopUntil swings the hand
 * until a condition holds. Chopping ends through FinishCutState or Skip, after which the sweep
 * ends by itself if the player stays idle. Pieces are counted through the static list of
 * cuttables.
 */
using Skillet.Stages.Cutting;
using Skillet.Stages.Decoration;
using static Skillet.Stages.Cutting.CuttingBoardLevelStage;

namespace Skillet.Tests.Game.Stages.Cutting;

public sealed class CuttingBoardTests
{
    private static readonly Vector2 Middle = Canvas.Size / 2;

    /// <summary>
    /// Reads the shared list at each use, so a count that is needed later must be saved first.
    /// </summary>
    private static IReadOnlyList<Cuttable> Food => CuttablesController.Cuttables;

    [Theory]
    [InlineData(PlayStyle.Good, "{}", "Bowl")]
    [InlineData(PlayStyle.Good, "{}", "HoldToFry")]
    [InlineData(PlayStyle.Sloppy, "{}", "HoldToFry")]
    [InlineData(PlayStyle.Good, "{}", "Dough")]
    [InlineData(PlayStyle.Good, "{}", "Blend")]
    [InlineData(PlayStyle.Good, """{ "cuttingBoardCleanType": "Auto", "finishCuttingOnMaxProgress": true }""", "Bowl")]
    [InlineData(PlayStyle.Good, """{ "cuttingBoardCleanType": "Auto" }""", "HoldToFry")]
    [InlineData(PlayStyle.Good, """{ "knifeCutMoveType": "New", "knifeCleanMoveType": "New" }""", "Bowl")]
    public void EveryPieceReachesTheNextVessel(PlayStyle style, string settings, string next)
    {
        using var game = RealGame.Start(
            0,
            settings,
            prepare: () => Orders.Force(RecipeResultType.Salad, "Fridge", "ChopFine", next)
        );
        var player = new AutoPlayer(game, new() { Style = style });
        var stage = player.PlayUntil<CuttingBoardLevelStage>();
        // Taken before the first chop, as the baseline for the piece count, the coins and the
        // level result.
        var (whole, coins, result) = (Food.Count, stage.Level.CoinsReward, stage.Level.LevelResult);

        player.PlayUntil(() => stage.CurrentStageState.CurrentValue == CuttingBoardLevelStageState.CleanBoard);
        var clearingStart = Clock.Time;
        Assert.True(Food.Count > 3 * whole);
        // A piece more than 0.25 below the board's origin has fallen off or through it.
        Assert.All(
            Food,
            piece => Assert.True(piece.CachedCollider.Bounds.Min.Y > stage.cuttingBoard.Transform.Position.Y - 0.25f)
        );

        var isGood = style == PlayStyle.Good;
        // Good play earns 20 and costs nothing; sloppy play earns 5, loses 0.2 and gets the
        // negative rating.
        Assert.Equal(coins + (isGood ? 20 : 5), stage.Level.CoinsReward);
        Assert.Equal(result - (isGood ? 0 : 0.2f), stage.Level.LevelResult, 3);
        Assert.Equal(!isGood, stage.Rating!.NegativeRatingTypes.Contains(LevelStageNegativeRatingType.Cutting));

        player.PlayUntil(() => stage.IsFinished);
        Assert.InRange(Clock.Time - clearingStart, 1, 8);
        // Lets the last pieces land in the vessel before they are looked for.
        game.Wait(1.2f);
        var vessel = stage.NextStage!.tablewareContainer!;
        // A piece must be both registered with the vessel and physically inside it. Strays are
        // turned into offsets from the vessel, so a failure shows where they went.
        Assert.Empty(
            Food.Where(piece =>
                    !vessel.CookedObjects.Contains(piece.CachedRigidbody) || !vessel.Surrounds(piece.CachedRigidbody)
                )
                .Select(piece => piece.Center - vessel.Transform.Position)
        );
    }

    [Fact]
    public void HoldingChopsOnTheBeatAndSpeedsUpAndThePiecesThenLieStill()
    {
        using var game = StartOnBoard(out var stage, cucumbers: 9);
        // Nine cucumbers were asked for, but seven lie on the board.
        Assert.Equal(7, Food.Count);
        var (knife, levels) = (stage.Knife, GameSettings.Instance.knifeRageSettings.rageSettings);
        var chops = 0;
        StatisticsManager.Instance.IsNewUser.Value = true;
        knife.OnCutObjectEvent.Add(_ => chops++);

        game.Press(Middle);
        // Lets go just short of two beats of the slowest level, which must not yet bring a chop.
        game.Wait(2 * levels[0].animationTime - 0.05f);
        game.Release();
        game.Wait(1);
        Assert.Equal(0, chops);

        game.Press(Middle);
        ChopUntil(game, () => knife.CurrentRageSettings == levels[1]);
        // The speed rises exactly when the first level's number of chops is reached. The count
        // starts from zero, as the short press made none.
        Assert.Equal(levels[0].cutCountToNextRage, chops);
        // Logged once, although the knife was pressed twice.
        Assert.Single(game.Analytics(), line => line.Contains("level1_cutting_start"));

        ChopUntil(game, () => Food.Count >= 70);
        game.Release();
        // With 70 or more pieces the physics must still come to rest within 2.5 seconds.
        game.WaitUntil(() => Food.All(piece => piece.CachedRigidbody.IsSleeping), seconds: 2.5f);
    }

    [Fact]
    public void TheNextButtonEndsCuttingUnjudgedAndAnIdleSweepTimesOut()
    {
        using var game = StartOnBoard(out var stage, cucumbers: 4);
        game.Press(Middle);
        ChopUntil(game, () => stage.IsMinCuttingProgressReached.Value);
        // Starts a chop right before Skip, so that the stage ends with the knife in motion; the
        // piece count must not change afterwards.
        stage.Knife.Cut();

        stage.Skip();
        game.Step();
        var pieces = Food.Count;
        // Nobody sweeps, so the stage has to end through its own delay.
        game.WaitUntil(() => stage.IsFinished, stage.stopCleanDelay + 3);

        Assert.Equal(pieces, Food.Count);
        // Zero coins and a full result show that skipping neither rewarded nor punished the
        // cutting.
        Assert.Equal((0, 1), (stage.Level.CoinsReward, stage.Level.LevelResult));
        Assert.DoesNotContain("open_ad(game_win)", game.ChannelEvents());
    }

    [Fact]
    public void AnEmptyBoardWithoutRageLevelsOrAVesselAfterItStillEnds()
    {
        using var game = StartOnBoard(out var stage, cucumbers: 0, isBare: true);
        // The recipe lists no ingredients, so one cabbage is put on the board by hand to give the
        // knife something to cut.
        stage.objectsSpawner.TrySpawnIngredientInRandomPosition(
            new() { ingredientType = IngredientType.Cabbage },
            null,
            out _
        );
        game.Press(Middle);
        ChopUntil(game, () => Food.Count > 1 && stage.StageProgress.Value > 0);
        // With nothing listed to cut, the first chop that counts fills the progress at once.
        Assert.Equal(1, stage.StageProgress.Value);

        stage.FinishCutState();
        // No vessel follows, so the stage finishes in the call itself, without a sweep or a single
        // step.
        Assert.True(stage.IsFinished);
    }

    [Fact]
    public void TheSeasoningGuideWaitsThroughAnIdleSweepForTheSeasonings()
    {
        using var game = RealGame.Start();
        var stage = new AutoPlayer(game, new()).PlayUntil<CuttingBoardLevelStage>();
        var seasoning = stage.Level.CurrentLevelStages.OfType<FoodDecorationLevelStage>().First();
        var (guide, isSeasoningShown) = (GuiDancePanel.Instance!.caption, false);
        // Noted through the event, so the check below can tell that the seasonings were out by the
        // time the guide ran.
        seasoning.OnPlateShow.Add(() => isSeasoningShown = true);
        game.Press(Middle);
        ChopUntil(game, () => stage.IsMinCuttingProgressReached.Value);
        game.Release();
        stage.FinishCutState();

        game.WaitUntil(() => guide.IsRunning, stage.stopCleanDelay + 8);
        Assert.True(isSeasoningShown && stage.IsFinished);
        // The caption asks the player to tap and choose a seasoning.
        Assert.Equal("点击选择调味料", guide.label.text);
    }

    [Fact]
    public void TheSweepHintStaysThroughAStrokeThatLeavesFoodUntilTheBoardIsDone()
    {
        using var game = StartOnBoard(out var stage, cucumbers: 3);
        var hint = World.Find<UICuttingBoardLevelStage>()!.sweepHint!;
        game.Press(Middle);
        ChopUntil(game, () => stage.IsMinCuttingProgressReached.Value);
        game.Release();
        stage.FinishCutState();
        game.WaitUntil(() => stage.Knife.CurrentKnifeBehaviorType == Knife.KnifeBehaviorType.Clean, 8);
        game.Wait(0.5f);
        Assert.True(IsShown(hint));

        game.Press(Middle);
        // A stroke of 40 is too short to clear the board; the check below makes sure that food is
        // left.
        game.MoveTo(Middle + new Vector2(0, -40), 0.4f);
        game.Release();
        game.Wait(0.5f);
        Assert.True(IsShown(hint) && Food.Count > 0);

        game.WaitUntil(() => stage.IsFinished, stage.stopCleanDelay + 3);
        game.Wait(0.5f);
        Assert.False(IsShown(hint));
    }

    [Fact]
    public void TheFingerWaitsWhileTheFoodDropsAndTheKnifeComes()
    {
        // Collects each pairing of board state and input lock seen during a step. The board is
        // missing at first, hence the null test.
        HashSet<(CuttingBoardLevelStageState, bool)> locks = [];
        using var game = StartOnBoard(
            out var stage,
            cucumbers: 3,
            watch: () =>
            {
                if (World.Find<CuttingBoardLevelStage>() is { } board)
                    locks.Add((board.CurrentStageState.CurrentValue, GUIManager.DisablesInput.Contains(board)));
            }
        );

        Assert.Contains((CuttingBoardLevelStageState.SpawnObjects, true), locks);
        // The lock outlasts the dropping of the food and reaches into the cutting state, while the
        // knife arrives; it is gone once the stage is handed to the test.
        Assert.Contains((CuttingBoardLevelStageState.Cut, true), locks);
        Assert.DoesNotContain(stage, GUIManager.DisablesInput);
        Assert.Equal(stage.Knife, Assert.Single(stage.Level.PlayerController.Interactables));
    }

    [Fact]
    public void AChopCountsOncePerIngredientAndLaterCutsGrow()
    {
        using var game = new Pilot();
        static Cuttable Piece(int id, float growth)
        {
            var piece = new Cuttable { progressCutGrowCoefficient = growth };
            piece.SetIngredientID(id);
            return piece;
        }
        var progress = new CuttingProgress(10);

        // Ingredient 1 counts once despite three pieces and adds 1, ingredient 2 adds 2: 3 of 10.
        Assert.Equal(0.3f, progress.Count([Piece(1, 1), Piece(1, 1), Piece(2, 2), Piece(1, 1)]), 4);
        // Its second cut adds 4, making 7 of 10. The third would go past 10, so the progress stops
        // at 1.
        Assert.Equal(0.7f, progress.Count([Piece(2, 2)]), 4);
        Assert.Equal(1, progress.Count([Piece(2, 2)]));
    }

    /// <param name="isBare">The knife has no rage levels, and no stage follows.</param>
    /// <param name="watch">Looks on at every step from the start.</param>
    private static Pilot StartOnBoard(
        out CuttingBoardLevelStage stage,
        int cucumbers,
        bool isBare = false,
        Action? watch = null
    )
    {
        var game = RealGame.Start(prepare: () =>
        {
            if (isBare)
                GameSettings.Instance.knifeRageSettings = new();
            var recipe = Orders.Force(RecipeResultType.Salad, isBare ? ["ChopFine"] : ["ChopFine", "Bowl"]);
            var board = (CuttingBoardRecipeStage)recipe.stages[0];
            board.SpawnObjects = true;
            board.SetIngredients([new() { ingredientType = IngredientType.Cucumber, count = cucumbers }]);
        });
        // Adding or removing a null handler does nothing, so no check is needed. The watcher sees
        // the steps up to the board stage and none after it.
        game.Stepped += watch;
        stage = new AutoPlayer(game, new()).PlayUntil<CuttingBoardLevelStage>();
        game.Stepped -= watch;
        return game;
    }

    /// <summary>
    /// Judges by scale, so a panel shrunk to almost nothing counts as hidden.
    /// </summary>
    private static bool IsShown(BasePanel part) => part.Transform.LocalScale.X > 0.01f;

    /// <summary>
    /// Swings the hand up to 220 either side of the middle, so that chops fall across the board. It
    /// does not press; the caller must do so first.
    /// </summary>
    private static void ChopUntil(Pilot game, Func<bool> condition) =>
        game.WaitUntil(() =>
        {
            game.Host.Input.Move(Middle + new Vector2(220 * MathF.Sin(Clock.Time * 1.3f), 0));
            return condition();
        });
}
