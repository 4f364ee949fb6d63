/*
 * Times a full frying pan in motion. SetUp forces a hot dish, stretches the strategy's timings and
 * holds the pointer down; Prepare then circles the pointer and sets off the tosses, and Verify
 * checks that enough food is there and has stayed in the pan.
 */
using Skillet.Content;
using Skillet.Harness;
using Skillet.Stages.Frying.Pans;

namespace Skillet.Tools.Bench;

/// <summary>A finely chopped hot dish in the real pan: tilted, shuffled over the flame, and tossed every second and a half.</summary>
internal sealed class FryScene : BenchScene
{
    private const int FewestPieces = 40;

    private PanController controller = null!;

    public override string Name => "fry";

    public override void SetUp(Pilot game)
    {
        SkilletGame.Install(new());
        Orders.Force(RecipeResultType.HotDish);
        // The limit is raised in every tier before the scene opens, so it cannot run out while
        // frames are timed.
        var record = Content.Restaurants.Recipes.RecipeStages.Named<FryingPanRecipeStage>("HoldToFry");
        foreach (var timing in record.panControllerStrategyInfo.descInfos.SelectMany(tier => tier.descs))
            timing.incorrectConditionDuration = float.MaxValue;
        SkilletGame.OpenScene(skipLoader: true);
        controller = new AutoPlayer(game, new()).PlayUntil<FryingPanLevelStage>().panController;
        game.Wait(1);
        game.Press(Canvas.Size / 2);
        game.Wait(3);
    }

    public override void Prepare(Pilot game, int frame)
    {
        game.Host.Input.Move(Canvas.Size / 2 + Vector2.AtAngle(frame * 2) * 250);
        // The toss is started directly instead of through the timer, at frames 0, 90 and so on to
        // 540, seven in all.
        if (frame % 90 == 0)
            controller.PlayOutcome(isSuccess: true);
    }

    public override void Verify(Pilot game)
    {
        var food = controller.pan.CookedObjects;
        if (food.Count < FewestPieces)
            throw new InvalidOperationException($"Only {food.Count} pieces were fried.");
        // One piece more than 3 units below the pan controller is enough to fail the run.
        if (food.Exists(piece => piece.WorldCenterOfMass.Y < controller.Transform.Position.Y - 3))
            throw new InvalidOperationException("Food left the pan.");
    }
}
