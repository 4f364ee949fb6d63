namespace Skillet.Stages.Appliances.IceCreams;

/// <summary>A ball of ice cream that rolls the way the finger moves, and picks up the toppings it touches.</summary>
public sealed class RotatingBall : Component, IInteractable, ITriggerListener
{
    public required Rigidbody rigidBody;

    /// <summary>Holds the solid collider, and a larger trigger that picks up.</summary>
    public required SceneObject collidersRoot;

    /// <summary>At the ball's centre.</summary>
    public required Transform particlesParent;

    /// <summary>How far from the centre the toppings come to lie.</summary>
    public float surfaceRadius = 1;
    public Feedback particleAttachFeedback = new();

    /// <summary>In seconds.</summary>
    public float delayBetweenFeedbacks = 0.3f;

    /// <summary>The top speed, divided by the duration of a physics step.</summary>
    public float maxForce;

    /// <summary>The finger's move, in canvas pixels at a time, that gives the top speed.</summary>
    public float swipeLengthForMaxForce = 1;
    public List<StateInfo> stateInfos = [];

    private Vector2 previousPosition;
    private Vector2 currentPosition;
    private bool isDragPending;
    private State currentState;
    private float lastFeedbackTime;

    public enum State
    {
        None,
        Move,
        Stop,
    }

    public Signal OnParticleSelected { get; } = new();

    public void PointerDown(Vector2 position) => previousPosition = currentPosition = position;

    public void Drag(Vector2 position) =>
        (previousPosition, currentPosition, isDragPending) = (currentPosition, position, true);

    public void PointerUp(Vector2 position) => previousPosition = currentPosition = Vector2.Zero;

    public void SwitchPhysics(bool active)
    {
        (rigidBody.IsKinematic, rigidBody.useGravity) = (!active, active);
        collidersRoot.SetActive(active);
    }

    public void SetState(State state)
    {
        if (state == currentState)
            return;
        currentState = state;
        if (stateInfos.Find(entry => entry.State == state) is { } info)
            (rigidBody.drag, rigidBody.angularDrag) = (info.Drag, info.AngularDrag);
    }

    public Vector2 GetVelocity(Vector2 current, Vector2 previous) =>
        ((current - previous) / swipeLengthForMaxForce).ClampLength(1) * maxForce;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Object.GetInParents<RotatingBallParticle>() is not { } piece)
            return;
        piece.Transform.SetParent(particlesParent);
        piece.DisablePhysics();
        PressIn(piece.Transform);
        TryPlayFeedback();
        OnParticleSelected.Raise();
    }

    protected override void FixedUpdate()
    {
        if (isDragPending)
            Roll();
        else if (currentState != State.Stop)
            SetState(State.Stop);
    }

    private void Roll()
    {
        SetState(State.Move);
        var velocity = GetVelocity(currentPosition, previousPosition) * Clock.FrameDuration;
        rigidBody.Velocity = new(velocity.X, 0, velocity.Y);
        isDragPending = false;
    }

    // The trigger reaches beyond the surface, so a piece left where it was caught would hover.
    private void PressIn(Transform piece)
    {
        var outward = (piece.Position - particlesParent.Position).Normalized;
        piece.Rotation = Quaternion.FromTo(Vector3.Up, outward) * piece.Rotation;
        piece.LocalPosition = piece.LocalPosition.Normalized * surfaceRadius;
    }

    // The first pick-up only starts the clock.
    private void TryPlayFeedback()
    {
        if (Clock.Time < lastFeedbackTime + delayBetweenFeedbacks)
            return;
        if (lastFeedbackTime > 0)
            particleAttachFeedback.Play();
        lastFeedbackTime = Clock.Time;
    }

    public sealed record StateInfo(State State, float Drag, float AngularDrag);
}
