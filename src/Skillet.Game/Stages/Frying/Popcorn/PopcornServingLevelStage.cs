namespace Skillet.Stages.Frying.Popcorn;

/// <summary>A moment with the filled box in view.</summary>
public sealed class PopcornServingLevelStage : LevelStage<PopcornServingRecipeStage>
{
    /// <summary>In seconds.</summary>
    public float levelStageDuration = 0.5f;

    public override LevelStageType StageType => LevelStageType.PopcornServing;

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        RequestNextStageAfter(levelStageDuration);
        onFinishCallback();
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        // The heap stands above the rim, and would not survive the way to the customer.
        tablewareContainer?.FreezeCookedObjects();
        onFinishCallback();
    }
}
