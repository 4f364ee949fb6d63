/*
 * Plays a waffle order and checks piping, rising and the hand-over to the plate, including a stage
 * cut short by Skip. Order forces the recipe, AutoPlayer reaches the waffle maker, and
 * AssertServed judges the result once the next stage has begun.
 */
using Skillet.Stages.Appliances.Doughs;
using Skillet.Stages.Appliances.Waffles;

namespace Skillet.Tests.Game.Stages.Appliances.Waffles;

public sealed class WaffleStageTests
{
    [Fact]
    public void PipedBatterRisesAndTheWaffleComesToRestOnThePlate()
    {
        using var game = Order();
        var player = new AutoPlayer(game, new());
        var stage = player.PlayUntil<WafflemakerLevelStage>();

        player.PlayUntil(() => stage.StageProgress.Value == 1);
        // At full progress the batter is still what shows; the finished waffle's renderer comes on
        // later, as AssertServed checks.
        Assert.False(stage.wafflemaker.Waffle!.MeshRenderer!.Enabled);
        var batter = stage.wafflemaker.gridGenerator.Parts.Single().mesh!.Positions;
        // Between a quarter and three quarters of the vertices stand above 0.3, so the batter has
        // risen without becoming a flat block.
        Assert.InRange(batter.Count(point => point.Y > 0.3f), batter.Length / 4, batter.Length * 3 / 4);

        player.PlayUntil<WafflePlateLevelStage>();
        AssertServed(game, stage);
    }

    [Fact]
    public void BatterBesideTheFormDoesNotCount()
    {
        using var game = Order();
        var stage = new AutoPlayer(game, new()).PlayUntil<WafflemakerLevelStage>();
        game.WaitUntil(() => stage.doughBag.Mover.Enabled);
        // Takes the bag to the screen's left edge, where holding the press must add no progress.
        game.Drag(new(360, 600), new(20, 600), 0.5f);
        var progress = stage.StageProgress.Value;

        game.Press(new(20, 600));
        game.Wait(2);

        Assert.Equal(progress, stage.StageProgress.Value);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(2, false)]
    [InlineData(0.8f, true)]
    [InlineData(2, true)]
    public void TheNextButtonAlwaysLeavesAWaffleAndNoDrops(float seconds, bool afterPiping)
    {
        using var game = Order();
        var stage = new AutoPlayer(game, new()).PlayUntil<WafflemakerLevelStage>();
        if (afterPiping)
        {
            game.WaitUntil(() => stage.doughBag.Mover.Enabled);
            // Stands in for piping to the end, so that Skip meets the phase after it.
            stage.doughBag.SetEmpty();
        }
        // Half the time passes before the press and half during it, so Skip comes with the finger
        // down.
        game.Wait(seconds / 2);
        game.Press(new(360, 600));
        game.Wait(seconds / 2);

        stage.Skip();
        game.WaitUntil(() => stage.NextStage!.IsStarted);

        Assert.Empty(DoughDrop.All);
        AssertServed(game, stage);
    }

    private static void AssertServed(Pilot game, WafflemakerLevelStage stage)
    {
        // Gives the waffle a second to settle before its place is measured.
        game.Wait(1);
        var waffle = stage.wafflemaker.Waffle!;
        Assert.True(waffle.MeshRenderer!.Enabled);
        Assert.Same(stage.NextStage!.tablewareContainer!.objectParentTransform, waffle.Transform.Parent);
        Assert.InRange(waffle.Transform.LocalPosition.Length(), 0, 0.3f);
    }

    private static Pilot Order() => RealGame.Start(prepare: () => Orders.Force(RecipeResultType.Waffle));
}
