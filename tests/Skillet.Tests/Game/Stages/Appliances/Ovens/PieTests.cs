/*
 * Plays a pie order through the real game and checks three things: where filling and batter end
 * up, how a tap on the oven timer is paid, and how a stage ends. AutoPlayer carries the game to a
 * wanted stage or condition. Where the test taps or pipes itself, Order forces a short recipe,
 * optionally with its own bake timing, and Reach stops at an oven whose timer has started. Level
 * coins and result carry over between stages, so tests note them on reaching the oven and compare
 * the difference.
 */
using Skillet.Stages.Appliances.Doughs;
using Skillet.Stages.Appliances.Ovens;
using Skillet.Stages.Appliances.Waffles;
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying;

namespace Skillet.Tests.Game.Stages.Appliances.Ovens;

public sealed class PieTests
{
    private static readonly Vector2 Thumb = new(380, 400);

    [Theory]
    [InlineData(PlayStyle.Good, "Default")]
    [InlineData(PlayStyle.Sloppy, "New")]
    public void TheWholeFillingReachesThePlateInsideThePie(PlayStyle style, string mover)
    {
        // The doubled dollar sign makes only double braces interpolate, so the single braces stay
        // literal JSON.
        using var game = RealGame.Start(
            0,
            $$"""{ "doughBagMoveType": "{{mover}}" }""",
            prepare: () => Orders.Force(RecipeResultType.Pie)
        );
        var player = new AutoPlayer(game, new() { Style = style });
        // Kept from the dough stage, because the last check needs this very object to be the
        // parent of the filling on the plate.
        var pie = player.PlayUntil<DoughLevelStage>().doughContainer.pie;
        var oven = player.PlayUntil<BakerLevelStage>();
        player.PlayUntil(() => oven.CurrentState.CurrentValue == LevelBehaviourState.Finished);

        Assert.InRange(Vector3.Distance(pie.Position, oven.NextStage!.tablewareContainer!.Position), 0, 1);
        // Assert.All passes on an empty list, so without this line a filling that vanished on the
        // way would go unnoticed.
        Assert.NotEmpty(CuttablesController.Cuttables);
        Assert.All(
            CuttablesController.Cuttables,
            piece =>
            {
                Assert.Same(pie, piece.Transform.Parent);
                // Compares across the ground plane only; height is left to the crust test below.
                Assert.InRange((piece.Center - pie.Position).XZ.Length(), 0, 5);
            }
        );
    }

    [Theory]
    [InlineData(PlayStyle.Good)]
    [InlineData(PlayStyle.Sloppy)]
    public void NoFillingStandsOutOfTheCrustInTheOvenOrOnThePlate(PlayStyle style)
    {
        using var game = RealGame.Start(0, prepare: () => Orders.Force(RecipeResultType.Pie));
        var player = new AutoPlayer(game, new() { Style = style });
        var tin = player.PlayUntil<DoughLevelStage>().doughContainer;
        var oven = player.PlayUntil<BakerLevelStage>();

        // Looks once in mid-bake, while the batter is still changing, and again 1.5 seconds after
        // the finish, when the pie has been handed on.
        game.WaitUntil(() => oven.StageProgress.Value >= 0.6f);
        AssertUnderTheCrust(tin);
        player.PlayUntil(() => oven.CurrentState.CurrentValue == LevelBehaviourState.Finished);
        game.Wait(1.5f);
        AssertUnderTheCrust(tin);
    }

    /// <summary>Where batter lies over a piece of filling, all of it is higher than the piece.</summary>
    private static void AssertUnderTheCrust(DoughContainer tin)
    {
        var crust = tin.BatterTop();
        Assert.NotEmpty(CuttablesController.Cuttables);
        foreach (var piece in CuttablesController.Cuttables)
        {
            // Merges the bounds of the renderers under the piece into one box. Aggregate has no
            // seed here, so a piece without a renderer would throw.
            var look = piece
                .Object.GetAllInChildren<MeshRenderer>()
                .Select(renderer => renderer.Bounds)
                .Aggregate((all, next) => all.Including(next));
            // Giving the point the height of the box's centre turns Contains into a test of X and
            // Z alone, which selects the batter directly above or below the piece.
            var over = crust.Where(point => look.Contains(point.WithY(look.Center.Y)));
            // Batter may dip 0.02 below the top of the piece. A piece with no batter over it
            // passes, since the lattice of an open top leaves it uncovered.
            Assert.DoesNotContain(over, point => point.Y < look.Max.Y - 0.02f);
        }
    }

