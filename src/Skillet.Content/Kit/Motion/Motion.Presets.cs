namespace Skillet.Content.Kit;

public enum Side
{
    Left,
    Right,
    Top,
    Bottom,
}

// The game's habitual moves. Default distances are in canvas units for a widget and in world units for a model.
public sealed partial class Motion
{
    private const float Quick = 0.2f;

    private static readonly Curve Shudder = Curve.Through(
        (0, 0),
        (0.1f, 1),
        (0.28f, -0.8f),
        (0.46f, 0.55f),
        (0.64f, -0.35f),
        (0.82f, 0.15f),
        (1, 0)
    );

    private static readonly Curve Wave = new(new(0, 0, 6, 6), new(0.25f, 1), new(0.75f, -1), new(1, 0, 6, 6));

    private static readonly Curve Bounce = new(
        new(0, 0),
        new(0.55f, 1, 3.6f, -2),
        new(0.85f, 1, 2, -0.9f),
        new(1, 1, 0.9f)
    );

    private bool IsWidget => subject.Transform is RectTransform;

    /// <summary>Grows from nothing, a little past its size and back.</summary>
    public Motion PopIn(float seconds = Brisk) => Scale(0, 1, seconds).Eased(Curve.Overshoot);

    public Motion PopOut(float seconds = Quick) => Scale(1, 0, seconds).Eased(Curve.Anticipate);

    public Motion FadeIn(float seconds = Quick) => Fade(0, 1, seconds);

    public Motion FadeOut(float seconds = Quick) => Fade(1, 0, seconds);

    /// <summary>Comes in from a side; a widget fades in too, so the distance need not take it off the screen.</summary>
    public Motion SlideIn(Side from, float? distance = null, float seconds = 0.35f) =>
        (IsWidget ? FadeIn(seconds / 2) : this).MoveFrom(Towards(from, distance), seconds).Eased(Curve.Overshoot);

    public Motion SlideOut(Side to, float? distance = null, float seconds = Quick) =>
        (IsWidget ? FadeOut(seconds).Eased(Curve.EaseIn) : this)
            .MoveBy(Towards(to, distance), seconds)
            .Eased(Curve.EaseIn);

    /// <summary>Falls into its place and bounces.</summary>
    public Motion DropIn(float? height = null, float seconds = 0.55f) =>
        MoveFrom(Towards(Side.Top, height), seconds).Eased(Bounce);

    /// <summary>Swells once and settles.</summary>
    public Motion Bump(float peak = 1.25f, float seconds = Brisk) => Scale(1, peak, seconds).Eased(Curve.Arch);

    /// <summary>Flattens and wobbles back, like a jelly that is put down.</summary>
    public Motion Squash(float amount = 0.2f, float seconds = 0.5f) =>
        Scale(Vector3.One, new(1 + amount, 1 - amount, 1 + amount), seconds).Eased(Shudder);

    /// <summary>Jumps up once and lands.</summary>
    public Motion Hop(float? height = null, float seconds = 0.4f) =>
        MoveBy(Vector3.Up * (height ?? Reach(40, 2)), seconds).Eased(Curve.Arch);

    /// <summary>Shakes sideways and comes to rest.</summary>
    public Motion Shake(float? distance = null, float seconds = 0.45f) =>
        MoveBy(Vector3.Right * (distance ?? Reach(16, 0.4f)), seconds).Eased(Shudder);

    /// <summary>Rocks and comes to rest.</summary>
    public Motion Wiggle(float degrees = 12, float seconds = 0.6f) => Turn(0, degrees, seconds).Eased(Shudder);

    /// <summary>Swells and shrinks for ever.</summary>
    public Motion Pulse(float peak = 1.08f, float period = 1) => Scale(1, peak, period / 2).PingPong();

    /// <summary>Floats up and down for ever.</summary>
    public Motion Bob(float? height = null, float period = 1.4f) =>
        MoveBy(Vector3.Up * (height ?? Reach(14, 0.4f)), period / 2).PingPong();

    /// <summary>Rocks to both sides for ever.</summary>
    public Motion Sway(float degrees = 6, float period = 2) => Turn(0, degrees, period).Eased(Wave).Loop();

    /// <summary>Turns for ever: by default a widget clockwise in its plane, a model about its upright axis.</summary>
    public Motion Spin(float period = 6, Vector3? axis = null) =>
        TurnBy((axis ?? (IsWidget ? Vector3.Back : Vector3.Up)) * 360, period).Eased(Curve.Linear).Loop();

    private float Reach(float forWidget, float forModel) => IsWidget ? forWidget : forModel;

    private Vector3 Towards(Side side, float? distance) =>
        (distance ?? Reach(240, 24))
        * side switch
        {
            Side.Left => Vector3.Left,
            Side.Right => Vector3.Right,
            Side.Top => Vector3.Up,
            _ => Vector3.Down,
        };
}
