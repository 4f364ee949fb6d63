namespace Skillet.Stages.Appliances.IceCreams;

/// <summary>A ball of ice cream that rolls the way the finger moves, and picks up the toppings it touches.</summary>
public sealed class RotatingBall : Component, IInteractable, ITriggerListener
{
    public required Rigidbody rigidBody;

    /// <summary>Holds the solid collider, and a larger trigger that picks up.</summary>
    public required SceneObject collidersRoot;

    /// <summary>At the ball's centre.</summary>
    public required Transform particlesParent;

    /// <summary>The ball's own shape, whose surface the toppings come to lie on.</summary>
    public required MeshRenderer surface;

    /// <summary>The places for toppings, spread evenly all round the ball; each piece takes the free one most in sight.</summary>
    public int toppingPlaces = 240;

    /// <summary>The share of a piece's thickness that sinks into the cream.</summary>
    public float sinking = 0.3f;
    public Feedback particleAttachFeedback = new();

    /// <summary>In seconds.</summary>
    public float delayBetweenFeedbacks = 0.3f;

    /// <summary>The top speed, divided by the duration of a physics step.</summary>
    public float maxForce;

    /// <summary>The finger's move, in canvas pixels at a time, that gives the top speed.</summary>
    public float swipeLengthForMaxForce = 1;
    public List<StateInfo> stateInfos = [];

    private readonly HashSet<int> takenPlaces = [];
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

    /// <summary>A turn of the ball, added to so that the side with the most toppings faces a direction in the world.</summary>
    public Quaternion ShowingToppings(Quaternion turn, Vector3 direction)
    {
        var coated = Vector3.Zero;
        foreach (var piece in particlesParent.Children)
            coated += piece.LocalPosition.Normalized;
        return coated.Length() < 0.01f ? turn : Quaternion.FromTo(turn * coated, direction) * turn;
    }

    public Vector2 GetVelocity(Vector2 current, Vector2 previous) =>
        ((current - previous) / swipeLengthForMaxForce).ClampLength(1) * maxForce;

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (other.Object.GetInParents<RotatingBallParticle>() is not { } piece)
            return;
        var thickness = piece.Object.GetInChildren<MeshRenderer>()?.Bounds.Size.Y ?? 0;
        piece.Transform.SetParent(particlesParent);
        piece.DisablePhysics();
        PressIn(piece.Transform, thickness);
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

    // Caught where it touched, a piece would lie under the ball, out of sight; so it lies flat where the player sees it.
    private void PressIn(Transform piece, float thickness)
    {
        var local = Place(FreePlaceInSight());
        piece.Rotation = Quaternion.FromTo(Vector3.Up, particlesParent.TransformDirection(local)) * piece.Rotation;
        piece.LocalPosition = local * (SurfaceRadius(local) + thickness * (0.5f - sinking));
    }

    private int FreePlaceInSight()
    {
        if (takenPlaces.Count >= toppingPlaces)
            takenPlaces.Clear();
        var eye = Camera.MainOrNull?.Transform.Position ?? particlesParent.Position + Vector3.Up;
        var toEye = particlesParent.InverseTransformDirection(eye - particlesParent.Position).Normalized;
        var best = Enumerable
            .Range(0, toppingPlaces)
            .Where(place => !takenPlaces.Contains(place))
            .MaxBy(place => Vector3.Dot(Place(place), toEye));
        takenPlaces.Add(best);
        return best;
    }

    // The golden-angle spiral spreads the places evenly from pole to pole.
    private Vector3 Place(int index)
    {
        var height = 1 - (2 * index + 1f) / toppingPlaces;
        var (sin, cos) = MathF.SinCos(index * MathF.PI * (3 - MathF.Sqrt(5)));
        var round = MathF.Sqrt(1 - height * height);
        return new(round * cos, height, round * sin);
    }

    /// <summary>How far the ball's surface lies from its centre in a direction of its own.</summary>
    private float SurfaceRadius(Vector3 local) =>
        surface.mesh?.Positions.MaxBy(point => Vector3.Dot(point.Normalized, local)).Length() ?? 0;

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