    /// <summary>
    /// The shares run through the bands in order: 0.3 is too early, 0.49 acceptable, 0.62 perfect,
    /// 0.75 acceptable again, and 1 is the timer run out. Only the perfect band pays, and only the
    /// outer two cost 0.3.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0, 0.3f)]
    [InlineData(0.49f, 0, 0.05f)]
    [InlineData(0.62f, 20, 0)]
    [InlineData(0.75f, 0, 0.05f)]
    [InlineData(1, 0, 0.3f)]
    public void ATapIsJudgedWhereTheHandStands(float share, int coins, float penalty)
    {
        using var game = Order();
        var oven = Reach(game);
        var (coinsBefore, resultBefore) = (oven.Level.CoinsReward, oven.Level.LevelResult);

        game.Click(Thumb); // Too early to count.
        game.WaitUntil(() => oven.StageProgress.Value >= share);
        game.Click(Thumb);
        game.Wait(0.3f);
        // A further tap after the verdict must change nothing: the totals below allow for one
        // reward or one penalty.
        game.Click(Thumb);

        Assert.Equal(coinsBefore + coins, oven.Level.CoinsReward);
        Assert.Equal(resultBefore - penalty, oven.Level.LevelResult, 3);
        // The 0.1 limit separates the 0.3 penalties, which also add the negative rating, from the
        // 0.05 ones, which do not.
        Assert.Equal(penalty > 0.1f, oven.Rating!.NegativeRatingTypes.Contains(LevelStageNegativeRatingType.OvenQte));
    }

    /// <summary>
    /// Public because it is a parameter of a public test method. The values follow the order in
    /// which the timer passes the edges.
    /// </summary>
    public enum Arc
    {
        CorrectStart,
        PerfectStart,
        PerfectEnd,
        CorrectEnd,
    }

    /// <summary>On a curved timer the gauge's arcs lie where the curve puts them, and taps are judged by those arcs.</summary>
    [Theory]
    [InlineData(Arc.CorrectStart, -1, 0, 0.3f)]
    [InlineData(Arc.CorrectStart, 1, 0, 0.05f)]
    [InlineData(Arc.PerfectStart, -1, 0, 0.05f)]
    [InlineData(Arc.PerfectStart, 1, 20, 0)]
    [InlineData(Arc.PerfectEnd, -1, 20, 0)]
    [InlineData(Arc.PerfectEnd, 1, 0, 0.05f)]
    [InlineData(Arc.CorrectEnd, -1, 0, 0.05f)]
    [InlineData(Arc.CorrectEnd, 1, 0, 0.3f)]
    public void ATapIsPaidByTheArcThatTheGaugeDrawsUnderTheHand(Arc arc, int side, int coins, float penalty)
    {
        // The correct window runs from 0.5 to 1.7 of the 2 seconds. No perfect window is given, so
        // the game derives it, and the smooth curve moves the edges away from their linear shares.
        var curved = new ReleaseInTimeEventDesc
        {
            generalDuration = 2,
            minThreshold = 0.05f,
            correctTimeDelay = 0.5f,
            correctTimeDuration = 1.2f,
            timerCurve = Curve.Smooth,
        };
        using var game = Order(curved);
        var oven = new AutoPlayer(game, new()).PlayUntil<BakerLevelStage>();
        game.WaitUntil(() => oven.CurrentState.CurrentValue == LevelBehaviourState.Started);
        var gauge = oven.ingameProgressBar;
        // Each fill amount ends where the next arc begins, in the same units as StageProgress, so
        // it serves directly as the progress at which the verdict changes.
        var edge = (
            arc switch
            {
                Arc.CorrectStart => gauge.beforeCorrectSpace,
                Arc.PerfectStart => gauge.beforePerfectSpace,
                Arc.PerfectEnd => gauge.perfectSpace,
                _ => gauge.correctSpace,
            }
        ).FillAmount;
        var (coinsBefore, resultBefore) = (oven.Level.CoinsReward, oven.Level.LevelResult);
        Assert.Equal(0.5f, gauge.beforePerfectSpace.FillAmount, 3);
        // 0.784 is 3t² − 2t³ at t = 0.7, or 1.4 of the 2 seconds, where a linear gauge would show
        // 0.7. The start at 0.5 cannot tell the two apart, because the curve crosses the line
        // there.
        Assert.Equal(0.784f, gauge.perfectSpace.FillAmount, 3);

        // Runs at normal speed to just short of the edge, then at a fiftieth of it, so that one
        // step moves the timer too little to jump over the 0.002 margin on either side.
        game.WaitUntil(() => oven.StageProgress.Value >= edge - 0.03f);
        Clock.TimeScale = 0.02f;
        game.WaitUntil(() => oven.StageProgress.Value >= edge + side * 0.002f);
        game.Click(Thumb);
        Clock.TimeScale = 1;
        game.Wait(0.3f);

        // Read 0.3 seconds after the tap, so it shows both that the tap landed by the edge and
        // that it stopped the timer.
        Assert.InRange(oven.StageProgress.Value, edge - 0.003f, edge + 0.003f);
        Assert.Equal(coinsBefore + coins, oven.Level.CoinsReward);
        Assert.Equal(resultBefore - penalty, oven.Level.LevelResult, 3);
    }

