/*
 * Draws icons from SVG markup and keeps them as sprites in static properties, so each is built
 * once and then shared. Simple signs pass a path to Stroked or Glyph, which paint it twice, wide
 * and dark and then narrower and white, to leave a dark rim. The other icons write their own
 * markup, in which later shapes cover earlier ones. The initialisers run together, so an exception
 * in one makes the whole class unusable.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Kit;

/// <summary>Small pictures that many screens share, each 96 units square unless it says otherwise.</summary>
public static class Icons
{
    /// <summary>
    /// The round caps of the 26-wide dark stroke reach 13 past each end, so 28 to 68 covers 15 to
    /// 81. Points nearer than 13 to the border would lose part of their rim.
    /// </summary>
    public static Sprite Close { get; } = Stroked("M28,28 L68,68 M68,28 L28,68");
    public static Sprite Check { get; } = Stroked("M22,50 L41,68 L75,30");
    public static Sprite Plus { get; } = Stroked("M48,22 V74 M22,48 H74");
    public static Sprite Next { get; } = Stroked("M38,22 L64,48 L38,74");
    /// <summary>
    /// Mirrors Next by taking each x from 96 (38 becomes 58, 64 becomes 32), so change the two
    /// together.
    /// </summary>
    public static Sprite Previous { get; } = Stroked("M58,22 L32,48 L58,74");
    /// <summary>
    /// The chevrons lie 32 apart across, about 23 between parallel strokes: the 26-wide dark lines
    /// merge into one rim while the 15-wide white ones stay separate. Both must share one path, or
    /// the second rim would cover the first white line.
    /// </summary>
    public static Sprite Skip { get; } = Stroked("M23,27 L43,48 L23,69 M55,27 L75,48 L55,69");
    public static Sprite Play { get; } = Glyph("M32,20 L76,48 L32,76Z");

    /// <summary>Marks a reward that costs a kitchen break.</summary>
    public static Sprite Video { get; } =
        Svg(
            96,
            96,
            $"""
            <rect x="8" y="17" width="80" height="62" rx="16" fill="white" {Ink}/>
            <path d="M40,35 L62,48 L40,61Z" fill="{Palette.Tomato}" stroke="{Palette.Tomato}" stroke-width="7" stroke-linejoin="round"/>
            """
        );

    /// <summary>
    /// The shackle is stroked 18 wide and then 7 wide, leaving 5.5 of dark on each side. Its open
    /// ends stop at y 46, hidden by the body, which starts at y 42 and so must be drawn later.
    /// </summary>
    public static Sprite Lock { get; } =
        Svg(
            96,
            96,
            $"""
            <path d="M32,46 V32 a16,16 0 0 1 32,0 V46" fill="none" stroke="{Palette.Cocoa}" stroke-width="18"/>
            <path d="M32,46 V32 a16,16 0 0 1 32,0 V46" fill="none" stroke="{Palette.Steel}" stroke-width="7"/>
            <rect x="18" y="42" width="60" height="46" rx="13" fill="{Palette.Gold}" {Ink}/>
            <path d="M48,60 V71" {Ink}/><circle cx="48" cy="60" r="6" fill="{Palette.Cocoa}"/>
            """
        );

    /// <summary>
    /// The fill finds its gradient by the id "g", so rename both or neither.
    /// </summary>
    public static Sprite Star { get; } =
        Svg(
            96,
            96,
            $"""
            {Gradient("g", "#FFE27A", "#FFB01F")}
            <path d="{Path(
                Outlines.Star(48, 24),
                48,
                51
            )}" fill="url(#g)" stroke="#B86A0C" stroke-width="5" stroke-linejoin="round"/>
            <path d="M41,34 L46,24" stroke="white" stroke-opacity=".8" stroke-width="5" stroke-linecap="round"/>
            """
        );

    /// <summary>
    /// The face sits 6 above the darker disc, which shows below it as the coin's edge. The dashes
    /// leave the first 140 of the face's 251 units of circumference bare; a circle starts at the
    /// right and runs clockwise through the bottom, so only the upper part is outlined.
    /// </summary>
    public static Sprite Coin { get; } =
        Svg(
            96,
            96,
            $"""
            {Gradient("g", "#FFE27A", "#FFB81F")}
            <circle cx="48" cy="51" r="42" fill="#D98410" stroke="#9A5608" stroke-width="5"/>
            <circle cx="48" cy="45" r="40" fill="url(#g)" stroke="#9A5608" stroke-width="5" stroke-dasharray="0 140 100"/>
            <circle cx="48" cy="45" r="28" fill="#F7A81B"/>
            <path d="{Path(Outlines.Star(23, 12), 48, 46)}" fill="#FFF0A8"/>
            <path d="M17,34 Q22,20 35,14" fill="none" stroke="white" stroke-opacity=".85" stroke-width="5" stroke-linecap="round"/>
            """
        );

    /// <summary>
    /// The facets are painted over a full base shape, whose colour shows through as the lower left
    /// facet. The outline comes last to cover the seams. Facets share corners such as 33,39 and
    /// 48,88, so move a corner in each path that has it.
    /// </summary>
    public static Sprite Gem { get; } =
        Svg(
            96,
            96,
            """
            <path d="M27,14 H69 L90,39 L48,88 L6,39Z" fill="#9B5CF0"/>
            <path d="M27,14 H69 L63,39 H33Z" fill="#E2C4FF"/><path d="M27,14 L33,39 H6Z M69,14 L63,39 H90Z" fill="#C193FF"/>
            <path d="M33,39 H63 L48,88Z" fill="#B57DFF"/><path d="M63,39 H90 L48,88Z" fill="#7B3FD4"/>
            <path d="M27,14 H69 L90,39 L48,88 L6,39Z" fill="none" stroke="#4B2390" stroke-width="5" stroke-linejoin="round"/>
            <path d="M37,23 H47" stroke="white" stroke-width="5" stroke-linecap="round"/>
            """
        );

    /// <summary>A pointing glove, 128 by 150. Its fingertip is at <see cref="Fingertip"/>.</summary>
    public static Sprite Hand { get; } =
        Svg(
            128,
            150,
            $"""
            <path d="M32,19 a13,13 0 0 1 26,0 V54 a11,11 0 0 1 21,4 a11,11 0 0 1 20,6 a10,10 0 0 1 19,6 V96 q0,18 -13,28 H52
              q-14,-8 -24,-22 L10,80 a11,11 0 0 1 16,-15 l6,6Z" fill="white" {Ink}/>
            <path d="M58,54 V72 M79,58 V75 M99,64 V79" fill="none" stroke="{Palette.Cocoa}" stroke-width="5" stroke-linecap="round"/>
            <rect x="45" y="120" width="67" height="24" rx="10" fill="{Palette.Sky}" {Ink}/>
            """
        );

    /// <summary>The pivot that puts the fingertip of <see cref="Hand"/> on a widget's position.</summary>
    public static Vector2 Fingertip => new(0.35f, 0.93f);

    /// <summary>A white shape with the dark outline, as on a button.</summary>
    public static Sprite Glyph(string path) =>
        Svg(
            96,
            96,
            $"""
            <path d="{path}" fill="{Palette.Cocoa}" stroke="{Palette.Cocoa}" stroke-width="20" stroke-linejoin="round"/>
            <path d="{path}" fill="white" fill-rule="evenodd" stroke="white" stroke-width="9" stroke-linejoin="round"/>
            """
        );

    /// <summary>A fat white line with the dark outline, as on a button.</summary>
    public static Sprite Stroked(string path) =>
        Svg(
            96,
            96,
            $"""
            <g fill="none" stroke-linecap="round" stroke-linejoin="round">
              <path d="{path}" stroke="{Palette.Cocoa}" stroke-width="26"/><path d="{path}" stroke="white" stroke-width="15"/>
            </g>
            """
        );
}
