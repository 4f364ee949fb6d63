/*
 * Measures travel between successive touches, wherever the tool itself stands.
 */
namespace Skillet.Kitchen;

/// <summary>Copies the finger's movement, like a touch pad.</summary>
internal sealed class DefaultMover(MoverBase mover) : MoverStrategy(mover)
{
    /// <summary>
    /// The right side is evaluated first, so the delta still uses the old touch.
    /// </summary>
    protected override void Follow(Vector3 touch) =>
        (InputDelta, PreviousTouchPosition) = (touch - PreviousTouchPosition, touch);

    protected override Vector3 WantedTravel() =>
        InputDelta * new Vector3(Mover.xInputMultiplier, 1, Mover.zInputMultiplier);
}
