using Skillet.Content;
using Skillet.Harness;
using Skillet.Stages.Decoration.BeadSort;

namespace Skillet.Tools.Bench;

/// <summary>The bottle circling over a full box with a colour in its jar, dropping it now and then.</summary>
internal sealed class BeadsScene : BenchScene
{
    public override string Name => "beads";

    public override void SetUp(Pilot game)
    {
        SkilletGame.Install(new());
        Orders.Force(RecipeResultType.Chocobox);
        SkilletGame.OpenScene(skipLoader: true);
        var stage = new AutoPlayer(game, new()).PlayUntil<BeadSortLevelStage>();
        game.WaitUntil(() => stage.PuzzleState.Value == BeadSortLevelStage.State.Prepared);
    }

    public override void Prepare(Pilot game, int frame)
    {
        game.Host.Input.Move(Canvas.Size / 2 + (Vector2.AtAngle(frame * 3) - Vector2.UnitX) * 150);
        if (frame % 150 < 130)
            game.Host.Input.Press();
        else
            game.Host.Input.Release();
    }
}
