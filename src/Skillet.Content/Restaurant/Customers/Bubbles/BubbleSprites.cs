namespace Skillet.Content.Restaurants.Customers;

/// <summary>A speech bubble's stretchable body and the tail that is laid over its lower edge.</summary>
public sealed record BubbleSkin(Sprite Body, Sprite Tail);

/// <summary>The bubbles' skins, and the signs and smileys that go in them.</summary>
public static class BubbleSprites
{
    public static BubbleSkin Plain { get; } = Skin("#FFFDF7", "#E9CFA6");
    public static BubbleSkin Festive { get; } = Skin("#FBF0FF", "#A679E8");
    public static BubbleSkin Golden { get; } = Skin("#FFF6D6", "#FFC33C");
    public static BubbleSkin Cross { get; } = Skin("#FFE9E4", "#F0533F");

    /// <summary>White, to be tinted.</summary>
    public static Sprite Tag { get; } =
        Draw(
            64,
            48,
            """<rect y="4" width="64" height="44" rx="22" fill="#BBB"/><rect width="64" height="44" rx="22" fill="#FFF"/>""",
            new(24)
        );

    public static Sprite Forbidden { get; } =
        Icon(
            """
            <g fill="none"><path d="M21 21 79 79" stroke="#FFF" stroke-width="10"/>
            <g stroke="#F0533F" stroke-width="7"><circle cx="50" cy="50" r="46"/><path d="M18 18 82 82"/></g></g>
            """
        );

    public static Sprite Ready { get; } =
        Icon(
            """
            <circle cx="50" cy="50" r="44" fill="#5BC24C" stroke="#FFF" stroke-width="9"/>
            <path d="M30 52 45 66 71 36" fill="none" stroke="#FFF" stroke-width="13"/>
            """
        );

    public static Sprite Loading { get; } =
        Icon("""<path d="M50 20A30 30 0 1 1 20 50" fill="none" stroke="#58B9F0" stroke-width="12"/>""");

    public static Sprite Plus { get; } =
        Icon($"""<path d="M50 28V72M28 50H72" stroke="{Palette.Cocoa}" stroke-width="14"/>""");

    public static Sprite Question { get; } =
        Icon(
            """
            <circle cx="50" cy="50" r="44" fill="#58B9F0"/>
            <path d="M35 37C36 19 66 19 66 38 66 49 50 48 50 59M50 76v.1" fill="none" stroke="#FFF" stroke-width="11"/>
            """
        );

    public static Sprite Like { get; } = Thumb("#5BC24C", 0);
    public static Sprite Dislike { get; } = Thumb("#F0533F", 180);

    public static Sprite Gift { get; } =
        Icon(
            """
            <rect x="17" y="44" width="66" height="48" rx="7" fill="#8A5CD6"/><rect x="17" y="46" width="66" height="12" fill="#6F44B8"/>
            <rect x="10" y="32" width="80" height="20" rx="6" fill="#A679E8"/><path d="M42 32h16v60H42z" fill="#FFC33C"/>
            <path d="M50 31C40 2 14 14 28 28 34 33 44 32 50 31 56 32 66 33 72 28 86 14 60 2 50 31" fill="none" stroke="#FFC33C" stroke-width="8"/>
            """
        );

    public static Sprite Basket { get; } =
        Icon(
            """
            <path d="M20 54C18 0 82 0 80 54" fill="none" stroke="#A9692F" stroke-width="6"/>
            <path d="M68 54 84 22" stroke="#FF9435" stroke-width="13"/><path d="m85 19 1-11m-1 11 10-6" stroke="#5BC24C" stroke-width="6"/>
            <circle cx="54" cy="43" r="17" fill="#7FD05C"/><circle cx="32" cy="47" r="16" fill="#F0533F"/><path d="m26 33 6 3 6-3" fill="none" stroke="#3E9A3A" stroke-width="5"/>
            <path d="M14 58H86L79 87Q78 93 71 93H29Q22 93 21 87Z" fill="#D9994F"/><path d="M20 74H80M36 60l3 31M50 60V91M64 60l-3 31" stroke="#B87838" stroke-width="3"/>
            <rect x="8" y="52" width="84" height="12" rx="6" fill="#B87838"/>
            """
        );

