/*
 * Benchmarks a held tool in a cooking stage. Setup forces a dish, lets the auto player run until
 * the wanted stage, raises its goal and presses the pointer; each frame then drags the pointer
 * along a stroke, and the final check reads how far the stage got. The sealed scenes supply the
 * dish, the stage type and the raised goal.
 */
using Skillet.Content;
using Skillet.Harness;
using Skillet.Stages.Frying.Popcorn;
using Skillet.Stages.Frying.Skewers;

namespace Skillet.Tools.Bench;

/// <summary>A circling tool that is stroked down and up, in a stage that is kept from ending.</summary>
internal abstract class OrbitScene<TStage>(RecipeResultType dish) : BenchScene
    where TStage : LevelStage
{
    protected TStage Stage { get; private set; } = null!;

    public override void SetUp(Pilot game)
    {
        SkilletGame.Install(new());
        Orders.Force(dish);
        SkilletGame.OpenScene(skipLoader: true);
        Stage = new AutoPlayer(game, new()).PlayUntil<TStage>();
        Prolong();
        game.Press(StrokeAt(0));
    }

    public override void Prepare(Pilot game, int frame) => game.Host.Input.Move(StrokeAt(frame));

    public override void Verify(Pilot game)
    {
        // With the required fill at 2, one whole job reads as 0.5, so 0.4 asks for about 80% of
        // it.
        if (Stage.StageProgress.Value < 0.4f)
            throw new InvalidOperationException("The tool left too much undone.");
    }

    /// <summary>Makes a whole job count as half of one.</summary>
    protected abstract void Prolong();

    /// <summary>
    /// Only the height changes: 850 at frame 0, 650 at frame 100, 400 at frame 225 and 850 again at
    /// frame 450.
    /// </summary>
    private static Vector2 StrokeAt(int frame) => new(420, 850 - Maths.PingPong(frame * 2, 450));
}

internal sealed class PopcornScene() : OrbitScene<PopcornCookingLevelStage>(RecipeResultType.Popcorn)
{
    public override string Name => "popcorn";
    public override int Frames => 900;

    protected override void Prolong() => Stage.requiredFillProgress = 2;
}

internal sealed class SprayScene() : OrbitScene<SkewerRoastingLevelStage>(RecipeResultType.Kebab)
{
    public override string Name => "spray";

    protected override void Prolong() => Stage.requiredFillProgress = 2;
}
