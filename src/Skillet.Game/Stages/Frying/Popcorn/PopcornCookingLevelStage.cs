using R3;
using Skillet.Restaurants.Ratings;

namespace Skillet.Stages.Frying.Popcorn;

/// <summary>The player strips a turning cob over a hot pan, which is then tipped into the next vessel.</summary>
public sealed class PopcornCookingLevelStage : PouringLevelStage<PopcornCookingRecipeStage>
{
    public required Corn corn;
    public required CornPeeler cornPeeler;
    public required ToolOrbit orbit;

    /// <summary>The share of the grains that counts as all of them.</summary>
    public float requiredFillProgress = 0.9f;

    /// <summary>Seconds for the last grains to fall and pop.</summary>
    public float popcornCookingWaitDuration = 0.5f;

    /// <summary>Seconds for the popcorn to fall out of the tipped pan.</summary>
    public float finishStageDelay = 0.5f;

    public override LevelStageType StageType => LevelStageType.PopcornCooking;
    public override string InterstitialPlace => OvletApp.AD_INTERSTITIAL_POPCORN_COOKING_STAGE_COMPLETED;

    protected override void OnCreate()
    {
        Rating = new LevelStageRating(StageType);
        orbit.OnPressed.Add(cornPeeler.Play);
        orbit.OnPressed.Add(corn.StartRotation);
        orbit.OnReleased.Add(cornPeeler.Stop);
        orbit.OnReleased.Add(corn.StopRotation);
        orbit.OnMoved.Add(Steer);
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        corn.Initialize();
        cornPeeler.Initialize(corn);
        tablewareContainer?.SetState(TablewareContainerState.Loading);
        EveryFrame(TrackProgress).AddTo(WhilePlaying);
        orbit.BringIn(() =>
        {
            GiveControlTo(orbit);
            onFinishCallback();
        });
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        orbit.SendAway();
        corn.PillAllGrains();
        After(popcornCookingWaitDuration, () => Pour(onFinishCallback));
    }

    private void Steer(float shareOfArc, float rise)
    {
        corn.UpdateRotationSpeed((shareOfArc - 0.5f) * 2);
        cornPeeler.ProcessVerticalMovement(rise);
    }

    // Every frame, as the cob turns under a peeler that is held still.
    private void TrackProgress()
    {
        StageProgress.Value = Maths.Clamp01(corn.PillProgress.Value / requiredFillProgress);
        if (StageProgress.Value >= 1)
            RequestNextStage();
    }

    private void Pour(Action onFinishCallback)
    {
        // The pan tips on the way, and would spill its heap before it is there.
        if (NextStage?.tablewareContainer is not null)
            tablewareContainer?.FreezeCookedObjects();
        PourIntoNextStage(() => After(finishStageDelay, onFinishCallback), () => After(finishStageDelay, RemoveVessel));
    }
}
