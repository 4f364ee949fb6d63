/*
 * Builds the gauge that shows how far the food has fried, as a track of coloured segments with a
 * needle and one icon for each state. Build creates the widgets on the hob's display and wires
 * them, with the knob and two sets of flames, into the progress bar component that drives them.
 * ShowFullHeat is the still alternative, which only sets the knob and draws icons. Both rely on
 * HobConsole for how far the knob turns.
 */
using Skillet.Stages.Frying.Pans;
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Stages.Frying.Pans;

/// <summary>The hold-to-fry gauge on the hob's display: blue is cold, gold will do, green is perfect and red burns.</summary>
internal static class HeatGauge
{
    /// <summary>
    /// Also sets the width of the stage's release bars and, with 20 added, that of the hob's
    /// display, so changing it resizes them together.
    /// </summary>
    public const float Width = 470;

    private const string Flame =
        "M50,8 C52,30 76,38 76,62 A28,28 0 0 1 20,62 C20,50 27,44 31,36 C35,42 37,44 41,44 C38,30 42,18 50,8Z";

    /// <summary>
    /// The strokes set their own fill to none, which overrides the fill inherited from Badge and
    /// leaves only lines.
    /// </summary>
    private static readonly Sprite Cold = Badge(
        Palette.Sky.Lighter(0.4f),
        """<path d="M48,16 V80 M20,32 L76,64 M20,64 L76,32" fill="none" stroke-width="13"/>"""
    );
    private static readonly Sprite Warm = Badge(Palette.Gold, $"""<path d="{Flame}" stroke="none"/>""");
    private static readonly Sprite Perfect = Badge(
        Palette.Leaf.Lighter(0.2f),
        $"""<path d="{Path(Outlines.Star(41, 21), 48, 52)}" stroke-width="8"/>"""
    );
    private static readonly Sprite Burnt = Badge(
        Palette.Tomato.Lighter(0.15f),
        """<path d="M24,24 L72,72 M72,24 L24,72" fill="none" stroke-width="18"/>"""
    );

    /// <param name="burner">Where the flames come from.</param>
    public static PanControllerStrategy5ProgressBar Build(SceneObject display, Transform knob, SceneObject burner)
    {
        var gauge = display.Widget("HeatGauge");
        // Kept apart from the gauge and hidden at first, so the track and icons can be shown
        // without touching the gauge itself.
        var readout = gauge.Widget("Readout").At(0, -28).Hidden();
        var (bar, track) = Bars.TimingTrack(readout, "Bar", Width);
        track.Picture("Overheated", null, Palette.Tomato).Stretched();
        Transform Icon(string name, Sprite sprite, float size) => readout.Icon(name, sprite, size).At(0, 70).Transform;

        var (show, hide) = gauge.ShowAndHide();
        // The red Overheated picture already covers the whole track, so the segments made here lie
        // over it and red remains wherever none of them reaches. The needle is made after them and
        // stays on top.
        return gauge.Add(
            new PanControllerStrategy5ProgressBar
            {
                readout = readout,
                correctSpace = Bars.Segment(track, "Correct", Palette.Gold),
                perfectSpace = Bars.Segment(track, "Perfect", Palette.Leaf),
                beforePerfectSpace = Bars.Segment(track, "BeforePerfect", Palette.Gold),
                beforeCorrectSpace = Bars.Segment(track, "Cold", Palette.Sky.Lighter(0.3f)),
                progressBarRectTransform = track.Rect,
                cursor = bar.Picture("Cursor", Bars.Needle).Transform,
                offImage = Icon("Cold", Cold, 42),
                yellowImage = Icon("Warm", Warm, 42),
                greenImage = Icon("Perfect", Perfect, 54),
                xImage = Icon("Burnt", Burnt, 42),
                leverTransform = knob,
                leverMaxAngle = HobConsole.KnobTravel,
                defaultGrillEffect = burner.Flames("Flames", 1.3f, Palette.Gold, "#FFE066", Palette.Orange),
                higherGrillEffect = burner.Flames("Blaze", 1.7f, Palette.Orange, Palette.Tomato, Palette.Gold),
                showAnimation = show,
                hideAnimation = hide,
            }
        );
    }

    /// <summary>For a hob that is simply left on full: a row of growing flames, all lit.</summary>
    public static void ShowFullHeat(SceneObject display, Transform knob)
    {
        // The knob's mount is turned back by half the travel, so 240 degrees here leaves it 120
        // past the middle.
        knob.LocalEuler = new(0, HobConsole.KnobTravel, 0);
        // Sizes grow from 60 to 116. The squared term widens the steps to match, from 70 between
        // the first two flames to 106 between the last two, so the bigger ones are not crowded.
        for (var i = -2; i <= 2; i++)
            display.Icon("Flame", Warm, 88 + 14 * i).At(88 * i + 6 * i * i - 16, 5 * i - 4);
    }

    /// <summary>
    /// Colour and round line ends sit on the group, so a shape inherits them unless it sets its
    /// own. Shapes are drawn for a 96 by 96 square.
    /// </summary>
    private static Sprite Badge(Color color, string shape) =>
        Svg(
            96,
            96,
            $"""<g fill="{color}" stroke="{color}" stroke-linecap="round" stroke-linejoin="round">{shape}</g>"""
        );
}
