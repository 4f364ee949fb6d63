namespace Skillet.Stages.Appliances.Blenders;

/// <summary>Shows the drink in its glass for a moment. It takes no input and ends by itself.</summary>
public sealed class GlassLevelStage : PouringLevelStage<GlassRecipeStage>
{
    public required Glass glass;

    /// <summary>Seconds from the camera's arrival to the end of the stage.</summary>
    public float levelStageDuration = 3;

    public override LevelStageType StageType => LevelStageType.Glass;

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        glass.foodDrag.Apply();
        glass.SetState(TablewareContainerState.Default);
        BringCamera(() =>
        {
            RequestNextStageAfter(levelStageDuration);
            onFinishCallback();
        });
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        glass.foodDrag.Apply();
        if (nextStage?.StageType == LevelStageType.DrinkDecoration)
            onFinishCallback();
        else
            PourIntoNextStage(onFinishCallback, ReturnVessel);
    }
}
