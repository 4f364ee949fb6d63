namespace Skillet.Content.Kit;

public static class Counters
{
    /// <summary>A number on a pill, 200 by 60, with its icon over the left end. It pops, or slides from a side.</summary>
    public static UIValueCounter Counter(
        this SceneObject parent,
        string name,
        Sprite icon,
        Side? from = null,
        bool startsShown = true
    )
    {
        var counter = parent.Widget(name, 200, 60);

        // The body moves, so that the counter itself may be placed afterwards.
        var body = counter.Widget("Body", 200, 60);
        body.Picture("Shadow", Sprites.Pill, Palette.Cocoa.WithAlpha(0.25f)).Sized(200, 60).At(0, -5);
        body.Picture("Rim", Sprites.Pill, Palette.Cream).Stretched();
        body.Picture("Field", Sprites.Pill, Palette.Cocoa.Lighter(0.14f)).Stretched(new(5));
        var label = body.Label("Value", "0", 36, 124).At(20, 0);
        var image = body.Icon("Icon", icon, 78).At(Edge.Left, 18, 0);

        var (show, hide) = body.ShowAndHide(from, startsShown);
        var wiring = new UIValueCounter
        {
            valueImage = image,
            valueLabel = label,
            changeValueCurve = Curve.EaseOut,
            showAnimation = show,
            hideAnimation = hide,
            collectAnimation = Motion.Of(image).Bump(1.35f).Wiggle(seconds: 0.45f),
        };
        wiring.OnValueGrow.Bind(Motion.Of(label).Bump(1.18f, 0.12f).Build().PlayForwardFromStart);
        return counter.Add(wiring);
    }
}
