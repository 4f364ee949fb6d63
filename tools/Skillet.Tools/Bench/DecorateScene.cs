/*
 * Times the last decoration dispenser pouring onto a salad that the others have already covered.
 * SetUp orders and opens the salad through SaladBar, which has to happen on either side of opening
 * the scene, then works through the dispensers in turn.
 */
using Skillet.Content;
using Skillet.Harness;
using Skillet.Harness.Stages;
using Skillet.Stages.Decoration.Dispensers;
using static Skillet.Stages.Decoration.SaladDecorationType;

namespace Skillet.Tools.Bench;

/// <summary>Four dispensers of a hundred are emptied over a cut salad; the last one is timed.</summary>
internal sealed class DecorateScene : BenchScene
{
    private List<BaseFoodDecorationWithContainer> decorations = [];

    public override string Name => "decorate-400";
    public override int Frames => 400;

    public override void SetUp(Pilot game)
    {
        SkilletGame.Install(new());
        SaladBar.Order([Ketchup, Salt, Sprinkles], Yogurt);
        SkilletGame.OpenScene(skipLoader: true);
        var stage = SaladBar.Open(game);
        decorations = [.. stage.Decorations.Cast<BaseFoodDecorationWithContainer>()];
        foreach (var decoration in decorations)
        {
            decoration.IsPurchased = true;
            // Ends the previous dispenser's press before the next one is picked.
            game.Release();
            game.Pick(decoration);
            game.Wait(1);
            // The last dispenser gets only 0.1 seconds here, so nearly all of its pouring falls
            // into the timed frames.
            game.StartSpreading(decoration.Container, decoration == decorations[^1] ? 0.1f : 6, reach: 3.5f);
        }
    }

    /// <summary>
    /// Each move starts from the current position and grows with the frame, 20 units at frame 100,
    /// so the path widens.
    /// </summary>
    public override void Prepare(Pilot game, int frame) =>
        game.Host.Input.Move(game.Position + Vector2.AtAngle(frame * 4) * frame * 0.2f);

    public override void Verify(Pilot game)
    {
        if (decorations.Sum(decoration => decoration.Container.SpentCount) is not 400 and var spent)
            throw new InvalidOperationException($"{spent} drops and pieces fell.");
    }
}
