/*
 * Keeps the latest touch as target and, from PointerDown to PointerUp, steers by its gap to the
 * tool's footprint.
 */
namespace Skillet.Kitchen;

/// <summary>Pulls the tool until it appears under the finger, at whatever height it hangs.</summary>
internal sealed class NewMover(MoverBase mover) : MoverStrategy(mover)
{
    private Vector3 target;
    private bool isPointerDown;

    public override bool IsSteering => isPointerDown;

    public override void PointerDown(Vector3? touch)
    {
        base.PointerDown(touch);
        isPointerDown = true;
    }

    public override void PointerUp()
    {
        base.PointerUp();
        isPointerDown = false;
    }

    protected override void Follow(Vector3 touch) => target = touch;

    protected override Vector3 WantedTravel()
    {
        var eye = Camera.Main.Transform.Position;
        // Lies where the line of sight through the tool meets the plane; if it meets none, no
        // travel is wanted.
        var footprint = Mover.TouchPlane.PointOn(new(eye, Mover.Transform.Position - eye));
        // NextVelocity compares this between steps to notice a resting finger.
        PreviousTouchPosition = target;
        return InputDelta = target - (footprint ?? target);
    }
}
