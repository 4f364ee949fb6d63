/*
 * Plays the popcorn stage with either peeler control, through to the box or skipped, and checks
 * where the grains go and when a resting finger still peels. Order picks the control through the
 * settings text and forces the order.
 */
using Skillet.Stages.Frying.Popcorn;

namespace Skillet.Tests.Game.Stages.Frying;

public sealed class PopcornStageTests
{
    [Theory]
    [InlineData("Default", false)]
    [InlineData("New", false)]
    [InlineData("Default", true)]
    public void EveryGrainPopsAndEndsUpInTheBox(string control, bool isSkipped)
    {
        using var game = Order(control);
        var player = new AutoPlayer(game, new());
        var stage = player.PlayUntil<PopcornCookingLevelStage>();
        // The grains are counted before any are peeled, to be compared with what arrives in the
        // box.
        var (grains, box) = (stage.corn.grains.Count, stage.NextStage!.tablewareContainer!);

        if (isSkipped)
            stage.Skip();
        player.PlayUntil(() => stage.NextStage.IsStarted);
        game.Wait(1);

        // A skip leaves the progress at 0, yet all the grains still have to land in the box.
        Assert.Equal(isSkipped ? 0 : 1, stage.StageProgress.Value);
        Assert.Equal(grains, box.CookedObjects.Count);
        Assert.All(box.CookedObjects, piece => Assert.InRange(piece.Transform.LocalPosition.XZ.Length(), 0, 3.7f));
    }

    [Theory]
    [InlineData("Default", 30, true)]
    [InlineData("New", 30, false)]
    [InlineData("New", -30, true)]
    public void APeelerHeldStillGoesOnUnlessTheNewControlLastMovedUp(string control, float rise, bool peels)
    {
        using var game = Order(control);
        var stage = new AutoPlayer(game, new()).PlayUntil<PopcornCookingLevelStage>();

        game.Press(Canvas.Size / 2);
        game.MoveTo(Canvas.Size / 2 + new Vector2(0, rise), 0.1f);
        game.Wait(0.2f);
        // Read after the finger has come to rest, so any further progress comes from holding still
        // and not from the move.
        var before = stage.StageProgress.Value;
        game.Wait(1);

        Assert.Equal(peels, stage.StageProgress.Value > before);
    }

    /// <summary>
    /// With two dollar signs, single braces are plain text and only the doubled ones insert the
    /// control's name.
    /// </summary>
    private static Pilot Order(string control) =>
        RealGame.Start(
            settings: $$"""{ "cornPeelerControlType": "{{control}}" }""",
            prepare: () => Orders.Force(RecipeResultType.Popcorn)
        );
}
