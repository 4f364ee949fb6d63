namespace Skillet.Stages.Appliances.IceCreams;

/// <summary>Has no mini-game: it keeps the cone while the ball is rolled, and then hands the ice cream on.</summary>
public sealed class IceCreamLevelStage : LevelStage<IceCreamRecipeStage>
{
    public required IceCream iceCream;

    public override LevelStageType StageType => LevelStageType.IceCream;

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        iceCream.Create();
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback) =>
        NextFrame(onFinishCallback + RequestNextStage);

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback) =>
        NextFrame(() =>
        {
            tablewareContainer = iceCream;
            onFinishCallback();
        });
}