    private static readonly Dictionary<CustomerReactionType, Sprite> Smileys = new()
    {
        [CustomerReactionType.VeryHappy] = Smiley(
            "#FFD23F",
            "#F0A51F",
            $"""
            <path d="M27 53H73C71 85 29 85 27 53Z" fill="#7A2233" stroke="none"/><ellipse cx="50" cy="71" rx="11" ry="6" fill="#FF7F8C" stroke="none"/>
            <g fill="#F0533F" stroke="none"><path transform="translate(17 20) scale(.3)" d="{CustomerEffects.HeartPath}"/><path transform="translate(53 20) scale(.3)" d="{CustomerEffects.HeartPath}"/></g>
            """
        ),
        [CustomerReactionType.Happy] = Smiley(
            "#A5DE5C",
            "#6FB43A",
            """<path d="M36 36v7M64 36v7" stroke-width="9"/><path d="M31 59Q50 78 69 59"/>"""
        ),
        [CustomerReactionType.Sad] = Smiley(
            "#8FD0F7",
            "#58A5DC",
            """
            <path d="M36 42v5M64 42v5" stroke-width="9"/><path d="M36 70Q50 58 64 70M26 33 39 28M74 33 61 28"/>
            <path d="M74 51C86 68 62 68 74 51Z" fill="#FFF" stroke="none"/>
            """
        ),
        [CustomerReactionType.VerySad] = Smiley(
            "#FF7A62",
            "#D9402F",
            """<path d="M36 46v3M64 46v3" stroke-width="9"/><path d="M33 71Q50 55 67 71M25 30 43 39M75 30 57 39"/>"""
        ),
    };

    public static Sprite Reaction(CustomerReactionType type) => Smileys[type];

    /// <summary>A drawing in a square of 100, with round line ends.</summary>
    internal static Sprite Icon(string shapes) => Draw(100, 100, shapes);

    private static Sprite Draw(int width, int height, string shapes, Insets border = default) =>
        Drawing.Svg(width, height, $"""<g stroke-linecap="round" stroke-linejoin="round">{shapes}</g>""", border);

    private static BubbleSkin Skin(string fill, string edge) =>
        new(
            Draw(
                120,
                120,
                $"""
                <rect y="8" width="120" height="112" rx="44" fill="{Palette.Cocoa}" opacity=".16"/>
                <rect x="3" y="3" width="114" height="106" rx="40" fill="{fill}" stroke="{edge}" stroke-width="6"/>
                """,
                new(52)
            ),
            Draw(
                60,
                44,
                $"""
                <path d="M6 0H54V6Q40 8 30 34 20 8 6 6Z" fill="{fill}"/>
                <path d="M4 7Q20 7 30 36 40 7 56 7" fill="none" stroke="{edge}" stroke-width="6"/>
                """
            )
        );

    private static Sprite Thumb(string color, int angle) =>
        Icon(
            $"""
            <circle cx="50" cy="50" r="44" fill="{color}"/>
            <g fill="#FFF" transform="rotate({angle} 50 50)"><rect x="22" y="45" width="11" height="27" rx="3"/>
            <path d="M37 46Q47 38 49 22 62 21 58 42H71Q79 43 77 51L73 66Q71 72 65 72H37Z"/></g>
            """
        );

    private static Sprite Smiley(string fill, string edge, string face) =>
        Icon(
            $"""<circle cx="50" cy="50" r="45" fill="{fill}" stroke="{edge}" stroke-width="5"/><g fill="none" stroke="{Palette.Cocoa}" stroke-width="6">{face}</g>"""
        );
}
