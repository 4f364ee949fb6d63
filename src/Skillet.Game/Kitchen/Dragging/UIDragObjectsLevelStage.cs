namespace Skillet.Kitchen;

/// <summary>The panel for dragging objects about, which has only a hint.</summary>
public sealed class UIDragObjectsLevelStage : UILevelStage<LevelStage>
{
    public override LevelStageType StageType => LevelStageType.DragObjects;
}
