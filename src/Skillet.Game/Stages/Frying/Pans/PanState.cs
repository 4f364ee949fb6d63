namespace Skillet.Stages.Frying.Pans;

/// <summary>The pan's own phase, apart from its state as a vessel.</summary>
public enum PanState
{
    Default,
    Loading,
    Grill,
    Unloading,
}

/// <summary>What the pan shows in one state.</summary>
public sealed record PanStateInfo(PanState State, List<SceneObject> ActivateObjects);
