/*
 * Plays real drink orders up to the blender and checks how the level of the jug turns into a
 * verdict, pay and a filled glass. An AutoPlayer brings the game to the wanted stage; the test
 * then sets the level or holds a press itself, and a second AutoPlayer carries the order on to the
 * glass. Most checks compare what is drawn, such as the height of the surface and the marks on the
 * jug, with what the stage reports. The guide to the decorations is tested here too, on its own
 * level.
 */
using Skillet.Harness.Stages;
using Skillet.Stages.Appliances.Blenders;
using Skillet.Stages.Appliances.Liquids;
using Skillet.Stages.Cutting;
using Skillet.Stages.Decoration;
using Skillet.Tests.Game.Kitchen;

namespace Skillet.Tests.Game.Stages.Appliances;

public sealed class BlenderStageTests
{
    /// <summary>
    /// The step to either side of an edge. It must stay well above the rounding of the height
    /// check, which compares to three decimals, or a probe could land on the wrong side.
    /// </summary>
    private const float Hair = 0.02f;

    /// <summary>In canvas pixels: how far a bubble must keep from what it asks the player to tap.</summary>
    private const float FingerBreadth = 80;
    private static readonly Vector2 Thumb = new(380, 300);

    [Fact]
    public void TheVerdictTurnsExactlyWhereTheBandsAreDrawnAndIsPaidAsDrawn()
    {
        using var game = Drink();
        var stage = new AutoPlayer(game, new()).PlayUntil<BlenderLevelStage>();
        var (jug, marks) = (stage.Blender.liquidController, stage.Blender.marks);
        game.Wait(1.5f);
        var (perfect, half) = (marks.perfectSpace, marks.perfectSpace.WorldScale.Y / 2);
        var (low, high) = (marks.correctSpaceMin.Position.Y, marks.correctSpaceMax.Position.Y);
        // The outer bands must end just where the perfect band begins: lower edge plus marker
        // height meets its bottom, and upper edge less marker height meets its top. A gap or an
        // overlap would draw a border that the verdict does not follow.
        Assert.Equal(perfect.Position.Y - half, low + marks.correctSpaceMinMarker.WorldScale.Y, 3);
        Assert.Equal(perfect.Position.Y + half, high - marks.correctSpaceMaxMarker.WorldScale.Y, 3);

        var surfaceAt = SurfaceScale(game, jug);
        (float Edge, BlendVerdict Below, BlendVerdict Above)[] edges =
        [
            (low, BlendVerdict.Miss, BlendVerdict.Correct),
            (perfect.Position.Y - half, BlendVerdict.Correct, BlendVerdict.Perfect),
            (perfect.Position.Y + half, BlendVerdict.Perfect, BlendVerdict.Correct),
            (high, BlendVerdict.Correct, BlendVerdict.Miss),
        ];
        // Both sides of the four borders are probed from the bottom up, so the verdict runs from
        // Miss through Correct and Perfect, then back through Correct to Miss.
        foreach (var (edge, below, above) in edges)
        {
            Assert.Equal(below, VerdictWithSurfaceAt(edge - Hair));
            Assert.Equal(above, VerdictWithSurfaceAt(edge + Hair));
        }

        var coins = stage.Level.CoinsReward;
        // The loop ends above the top band, in Miss, so the surface is put back just under the
        // upper edge of the perfect band before the stage is completed and paid.
        VerdictWithSurfaceAt(perfect.Position.Y + half - Hair);
        stage.blenderController.Complete();
        Assert.Equal(coins + stage.RecipeStage.perfectQteReward, stage.Level.CoinsReward);

        BlendVerdict VerdictWithSurfaceAt(float height)
        {
            jug.SetFillAmount(surfaceAt(height));
            game.Step();
            // Proves that the surface really stands at the height asked for; otherwise the verdict
            // would be read against the wrong place.
            Assert.Equal(height, jug.rotateTransform!.Position.Y, 3);
            return stage.Verdict;
        }
    }

