using Skillet.Stages.Frying;

namespace Skillet.Stages.Appliances.Ovens;

/// <summary>Passes the finger on to the oven's timing, and switches the heat.</summary>
public sealed class BakerController : Component, IInteractable
{
    public required Grill grill;
    public required BakerControllerStrategy strategy;

    public void StartInteract()
    {
        strategy.StartInteract();
        grill.StartGrill();
    }

    public void StopInteract() => strategy.StopInteract();

    /// <summary>Every tap switches the heat zone off, even one that comes too early to end the bake.</summary>
    public void PointerDown(Vector2 position)
    {
        strategy.PointerDown();
        grill.StopGrill();
    }

    public void Drag(Vector2 position) { }

    public void PointerUp(Vector2 position) { }
}
