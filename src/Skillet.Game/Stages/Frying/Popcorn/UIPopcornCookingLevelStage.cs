/*
 * Ties the shared tool-stage UI to the popcorn cooking stage through StageType.
 */
namespace Skillet.Stages.Frying.Popcorn;

public sealed class UIPopcornCookingLevelStage : UIToolLevelStage<PopcornCookingLevelStage>
{
    public override LevelStageType StageType => LevelStageType.PopcornCooking;
}
