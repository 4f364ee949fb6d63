/*
 * Draws the menu's icons as vector pictures, each made once when the class is first used. Shapes
 * that an icon paints more than once are kept as strings at the end, so that fill and outline
 * cannot drift apart.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Screens;

public static class MenuSprites
{
    /// <summary>
    /// The cog is painted twice. The first pass has a stroke 11 wide, of which 5.5 shows outside
    /// the shape; the white pass then covers the lines where disc and teeth overlap.
    /// </summary>
    public static Sprite Gear { get; } =
        Svg(
            96,
            96,
            $"""
            <g fill="{Palette.Cocoa}" stroke="{Palette.Cocoa}" stroke-width="11" stroke-linejoin="round">{Cog}</g>
            <g fill="white">{Cog}</g>
            <circle cx="48" cy="48" r="12" fill="{Palette.Cocoa}"/>
            """
        );

    /// <summary>
    /// The handle comes after the bag, so its ends show on the front.
    /// </summary>
    public static Sprite Shop { get; } =
        Svg(
            96,
            96,
            $"""
            <path d="M19,32 H77 L83,80 Q83,90 73,90 H23 Q13,90 13,80Z" fill="{Palette.Cream}" {Ink}/>
            <path d="M17,76 H79 L80,81 Q79,87 73,87 H23 Q17,87 16,81Z" fill="{Palette.Biscuit}"/>
            <path d="M34,40 V24 A14,14 0 0 1 62,24 V40" fill="none" {Ink}/>
            <path d="M48,78 C24,62 36,45 48,57 C60,45 72,62 48,78Z" fill="{Palette.Tomato}"/>
            """
        );

    /// <summary>
    /// The awning is filled, striped and only then outlined, as the stripes would otherwise cover
    /// the line. They fall on its second and fourth scallops.
    /// </summary>
    public static Sprite Hub { get; } =
        Svg(
            96,
            96,
            $"""
            <rect x="16" y="38" width="64" height="50" rx="6" fill="{Palette.Cream}" {Ink}/>
            <rect x="25" y="58" width="20" height="17" rx="3" fill="{Palette.Sky}"/>
            <path d="M53,86 V62 Q53,58 57,58 H67 Q71,58 71,62 V86Z" fill="{Palette.Wood}"/>
            <path d="{Awning}" fill="{Palette.Tomato}"/>
            <path d="M33,12 H43 L40,38 A8,9 0 0 1 24,38Z M53,12 H63 L72,38 A8,9 0 0 1 56,38Z" fill="white"/>
            <path d="{Awning}" fill="none" {Ink}/>
            """
        );

    /// <summary>
    /// The lid hides the lower ends of the bow, and the gold ribbon goes over lid and box last.
    /// </summary>
    public static Sprite Gift { get; } =
        Svg(
            96,
            96,
            $"""
            <path d="M48,30 C20,34 22,2 40,12Z M48,30 C76,34 74,2 56,12Z" fill="{Palette.Gold}" {Ink}/>
            <rect x="16" y="44" width="64" height="46" rx="7" fill="{Palette.Plum}" {Ink}/>
            <rect x="9" y="29" width="78" height="22" rx="6" fill="{Palette.Plum.Lighter(0.25f)}" {Ink}/>
            <path d="M40,32 H56 V48 H40Z M40,54 H56 V87 H40Z" fill="{Palette.Gold}"/>
            """
        );

    /// <summary>A head and shoulders, for a mark of the day's bar.</summary>
    public static Sprite Guest { get; } =
        Svg(
            48,
            48,
            """<g fill="white"><circle cx="24" cy="15" r="10"/><path d="M7,41 Q8,27 24,27 Q40,27 41,41 Q24,49 7,41Z"/></g>"""
        );

    /// <summary>
    /// Five scallops, each 16 wide, run back from x 88 to 8. This is worked out on each read: as a
    /// property with an initialiser it would still be null when Hub, further up, is made.
    /// </summary>
    private static string Awning =>
        "M20,12 H76 L88,38 A8,9 0 0 1 72,38 A8,9 0 0 1 56,38 A8,9 0 0 1 40,38 A8,9 0 0 1 24,38 A8,9 0 0 1 8,38Z";

    /// <summary>
    /// Four bars turned by steps of 45 degrees cross the centre and give eight teeth. Each bar
    /// reaches 38 from the centre, 10 beyond the disc.
    /// </summary>
    private static string Cog =>
        $"""<circle cx="48" cy="48" r="28"/>{Many(4, i => $"""<rect x="40" y="10" width="16" height="76" rx="5" transform="rotate({i * 45} 48 48)"/>""")}""";
}
