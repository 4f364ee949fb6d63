/*
 * Checks widgets through what a player meets: where buttons take a press, how a pager settles
 * after a drag, and how text wraps or shrinks. The pointer tests run in a Pilot, send input to
 * widgets on a spawned canvas and read the list that Counted fills from a button's clicks. The
 * text tests need no game: they build a lone widget object and read its lines, or paint a label
 * into LinePainter and read what was drawn.
 */
namespace Skillet.Tests.Engine.Ui;

public class WidgetTests
{
    private static readonly Vector2 Middle = Canvas.Size / 2;

    [Fact]
    public void AButtonOnAScaledAndMovedScreenIsHitWhereItShows()
    {
        using var game = new Pilot();
        var screen = Widgets.ScreenCanvas("Canvas").Spawn().Widget("Screen").Stretched().Scaled(0.5f);
        screen.Rect.AnchoredPosition = new(0, 200);
        // At half scale the 200 wide button reaches 50 to either side of x 360, so 405 falls on it
        // and 415 just beside it.
        var clicks = Counted(screen.Button("Go", "Go", Palette.Leaf, 200, 100).At(Edge.Bottom, 0, 100));

        // The button would lie here if the screen's scale and shift were ignored.
        game.Click(new Vector2(360, 100));
        game.Click(new Vector2(415, 570));
        Assert.Empty(clicks);
        game.Click(new Vector2(405, 570));
        Assert.Single(clicks);
    }

    [Fact]
    public void AClickWithinOneFrameCountsAndOneThatEndsElsewhereOrBehindAMaskDoesNot()
    {
        using var game = new Pilot();
        var window = Widgets.ScreenCanvas("Canvas").Spawn().Widget("Window", 100, 100);
        window.Add(new RectMask());
        var clicks = Counted(window.Button("Go", "Go", Palette.Leaf, 400, 100));

        // The press lands on the button, but the release 300 away is outside it.
        game.Drag(Middle, Middle + new Vector2(0, 300));
        // A point 100 from the middle is within the button's half width of 200 but beyond the
        // mask's 50.
        game.Click(Middle + new Vector2(100, 0));
        game.Host.Input.Move(Middle);
        // Press and release both arrive before the next step, so neither may hide the other.
        game.Host.Input.Press();
        game.Host.Input.Release();
        game.Step(2);

        Assert.Single(clicks);
    }

    [Fact]
    public void LockingInputDeliversTheReleaseButNoClick()
    {
        using var game = new Pilot();
        var button = Widgets.ScreenCanvas("Canvas").Spawn().Button("Go", "Go", Palette.Leaf);
        var clicks = Counted(button);
        game.Press(Middle);
        game.Wait(0.3f);

        game.Host.Pointers.Enabled = false;
        game.Wait(0.5f);
        // A face back at full size shows that locking input let go of the button, though the
        // pointer is still down.
        Assert.Equal(1, button.face!.LocalScale.Y, 0.01f);
        game.Host.Pointers.Enabled = true;
        game.Release();

        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData(-20, 0)]
    [InlineData(-200, 1)]
    [InlineData(300, 0)]
    public void ADragTakesThePressFromAPagesButtonAndAlwaysComesToRest(float travel, int page)
    {
        using var game = new Pilot();
        var view = Widgets.ScreenCanvas("Canvas").Spawn().Widget("View").Stretched();
        var pager = view.Add(new Pager { content = view.Widget("Pages").Stretched().Rect });
        var clicks = Counted(pager.content.Object.Button("First", "", Palette.Sky, 720));
        pager.content.Object.Widget("Second");
        List<int> rests = [];
        pager.OnChangeEnd.Add(rests.Add);

        game.Drag(Middle, Middle + new Vector2(travel, 0));
        game.Wait(1);

        // One entry is expected even when the page stays the same: a drag of 20 is too short to
        // turn it, and 300 to the right finds no page before the first.
        Assert.Equal([page], rests);
        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData("Chop the vegetables finely", 3)]
    [InlineData("点击食材点击食材", 2)]
    [InlineData("Incomprehensibilities", 1)]
    public void TextWrapsAtSpacesAndBetweenChineseCharactersButNeverInsideAWord(string words, int lines)
    {
        var text = new SceneObject("Card", isWidget: true).Paragraph("Words", words, 40, 220, 400);

        Assert.Equal(lines, text.Lines.Count);
        // Spaces are left out on both sides, since a break may take the place of one; the other
        // characters must survive in order.
        Assert.Equal(words.Replace(" ", ""), string.Concat(text.Lines).Replace(" ", ""));
    }

