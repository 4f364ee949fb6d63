/*
 * Panels for the two skewer stages: they add to the shared tool panel an offer to skip, raised by
 * the stage's minimum progress signal, and each names its stage type.
 */
namespace Skillet.Stages.Frying.Skewers;

public abstract class UISkewerThrowerLevelStage : UIToolLevelStage<SkewerThrowerLevelStage>
{
    protected override void Bind(SkewerThrowerLevelStage stage)
    {
        base.Bind(stage);
        Listen(stage.OnMinProgressReached, OfferSkip);
    }
}

public sealed class UISkewerBreadingLevelStage : UISkewerThrowerLevelStage
{
    public override LevelStageType StageType => LevelStageType.SkewerBreading;
}

public sealed class UISkewerRoastingLevelStage : UISkewerThrowerLevelStage
{
    public override LevelStageType StageType => LevelStageType.SkewerRoasting;
}
