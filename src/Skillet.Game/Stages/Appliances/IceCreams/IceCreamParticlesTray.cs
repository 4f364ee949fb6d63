namespace Skillet.Stages.Appliances.IceCreams;

/// <summary>Holds the toppings that the ball rolls in. They leave on the ball, never by a pour.</summary>
public sealed class IceCreamParticlesTray : TablewareContainer
{
    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null) =>
        onFinishCallback?.Invoke();
}
