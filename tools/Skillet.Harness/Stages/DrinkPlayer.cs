using Skillet.Stages.Appliances.Drinks;

namespace Skillet.Harness.Stages;

/// <summary>Takes some of each tap, ice first. A beginner often lets go before anything has come out.</summary>
internal sealed class DrinkPlayer : StagePlayer<DrinkLevelStage>
{
    protected override void Play(DrinkLevelStage stage)
    {
        foreach (var tap in Enumerable.Reverse(stage.drinkMachine.drinkMachineParts))
        {
            if (stage.IsFinished)
                return;
            Game.Press(Pilot.ScreenPoint(tap.drinkMachineButton.buttonCollider.Transform));
            Game.TryWaitUntil(() => stage.IsFinished, IsSloppy ? Random.Range(0.1f, 1.5f) : 1.7f);
            Shot($"{tap.drinkMachinePartType}");
            Game.Release();
            Game.Wait(0.2f);
        }
    }
}
