/*
 * Times batter being piped onto a pie. SetUp plays to the dough stage, gives the bag a practically
 * endless supply and presses the screen, and the held pointer then circles while the frames are
 * timed.
 */
using Skillet.Content;
using Skillet.Harness;
using Skillet.Stages.Appliances.Doughs;

namespace Skillet.Tools.Bench;

/// <summary>Batter piped round and round over a pie's filling, from a bag that never runs out.</summary>
internal sealed class DoughScene : BenchScene
{
    private const int FewestDrops = 20;

    public override string Name => "dough";

    public override void SetUp(Pilot game)
    {
        SkilletGame.Install(new());
        Orders.Force(RecipeResultType.Pie);
        SkilletGame.OpenScene(skipLoader: true);
        new AutoPlayer(game, new()).PlayUntil<DoughLevelStage>().doughBag.SetDropsCount(int.MaxValue);
        game.Wait(1.5f);
        game.Press(Canvas.Size / 2);
    }

    /// <summary>
    /// At 3 degrees a frame a lap takes 120 frames, so the default 600 make five.
    /// </summary>
    public override void Prepare(Pilot game, int frame) =>
        game.Host.Input.Move(Canvas.Size / 2 + Vector2.AtAngle(frame * 3) * 90);

    public override void Verify(Pilot game)
    {
        if (DoughDrop.All.Count < FewestDrops)
            throw new InvalidOperationException($"Only {DoughDrop.All.Count} drops were piped.");
    }
}
