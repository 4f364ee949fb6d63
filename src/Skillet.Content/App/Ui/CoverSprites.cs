/*
 * Draws the pictures that CoverTemplates lays over the view while a scene is rebuilt. Each is SVG
 * text with palette colours filled in, which Svg turns into a sprite. The cloth, pan, egg and
 * crest are made once and shared, while Jaw draws a new sprite on each call because its colour
 * varies.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.App.Ui;

/// <summary>
/// A gradient is found by its id, so the name given to Gradient and the one in url(#...) must
/// change together.
/// </summary>
public static class CoverSprites
{
    /// <summary>One repeat of a checked cloth.</summary>
    public static Sprite Gingham { get; } =
        Svg(
            180,
            180,
            $"""
            <rect width="180" height="180" fill="{Palette.Tomato}"/>
            <g fill="{Palette.Cream}" fill-opacity=".16"><rect x="45" width="90" height="180"/><rect y="45" width="180" height="90"/></g>
            """,
            repeats: true
        );

    /// <summary>Seen from above, with its bowl in the middle of the picture.</summary>
    public static Sprite Pan { get; } =
        Svg(
            560,
            560,
            $"""
            <g transform="translate(0 14)" opacity=".25" fill="{Palette.Cocoa}">
              <circle cx="280" cy="280" r="166"/><rect x="450" y="250" width="160" height="60" rx="30" transform="rotate(38 280 280)"/>
            </g>
            <g transform="rotate(38 280 280)">
              <rect x="420" y="263" width="70" height="34" fill="{Palette.Steel}" {Ink}/>
              <rect x="466" y="252" width="140" height="56" rx="28" fill="{Palette.Wood}" {Ink}/>
              <circle cx="578" cy="280" r="10" fill="{Palette.Cocoa}"/>
            </g>
            <circle cx="280" cy="280" r="162" fill="{Palette.Iron.Lighter(0.22f)}" {Ink}/>
            <circle cx="280" cy="280" r="140" fill="{Palette.Iron.Darker(0.3f)}"/>
            <circle cx="280" cy="288" r="128" fill="{Palette.Iron}"/>
            <path d="M137,235 A150,150 0 0 1 222,142" fill="none" stroke="white" stroke-opacity=".6" stroke-width="8" stroke-linecap="round"/>
            """
        );

    /// <summary>
    /// Drawn to the pan's scale: the pan is 560 wide and the egg 220, so where Fade shows the pan
    /// at 400 it sizes the egg at 220 × 400 / 560, about 157. Resizing either drawing means working
    /// that number out again.
    /// </summary>
    public static Sprite Egg { get; } =
        Svg(
            220,
            220,
            $"""
            {Gradient("yolk", Palette.Gold.Lighter(0.2f), Palette.Orange)}
            <path d="M108,14 C146,8 158,40 184,56 C216,78 204,116 194,140 C184,166 176,202 136,204 C106,205 92,192 62,188
              C24,182 12,148 20,118 C26,96 16,72 38,48 C56,28 82,18 108,14Z" fill="white" stroke="{Palette.Biscuit}" stroke-width="6"/>
            <circle cx="112" cy="113" r="46" fill="{Palette.Biscuit}"/><circle cx="110" cy="107" r="45" fill="url(#yolk)"/>
            <path d="M82,98 Q86,82 102,77" fill="none" stroke="white" stroke-opacity=".85" stroke-width="9" stroke-linecap="round"/>
            """
        );

    /// <summary>Crossed knives under a chef's hat.</summary>
    public static Sprite Crest { get; } =
        Svg(
            440,
            440,
            $"""
            {Gradient("disc", Palette.Gold.Lighter(0.3f), Palette.Orange)}
            <circle cx="220" cy="220" r="168" fill="url(#disc)" {Ink}/>
            <circle cx="220" cy="220" r="146" fill="none" stroke="{Palette.Cream}" stroke-width="7"/>
            <g transform="rotate(48 220 250)">{Knife}</g>
            <g transform="translate(440 0) scale(-1 1) rotate(48 220 250)">{Knife}</g>
            <path d="M166,232 V198 a42,42 0 1 1 8,-80 a50,50 0 0 1 92,0 a42,42 0 1 1 8,80 V232Z" fill="white" {Ink}/>
            <path d="M200,222 V186 M240,222 V186" stroke="{Palette.Steel}" stroke-width="7" stroke-linecap="round"/>
            <rect x="160" y="224" width="120" height="40" rx="12" fill="{Palette.Tomato}" {Ink}/>
            """
        );

    /// <summary>
    /// Computed on each read, because Crest reads it while the static initializers run, when a
    /// value initialized down here would still be null. The knife stands upright and its handle
    /// ends at y 462, below the 440 picture; Crest's turn of 48 degrees about (220, 250) brings
    /// that end to about (62, 392), inside it. The second knife is the first mirrored about x 220.
    /// </summary>
    private static string Knife =>
        $"""
            <path d="M204,340 V8 Q262,70 262,190 V340Z" fill="{Palette.Steel}" {Ink}/>
            <path d="M222,56 Q249,110 249,190 V328" fill="none" stroke="white" stroke-width="9" stroke-linecap="round"/>
            <rect x="200" y="338" width="40" height="124" rx="16" fill="{Palette.Iron}" {Ink}/>
            <g fill="{Palette.Steel}"><circle cx="220" cy="372" r="6"/><circle cx="220" cy="428" r="6"/></g>
            """;

    /// <summary>Half a screen with teeth along its top, which mesh with those of a copy turned about.</summary>
    public static Sprite Jaw(Color color)
    {
        // Tips lie at x 0, 160, 320, 480 and 640, and notches at 80, 240, 400, 560 and 720. Half a
        // turn takes x to 720 - x, so the tip at 160 lands on the notch at 560. This works because
        // the width is an odd number of half teeth, 720 / 80 = 9; keep it odd if either number
        // changes. The outline starts and ends beyond the picture, at -200 and 880, which keeps
        // the stroke of its sides out of sight.
        var teeth = Many(7, i => $"L{i * 160 - 160},24 L{i * 160 - 80},96 ");
        return Svg(
            720,
            720,
            $"""
            {Gradient("g", color.Lighter(0.1f), color.Darker(0.55f))}
            <path d="M-200,720 {teeth}V720Z" fill="url(#g)" stroke="{Palette.Gold}" stroke-width="18" stroke-linejoin="round"/>
            """
        );
    }
}
