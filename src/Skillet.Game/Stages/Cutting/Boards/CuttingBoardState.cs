namespace Skillet.Stages.Cutting;

public enum CuttingBoardState
{
    Default,
    MoveUp,
    MoveDown,
    Clear,
}

/// <summary>What a board shows in one of its own states.</summary>
public sealed class CuttingBoardStateInfo
{
    public CuttingBoardState state;
    public List<SceneObject> activateObjects = [];
}