    [Fact]
    public void PipedBatterStaysWhereItFellAndRisesInTheOven()
    {
        using var game = Order();
        var player = new AutoPlayer(game, new());
        var dough = player.PlayUntil<DoughLevelStage>();
        var (tin, bag) = (dough.doughContainer, dough.doughBag);
        game.WaitUntil(() => bag.Mover.Enabled);
        // Moves the bag to the left before pressing, then empties it on one spot, so the heap must
        // lie off the middle.
        game.Drag(new(360, 700), new(220, 700), 0.4f);
        game.Press(new(220, 700));
        game.WaitUntil(() => bag.Progress.Value >= 1);
        game.Release();
        var oven = player.PlayUntil<BakerLevelStage>();
        var batter = tin.batter!;
        // Taken now, because the pie travels to the plate; the later measurement uses its new
        // position.
        var middle = tin.pie.Position;
        var before = Highest(batter, middle);

        player.PlayUntil(() => oven.CurrentState.CurrentValue == LevelBehaviourState.Finished);
        var after = Highest(batter, tin.pie.Position);

        Assert.InRange(before.Side, -4.6f, -1);
        Assert.InRange(after.Side, -4.6f, -1);
        Assert.True(after.Height > before.Height + 0.5f, $"{before} {after}");
        // Nothing was piped on the right, so batter 1 or more to that side must stay below 0.5. A
        // point at 1.2 across and 0.6 up would fail.
        Assert.All(
            batter.Parts.SelectMany(part => part.mesh!.Positions.Select(part.Transform.TransformPoint)),
            point => Assert.True(point.X - tin.pie.Position.X < 1 || point.Y - tin.pie.Position.Y < 0.5f)
        );

        // Toppings land on the batter, not in it nor above it.
        var top = tin.pie.Position + new Vector3(after.Side, 20, 0);
        // Drops a ray from 20 above the pie through the peak, to show that the collider which
        // catches toppings has risen with the visible batter.
        Assert.True(tin.crust!.Get<Collider>()!.Raycast(new(top, -Vector3.Up), out var hit));
        Assert.InRange(hit.Point.Y - tin.pie.Position.Y, after.Height - 0.4f, after.Height + 0.4f);
    }

    /// <summary>The top of the batter, above and along x from the pie's middle.</summary>
    private static (float Side, float Height) Highest(GridGenerator batter, Vector3 middle)
    {
        // Mesh positions are local to their part, so they go to world space before heights are
        // compared.
        var top = batter
            .Parts.SelectMany(part => part.mesh!.Positions.Select(part.Transform.TransformPoint))
            .MaxBy(point => point.Y);
        return (top.X - middle.X, top.Y - middle.Y);
    }

