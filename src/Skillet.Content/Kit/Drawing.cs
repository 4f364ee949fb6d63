using System.Collections.Concurrent;
using System.Xml.Linq;

namespace Skillet.Content.Kit;

/// <summary>Makes sprites from SVG. One SVG unit is one canvas unit, and y runs down as usual in SVG.</summary>
public static class Drawing
{
    private static readonly ConcurrentDictionary<(string Svg, Insets Border, bool Repeats), SvgSprite> Made = new();

    /// <summary>Attributes that give a shape the dark outline of our icons.</summary>
    public static readonly string Ink =
        $"""stroke="{Palette.Cocoa}" stroke-width="6" stroke-linejoin="round" stroke-linecap="round" """;

    /// <summary>The same drawing always gives the same sprite, so a function may make one for any colour.</summary>
    /// <param name="body">The elements inside the svg element. A <see cref="Color"/> formats itself as SVG wants it.</param>
    public static SvgSprite Svg(
        float width,
        float height,
        string body,
        Insets border = default,
        bool repeats = false
    ) =>
        Of(
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{body}</svg>""",
            new(width, height),
            border,
            repeats
        );

    /// <summary>An SVG file of this project, which must state its width and height.</summary>
    public static SvgSprite File(string path, Insets border = default)
    {
        var svg = ContentFiles.Text(path);
        var root = XElement.Parse(svg);
        return Of(svg, new((float)root.Attribute("width")!, (float)root.Attribute("height")!), border, repeats: false);
    }

    /// <summary>A top-to-bottom gradient, to be used as <c>fill="url(#id)"</c>.</summary>
    public static string Gradient(string id, Color top, Color bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>""";

    /// <summary>Repeats an element for 0 to count - 1.</summary>
    public static string Many(int count, Func<int, string> element) =>
        string.Concat(Enumerable.Range(0, count).Select(element));

    /// <summary>The path data of an outline with y up, drawn about a centre.</summary>
    public static string Path(IEnumerable<Vector2> outline, float centerX, float centerY) =>
        $"M{string.Join(' ', outline.Select(point => $"{centerX + point.X:0.##},{centerY - point.Y:0.##}"))}Z";

    private static SvgSprite Of(string svg, Vector2 size, Insets border, bool repeats) =>
        Made.GetOrAdd((svg, border, repeats), _ => new(svg, size) { Border = border, Repeats = repeats });
}
