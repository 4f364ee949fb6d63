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
            .Move(new(14, -22, 0), Vector3.Zero, period)
            .Eased(press)
            .Loop()
            .Scale(1.08f, 0.88f, period)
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
