namespace Skillet.Stages.Appliances.Doughs;

/// <summary>A mover for a bag that stands alone: it follows the finger's velocity, whatever the settings choose.</summary>
public sealed class DoughBagMover : Mover
{
    protected override void Start() => SetMover(MoverType.Default);
}
