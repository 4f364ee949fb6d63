/*
 * Gives the glass stage its UI counterpart, which adds only the stage type.
 */
namespace Skillet.Stages.Appliances.Blenders;

public sealed class UIGlassLevelStage : UILevelStage<GlassLevelStage>
{
    public override LevelStageType StageType => LevelStageType.Glass;
}