    [Fact]
    public void TheNextButtonStillMakesADrinkButPaysItAsAMiss()
    {
        using var game = Drink();
        var stage = new AutoPlayer(game, new()).PlayUntil<BlenderLevelStage>();
        game.Wait(1.5f);
        // Taken before the skip, because the checks below compare against these: the coins must
        // not move and the result must drop by exactly the misconduct penalty.
        var (coins, result) = (stage.Level.CoinsReward, stage.Level.LevelResult);

        stage.Skip();
        var glass = new AutoPlayer(game, new()).PlayUntil<GlassLevelStage>().glass.liquidController;
        game.Wait(0.5f);
        Assert.Equal(coins, stage.Level.CoinsReward);
        Assert.Equal(result - stage.RecipeStage.misconductPenalty, stage.Level.LevelResult, 3);
        Assert.Contains(LevelStageNegativeRatingType.BlenderQte, stage.Rating!.NegativeRatingTypes);
        // Skipping costs rating, not drink: the glass still ends at its maximum although nobody
        // held the blender.
        Assert.Equal(glass.maxFillAmount.max, glass.FillAmount, 2);
        Assert.Empty(CuttablesController.Cuttables);
    }

    [Fact]
    public void AStreamThatArrivesAfterTheJugHasTippedStillFillsTheGlass()
    {
        using var game = Drink();
        var stage = new AutoPlayer(game, new()).PlayUntil<BlenderLevelStage>();
        var jug = stage.Blender.liquidController;
        game.Wait(1.5f);
        // A long delay makes the liquid land well after the jug has begun to tip, so the glass has
        // to go on filling once its own stage is running.
        stage.Blender.unloadingLiquidDropDelay = 3;
        jug.SetFillAmount(stage.Blender.FullPourLevel / 2);
        stage.blenderController.Complete();

        var glass = new AutoPlayer(game, new()).PlayUntil<GlassLevelStage>().glass.liquidController;
        game.WaitUntil(() => glass.FillAmount > 0, seconds: 8);
        // Half of FullPourLevel in the jug must give half of the glass's maximum, however late the
        // stream arrives.
        Assert.Equal(glass.maxFillAmount.max / 2, glass.FillAmount, 2);
    }

    [Fact]
    public void AnEmptyJugShowsItsStreamAsItTipsAllTheSame()
    {
        using var game = Drink();
        var stage = new AutoPlayer(game, new()).PlayUntil<BlenderLevelStage>();
        var jug = stage.Blender.liquidController;
        game.Wait(1.5f);
        var wasPlaying = false;
        // Sampled inside the event, at the moment the pour starts, since the effect may have
        // stopped by the time the test looks again.
        jug.OnUnloadStart.Add(() => wasPlaying = jug.liquidFlowEffect!.IsPlaying);
        jug.SetFillAmount(0);
        stage.blenderController.Complete();

        new AutoPlayer(game, new()).PlayUntil<GlassLevelStage>();
        game.WaitUntil(() => jug.RotateAngle >= jug.unloadedAngle);

        Assert.True(wasPlaying);
    }

