/*
 * Turns pointer input into presses of at most one tap at a time. PointerDown finds a button by
 * raycast and raises the press event; Drag and PointerUp end the press through Release, which
 * raises the wring-out event. The machine itself pours nothing: whoever listens to the two events
 * moves the glass and runs the tap. Initialize has to come first, as a tap without a liquid cannot
 * be pressed.
 */
namespace Skillet.Stages.Appliances.Drinks;

/// <summary>A dispenser whose taps run for as long as their button is held.</summary>
public sealed class DrinkMachine : Component, IInteractable
{
    public List<DrinkMachinePart> drinkMachineParts = [];

    /// <summary>
    /// Shared by all raycasts here, so a span from ObstaclesUnder holds at most eight hits and is
    /// valid only until the next call.
    /// </summary>
    private readonly RayHit[] hits = new RayHit[8];
    private DrinkMachinePart? pressedPart;

    public Signal<DrinkMachinePart> OnPressPartEvent { get; } = new();
    public Signal<DrinkMachinePart> OnWringOutPartEvent { get; } = new();

    public void Initialize(DrinkRecipeStage recipeStage)
    {
        // A description whose type matches no tap is skipped.
        foreach (var desc in recipeStage.drinkMachinePartsDescs)
            drinkMachineParts.Find(tap => tap.drinkMachinePartType == desc.machinePartType)?.Initialize(desc);
    }

    public void PointerDown(Vector2 position)
    {
        foreach (var hit in ObstaclesUnder(position))
        {
            if (
                drinkMachineParts.Find(tap => tap.HasLiquid && tap.drinkMachineButton.buttonCollider == hit.Collider)
                is not { } pressed
            )
                continue;
            // A second press without a PointerUp ends the first one. This must precede the new
            // press event, or the release would send the glass away from the new tap.
            Release();
            pressedPart = pressed;
            pressed.drinkMachineButton.Press();
            OnPressPartEvent.Raise(pressed);
            return;
        }
    }

    /// <summary>Sliding onto another obstacle lets go of the button; sliding into empty space does not.</summary>
    public void Drag(Vector2 position)
    {
        if (pressedPart is null)
            return;
        var obstacles = ObstaclesUnder(position);
        // The button counts as held wherever it is among the hits, even behind another obstacle.
        foreach (var hit in obstacles)
            if (hit.Collider == pressedPart.drinkMachineButton.buttonCollider)
                return;
        if (!obstacles.IsEmpty)
            Release();
    }

    public void PointerUp(Vector2 position) => Release();

    /// <summary>Ends the press, if there is one.</summary>
    public void Release()
    {
        if (pressedPart is not { } released)
            return;
        // Cleared before the event, so that a listener calling Release again does nothing.
        pressedPart = null;
        released.drinkMachineButton.WringOut();
        OnWringOutPartEvent.Raise(released);
    }

    private ReadOnlySpan<RayHit> ObstaclesUnder(Vector2 position) =>
        hits.AsSpan(0, Physics.Raycast(Camera.Main.ScreenPointToRay(position), hits, mask: GameLayers.ObstacleLayer));
}
