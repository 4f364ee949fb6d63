namespace Skillet.Engine.Ui;

public enum TextAlignment
{
    Left,
    Center,
    Right,
}

/// <summary>
/// Outlined text, centred vertically in its rectangle. It wraps into lines of even length, breaking after the end of a
/// sentence where the lines stay about as even, and shrinks until it fits.
/// </summary>
public sealed class Text : Graphic
{
    private const float LineHeight = 1.2f;
    private const float CapHeight = 0.7f;
    private const float SmallestShare = 0.4f;

    /// <summary>How much wider than the even lines' widest a line may grow, for a break after a sentence's end.</summary>
    private const float SentenceSlack = 1.5f;

    public string text = "";
    public Font? font;
    public float fontSize = 36;
    public TextAlignment alignment = TextAlignment.Center;
    public bool wraps = true;

    /// <summary>The outline's width as a share of the font size; 0 for none.</summary>
    public float outline;
    public Color outlineColor = Color.Black;

    private readonly List<string> lines = [];
    private (string Text, Vector2 Room, float Size) laidOutFor;
    private float fittedSize;

    /// <summary>The width of the longest line, were it neither wrapped nor shrunk.</summary>
    public float PreferredWidth => (text.Split('\n').Max(line => Measure(line)) + 2 * outline) * fontSize;

    /// <summary>The lines as they are drawn.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            LayOut();
            return lines;
        }
    }

    public override void Paint(IPainter painter)
    {
        LayOut();
        var area = Rect.Bounds;
        var baseline = area.Center.Y + ((lines.Count - 1) * LineHeight - CapHeight) * fittedSize / 2;
        foreach (var line in lines)
        {
            var slack = area.Width - Measure(line) * fittedSize;
            if (line.Length > 0 && font is not null)
                painter.Line(this, line, fittedSize, new(area.Min.X + slack * (int)alignment / 2, baseline));
            baseline -= LineHeight * fittedSize;
        }
    }

    private float Measure(ReadOnlySpan<char> line) => font?.Measure(line) ?? 0;

    // Even lines are as many as greedy ones and no wider, so the size is fitted greedily and evened out once.
    private void LayOut()
    {
        var room = Rect.Size;
        if (laidOutFor == (text, room, fontSize))
            return;
        laidOutFor = (text, room, fontSize);
        var paragraphs = text.Split('\n');
        for (fittedSize = fontSize; ; fittedSize *= 0.94f)
        {
            var width = room.X / fittedSize;
            lines.Clear();
            foreach (var paragraph in paragraphs)
                lines.AddRange(Breaks(paragraph, wraps ? width : float.MaxValue));
            var height = ((lines.Count - 1) * LineHeight + CapHeight) * fittedSize;
            if (
                fittedSize <= fontSize * SmallestShare
                || (height <= room.Y && lines.All(line => Measure(line) <= width))
            )
                break;
        }
        if (!wraps)
            return;
        lines.Clear();
        foreach (var paragraph in paragraphs)
            lines.AddRange(Sentenced(paragraph, room.X / fittedSize));
    }

    // "Wow! / Just perfect!" reads better than "Wow! Just / perfect!": as many lines, and still about as even.
    private List<string> Sentenced(string paragraph, float width)
    {
        var even = Evened(paragraph, width);
        var (best, widest) = (even, even.Max(line => Measure(line)) * SentenceSlack);
        for (var end = 1; even.Count > 1 && end < paragraph.Length; end++)
        {
            if (paragraph[end - 1] is not ('.' or '!' or '?' or '\u2026') || paragraph[end] != ' ')
                continue;
            List<string> split = [.. Evened(paragraph[..end], width), .. Evened(paragraph[(end + 1)..], width)];
            var splitWidest = split.Max(line => Measure(line));
            if (split.Count == even.Count && splitWidest <= MathF.Min(width, widest))
                (best, widest) = (split, splitWidest);
        }
        return best;
    }

    // As many lines as the width needs, but each as short as that many allow, so that no word is left alone.
    private List<string> Evened(string paragraph, float width)
    {
        var count = Breaks(paragraph, width).Count;
        var (narrow, wide) = (0f, width);
        for (var step = 0; step < 12 && count > 1; step++)
        {
            var middle = (narrow + wide) / 2;
            if (Breaks(paragraph, middle).Count > count)
                narrow = middle;
            else
                wide = middle;
        }
        return Breaks(paragraph, wide);
    }

    // A line may break at a space, or before any Chinese character.
    private List<string> Breaks(string paragraph, float width)
    {
        List<string> broken = [];
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < paragraph.Length; i++)
        {
            if (paragraph[i] is ' ' or (>= '\u4E00' and <= '\u9FFF'))
                lastBreak = i;
            if (lastBreak <= start || Measure(paragraph.AsSpan(start..(i + 1))) <= width)
                continue;
            broken.Add(paragraph[start..lastBreak].TrimEnd());
            start = paragraph[lastBreak] == ' ' ? lastBreak + 1 : lastBreak;
        }
        broken.Add(paragraph[start..]);
        return broken;
    }
}