    [Theory]
    [InlineData("That hit the spot.", 36, 296, "That hit|the spot.")]
    [InlineData("Not quite what I hoped for.", 36, 296, "Not quite what|I hoped for.")]
    [InlineData("Even my cat would say no!", 36, 296, "Even my cat|would say no!")]
    [InlineData("Fresh from the market!", 34, 220, "Fresh from|the market!")]
    [InlineData("Drag to roll through the toppings", 32, 420, "Drag to roll through|the toppings")]
    [InlineData(
        "Frozen banana slices make any smoothie thick and creamy.",
        30,
        300,
        "Frozen banana|slices make any|smoothie thick|and creamy."
    )]
    [InlineData("Best meal ever!", 36, 296, "Best meal ever!")]
    [InlineData("点击食材点击食材", 40, 220, "点击食材|点击食材")]
    public void WrappedLinesComeOutEvenSoThatNoWordIsLeftAlone(string words, float size, float width, string lines)
    {
        // Filling the first line would put five characters of 40 into a width of 220 and leave
        // three, but the expected split is four and four.
        var text = new SceneObject("Card", isWidget: true).Paragraph("Words", words, size, width, 400);

        Assert.Equal(lines, string.Join("|", text.Lines));
    }

    [Theory]
    [InlineData("Olaf the Hungry", 26, 150, true)]
    [InlineData("Lucky draw", 40, 180, true)]
    [InlineData("You", 26, 150, false)]
    public void ALabelOnOneLineShrinksUntilItFitsItsWidth(string words, float size, float width, bool shrinks)
    {
        var label = new SceneObject("Card", isWidget: true).Label("Words", words, size, width);
        var painter = new LinePainter();

        label.Paint(painter);

        var (line, drawnSize, origin) = Assert.Single(painter.Lines);
        Assert.Equal(words, line);
        Assert.Equal(shrinks, drawnSize < size);
        // The line must begin in the left half of the label's bounds, not outside them.
        Assert.InRange(origin.X, label.Rect.Bounds.Min.X, label.Rect.Bounds.Center.X);
    }

    [Theory]
    [InlineData("Wow! Just perfect!", 296, "Wow!|Just perfect!")]
    [InlineData("Hmm. I've had better.", 296, "Hmm.|I've had better.")]
    [InlineData("Magnifique! Me, of course. Not you.", 420, "Magnifique!|Me, of course. Not you.")]
    [InlineData("Non! My masterpiece... my pride... both lost!", 420, "Non! My masterpiece...|my pride... both lost!")]
    [InlineData("Ha! That would not feed my goat.", 420, "Ha! That would|not feed my goat.")]
    public void ALineBreaksAfterASentenceWhereTheLinesStayEvenEnough(string words, float width, string lines)
    {
        // Breaking after "Ha!" would leave two very uneven lines, so that case breaks by length,
        // while "Wow!" may stand alone above its short second line.
        var text = new SceneObject("Bubble", isWidget: true).Paragraph("Words", words, 36, width, 112);

        Assert.Equal(lines, string.Join("|", text.Lines));
    }

    /// <summary>
    /// The list grows as clicks come in, one frame number per click, so a test takes it before the
    /// input and asserts on it afterwards.
    /// </summary>
    private static List<long> Counted(Button button)
    {
        List<long> clicks = [];
        button.OnClick.Add(() => clicks.Add(Clock.FrameCount));
        return clicks;
    }

    private sealed class LinePainter : IPainter
    {
        public List<(string Line, float Size, Vector2 Origin)> Lines { get; } = [];

        public void Use(Sprite? sprite, Vector2 shownSize) { }

        public void Triangle(UiVertex a, UiVertex b, UiVertex c) { }

        public void Line(Text text, string line, float fontSize, Vector2 origin) => Lines.Add((line, fontSize, origin));
    }
}
