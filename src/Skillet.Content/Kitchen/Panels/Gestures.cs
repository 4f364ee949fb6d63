namespace Skillet.Content.Kitchen;

/// <summary>A glove that acts a gesture out, over and over, about the middle of a widget. Slow motion does not slow it.</summary>
public static class Gestures
{
    private const float TapPeriod = 0.9f;
    private const float HoldPeriod = 2;
    private const float SwipePeriod = 1.1f;

    private static readonly Curve Press = Curve.Through((0, 0), (0.2f, 1), (0.35f, 1), (0.65f, 0));
    private static readonly Curve LongPress = Curve.Through((0, 0), (0.12f, 1), (0.8f, 1), (0.92f, 0));
    private static readonly Curve Spread = Curve.Through((0.2f, 0), (0.45f, 0.7f), (0.9f, 1));
    private static readonly Curve Stroke = Curve.Through((0.2f, 0), (0.7f, 1));
    private static readonly Curve Appear = Curve.Lines((0, 0), (0.12f, 1), (0.82f, 1), (1, 0));

    /// <summary>Between a press, and the glove resting a little lower and larger.</summary>
    private static readonly Vector3 TouchRest = new(14, -22, 0);
    private const float TouchRestScale = 1.08f;

    /// <summary>From the fingertip down to the cuff.</summary>
    private static float GloveDepth => Icons.Hand.Size.Y * Icons.Fingertip.Y;

    /// <summary>How far below its place the glove of a tap or a hold reaches, in canvas units.</summary>
    public static float TouchReach => -TouchRest.Y + GloveDepth * TouchRestScale;

    /// <summary>How far below its place the glove of a swipe reaches, in canvas units.</summary>
    public static float SwipeReach(Vector2 travel) => MathF.Abs(travel.Y) / 2 + GloveDepth;

    public static void Tap(SceneObject parent) => Touch(parent, TapPeriod, Press);

    public static void Hold(SceneObject parent) => Touch(parent, HoldPeriod, LongPress);

    /// <param name="travel">From the press to the release, in canvas units.</param>
    public static void Swipe(SceneObject parent, Vector2 travel)
    {
        var end = (travel / 2).WithZ(0);
        Motion
            .Of(Glove(parent))
            .Move(-end, end, SwipePeriod)
            .Eased(Stroke)
            .Loop()
            .Fade(0, 1, SwipePeriod)
            .Eased(Appear)
            .Loop()
            .Unscaled()
            .Play();
    }

    private static void Touch(SceneObject parent, float period, Curve press)
    {
        var ripple = parent.Picture("Ripple", Sprites.Ring, Palette.Orange).Sized(150, 150);
        Motion
            .Of(Glove(parent))
            .Move(TouchRest, Vector3.Zero, period)
            .Eased(press)
            .Loop()
            .Scale(TouchRestScale, 0.88f, period)
            .Eased(press)
            .Loop()
            .On(ripple)
            .Scale(0, 1, period)
            .Eased(Spread)
            .Loop()
            .Fade(1, 0, period)
            .Eased(Spread)
            .Loop()
            .Unscaled()
            .Play();
    }

    private static SceneObject Glove(SceneObject parent) =>
        parent.Picture("Glove", Icons.Hand).Object.Pivoted(Icons.Fingertip).At(0, 0);
}
