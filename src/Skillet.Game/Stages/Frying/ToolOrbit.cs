namespace Skillet.Stages.Frying;

/// <summary>Lets the finger move a tool round and along something upright, on a part of a cylinder, always facing it.</summary>
public sealed class ToolOrbit : Component, IInteractable
{
    public required Transform tool;

    // Where the tool is brought at the start, and where it goes at the end.
    public float installationAngle = 270;
    public float installationHeight;
    public MoveTiming installationAnimationInfo = new(0.6f);
    public required Transform hideTransform;
    public MoveTiming hideAnimationInfo = new(0.5f);

    // Degrees, and units of height, for each pixel dragged and second of the frame.
    public float horizontalSpeed;
    public float verticalSpeed;

    /// <summary>The middle of the cylinder's base.</summary>
    public required Transform movementCenterTransform;
    public float movementHeight;
    public float movementRadius;

    /// <summary>In degrees from +x towards +z, so 270 is nearest to the cook.</summary>
    public MinMaxFloat movementAngle = new(181, 359);

    // The tool faces the point of this segment that is level with it.
    public required Transform lookAtBottomTransform;
    public required Transform lookAtTopTransform;

    private Vector2 previousPosition;

    public Signal OnPressed { get; } = new();
    public Signal OnReleased { get; } = new();

    /// <summary>Carries the share of the arc at which the move began, and the height that the finger asked to rise by.</summary>
    public Signal<float, float> OnMoved { get; } = new();

    public bool IsPointerDown { get; private set; }

    public void BringIn(Action onArrival)
    {
        tool.Object.SetActive(true);
        var (start, startForward) = (tool.Position, tool.Forward);
        var end = PointAt(installationAngle, installationHeight);
        var endForward = FacingAt(end);
        StartRoutine(
            Routines.Over(
                installationAnimationInfo.Duration,
                time =>
                {
                    var share = installationAnimationInfo.Curve.Evaluate(time);
                    Place(Vector3.LerpClamped(start, end, share), Vector3.LerpClamped(startForward, endForward, share));
                },
                onArrival
            )
        );
    }

    public void SendAway()
    {
        StopAllRoutines();
        PointerUp(default);
        hideAnimationInfo.Withdraw(tool, hideTransform.Position);
    }

    public void PointerDown(Vector2 position)
    {
        (IsPointerDown, previousPosition) = (true, position);
        OnPressed.Raise();
    }

    public void Drag(Vector2 position)
    {
        if (!IsPointerDown)
            PointerDown(position);
        var step = (position - previousPosition) * new Vector2(horizontalSpeed, verticalSpeed) * Clock.DeltaTime;
        previousPosition = position;

        var offset = tool.Position - movementCenterTransform.Position;
        var angle = MathF.Atan2(offset.Z, offset.X) * Maths.RadToDeg + 360;
        var point = PointAt(angle + step.X, offset.Y + step.Y);
        Place(point, FacingAt(point));
        OnMoved.Raise(Maths.InverseLerp(movementAngle.min, movementAngle.max, angle), step.Y);
    }

    public void PointerUp(Vector2 position)
    {
        (IsPointerDown, previousPosition) = (false, default);
        OnReleased.Raise();
    }

    private Vector3 PointAt(float angle, float height) =>
        movementCenterTransform.Position
        + (Vector2.AtAngle(movementAngle.Clamp(angle)) * movementRadius).AtHeight(
            Maths.Clamp(height, 0, movementHeight)
        );

    private Vector3 FacingAt(Vector3 point)
    {
        var (bottom, top) = (lookAtBottomTransform.Position, lookAtTopTransform.Position);
        return (Vector3.LerpClamped(bottom, top, Maths.InverseLerp(bottom.Y, top.Y, point.Y)) - point).Normalized;
    }

    private void Place(Vector3 position, Vector3 forward) => tool.SetPose(position, Quaternion.LookRotation(forward));
}
