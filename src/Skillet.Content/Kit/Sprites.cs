/*
 * Draws the game's widget surfaces and small effects as SVG markup, which Svg turns into sprites
 * of the given width and height. Shapes of fixed colour are properties, made once when the class
 * is initialised; methods that take a colour call Svg on each call and derive highlights and edges
 * from that colour. A last argument, where present, gives the borders that stay unstretched when a
 * widget is resized. White shapes get their colour from the Image that shows them, as the pager's
 * dots do with Circle.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Kit;

/// <summary>The surfaces that widgets are made of. The white ones are meant to be tinted.</summary>
public static class Sprites
{
    /// <summary>How far a button's lip shows below its face.</summary>
    public const float Lip = 10;

    /// <summary>
    /// Markup that includes this must refer to it as url(#soft). The region reaches 30% past the
    /// shape on each side because a blur of deviation 4 spreads about 12 units and would otherwise
    /// be cut off.
    /// </summary>
    private const string Shadow =
        """<filter id="soft" x="-30%" y="-30%" width="160%" height="160%"><feGaussianBlur stdDeviation="4"/></filter>""";

    /// <summary>A cream panel with its shadow, which takes 12 units on every side.</summary>
    public static Sprite Panel { get; } = PanelOf(Palette.Cream, Palette.Biscuit);

    /// <summary>A sunken slot in a panel.</summary>
    public static Sprite Well { get; } =
        Svg(
            72,
            72,
            $"""
            <rect width="72" height="72" rx="26" fill="{Palette.Biscuit.Darker(0.12f)}"/>
            <rect y="5" width="72" height="67" rx="26" fill="{Palette.Biscuit.Lighter(0.25f)}"/>
            """,
            new(32)
        );

    /// <summary>
    /// The border of 26 encloses the corner radius of 24, so only the plain middle 4 of 56 units
    /// stretch and the corners keep their shape.
    /// </summary>
    public static Sprite RoundedRect { get; } =
        Svg(56, 56, """<rect width="56" height="56" rx="24" fill="white"/>""", new(26));

    /// <summary>Fully round at both ends, up to a height of 128.</summary>
    public static Sprite Pill { get; } =
        Svg(132, 132, """<rect width="132" height="132" rx="64" fill="white"/>""", new(64));

    public static Sprite Circle { get; } = Svg(128, 128, """<circle cx="64" cy="64" r="63" fill="white"/>""");

    /// <summary>
    /// The stroke straddles its radius, covering 49.5 to 62.5 units from the centre, which just
    /// fits the 64 available.
    /// </summary>
    public static Sprite Ring { get; } =
        Svg(128, 128, """<circle cx="64" cy="64" r="56" fill="none" stroke="white" stroke-width="13"/>""");

    /// <summary>
    /// The gradient takes its extent from the circle's own box, so it reaches full transparency
    /// exactly at the rim.
    /// </summary>
    public static Sprite Glow { get; } =
        Svg(128, 128, $"""{Fading}<circle cx="64" cy="64" r="64" fill="url(#fade)"/>""");

    /// <summary>Sunbeams to turn behind a prize.</summary>
    public static Sprite Rays { get; } =
        Svg(
            512,
            512,
            $"""
            <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="256" cy="256" r="256">{FadeStops}</radialGradient>
            {Many(
                12,
                i => $"""<path d="M256,256 L222,0 H290Z" fill="url(#fade)" transform="rotate({i * 30} 256 256)"/>"""
            )}
            """
        );

    public static Sprite Twinkle { get; } =
        Svg(64, 64, """<path d="M32,1 Q36,28 63,32 Q36,36 32,63 Q28,36 1,32 Q28,28 32,1Z" fill="white"/>""");

    public static Sprite Cloud { get; } =
        Svg(
            64,
            64,
            """<g fill="white"><circle cx="22" cy="38" r="17"/><circle cx="42" cy="38" r="18"/><circle cx="31" cy="23" r="18"/></g>"""
        );

    /// <summary>
    /// The bar is centred in a square, so turning the sprite about its middle spins the bar about
    /// its own centre.
    /// </summary>
    public static Sprite Confetto { get; } =
        Svg(32, 32, """<rect x="2" y="9" width="28" height="14" rx="4" fill="white"/>""");

    /// <summary>
    /// Computed on each read, because Glow and Rays use it while static initialisers run. As a
    /// stored property initialised down here it would still be null at that point.
    /// </summary>
    private static string FadeStops =>
        """<stop stop-color="white"/><stop offset=".45" stop-color="white" stop-opacity=".55"/><stop offset="1" stop-color="white" stop-opacity="0"/>""";

    /// <summary>
    /// Fits a single shape centred in its own box. Rays declares its own gradient in user space
    /// instead, so that its twelve wedges all fade from the one centre at 256,256.
    /// </summary>
    private static string Fading => $"""<radialGradient id="fade">{FadeStops}</radialGradient>""";

    /// <inheritdoc cref="Panel"/>
    public static Sprite PanelOf(Color face, Color lip) =>
        Svg(
            140,
            140,
            $"""
            {Shadow}
            <rect x="12" y="19" width="116" height="112" rx="40" fill="{Palette.Cocoa}" opacity=".35" filter="url(#soft)"/>
            <rect x="12" y="12" width="116" height="116" rx="40" fill="{lip}"/>
            <rect x="12" y="12" width="116" height="106" rx="40" fill="{face.Lighter(0.7f)}"/>
            <rect x="17" y="17" width="106" height="101" rx="36" fill="{face}"/>
            """,
            new(64)
        );

    /// <summary>
    /// Layers run from back to front: a shadow down to y 112, a darker body down to 106 and the
    /// face down to 93, which leaves the body's lower edge visible. The highlight ends near x 41,
    /// inside the 46-unit side border, so widening a button does not stretch it.
    /// </summary>
    public static Sprite Button(Color color) =>
        Svg(
            120,
            112,
            $"""
            {Gradient("face", color.Lighter(0.22f), color)}
            <rect x="1" y="8" width="118" height="104" rx="38" fill="{Palette.Cocoa}" opacity=".22"/>
            <rect x="1" y="1" width="118" height="105" rx="38" fill="{color.Darker(0.5f)}"/>
            <rect x="4" y="4" width="112" height="89" rx="35" fill="url(#face)"/>
            <path d="M16,33 Q19,17 37,14" fill="none" stroke="white" stroke-opacity=".7" stroke-width="7" stroke-linecap="round"/>
            """,
            new(46, 58, 46, 44)
        );

    /// <summary>
    /// Has no borders, so it scales whole and needs its 112 by 120 proportions kept;
    /// Widgets.RoundButton does so by making a button of size 84 90 high.
    /// </summary>
    public static Sprite RoundButton(Color color) =>
        Svg(
            112,
            120,
            $"""
            {Gradient("face", color.Lighter(0.22f), color)}
            <circle cx="56" cy="65" r="54" fill="{Palette.Cocoa}" opacity=".22"/>
            <rect x="2" y="1" width="108" height="114" rx="54" fill="{color.Darker(0.5f)}"/>
            <circle cx="56" cy="54" r="50.500" fill="url(#face)"/>
            <path d="M19,40 Q25,23 42,16" fill="none" stroke="white" stroke-opacity=".7" stroke-width="7" stroke-linecap="round"/>
            """
        );

    /// <summary>A title banner with folded ends, 112 high.</summary>
    public static Sprite Ribbon(Color color) =>
        Svg(
            220,
            112,
            $"""
            {Gradient("face", color.Lighter(0.18f), color)}
            <g fill="{color.Darker(0.3f)}" stroke="{color.Darker(0.3f)}" stroke-width="8" stroke-linejoin="round">
              <path d="M5,34 H70 V106 H5 L24,70Z"/><path d="M215,34 H150 V106 H215 L196,70Z"/>
            </g>
            <path d="M44,86 L74,110 V86Z M176,86 L146,110 V86Z" fill="{color.Darker(0.8f)}"/>
            <rect x="40" y="2" width="140" height="92" rx="18" fill="{color.Darker(0.45f)}"/>
            <rect x="40" y="2" width="140" height="84" rx="18" fill="url(#face)"/>
            <path d="M60,14 H160" stroke="white" stroke-opacity=".35" stroke-width="6" stroke-linecap="round"/>
            """,
            new(84, 0)
        );
}
