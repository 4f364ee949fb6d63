/*
 * Builds the badges that ask the player for a quick tap or swipe. Cue stacks a dial, a ring for
 * the time left, a coloured face, the gesture and the words, each over the one before, and ties
 * them to a PromptCue. ShowTap and ShowSwipe fill in the gesture. All motion here is unscaled, so
 * slow motion does not hold a prompt back.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Kitchen;

/// <summary>A round badge for each type of prompt, low on the screen. Each has its own colour, to be told at a glance.</summary>
public static class PromptCueTemplates
{
    private const float SwipeLength = 270;

    /// <summary>
    /// The face's centre, at 135, is the middle of the picture's height, and the shadow lies 8
    /// lower. The pale ring is the track for TimeRing and shares its radius of 104 and width of 22,
    /// so a change to one must be made to both.
    /// </summary>
    private static readonly Sprite Dial = Svg(
        260,
        270,
        $"""
        <circle cx="130" cy="143" r="126" fill="{Palette.Cocoa}" opacity=".25"/>
        <circle cx="130" cy="135" r="124" fill="{Palette.Cream}" {Ink}/>
        <circle cx="130" cy="135" r="104" fill="none" stroke="{Palette.Biscuit}" stroke-width="22"/>
        """
    );

    /// <summary>
    /// White, so that the calm and urgent colours tint it truly.
    /// </summary>
    private static readonly Sprite TimeRing = Svg(
        232,
        232,
        """<circle cx="116" cy="116" r="104" fill="none" stroke="white" stroke-width="22"/>"""
    );

    /// <summary>
    /// Points right, which is angle 0, so ShowSwipe can turn it by the swipe's angle as it is.
    /// </summary>
    private static readonly Sprite ArrowRight = Svg(
        140,
        140,
        $"""<path d="M16,52 H68 V22 L128,70 L68,118 V88 H16Z" fill="white" {Ink}/>"""
    );

    private static readonly Sprite Target = Svg(
        140,
        140,
        $"""
        <circle cx="70" cy="70" r="48" fill="none" stroke="{Palette.Cocoa}" stroke-width="24"/>
        <circle cx="70" cy="70" r="48" fill="none" stroke="white" stroke-width="13"/>
        <circle cx="70" cy="70" r="21" fill="white" {Ink}/>
        """
    );

    public static IReadOnlyList<Template<PromptCue>> All { get; } =
    [
        Cue(QuickTimeEventType.Tap, "prompt_tap", Palette.Orange, ShowTap),
        Cue(QuickTimeEventType.SwipeUp, "prompt_swipe_up", Palette.Sky, badge => ShowSwipe(badge, 90)),
        Cue(QuickTimeEventType.SwipeDown, "prompt_swipe_down", Palette.Plum, badge => ShowSwipe(badge, 270)),
        Cue(QuickTimeEventType.SwipeLeft, "prompt_swipe_left", Palette.Pink, badge => ShowSwipe(badge, 180)),
        Cue(QuickTimeEventType.SwipeRight, "prompt_swipe_right", Palette.Mint, badge => ShowSwipe(badge, 0)),
    ];

    private static Template<PromptCue> Cue(
        QuickTimeEventType type,
        string textKey,
        Color color,
        Action<SceneObject> showGesture
    ) =>
        new(
            $"{type}Cue",
            () =>
            {
                var cue = Widgets.Root($"{type}Cue");
                var badge = cue.Widget("Badge").At(Edge.Bottom, 0, 260);
                badge.Picture("Dial", Dial);
                // Lies between the dial and the face, and covers the dial's track exactly while
                // full.
                var ring = badge.Picture("TimeLeft", TimeRing);
                ring.fillMethod = FillMethod.CounterClockwise;
                badge.Picture("Face", Face(color));
                showGesture(badge);
                badge.Label("Words", "", 58).At(0, 172).Localized(textKey);
                // Sits on the badge, not on the root, so that the pop moves all the visible parts
                // as one.
                var panel = new BasePanel
                {
                    showAnimation = Motion.Of(badge).PopIn().Unscaled(),
                    hideAnimation = Motion.Of(badge).PopOut().Unscaled(),
                };
                return cue.Add(
                    new PromptCue
                    {
                        eventType = type,
                        panel = badge.Add(panel),
                        timeLeft = ring,
                        calmColor = Palette.Leaf,
                        urgentColor = Palette.Tomato,
                    }
                );
            }
        );

    /// <summary>
    /// The radius of 85 stays inside the time ring, whose inner edge is at 104 - 11 = 93.
    /// </summary>
    private static Sprite Face(Color color) =>
        Svg(
            180,
            180,
            $"""
            {Gradient("face", color.Lighter(0.25f), color.Darker(0.15f))}
            <circle cx="90" cy="90" r="85" fill="url(#face)" {Ink}/>
            <path d="M28,68 A66,66 0 0 1 70,27" fill="none" stroke="white" stroke-width="9" stroke-linecap="round" opacity=".5"/>
            """
        );

    /// <summary>
    /// The target is made first, so the glove taps on top of it.
    /// </summary>
    private static void ShowTap(SceneObject badge)
    {
        Motion.Of(badge.Picture("Target", Target)).Pulse(1.1f, 0.45f).Unscaled().Play();
        Gestures.Tap(badge.Widget("Gesture").At(8, -8));
    }

    /// <param name="angle">In degrees, counter-clockwise from the right.</param>
    private static void ShowSwipe(SceneObject badge, float angle)
    {
        var direction = Vector2.AtAngle(angle);
        var arrow = badge.Picture("Arrow", ArrowRight).Object.Turned(0, 0, angle);
        // Eight units either way, so the arrow rocks 16 along its own direction.
        var nudge = (direction * 8).WithZ(0);
        Motion.Of(arrow).Move(-nudge, nudge, 0.28f).PingPong().Unscaled().Play();

        // The glove passes beside the arrow, so as not to cover it.
        var lane = MathF.Abs(direction.X) > 0.5f ? new Vector2(0, -100) : new(165, 20);
        // Sideways swipes run 100 below the middle, upright ones 165 to its right. At 90 degrees
        // the direction's X is about 0, so the glove takes the right-hand lane and rises 270, from
        // 135 below the lane's middle to 135 above it. The 0.5 limit leaves ample room for
        // rounding in X.
        Gestures.Swipe(badge.Widget("Gesture").At(lane.X, lane.Y), direction * SwipeLength);
    }
}
