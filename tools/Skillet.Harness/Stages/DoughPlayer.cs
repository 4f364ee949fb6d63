/*
 * Holds the dough bag and leads it round in a spiral until the stage is finished, or for two
 * spirals of six seconds at most. Each step closes 0.3 of the gap between the bag and its aim.
 */
using Skillet.Stages.Appliances.Doughs;

namespace Skillet.Harness.Stages;

/// <summary>Empties the bag in a widening spiral. A beginner keeps to the middle.</summary>
internal sealed class DoughPlayer : StagePlayer<DoughLevelStage>
{
    private const float SpiralSeconds = 6;

    protected override void Play(DoughLevelStage stage)
    {
        var (bag, reach) = (stage.doughBag, IsSloppy ? 1.5f : 3.9f);
        Game.Wait(0.5f);
        Game.Press(Pilot.ScreenPoint(bag.Transform.Position));
        for (var time = 0f; !stage.IsFinished && time < 2 * SpiralSeconds; time += Clock.DeltaTime)
        {
            // The square root widens the spiral quickly at first: at 1.5 seconds the radius is
            // already half the reach, 1.95 of 3.9. After 6 seconds the remainder drops to zero and
            // it starts again from the middle.
            var turn = Vector2.AtAngle(time * 200) * reach * MathF.Sqrt(time / SpiralSeconds % 1);
            var aim = bag.finishBagTransform.Position + turn.AtHeight(0);
            Game.MoveTo(Game.Position + (Pilot.ScreenPoint(aim) - Pilot.ScreenPoint(bag.Transform.Position)) * 0.3f);
            Game.Step();
            if (time is > 5 and < 5.02f)
                Shot("Piping");
        }
        Game.Release();
    }
}
