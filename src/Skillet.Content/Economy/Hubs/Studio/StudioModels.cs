/*
 * Models the studio as layers of growing z: cart, cameras, jury desk, curtains, sign and glowing
 * wall. Set joins the parts that take light, while Lights holds those that shine by themselves, so
 * that the two can be drawn with different materials. Both are placed by the same depth and height
 * constants, which StudioTemplates also uses to seat the jury and to lay the lettering on the
 * sign. The cached meshes are built on first use and then shared, so a user must not alter them in
 * place.
 */
using static Skillet.Content.Economy.Hubs.Blocks;

namespace Skillet.Content.Economy.Hubs;

/// <summary>The set of the cooking show. It is laid out on y = 0, with x = 0 straight ahead of the hatch.</summary>
public static class StudioModels
{
    /// <summary>
    /// The jury stands at this height, and the desk, its stars and the row of bulbs on the dais are
    /// measured from it, so they move together.
    /// </summary>
    public const float DaisHeight = 8;
    public const float JuryDepth = 60;
    /// <summary>
    /// Also the distance between the stars on the desk, which keeps one star in front of each
    /// referee.
    /// </summary>
    public const float JurySpacing = 15;
    /// <summary>
    /// Curtains, valance, sign, beams and glowing wall are offsets from this depth. Their order
    /// matters: a smaller z is nearer to the hatch and covers what lies behind.
    /// </summary>
    public const float WallDepth = 92;
    public const float SignHeight = 58;

    /// <summary>Narrow enough that the duel's score cards in the top corners of the screen leave the sign whole.</summary>
    public const float SignWidth = 29;
    public const float CartHeight = 15;

    public static readonly Color Night = "#35206B";
    private static readonly Color Velvet = "#D2304A";
    private static readonly Color Lamp = "#FFF3B8";

    /// <summary>
    /// The curtain and the camera are modelled for the right side only, and Paired adds their
    /// mirror images on the left.
    /// </summary>
    public static Mesh Set =>
        field ??= Shaping.Merged([
            Floor(),
            Desk(),
            Curtain().Paired(),
            Valance(),
            Sign(),
            TelevisionCamera().Turned(0, -50, 0).Moved(15.5f, -3, 41).Paired(),
        ]);

    /// <summary>What shines by itself.</summary>
    public static Mesh Lights =>
        field ??= Shaping.Merged([
            Slab(220, 130, 1, Night).Moved(0, 0, WallDepth + 3),
            Shaping
                .Many(
                    24,
                    i =>
                        Cutout(
                                0.2f,
                                i % 2 == 0 ? Palette.Plum : Palette.Plum.Darker(0.3f),
                                0,
                                0,
                                11.85f,
                                90,
                                -11.85f,
                                90
                            )
                            .Turned(0, 0, 15 * i)
                )
                .Moved(0, 30, WallDepth + 1),
            Ball(0.8f, Lamp).Row(8, new(3.5f, 0, 0)).Row(2, new(0, 11.7f, 0)).Moved(0, SignHeight, WallDepth - 5),
            Ball(0.7f, Lamp).Row(13, new(3.8f, 0, 0)).Moved(0, DaisHeight - 2.5f, JuryDepth - 13.2f),
        ]);

    /// <summary>A spotlight's shaft, which fades as it rises.</summary>
    public static Mesh Beam =>
        field ??= Cutout(0.1f, Lamp, -1, 0, 1, 0, 9, 85, -9, 85).Gradient(Lamp.WithAlpha(0.5f), Lamp.WithAlpha(0));

    /// <summary>
    /// Parts hang down from CartHeight, so the white top ends exactly there and dishes can be set
    /// on it. The wheels have a radius of 2 and their centres at y = 2, which makes them touch the
    /// floor.
    /// </summary>
    public static Mesh Cart =>
        field ??= Shaping.Merged([
            Box(31, 1.2f, 14, Color.White, 0.5f).Moved(0, CartHeight - 1.2f, 0),
            Box(30.4f, 4, 13.4f, Velvet, 0.5f).Moved(0, CartHeight - 4.6f, 0),
            Box(29, 0.8f, 12, Palette.Steel, 0.3f).Moved(0, 4, 0),
            (Post(0.6f, CartHeight - 3, Palette.Gold).Moved(14, 2, 0) + Disc(2, 1, Palette.Iron).Moved(14, 2, 0))
                .Row(2, new(0, 0, 11))
                .Paired(),
            Shapes
                .Tube(0.4f, new(15, -1, -5), new(16.5f, 2.5f, -4), new(16.5f, 2.5f, 4), new(15, -1, 5))
                .Moved(0, CartHeight, 0)
                .Painted(Palette.Gold)
                .Paired(),
        ]);

    /// <summary>
    /// What the show puts on the player's side of the hatch, at the near corners that the cards and the dish leave free:
    /// the prize cup and the service bell, and a row of bulbs along the hatch. z = 0 is the counter's front edge.
    /// </summary>
    public static Mesh CounterDressing(float hatch) =>
        Shaping.Merged([
            PrizeCup().Turned(0, -12, 0).Moved(-8.6f, 0, 13),
            ServiceBell().Moved(8.8f, 0, 12.5f),
            Ball(0.34f, Lamp).Row(12, new(2, 0, 0)).Moved(0, 1.15f, hatch),
        ]);

