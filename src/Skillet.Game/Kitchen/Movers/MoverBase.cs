namespace Skillet.Kitchen;

/// <summary>
/// Slides a tool over the counter after the finger, inside a fence, and turns it as it goes. The tool's owner forwards
/// the pointer to it; the stage registers it for the joystick.
/// </summary>
public abstract class MoverBase : Component, IJoystickInteractable
{
    public required RestrictiveArea restrictiveArea;

    /// <summary>The share of the remaining turn made per second.</summary>
    public float rotationDamping = 5;

    /// <summary>The share of the gap to the finger's velocity closed per second.</summary>
    public float velocityDamping = 5;
    public float maxVelocity = 50;
    public float xInputMultiplier = 1;
    public float zInputMultiplier = 1;

    /// <summary>The greatest yaw to either side, in degrees from straight up the screen.</summary>
    public float maxLeftRotate;
    public float maxRightRotate;

    private Quaternion nextRotation = Quaternion.Identity;
    private bool needUpdateRotation = true;

    private protected MoverBase() => Strategy = new DefaultMover(this);

    public Vector3 StartDragPosition => Strategy.StartDragPosition;
    public Vector3 PreviousTouchPosition => Strategy.PreviousTouchPosition;
    public Vector3 InputDelta => Strategy.InputDelta;

    /// <summary>The plane on which the finger's movement is measured.</summary>
    internal virtual Plane TouchPlane => Plane.AtHeight(0);

    private protected MoverStrategy Strategy { get; private set; }

    // The pose in the space that this kind of mover works in.
    private protected abstract Vector3 Position { get; set; }
    private protected abstract Quaternion Rotation { get; set; }

    public void SetMover(MoverType moverType) =>
        Strategy = moverType switch
        {
            MoverType.Default => new DefaultMover(this),
            MoverType.New => new NewMover(this),
            _ => Strategy,
        };

    public void SetNeedUpdateRotation(bool needUpdate) => needUpdateRotation = needUpdate;

    public virtual void SetEnable(bool enable) => Enabled = enable;

    public virtual void PointerDown(Vector2 position) => Strategy.PointerDown(TouchPlane.PointUnder(position));

    public void Drag(Vector2 position) => Strategy.Drag(TouchPlane.PointUnder(position));

    public virtual void PointerUp(Vector2 position) => Strategy.PointerUp();

    public virtual void JoystickPointerDown(Vector2 position) { }

    public void JoystickDrag(Vector2 joystick)
    {
        var steering = Steering(joystick);
        var yaw = Quaternion.AngleAxis(steering * (steering > 0 ? maxRightRotate : maxLeftRotate), Vector3.Up);
        nextRotation = Quaternion.LookRotation(yaw * Camera.Main.Transform.Up.WithY(0));
    }

    public virtual void JoystickPointerUp(Vector2 joystick) { }

    /// <summary>How far to turn, from -1 (fully left) to 1 (fully right).</summary>
    private protected abstract float Steering(Vector2 joystick);

    private protected void Advance()
    {
        var step = Clock.DeltaTime;
        if (step <= 0 || !Strategy.IsSteering)
            return;
        Position += Strategy.NextVelocity(step) * step;
        Transform.LocalPosition = restrictiveArea.ClampPosition(Transform.LocalPosition);
        if (needUpdateRotation)
            Rotation = Quaternion.LerpClamped(Rotation, nextRotation, rotationDamping * step);
    }
}
