namespace Skillet.Kitchen.Cleaning;

/// <summary>The clean stage has no controls.</summary>
public sealed class UICleanLevelStage : UILevelStage<CleanLevelStage>
{
    public override LevelStageType StageType => LevelStageType.Clean;
}
