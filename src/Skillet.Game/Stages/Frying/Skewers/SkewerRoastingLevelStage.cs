/*
 * Adds smoke to the spraying stage: it starts on the stand once progress is far enough, and stops
 * when the stage finishes.
 */
using R3;

namespace Skillet.Stages.Frying.Skewers;

public sealed class SkewerRoastingLevelStage : SkewerThrowerLevelStage
{
    /// <summary>
    /// A share of StageProgress, not of the painted skin: with requiredFillProgress at 0.9, 0.15 is
    /// reached at 13.5 % painted.
    /// </summary>
    public float progressForSmokeEffect = 0.15f;

    public override LevelStageType StageType => LevelStageType.SkewerRoasting;
    public override string InterstitialPlace => OvletApp.AD_INTERSTITIAL_SKEWER_ROASTING_STAGE_COMPLETED;

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        base.StartStateInternal(prevStage, onFinishCallback);
        StageProgress
            .Where(share => share >= progressForSmokeEffect)
            .Take(1)
            .Subscribe(_ => SkewerStand?.SwitchSmokeEffect(true))
            .AddTo(WhilePlaying);
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        base.FinishStateInternal(nextStage, onFinishCallback);
        SkewerStand?.SwitchSmokeEffect(false);
    }
}
