/*
 * Draws a gift box as two separate vector pictures, each made once when the class is first used.
 * GiftTemplates stacks the lid over the body and moves each on its own when the box bursts open.
 * The two share a look through the tomato paper gradient and gold ribbon, so a change of colour or
 * width in one needs its match in the other.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Screens;

/// <summary>A wrapped box in two parts, so that its lid can fly off.</summary>
public static class GiftSprites
{
    /// <summary>
    /// The faint cocoa strip is painted last, over paper and ribbon alike, as the shade that the
    /// lid casts.
    /// </summary>
    public static Sprite Box { get; } =
        Svg(
            170,
            130,
            $"""
            {Gradient("paper", Palette.Tomato.Lighter(0.2f), Palette.Tomato)}
            <path d="M10,6 H160 L154,108 Q153,124 137,124 H33 Q17,124 16,108Z" fill="url(#paper)" {Ink}/>
            <g fill="white" opacity=".8">
              <circle cx="38" cy="52" r="7"/><circle cx="52" cy="80" r="7"/><circle cx="36" cy="104" r="6"/>
              <circle cx="132" cy="52" r="7"/><circle cx="118" cy="80" r="7"/><circle cx="134" cy="104" r="6"/>
            </g>
            <rect x="68" y="6" width="34" height="118" fill="{Palette.Gold}" {Ink}/>
            <path d="M12,8 H158 L157,28 H13Z" fill="{Palette.Cocoa}" opacity=".25"/>
            """
        );

    /// <summary>
    /// The bow comes first so that the band covers its lower ends. At 180 wide, the band overhangs
    /// the box's 150 by 15 on each side.
    /// </summary>
    public static Sprite Lid { get; } =
        Svg(
            190,
            112,
            $"""
            {Gradient("paper", Palette.Tomato.Lighter(0.35f), Palette.Tomato.Lighter(0.05f))}
            {Gradient("bow", "#FFE27A", Palette.Gold)}
            <path d="M95,60 C70,-12 20,6 36,42 Q46,62 95,60 C120,-12 170,6 154,42 Q144,62 95,60Z" fill="url(#bow)" {Ink}/>
            <path d="M84,54 Q66,34 56,36 M106,54 Q124,34 134,36" fill="none" stroke="{Palette.Orange}" stroke-width="6" stroke-linecap="round"/>
            <rect x="5" y="60" width="180" height="46" rx="14" fill="url(#paper)" {Ink}/>
            <rect x="76" y="60" width="38" height="46" fill="url(#bow)" {Ink}/>
            <rect x="79" y="40" width="32" height="28" rx="12" fill="url(#bow)" {Ink}/>
            <path d="M20,74 H50" stroke="white" stroke-opacity=".7" stroke-width="6" stroke-linecap="round"/>
            """
        );
}
