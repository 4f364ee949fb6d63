/*
 * Builds the loading screen: a backdrop with turning rays, a pan that tosses four pieces of food,
 * the logo, a motto and a progress bar. Build creates the canvas and passes it to the helpers, and
 * the LoadingScreen gets only the slider. The pan and the food are separate motions that keep
 * together just by sharing TossPeriod.
 */
namespace Skillet.Content.App;

public static class LoaderTemplates
{
    private const float TossPeriod = 1.5f;

    public static Template<LoadingScreen> Scene { get; } = new("Loader", Build);

    private static LoadingScreen Build()
    {
        var canvas = Widgets.ScreenCanvas("Loader");
        canvas.Picture("Backdrop", Art("Backdrop")).Stretched();
        Motion.Of(canvas.Icon("Rays", Sprites.Rays, 1250).At(0, 190).Object).Fade(0.4f, 0.4f).Spin(40).Play();
        TossingPan(canvas.Widget("Toss").At(-34, 125));
        Logo(canvas);
        canvas.Label("Motto", Localization.Get("loader_motto"), 38).At(0, -250);
        return canvas.Add(new LoadingScreen { slider = Slider(canvas) });
    }

    private static Sprite Art(string name) => Drawing.File($"App/Loader/{name}.svg");

    private static void Logo(SceneObject canvas)
    {
        // The picture starts without a sprite. LoadingImage gets it along with both logos.
        var logo = canvas.Picture("Logo", null).At(0, -110);
        logo.Object.Add(
            new LoadingImage
            {
                logo = logo,
                defaultLogoSprite = Art("Logo"),
                channelLogoSprite = Art("ChannelLogo"),
            }
        );
        Motion.Of(logo).PopIn(0.55f).Play();
    }

    private static void TossingPan(SceneObject toss)
    {
        var pan = toss.Picture("Pan", Art("Pan")).Object.Pivoted(new(0.9f, 0.7f)).At(320, 46);
        // The values scale a turn to -6 degrees, so -1 tips the pan by 6 the other way to wind up,
        // and 1 flicks it. The small dip at 0.88 comes as the food lands.
        var flick = Curve.Through((0, 0), (0.1f, -1), (0.24f, 1), (0.5f, 0), (0.8f, 0), (0.88f, -0.5f), (1, 0));
        Motion.Of(pan).Turn(0, -6, TossPeriod).Eased(flick).Loop().Play();

        Toss(toss.Icon("Tomato", Art("Tomato"), 84).At(-92, 44), new(-120, 270), turns: 1);
        Toss(toss.Icon("Mushroom", Art("Mushroom"), 84).At(120, 46), new(130, 250), turns: -1);
        Toss(toss.Icon("Basil", Art("Basil"), 76).At(70, 66), new(90, 400), turns: -1);
        Toss(toss.Icon("Egg", Art("Egg"), 215).At(14, 62), new(0, 300), turns: 1);
    }

    // The food dips with the pan, flies, turning over on the way, and lands with a bump.
    private static void Toss(Image food, Vector2 peak, int turns)
    {
        // Shares of the way to the peak. Food leaves the pan at 0.16 and is back at 0.82; with
        // slopes of 6 and -6 the arc between reaches 0.66 × 6 / 4 = 0.99, practically the whole
        // peak.
        var flight = new Curve(
            new(0, 0),
            new(0.1f, -0.1f),
            new(0.16f, 0, 4, 6),
            new(0.82f, 0, -6, -2),
            new(0.88f, -0.06f),
            new(1, 0)
        );
        // Eased and Loop apply to the motion before them, so the turn needs its own. It runs from
        // 0.18 to 0.8, within the flight, and as the turns are whole the jump back to 0 does not
        // show.
        Motion
            .Of(food)
            .MoveBy(peak.WithZ(0), TossPeriod)
            .Eased(flight)
            .Loop()
            .Turn(0, 360 * turns, TossPeriod)
            .Eased(new Curve(new(0.18f, 0), new(0.8f, 1)))
            .Loop()
            .Play();
    }

    private static Slider Slider(SceneObject canvas)
    {
        var frame = canvas.Picture("Slider", Sprites.Pill, Palette.Cocoa).Sized(520, 64).At(0, -480).Object;
        frame.Picture("Track", Sprites.Pill, Palette.Biscuit).Stretched(new(7));

        // The fill is as wide as it is high when the slider is empty, so that its ends stay round.
        var span = frame.Widget("Span").Stretched(new(32, 7));
        // The span is 520 - 64 = 456 wide and 50 high. The fill reaches 25 past both its ends, so
        // it is 50 wide when empty and 506 when full, as wide as the track.
        var fill = span.Picture("Fill", Sprites.Pill, Palette.Leaf).Stretched(new(-25, 0));
        fill.Object.Picture("Shine", Sprites.Pill, Color.White.WithAlpha(0.35f)).Stretched(new(16, 30, 16, 8));
        // Both anchors now lie on the left edge, so the bar starts empty.
        fill.Rect.AnchorMax = new(0, 1);
        frame.Paragraph("Caption", Localization.Get("loader_caption"), 32, 520, 44).At(0, -68);
        return frame.Add(new Slider { fill = fill.Rect });
    }
}
