/*
 * Times the blender at work on a forced drink order. SetUp plays the order up to the blender stage
 * and presses the screen; the pointer is not released, so the timed steps run with it held down.
 */
using Skillet.Content;
using Skillet.Harness;
using Skillet.Stages.Appliances.Blenders;

namespace Skillet.Tools.Bench;

/// <summary>Finely chopped fruit in the running blender, from the first swirl until it has all dissolved.</summary>
internal sealed class BlendScene : BenchScene
{
    private Blender blender = null!;

    public override string Name => "blend";
    public override int Frames => 100;

    public override void SetUp(Pilot game)
    {
        SkilletGame.Install(new());
        Orders.Force(RecipeResultType.Drink, "Fridge", "ChopFine", "Blend", "Glass");
        SkilletGame.OpenScene(skipLoader: true);
        blender = new AutoPlayer(game, new()).PlayUntil<BlenderLevelStage>().Blender;
        game.Wait(1.5f);
        game.Press(Canvas.Size / 2);
    }

    /// <summary>
    /// An empty blender would give fast but meaningless times, so some liquid must have formed.
    /// </summary>
    public override void Verify(Pilot game)
    {
        if (blender.liquidController.FillAmount <= 0)
            throw new InvalidOperationException("Nothing was blended.");
    }
}
