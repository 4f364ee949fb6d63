/*
 * Fills the waffle iron by steering the dough bag along a spiral, then presses the next-stage
 * button and watches the baking. Play does nothing more than step while the bag cannot move, or
 * when the button can already be clicked; otherwise Pipe holds the pointer down until the bag's
 * progress reaches 1.
 */
using Skillet.Stages.Appliances.Waffles;

namespace Skillet.Harness.Stages;

/// <summary>Pipes in a widening spiral until the iron is full. A beginner strays over the edge of the form.</summary>
internal sealed class WafflemakerPlayer : StagePlayer<WafflemakerLevelStage>
{
    private const float SpiralSeconds = 6.5f;

    protected override void Play(WafflemakerLevelStage stage)
    {
        Game.Step();
        if (!stage.doughBag.Mover.Enabled || TryClick(Panel<UIWafflemakerLevelStage>().nextStageButton))
            return;
        Game.Wait(0.5f);
        Shot("Empty");
        Pipe(stage);
        Game.Wait(0.6f);
        Shot("Full");
        if (!TryClick(Panel<UIWafflemakerLevelStage>().nextStageButton))
            return;
        Game.Wait(2);
        Shot("Baking");
    }

    private void Pipe(WafflemakerLevelStage stage)
    {
        var (bag, reach) = (stage.doughBag, IsSloppy ? 5 : 3.1f);
        Game.Press(Pilot.ScreenPoint(bag.Transform.Position));
        for (var time = 0f; bag.Progress.Value < 1; time += Clock.DeltaTime)
        {
            // The square root spreads the dough evenly over the area: a quarter of the way
            // through, the radius is already half the reach. After 6.5 seconds the spiral starts
            // again from the centre.
            var turn = Vector2.AtAngle(time * 190) * reach * MathF.Sqrt(time / SpiralSeconds % 1);
            var aim = bag.finishBagTransform.Position + turn.AtHeight(0);
            // The pointer moves by 0.3 of the gap between bag and aim on screen, so the bag's lag
            // is corrected at each step.
            Game.MoveTo(Game.Position + (Pilot.ScreenPoint(aim) - Pilot.ScreenPoint(bag.Transform.Position)) * 0.3f);
            Game.Step();
            if (time is > 2 and < 2.02f)
                Shot("Piping");
        }
        Game.Release();
    }
}
