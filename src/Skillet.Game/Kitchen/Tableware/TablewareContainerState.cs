namespace Skillet.Kitchen;

public enum TablewareContainerState
{
    None,
    Default,
    Loading,
    Unloading,
    Free,
    Decoration,
}

/// <summary>What a vessel shows in one state, such as the unseen walls that catch a pour.</summary>
public sealed class TablewareContainerStateInfo
{
    public TablewareContainerState state;
    public List<SceneObject> activateObjects = [];

    public Signal OnActiveEvent { get; } = new();
}
