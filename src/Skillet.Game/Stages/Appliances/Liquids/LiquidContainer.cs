namespace Skillet.Stages.Appliances.Liquids;

/// <summary>A vessel with a liquid in it: the blender's jug, or a glass.</summary>
public abstract class LiquidContainer : TablewareContainer
{
    public required LiquidController liquidController;
    public required MTweenAnimation unloadAnimation;

    /// <summary>The part of <see cref="unloadAnimation"/> with whose end the unloading is over.</summary>
    public required MTween eventTween;

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null)
    {
        eventTween.OnSetEndState.AddFinal(() => onFinishCallback?.Invoke());
        unloadAnimation.PlayForwardFromStart();
    }

    public override void TintEatEffect(ParticleSystem effect) =>
        LiquidController.SetParticleColor(effect, liquidController.Color, liquidController.Transparency);

    protected override void OnCreate()
    {
        base.OnCreate();
        SetState(TablewareContainerState.Free);
    }
}