    /// <summary>
    /// The two plinth blocks are 1.4 and 0.9 high, so the gold outline begins at 2.3. Its last pair
    /// runs from the rim at 6.6 down to 5.9 in the middle, which makes the cup look hollow.
    /// </summary>
    private static Mesh PrizeCup() =>
        Box(3.6f, 1.4f, 3.6f, Night, 0.3f)
        + Box(2.6f, 0.9f, 2.6f, Velvet, 0.25f).Moved(0, 1.4f, 0)
        + Round(Palette.Gold, 0.9f, 2.3f, 0.35f, 2.7f, 0.3f, 3.8f, 1.5f, 4.6f, 1.75f, 6.6f, 1.55f, 6.6f, 0, 5.9f)
        + Ring(0.7f, 0.2f, Palette.Gold).Turned(90, 0, 0).Moved(1.75f, 5.4f, 0).Paired()
        + Cutout(Outlines.Star(0.8f, 0.38f), 0.2f, Velvet).Moved(0, 5.2f, -1.72f);

    private static Mesh ServiceBell() =>
        Post(1.7f, 0.4f, Night)
        + Round(Palette.Gold, 1.45f, 0.4f, 1.4f, 0.8f, 1.1f, 1.5f, 0.6f, 1.85f, 0, 1.95f)
        + Rod(new(0, 1.9f, 0), new(0, 2.4f, 0), 0.12f, Palette.Steel)
        + Ball(0.28f, Palette.Steel).Moved(0, 2.5f, 0);

    /// <summary>
    /// The slab's top is at -0.2, and the three discs on it end at -0.15, -0.1 and -0.05. Each
    /// smaller disc is a little taller, so it shows as a ring on the one below, and the floor stays
    /// just under y = 0, where things stand.
    /// </summary>
    private static Mesh Floor() =>
        Slab(240, 1, 130, Night.Lighter(0.12f)).Moved(0, -1.2f, 40)
        + Shaping.Many(
            3,
            i => Post(30 - 8 * i, 0.05f * (i + 1), i % 2 == 0 ? Palette.Plum : Palette.Gold).Moved(0, -0.2f, 32)
        );

    /// <summary>
    /// The desk's front is at z = 48.5 and the stars are centred at 48.2, so they stand out from it
    /// while their backs sink in.
    /// </summary>
    private static Mesh Desk() =>
        Shaping.Merged([
            Box(56, DaisHeight, 26, Palette.Plum.Darker(0.2f)).Moved(0, 0, JuryDepth),
            Box(47, 12, 5, Palette.Sky.Darker(0.15f)).Moved(0, DaisHeight, JuryDepth - 9),
            Box(49, 1.4f, 7, Palette.Cream, 0.6f).Moved(0, DaisHeight + 12, JuryDepth - 9),
            Cutout(Outlines.Star(3.8f, 1.8f), 1, Palette.Gold)
                .Row(3, new(JurySpacing, 0, 0))
                .Moved(0, DaisHeight + 6, JuryDepth - 11.8f),
        ]);

    /// <summary>
    /// Nine folds from x = 26 to 59.6. Their radius of 2.8 is more than half the step of 4.2, so
    /// they overlap without gaps, and every second one is darker to make the folds readable.
    /// </summary>
    private static Mesh Curtain() =>
        Shaping.Many(9, i => Post(2.8f, 100, Velvet.Darker(i % 2 * 0.2f)).Moved(26 + 4.2f * i, 0, WallDepth - 10));

    private static Mesh Valance() => Blob(6.5f, 6, 2, Velvet).Row(9, new(10, 0, 0)).Moved(0, 74, WallDepth - 14);

    /// <summary>
    /// Both boards share a centre, but the velvet one is 2 thick against 1, so its face comes
    /// forward to z = 87 and the gold shows around it as a frame. The lettering has to lie in front
    /// of that face.
    /// </summary>
    private static Mesh Sign() =>
        (
            Cutout(Outlines.RoundedRect(SignWidth, 14, 4), 1, Palette.Gold)
            + Cutout(Outlines.RoundedRect(SignWidth - 3.5f, 9.4f, 2.5f), 2, Velvet)
        ).Moved(0, SignHeight, WallDepth - 4);

    /// <summary>
    /// The lens points to positive z, at the jury, so the hatch sees the camera's back with its
    /// mint screen.
    /// </summary>
    private static Mesh TelevisionCamera() =>
        Shaping.Merged([
            Rod(new(3.5f, 0, 0), new(0, 15, 0), 0.4f, Palette.Steel).Around(3),
            Box(4.5f, 4.5f, 7, Palette.Iron, 0.7f).Moved(0, 15, 0),
            Disc(1.8f, 2.5f, Palette.Steel).Moved(0, 17.2f, 6),
            Slab(3.2f, 2.6f, 0.3f, Palette.Mint).Moved(0, 16, -3.5f),
            Ball(0.6f, Palette.Tomato).Moved(0, 19.8f, -2),
        ]);
}