    [Fact]
    public void APerfectWindowToTheEndBurnsNothingWhenTheTimeIsUp()
    {
        // Both windows close at 2 seconds, exactly when the timer does: 1 + 1 and 1.5 + 0.5. The
        // end of time therefore still falls in the perfect band.
        var late = new ReleaseInTimeEventDesc
        {
            generalDuration = 2,
            correctTimeDelay = 1,
            correctTimeDuration = 1,
            perfectTimeDelay = 1.5f,
            perfectTimeDuration = 0.5f,
            timerCurve = Curve.Linear,
        };
        using var game = Order(late);
        var player = new AutoPlayer(game, new());
        var tin = player.PlayUntil<DoughLevelStage>().doughContainer;
        var oven = player.PlayUntil<BakerLevelStage>();
        var coins = oven.Level.CoinsReward;
        // No tap is made from here on; the 20 coins below come from the timer running out.
        game.WaitUntil(() =>
            oven.Strategy.ReleaseInTimeEvent.CurrentState.Value == ReleaseInTimeEvent.State.CompleteFilling
        );

        var crust = tin.pie.Object.GetAllInChildren<MeshRenderer>().First();
        Assert.Equal(0, crust.Properties[Grillable.OverfriedPower].Vector.X);
        Assert.Equal(coins + 20, oven.Level.CoinsReward);
    }

    /// <summary>A stage that hands its food on still ends when the next stage has nowhere to take it.</summary>
    [Theory]
    [InlineData(RecipeResultType.Pie, LevelStageType.Dough)]
    [InlineData(RecipeResultType.Pie, LevelStageType.Baker)]
    [InlineData(RecipeResultType.Waffle, LevelStageType.Wafflemaker)]
    public void AStageEndsWhenTheNextHasNoVessel(RecipeResultType dish, LevelStageType type)
    {
        using var game = RealGame.Start(0, prepare: () => Orders.Force(dish));
        var player = new AutoPlayer(game, new());
        LevelStage stage = type switch
        {
            LevelStageType.Dough => player.PlayUntil<DoughLevelStage>(),
            LevelStageType.Baker => player.PlayUntil<BakerLevelStage>(),
            _ => player.PlayUntil<WafflemakerLevelStage>(),
        };
        game.WaitUntil(() => stage.IsStarted);
        var next = stage.NextStage!;
        // Must happen before Skip, so that the stage finds no vessel when it hands its food on.
        next.tablewareContainer = null;

        stage.Skip();

        // The time limit on this wait is the test's only check.
        game.WaitUntil(() => next.IsStarted, seconds: 10);
    }

    [Fact]
    public void TheNextButtonEndsTheBakeThereAndThen()
    {
        using var game = Order();
        var oven = Reach(game);
        game.Wait(1);
        Assert.True(oven.baker.hum.IsSounding);

        oven.Skip();
        // One step lets the skip take effect; the progress and the single rating noted here must
        // then hold for 5 seconds.
        game.Step();
        var progress = oven.StageProgress.Value;
        Assert.Single(oven.Rating!.NegativeRatingTypes);

        game.Wait(5);
        Assert.Equal(progress, oven.StageProgress.Value);
        Assert.Single(oven.Rating.NegativeRatingTypes);
        Assert.False(oven.baker.hum.IsSounding);
    }

    /// <summary>A pie, baked to the given timing if there is one.</summary>
    private static Pilot Order(ReleaseInTimeEventDesc? oven = null) =>
        RealGame.Start(
            0,
            prepare: () =>
            {
                var pie = Orders.Force(RecipeResultType.Pie, "Fridge", "Dough", "Bake", "PiePlate");
                // Without a timing the recipe keeps its own. Otherwise the given one becomes the
                // sole preset, and Single demands exactly one baker stage in the recipe.
                if (oven is not null)
                    pie.stages.OfType<BakerRecipeStage>().Single().releaseInTimeEvents = new()
                    {
                        releaseInTimeEventsPresets = [oven],
                    };
            }
        );

    private static BakerLevelStage Reach(Pilot game)
    {
        // Reaching the stage does not mean its timer runs, hence the second wait. The player is
        // dropped afterwards, leaving every tap to the caller.
        var oven = new AutoPlayer(game, new()).PlayUntil<BakerLevelStage>();
        game.WaitUntil(() => oven.CurrentState.CurrentValue == LevelBehaviourState.Started);
        return oven;
    }
}
