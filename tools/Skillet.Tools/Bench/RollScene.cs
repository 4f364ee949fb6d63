using Skillet.Content;
using Skillet.Harness;
using Skillet.Stages.Appliances.IceCreams;

namespace Skillet.Tools.Bench;

/// <summary>A ball of ice cream rolled round and round through a tray of toppings.</summary>
internal sealed class RollScene : BenchScene
{
    private RotatingBallLevelStage stage = null!;

    public override string Name => "roll";

    public override void SetUp(Pilot game)
    {
        SkilletGame.Install(new());
        Orders.Force(RecipeResultType.IceCream);
        SkilletGame.OpenScene(skipLoader: true);
        stage = new AutoPlayer(game, new()).PlayUntil<RotatingBallLevelStage>();

        // An uncounted pick-up cannot end the stage.
        stage.Ball.OnParticleSelected.RemoveAll();
        game.Press(Canvas.Size / 2);
    }

    public override void Prepare(Pilot game, int frame) =>
        game.Host.Input.Move(Canvas.Size / 2 + Vector2.AtAngle(frame * 3) * 120);

    public override void Verify(Pilot game)
    {
        if (!stage.Ball.particlesParent.Children.Any())
            throw new InvalidOperationException("The ball picked nothing up.");
    }
}
