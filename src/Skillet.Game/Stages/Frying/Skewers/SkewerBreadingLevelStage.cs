/*
 * Supplies the stage type and ad place for breading; SkewerThrowerLevelStage does the spraying and
 * progress.
 */
namespace Skillet.Stages.Frying.Skewers;

public sealed class SkewerBreadingLevelStage : SkewerThrowerLevelStage
{
    public override LevelStageType StageType => LevelStageType.SkewerBreading;
    public override string InterstitialPlace => OvletApp.AD_INTERSTITIAL_SKEWER_BREADING_STAGE_COMPLETED;
}
