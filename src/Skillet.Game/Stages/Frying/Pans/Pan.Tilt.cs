namespace Skillet.Stages.Frying.Pans;

public sealed partial class Pan : IJoystickInteractable
{
    // The share of the way to its aim that each covers in a second.
    private const float TiltRate = 5;
    private const float CounterTiltRate = 1;

    private const float LevellingSeconds = 0.35f;

    /// <summary>The tilt with the joystick pushed all the way.</summary>
    public float maxTiltDegrees = 20;

    /// <summary>Carries the tilt; the pan's body and its food turn with it.</summary>
    public required Transform idleAnimationRotateRoot;

    /// <summary>Surroundings that slowly lean against the tilt, about their own origin.</summary>
    public required Transform levelTransform;

    private bool canRotate = true;
    private bool canPlayerRotate;
    private Quaternion startRotation = Quaternion.Identity;
    private Vector2 lastOffset;
    private Vector2 moveDirection;

    /// <summary>Setting it either way forgets the tilt that the player has built up.</summary>
    public bool CanPlayerRotate
    {
        get => canPlayerRotate;
        set => (canPlayerRotate, lastOffset, moveDirection) = (value, Vector2.Zero, Vector2.Zero);
    }

    public void JoystickPointerDown(Vector2 position) { }

    public void JoystickDrag(Vector2 joystick)
    {
        moveDirection = Vector2.Clamp(moveDirection + joystick - lastOffset, -Vector2.One, Vector2.One);
        lastOffset = joystick;
    }

    /// <summary>The pan keeps its tilt, and the next touch adds to it.</summary>
    public void JoystickPointerUp(Vector2 joystick) => lastOffset = Vector2.Zero;

    /// <summary>One step of dipping towards a direction. Its height does not count, so straight up levels the pan.</summary>
    public void SetRotation(Vector3 direction)
    {
        if (!canRotate)
            return;
        var tilt = Quaternion.Euler(maxTiltDegrees * direction.Z, 0, -maxTiltDegrees * direction.X);
        Approach(idleAnimationRotateRoot, startRotation * tilt, TiltRate);
        Approach(levelTransform, tilt.Inverted, CounterTiltRate);
    }

    /// <summary>Takes the tilt from the player, as for a toss.</summary>
    public void HoldLevel()
    {
        CanPlayerRotate = false;
        SetRotation(Vector3.Up);
    }

    /// <summary>Eases pan and surroundings upright, even when tilting has been stopped.</summary>
    public void Straighten()
    {
        CanPlayerRotate = false;
        Tween.Rotate(idleAnimationRotateRoot, startRotation, LevellingSeconds);
        Tween.Rotate(levelTransform, Quaternion.Identity, LevellingSeconds);
    }

    protected override void Start() => startRotation = idleAnimationRotateRoot.Rotation;

    protected override void FixedUpdate() =>
        SetRotation(canPlayerRotate ? Camera.Main.Transform.TransformDirection(moveDirection.AtHeight(0)) : Vector3.Up);

    // Leaves alone what has arrived, so that the food on a still pan can sleep.
    private static void Approach(Transform target, Quaternion aim, float rate)
    {
        if (Quaternion.Angle(target.Rotation, aim) > 0.01f)
            target.Rotation = Quaternion.LerpClamped(target.Rotation, aim, rate * Clock.DeltaTime);
    }
}