    [Fact]
    public void TheJugTakesItsFruitsColourAndPoursItLevelAsAStream()
    {
        using var game = Drink();
        var stage = new AutoPlayer(game, new()).PlayUntil<BlenderLevelStage>();
        var jug = stage.Blender.liquidController;
        game.Wait(1.5f);
        var fruit = jug.Cuttables;
        Assert.NotEmpty(fruit);
        // The expected colour is a mean weighted by volume times liquidWeight. A piece of volume 2
        // and weight 1 therefore counts as much as one of volume 1 and weight 2.
        var weights = fruit.Sum(piece => piece.Volume * piece.liquidWeight);
        var mixed = fruit.Aggregate(
            Vector4.Zero,
            (sum, piece) => sum + piece.liquidColor.Vector * piece.Volume * piece.liquidWeight
        );
        // Compared before the blender is pressed, while the pieces that the mean was worked out
        // from are still in the jug.
        AssertNear(mixed / weights, jug.LiquidColor.Vector);

        var (starts, finishes, pouringFrames) = (0, 0, 0);
        jug.OnUnloadStart.Add(() => starts++);
        jug.OnUnloadFinish.Add(() => finishes++);
        // Checks the frames between the start and the finish of the pour. The guard skips those
        // before and after, when the stream need not be playing.
        game.Stepped += () =>
        {
            if (starts == 0 || finishes > 0)
                return;
            pouringFrames++;
            Counter.AssertNear(Vector3.Up, jug.rotateTransform!.Rotation * Vector3.Up);
            Assert.True(jug.liquidFlowEffect!.IsPlaying);
        };
        game.Press(Thumb);
        // The level rises from below the bands, so the first verdict other than Miss means that
        // the lower edge has just been crossed.
        game.WaitUntil(() => stage.Verdict != BlendVerdict.Miss);
        game.Release();
        new AutoPlayer(game, new()).PlayUntil<GlassLevelStage>();
        game.WaitUntil(() => finishes > 0);

        Assert.Equal((1, 1), (starts, finishes));
        // The lower bound keeps the checks in the step handler from passing merely because the
        // pour had no frames to look at.
        Assert.InRange(pouringFrames, 10, 1000);
        Assert.InRange(jug.RotateAngle, jug.unloadedAngle, 180);
        Assert.False(jug.liquidFlowEffect!.IsPlaying);
        Assert.All(jug.wobbles, surface => Assert.False(surface.Object.IsActive));
    }

    [Fact]
    public void TheTargetLeavesTheJugBeforeItTips()
    {
        using var game = Drink();
        var stage = new AutoPlayer(game, new()).PlayUntil<BlenderLevelStage>();
        var (jug, marks) = (stage.Blender.liquidController, stage.Blender.marks.Transform);
        game.Wait(1.5f);
        // The marks must be at full size first, or the zero scale at the end would prove nothing
        // about their leaving.
        Assert.Equal(Vector3.One, marks.LocalScale);

        stage.blenderController.Complete();
        new AutoPlayer(game, new()).PlayUntil<GlassLevelStage>();
        game.WaitUntil(() => jug.RotateAngle >= jug.unloadedAngle);
        Assert.Equal(Vector3.Zero, marks.LocalScale);
    }

    [Theory]
    [InlineData(BlendVerdict.Perfect)]
    [InlineData(BlendVerdict.Correct)]
    [InlineData(BlendVerdict.Miss)]
    public void TheBandsOnTheJugDecideThePayAndTheDrinkReachesTheGlass(BlendVerdict verdict)
    {
        using var game = Drink();
        var stage = new AutoPlayer(game, new()).PlayUntil<BlenderLevelStage>();
        var (jug, marks) = (stage.Blender.liquidController, stage.Blender.marks);
        var (reward, penalty) = verdict switch
        {
            BlendVerdict.Perfect => (stage.RecipeStage.perfectQteReward, 0f),
            BlendVerdict.Correct => (0, stage.RecipeStage.nonPerfectQtePenalty),
            _ => (0, stage.RecipeStage.misconductPenalty),
        };
        game.Wait(1.5f);
        var (coins, result) = (stage.Level.CoinsReward, stage.Level.LevelResult);

        game.Click(Thumb);
        // A tap alone must neither end the stage nor leave the blender running, so the longer
        // press below can still go on from here.
        game.Wait(2);
        Assert.False(stage.IsFinished || stage.Blender.IsBlending);

        // The height at which to let go. Correct aims 0.1 above the lower edge; Miss aims at a
        // height that is never reached, so the press lasts until the stage's progress is 1.
        var aim = verdict switch
        {
            BlendVerdict.Perfect => marks.perfectSpace.Position.Y,
            BlendVerdict.Correct => marks.correctSpaceMin.Position.Y + 0.1f,
            _ => float.MaxValue,
        };
        game.Press(Thumb);
        game.WaitUntil(() => jug.rotateTransform!.Position.Y >= aim || stage.StageProgress.Value >= 1);
        game.Release();
        game.Wait(1);
        Assert.Equal(coins + reward, stage.Level.CoinsReward);
        Assert.Equal(result - penalty, stage.Level.LevelResult, 3);
        Assert.Empty(CuttablesController.Cuttables);

        var glass = new AutoPlayer(game, new()).PlayUntil<GlassLevelStage>().glass.liquidController;
        game.Wait(0.5f);
        // The middle of CorrectSpaceFactor counts as a full portion. A jug at half that level
        // gives a share of 0.5, and one filled beyond it, as in the Miss case, is held at 1 so
        // that the glass does not exceed its maximum.
        var share = Maths.Clamp01(jug.FillAmount / marks.CorrectSpaceFactor.Lerp(0.5f));
        Assert.Equal(share * glass.maxFillAmount.max, glass.FillAmount, 2);
        Assert.Equal(jug.LiquidColor, glass.Color);
        // Guards the check above: two colours that were both left at the default would also be
        // equal.
        Assert.NotEqual(jug.defaultColor, glass.Color);
    }

