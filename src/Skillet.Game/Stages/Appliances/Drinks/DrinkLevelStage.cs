/*
 * Runs the drink stage by wiring the machine's press and release events to the glass. A press
 * slides the glass under the tap, which starts work only when the glass arrives; letting go stops
 * the tap and sends the glass back to its waiting place. The pours add up in the glass, whose full
 * signal stops the taps and requests the next stage. Finishing moves the glass on if the next
 * stage has a place for it.
 */
using Skillet.Kitchen.Cleaning;

namespace Skillet.Stages.Appliances.Drinks;

/// <summary>The player fills a glass from the machine's taps, in any mix. Nothing is judged.</summary>
public sealed class DrinkLevelStage : PouringLevelStage<DrinkRecipeStage>
{
    public required DrinkMachine drinkMachine;
    public required DrinkMachineGlass drinkMachineGlass;

    /// <summary>Where the glass waits while no tap is held.</summary>
    public required Transform drinkMachineGlassTransform;

    public override LevelStageType StageType => LevelStageType.Drink;

    private DrinkMachineGlass Glass => drinkMachineGlass;

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        drinkMachine.Initialize(RecipeStage);
    }

    /// <summary>The next button fills the glass, so that the customer is not handed an empty one.</summary>
    public override void Skip()
    {
        if (CurrentState.CurrentValue != LevelBehaviourState.Started)
        {
            base.Skip();
            return;
        }
        drinkMachine.Release();
        // In a glass that was not yet full this raises OnGlassIsFull before it returns, so the
        // next stage is requested before base.Skip runs. An empty glass with two liquids gets half
        // its height of each.
        Glass.TopUp(RecipeStage.drinkMachinePartsDescs);
        base.Skip();
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        Glass.OnGlassIsFull.AddOnce(OnGlassIsFull);
        // Letting go during the slide starts another slide, which drops this callback, so the tap
        // does not start without the glass.
        drinkMachine.OnPressPartEvent.Add(tap => Glass.MoveTo(tap.glassTransform, () => tap.StartWork(Glass)));
        drinkMachine.OnWringOutPartEvent.Add(tap =>
        {
            // This also cancels a pour that is still waiting out its fillDelay.
            tap.StopWork();
            Glass.MoveTo(drinkMachineGlassTransform);
        });
        TranslateCamera(
            immediately: false,
            () =>
            {
                GiveControlTo(drinkMachine);
                onFinishCallback();
            }
        );
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        // Release may send the glass towards its waiting place, so it has to come before the moves
        // below, which then replace that slide.
        drinkMachine.Release();
        StopTaps();
        // The ice is frozen first, then the finish is reported. When the glass has nowhere to go,
        // only the finish is reported.
        var onArrival = Glass.FreezeCookedObjects + onFinishCallback;
        if (nextStage is CleanLevelStage clean)
        {
            clean.TranslateCamera();
            Glass.TranslateTo(
                clean.prevTablewareContainerTransform,
                TransformType.Current,
                translateSettings,
                onArrival
            );
        }
        else if (nextStage?.tablewareContainer is { } target)
        {
            nextStage.TranslateCameraToLoad();
            CarryVesselTo(target, onArrival);
        }
        else
            onFinishCallback();
    }

    // A tap that is still held must not pour on, nor drop ice without end.
    private void OnGlassIsFull()
    {
        // The buttons go up directly, not through Release, so the machine keeps its pressed tap
        // and the glass is not sent back until a later Release.
        foreach (var tap in drinkMachine.drinkMachineParts)
            tap.drinkMachineButton.WringOut();
        StopTaps();
        RequestNextStage();
    }

    private void StopTaps()
    {
        foreach (var tap in drinkMachine.drinkMachineParts)
            tap.StopWork();
    }
}
