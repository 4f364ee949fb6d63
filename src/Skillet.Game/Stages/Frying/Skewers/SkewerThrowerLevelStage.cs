using R3;
using Skillet.Restaurants.Ratings;

namespace Skillet.Stages.Frying.Skewers;

/// <summary>The skewer turns on the stand of the stage before, and the player sprays it all over.</summary>
public abstract class SkewerThrowerLevelStage : LevelStage<RecipeStage>, ISkewerStandLevelStage
{
    public required SkewerParticlesThrower thrower;
    public required ToolOrbit orbit;

    /// <summary>How painted food looks.</summary>
    public required Material coatMaterial;

    /// <summary>The progress from which the stage may be skipped.</summary>
    public float minFillProgress = 0.8f;

    /// <summary>The painted share that counts as all.</summary>
    public float requiredFillProgress = 0.9f;

    /// <summary>In seconds.</summary>
    public float finishDelay = 0.5f;

    public SkewerStand? SkewerStand { get; private set; }
    public Skewer? Skewer => SkewerStand?.Skewer;
    public Signal OnMinProgressReached { get; } = new();

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        Rating = new LevelStageRating(StageType);
        SkewerStand = (prev as ISkewerStandLevelStage)?.SkewerStand;
        orbit.OnPressed.Add(() => thrower.Play(Skewer));
        orbit.OnReleased.Add(thrower.Stop);
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback) =>
        orbit.BringIn(() =>
        {
            GiveControlTo(orbit);
            SkewerStand?.StartSkewerRotation();
            Skewer?.SetIngredientsPaintable(coatMaterial);
            EveryFrame(TrackProgress).AddTo(WhilePlaying);
            onFinishCallback();
        });

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        OnMinProgressReached.RemoveAll();
        orbit.SendAway();
        if (StageProgress.Value >= 1)
            Skewer?.FillAllIngredients();
        if (nextStage is not ISkewerStandLevelStage)
            SkewerStand?.StopSkewerRotation();
        After(finishDelay, onFinishCallback);
    }

    // Every frame, as the skewer turns under a sprayer that is held still.
    private void TrackProgress()
    {
        StageProgress.Value = Maths.Clamp01((Skewer?.GetPaintProgress() ?? 1) / requiredFillProgress);
        if (StageProgress.Value >= minFillProgress)
        {
            OnMinProgressReached.Raise();
            OnMinProgressReached.RemoveAll();
        }
        if (StageProgress.Value >= 1)
            RequestNextStage();
    }
}