    [Fact]
    public void TheGuideToTheUmbrellasWaitsForThemAndLeavesThemInSight()
    {
        using var game = RealGame.Start(
            BlenderLevelStage.GuideLevel,
            prepare: () => CustomPlayerPrefs.SetString(GuiDancePanel.SaveDataKey, "0,1,2,3")
        );
        var guide = GuiDancePanel.Instance!.caption;
        var wasShownEarly = false;
        // Remembers a single early frame for the rest of the game. When there is no current level
        // the stage is null, which is not a decoration stage, so a guide shown then counts as
        // early too.
        game.Stepped += () =>
            wasShownEarly |=
                guide.IsRunning
                && RealGame.Restaurant.CurrentLevel.Value?.CurrentLevelStage.CurrentValue
                    is not DrinkDecorationLevelStage;

        var stage = new AutoPlayer(game, new()).PlayUntil<DrinkDecorationLevelStage>();
        game.WaitUntil(() => guide.IsRunning, 5);
        game.Wait(0.5f); // The bubble pops in from nothing.

        Assert.False(wasShownEarly);
        Assert.Equal("点击选择装饰", guide.label.text);
        var card = guide.Rect.ScreenBounds;
        // Clamping the umbrella to the card gives the card's nearest point. An umbrella 100 pixels
        // to the right of the card is 100 away and passes, while one under the card is its own
        // nearest point, at distance 0, and fails.
        Assert.All(
            stage.Decorations.Select(DecorationGestures.PointOf),
            umbrella =>
                Assert.True(Vector2.Distance(Vector2.Clamp(umbrella, card.Min, card.Max), umbrella) > FingerBreadth)
        );
    }

    private static Pilot Drink() => RealGame.Start(0, prepare: () => Orders.Force(RecipeResultType.Drink));

    /// <summary>The level that puts the surface, as drawn, at a height in the world.</summary>
    private static Func<float, float> SurfaceScale(Pilot game, LiquidController jug)
    {
        // Two samples are enough because the height is taken to rise evenly with the level while
        // the jug stands upright. The jug is left at its maximum, so the caller must set the level
        // it wants afterwards.
        var (empty, full) = (SurfaceWith(0), SurfaceWith(jug.maxFillAmount.max));
        // With the surface at height 1 when empty and 3 at a maximum level of 2, for example, a
        // height of 2 gives (2 - 1) / (3 - 1) * 2, a level of 1.
        return height => (height - empty) / (full - empty) * jug.maxFillAmount.max;

        float SurfaceWith(float level)
        {
            jug.SetFillAmount(level);
            game.Step();
            return jug.rotateTransform!.Position.Y;
        }
    }

    private static void AssertNear(Vector4 expected, Vector4 actual) =>
        Assert.True(Vector4.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");
}
