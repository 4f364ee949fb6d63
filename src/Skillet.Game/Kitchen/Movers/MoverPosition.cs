namespace Skillet.Kitchen;

/// <summary>
/// Moves a tool that pushes food, so it works in its parent's space and in step with physics. The tool tilts while the
/// finger is down, and turns by how far it stands to one side.
/// </summary>
public sealed class MoverPosition : MoverBase
{
    public MTweenAnimation? tiltAnimation;

    /// <summary>How far along local x the full yaw is reached.</summary>
    public float maxRightPosition = 5;
    public float maxLeftPosition = 5;

    internal override Plane TouchPlane => IsPulled ? new(Transform.Up, 0) : base.TouchPlane;

    private protected override Vector3 Position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    private protected override Quaternion Rotation
    {
        get => Transform.LocalRotation;
        set => Transform.LocalRotation = value;
    }

    private bool IsPulled => Strategy is NewMover;

    public override void SetEnable(bool enable)
    {
        base.SetEnable(enable);
        if (enable)
            Strategy.PreviousTouchPosition = Vector3.Zero;
    }

    public override void PointerDown(Vector2 position)
    {
        base.PointerDown(position);
        if (!IsPulled)
            tiltAnimation?.PlayForward();
    }

    public override void PointerUp(Vector2 position)
    {
        base.PointerUp(position);
        if (!IsPulled)
            tiltAnimation?.PlayBackward();
    }

    public override void JoystickPointerDown(Vector2 position)
    {
        if (IsPulled)
            tiltAnimation?.PlayForward();
    }

    public override void JoystickPointerUp(Vector2 joystick)
    {
        if (IsPulled)
            tiltAnimation?.PlayBackward();
    }

    protected override void FixedUpdate() => Advance();

    private protected override float Steering(Vector2 joystick) =>
        Position.X > 0
            ? Maths.InverseLerp(0, maxRightPosition, Position.X)
            : -Maths.InverseLerp(0, maxLeftPosition, -Position.X);
}
