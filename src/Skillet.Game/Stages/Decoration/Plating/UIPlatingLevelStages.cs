/*
 * Gives each plating stage a panel without additions; the type argument and StageType must name
 * the same stage, so change them together.
 */
namespace Skillet.Stages.Decoration.Plating;

// Plating shows no controls.

public sealed class UIPlateLevelStage : UILevelStage<PlateLevelStage>
{
    public override LevelStageType StageType => LevelStageType.PlateStage;
}

public sealed class UIPiePlateLevelStage : UILevelStage<PiePlateLevelStage>
{
    public override LevelStageType StageType => LevelStageType.PiePlate;
}

public sealed class UIBowlLevelStage : UILevelStage<BowlLevelStage>
{
    public override LevelStageType StageType => LevelStageType.Bowl;
}
