namespace Skillet.Kitchen;

/// <summary>Turns touches, given as points on the mover's plane (null when off it), into a smooth level velocity.</summary>
internal abstract class MoverStrategy(MoverBase mover)
{
    private Vector3 velocity;
    private Vector3 touchAtLastStep;

    public Vector3 StartDragPosition { get; private set; }
    public Vector3 PreviousTouchPosition { get; set; }
    public Vector3 InputDelta { get; protected set; }

    /// <summary>While false, the tool is left entirely alone.</summary>
    public virtual bool IsSteering => true;

    protected MoverBase Mover => mover;

    public virtual void PointerDown(Vector3? touch)
    {
        if (touch is { } point)
            StartDragPosition = PreviousTouchPosition = point;
    }

    public void Drag(Vector3? touch)
    {
        if (touch is { } point)
            Follow(point);
        else
            Halt();
    }

    public virtual void PointerUp() => Halt();

    /// <summary>The velocity for a step of some seconds. A finger that stands still takes all momentum away.</summary>
    public Vector3 NextVelocity(float step)
    {
        var eased = Vector3.LerpClamped(velocity, WantedTravel() / step, mover.velocityDamping * step);
        var result = velocity = eased.WithY(0).ClampLength(mover.maxVelocity);
        if (touchAtLastStep == PreviousTouchPosition)
            Halt();
        touchAtLastStep = PreviousTouchPosition;
        return result;
    }

    protected abstract void Follow(Vector3 touch);

    /// <summary>How far the tool would move in this step if it had no inertia.</summary>
    protected abstract Vector3 WantedTravel();

    private void Halt() => velocity = InputDelta = Vector3.Zero;
}
