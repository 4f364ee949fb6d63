namespace Skillet.Stages.Frying.Popcorn;

/// <summary>What popcorn is served in. It is never poured out.</summary>
public sealed class PopcornBox : TablewareContainer
{
    public override EatingStyle EatingStyle => EatingStyle.Snack;

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null) =>
        onFinishCallback?.Invoke();
}
