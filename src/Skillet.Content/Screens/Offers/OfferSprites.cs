/*
 * Draws the fridge of the offer screens as an SVG on a canvas of 132 by 190. Later shapes cover
 * earlier ones, so the feet come first, the body hides their tops, and the handles, shine and note
 * lie over it. The sprite is made once, when the type is initialised, and OfferTemplates shows it
 * as the door that squashes.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Screens;

public static class OfferSprites
{
    /// <summary>The player's fridge, which takes in the new ingredients.</summary>
    public static Sprite Fridge { get; } =
        Svg(
            132,
            190,
            $"""
            {Gradient("door", Palette.Mint.Lighter(0.45f), Palette.Mint)}
            <path d="M32,172 V184 M100,172 V184" {Ink}/>
            <rect x="8" y="6" width="116" height="168" rx="28" fill="url(#door)" {Ink}/>
            <path d="M8,68 H124" {Ink}/>
            <path d="M30,30 V50 M30,88 V124" stroke="{Palette.Cocoa}" stroke-width="13" stroke-linecap="round"/>
            <path d="M30,30 V50 M30,88 V124" stroke="white" stroke-width="6" stroke-linecap="round"/>
            <path d="M88,20 Q108,20 110,40" fill="none" stroke="white" stroke-width="6" stroke-linecap="round"/>
            <rect x="62" y="100" width="40" height="46" rx="4" fill="{Palette.Cream}" transform="rotate(8 82 122)"/>
            <path d="{Path(Outlines.Heart(13), 82, 126)}" fill="{Palette.Tomato}"/>
            <circle cx="85" cy="101" r="6" fill="{Palette.Gold}"/>
            """
        );
}
