/*
 * Builds the scene objects and drawings for bars that fill and for gauges that time a release, and
 * returns the component that drives them, already wired to its parts. The plain and staged bars
 * lay one fill over a trough. The timing bars and the dial instead stack fills that start at the
 * same place, so that a later one hides the start of an earlier one and only the part beyond it
 * shows. Children made later are meant to lie on top, so the order of the calls, also inside the
 * object initializers, decides what the player sees.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Kit;

/// <summary>
/// Progress bars, which fill from 0 to 1, and timing bars, which are hidden until shown. For a bar in the scene, build it
/// on a <c>WorldCanvas</c>.
/// </summary>
public static class Bars
{
    /// <summary>
    /// The groove is inset by Rim - 2 = 5 units and the juice by Rim + 1 = 8, which leaves 3 units
    /// of groove showing around the juice. TimingTrack sizes its track from this too, so a change
    /// here moves all three.
    /// </summary>
    private const float Rim = 7;
    private const float DialSize = 240;

    /// <summary>
    /// Also colours the "Before" segments of the timing bars, so that they pass for empty groove
    /// while they cover the start of the window.
    /// </summary>
    private static readonly Color Groove = "#6B4636";

    /// <summary>
    /// As high as the track that TimingTrack makes (60 - 14 - 4 = 42). It has only horizontal
    /// bands, so it can be stretched to any width without distortion.
    /// </summary>
    private static readonly Sprite Window = Svg(
        8,
        42,
        $"""
        {Gradient("g", Palette.Leaf.Lighter(0.35f), Palette.Leaf)}
        <rect width="8" height="42" fill="url(#g)"/><rect y="7" width="8" height="6" fill="white" opacity=".45"/>
        <rect y="36" width="8" height="6" fill="{Palette.Leaf.Darker(0.35f)}"/>
        """
    );

    /// <summary>
    /// Stands out by (96 - 60) / 2 = 18 units above and below a timing bar when centred on it.
    /// </summary>
    internal static readonly Sprite Needle = Svg(
        44,
        96,
        $"""
        <path d="M7,6 H37 L27,24 V72 L37,90 H7 L17,72 V24Z" fill="white" {Ink}/>
        """
    );

    /// <summary>
    /// The twelve ticks are 30 degrees apart and run from radius 56 in to 48, so they stay clear of
    /// the coloured band, which begins at 62.
    /// </summary>
    private static readonly Sprite Dial = Svg(
        DialSize,
        DialSize,
        $"""
        <circle cx="120" cy="124" r="115" fill="{Palette.Cocoa}" opacity=".3"/>
        <circle cx="120" cy="120" r="112" fill="{Palette.Cream}" {Ink}/>
        {Many(
            12,
            i =>
                $"""<path d="M120,64 V72" stroke="{Palette.Biscuit.Darker(0.3f)}" stroke-width="5" stroke-linecap="round" transform="rotate({i * 30} 120 120)"/>"""
        )}
        """
    );

    /// <summary>
    /// A stroke of 38 about radius 81 covers radii 62 to 100. It is white so that one drawing can
    /// be tinted for all the zones.
    /// </summary>
    private static readonly Sprite DialBand = Svg(
        DialSize,
        DialSize,
        """
        <circle cx="120" cy="120" r="81" fill="none" stroke="white" stroke-width="38"/>
        """
    );

    /// <summary>
    /// Its circles lie on the two edges of DialBand, at 100 and 62, and cover the seams of the
    /// arcs. Change the two drawings together.
    /// </summary>
    private static readonly Sprite DialRims = Svg(
        DialSize,
        DialSize,
        $"""
        <g fill="none" stroke="{Palette.Cocoa}" stroke-width="4"><circle cx="120" cy="120" r="100"/><circle cx="120" cy="120" r="62"/></g>
        """
    );

    /// <summary>
    /// The hand turns about the middle of the drawing, (120, 120), so the hub must stay there. Its
    /// tip is at radius 94, just inside the band's outer edge.
    /// </summary>
    private static readonly Sprite DialHand = Svg(
        DialSize,
        DialSize,
        $"""
        <path d="M120,26 L131,120 H109Z" fill="white" {Ink}/>
        <circle cx="120" cy="120" r="17" fill="{Palette.Tomato}" {Ink}/>
        """
    );

    /// <summary>A coin with its reward below it, which is ticked off when it is reached.</summary>
    public static Template<ProgressBarStage> RewardMark { get; } = new("RewardMark", BuildRewardMark);

    extension(SceneObject parent)
    {
        public UIProgressBar ProgressBar(string name, Color? color = null, float width = 440, float height = 48)
        {
            var bar = Trough(parent, name, width, height);
            return bar.Add(
                new UIProgressBar
                {
                    progressBar = Juice(bar, color),
                    minFill = 0,
                    maxFill = 1,
                    fillTime = 0.6f,
                }
            );
        }

        /// <summary>Its marks reach about 75 units below its middle.</summary>
        public StagedProgressBar StagedBar(string name, Color? color = null, float width = 440, float height = 48)
        {
            // The component goes on the bar itself, while the marks get a holder of their own.
            // That holder is made after the juice, so that coins lie over the fill.
            var bar = Trough(parent, name, width, height);
            return bar.Add(
                new StagedProgressBar
                {
                    progressBar = Juice(bar, color),
                    minFill = 0,
                    maxFill = 1,
                    fillTime = 0.6f,
                    progressBarWidthFactor = 1,
                    stageTemplate = RewardMark,
                    stageParent = bar.Widget("Marks").Transform,
                }
            );
        }

        // Both segments fill from the left. With Correct filled to 0.8 and Before to 0.6, only the
        // stretch from 0.6 to 0.8 shows as the window, which needs Correct to be made first. The
        // cursor is a child of the bar and made last, so it lies over both.
        public IngameProgressBar ReleaseBar(string name, float width = 520)
        {
            var (bar, track) = TimingTrack(parent, name, width);
            var (show, hide) = bar.ShowAndHide();
            return bar.Add(
                new IngameProgressBar
                {
                    correctSpace = Segment(track, "Correct", Color.White, Window),
                    beforeCorrectSpace = Segment(track, "Before", Groove),
                    progressBarRectTransform = track.Rect,
                    cursor = bar.Picture("Cursor", Needle).Transform,
                    showAnimation = show,
                    hideAnimation = hide,
                }
            );
        }

        // Built as ReleaseBar is, but its two segments are handed over as templates, for more than
        // one window on the same track.
        public IngameMultiProgressBar MultiReleaseBar(string name, float width = 520)
        {
            var (bar, track) = TimingTrack(parent, name, width);
            var (show, hide) = bar.ShowAndHide();
            return bar.Add(
                new IngameMultiProgressBar
                {
                    correctSpaceTemplate = Segment(track, "Correct", Color.White, Window),
                    beforeCorrectSpaceTemplate = Segment(track, "Before", Groove),
                    progressBarRectTransform = track.Rect,
                    cursor = bar.Picture("Cursor", Needle).Transform,
                    showAnimation = show,
                    hideAnimation = hide,
                }
            );
        }

        /// <summary>
        /// A dial 240 wide: pale while too early, gold for correct, green for perfect as on the pan and the blender, red when
        /// too late.
        /// </summary>
        public IngameRoundProgressBar RoundGauge(string name)
        {
            var gauge = parent.Picture(name, Dial).Object;
            var (show, hide) = gauge.ShowAndHide();
            // A whole ring rather than an arc: it is the bottom layer, and shows wherever no arc
            // reaches.
            gauge.Picture("Late", DialBand, Palette.Tomato);
            UIProgressBar Arc(string arc, Color color) => Segment(gauge, arc, color, DialBand, FillMethod.Clockwise);

            // The arcs start at the same angle and are made from the longest to the shortest. With
            // fills of 0.8, 0.7, 0.6 and 0.5 in this order, the dial reads pale to 0.5, gold to
            // 0.6, green to 0.7, gold to 0.8 and red beyond. Reordering these assignments would
            // bury the shorter arcs. The rims come last and carry the hand.
            return gauge.Add(
                new IngameRoundProgressBar
                {
                    correctSpace = Arc("Correct", Palette.Gold),
                    perfectSpace = Arc("Perfect", Palette.Leaf),
                    beforePerfectSpace = Arc("BeforePerfect", Palette.Gold),
                    beforeCorrectSpace = Arc("BeforeCorrect", Palette.Biscuit),
                    cursor = Spindle(gauge.Picture("Rims", DialRims).Object),
                    showAnimation = show,
                    hideAnimation = hide,
                }
            );
        }
    }

    private static SceneObject Trough(SceneObject parent, string name, float width, float height)
    {
        var bar = parent.Widget(name, width, height);
        bar.Picture("Shadow", Sprites.Pill, Palette.Cocoa.WithAlpha(0.25f)).Stretched().Rect.AnchoredPosition = new(
            0,
            -5
        );
        bar.Picture("Rim", Sprites.Pill, Palette.Cream).Stretched();
        bar.Picture("Groove", Sprites.Pill, Groove).Stretched(new(Rim - 2));
        return bar;
    }

    private static Image Juice(SceneObject bar, Color? color)
    {
        var shade = color ?? Palette.Leaf;
        // The border of 32 keeps the round ends in shape and stretches only the 20 units between
        // them. The highlight's round caps, at 21 to 26 and 58 to 63, fall within the ends and so
        // are not stretched either.
        var sprite = Svg(
            84,
            64,
            $"""
            {Gradient("g", shade.Lighter(0.25f), shade.Darker(0.1f))}
            <rect width="84" height="64" rx="32" fill="url(#g)"/>
            <path d="M26,16 H58" stroke="white" stroke-opacity=".5" stroke-width="10" stroke-linecap="round"/>
            """,
            new(32)
        );
        return bar.Picture("Fill", sprite).Stretched(new(Rim + 1));
    }

    /// <summary>The track is the straight part of the groove, so that flat segments can hide each other exactly.</summary>
    internal static (SceneObject Bar, SceneObject Track) TimingTrack(SceneObject parent, string name, float width)
    {
        const float Height = 60;
        var bar = Trough(parent, name, width, Height);
        // At the default width of 520 the track is 520 - 60 + 14 = 474 wide and 42 high. The bar
        // is returned to hold the component and the cursor, the track to hold the segments.
        return (bar, bar.Widget("Track", width - Height + 2 * Rim, Height - 2 * Rim - 4));
    }

    /// <summary>
    /// Stretches over the whole track and shows a share of it through the fill, so segments on one
    /// track share the same scale from 0 to 1. White leaves a sprite's own colours as they are.
    /// </summary>
    internal static UIProgressBar Segment(
        SceneObject track,
        string name,
        Color color,
        Sprite? sprite = null,
        FillMethod method = FillMethod.FromLeft
    )
    {
        var image = track.Picture(name, sprite, color).Stretched();
        image.fillMethod = method;
        return image.Object.Add(
            new UIProgressBar
            {
                progressBar = image,
                minFill = 0,
                maxFill = 1,
            }
        );
    }

    /// <summary>A mount that points the spindle's x axis at the viewer, so that turning about it goes clockwise.</summary>
    private static Transform Spindle(SceneObject dial)
    {
        var spindle = dial.Widget("Mount").Turned(0, 90, 0).Widget("Spindle");
        // Turned back by as much as the mount was turned, so that the hand faces the viewer again
        // instead of being seen edge on.
        spindle.Picture("Hand", DialHand).Object.Turned(0, -90, 0);
        return spindle.Transform;
    }

    private static ProgressBarStage BuildRewardMark()
    {
        var mark = Widgets.Root("RewardMark").At(0, 0).Sized(60, 60);
        // Made before the coin, which hides its middle: of its 60 units, 5 stick out above and 5
        // below the coin's 50.
        var notch = mark.Picture("Notch", Sprites.Pill, Palette.Cream).Sized(6, 60).At(0, 0);
        var coin = mark.Icon("Coin", Icons.Coin, 50).At(0, 0);
        var tick = mark.Picture("Tick", Sprites.Circle, Palette.Leaf).Sized(34, 34).At(18, 18);
        // A child of the tick, so that it pops in together with its disc.
        tick.Object.Icon("Check", Icons.Check, 30);
        return mark.Add(
            new ProgressBarStage
            {
                rewardLabel = mark.Label("Reward", "0", 28, 90).At(0, -50),
                achievementAnimation = Motion.Of(mark).On(coin).Bump(1.5f).On(tick).At(0.1f).PopIn(),
                disabledObjectsAtMaxStage = [notch.Object],
            }
        );
    }
}
