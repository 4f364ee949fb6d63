/*
 * Builds the bar at the top of the menu that shows how far the day's customers have got. DayBar
 * makes the day label, an empty row for marks and a frame behind it, then gives them to a
 * DayCustomersProgressBar along with the Mark template to fill the row. BuildMark stacks a disc
 * for each state of a customer. As the row's width depends on the number of marks, MatchSize
 * copies it to the frame in every frame.
 */
using Skillet.Screens;
using static Skillet.Screens.LevelsProgressBarItem;

namespace Skillet.Content.Screens;

public static class DayBarTemplates
{
    /// <summary>
    /// Given both to the row and to the progress bar. The two must agree, or the width the bar
    /// works out will not fit the marks.
    /// </summary>
    private const float MarkSpacing = 66;

    public static Template<LevelsProgressBarItem> Mark { get; } = new("Mark", BuildMark);

    /// <summary>The day's number over a track of its customers, with the day's gift at the end.</summary>
    public static DayCustomersProgressBar DayBar(this SceneObject parent, string name, float belowTop)
    {
        var bar = parent.Widget(name, 640, 130).At(Edge.Top, 0, -belowTop);
        // The text needs the day's number, so it is not set on awake. The progress bar gets it as
        // dayLabel.
        var day = bar.Label("Day", "", 46, 260)
            .At(0, 36)
            .Object.Add(new UILocalizedText { localizationCode = "day_number", setOnAwake = false });

        // The bar sets the width of the row of marks; the track around it follows.
        var track = bar.Widget("Track", 200, 60).At(-20, -34);
        var marks = track.Row("Marks", MarkSpacing, 200, 60);
        var frame = track.Widget("Frame", 200, 60);
        // The frame is made after the marks, whose Rect it follows, and so must be moved behind
        // them.
        frame.Transform.SiblingIndex = 0;
        frame.Add(new MatchSize { source = marks.Rect });
        // Negative insets reach beyond the frame. The outline goes 5 further than the cream back
        // on each side, such as 50 against 45 on the right, where both run on under the gift.
        frame.Picture("Outline", Sprites.Pill, Palette.Cocoa).Stretched(new(-9, -5, -50, -5));
        var back = frame.Picture("Back", Sprites.Pill, Palette.Cream).Stretched(new(-4, 0, -45, 0));
        var gift = frame.Icon("Gift", MenuSprites.Gift, 84).At(Edge.Right, 40, 6);
        return bar.Add(
            new DayCustomersProgressBar
            {
                itemTemplate = Mark,
                itemsLayoutGroup = marks,
                distanceBetweenItems = MarkSpacing,
                dayLabel = day,
                back = back,
                boxAnimation = Motion.Of(gift).Pulse(1.15f, 0.8f).Sway(8, 0.8f),
                showAnimation = Motion.Of(bar).SlideIn(Side.Top, 120).StartHidden(),
            }
        );
    }

    // A mark has no width of its own, as the bar's spacing is the whole distance between two.
    private static LevelsProgressBarItem BuildMark()
    {
        var mark = new SceneObject("Mark", isWidget: true) { Layer = LayerMask.UiLayer }.Sized(0, 0);
        // This disc has no entry among the states: the later, larger ones simply cover it.
        Disc(mark, "Waiting", 46, Palette.Biscuit.Darker(0.1f)).Icon("Guest", MenuSprites.Guest, 32).At(0, 1);
        var current = Disc(mark, "Current", 68, Palette.Cocoa);
        // A 58 face on a 68 disc leaves a cocoa ring 5 wide.
        Disc(current, "Face", 58, Palette.Orange).Icon("Guest", MenuSprites.Guest, 42).At(0, 1);
        var served = Disc(mark, "Served", 48, Palette.Leaf);
        served.Icon("Tick", Icons.Check, 40);
        // The curve takes the served disc to 1.5 times its size at 0.24 s, then back to 1 at 0.4.
        return mark.Add(
            new LevelsProgressBarItem
            {
                stateDatas =
                [
                    new(State.ReadyToPass, Motion.Of(current).PopIn()),
                    new(
                        State.Passed,
                        Motion.Of(served).Scale(0, 1, 0.4f).Eased(Curve.Through((0, 0), (0.6f, 1.5f), (1, 1)))
                    ),
                ],
            }
        );
    }

    private static SceneObject Disc(SceneObject parent, string name, float size, Color color) =>
        parent.Picture(name, Sprites.Circle, color).Sized(size, size).Object;

    private sealed class MatchSize : Component
    {
        public required RectTransform source;

        /// <summary>
        /// Runs after the frame's Update calls, so a width they set on the row is picked up in the
        /// same frame.
        /// </summary>
        protected override void LateUpdate() => Rect.Size = source.Size;
    }
}
