/*
 * Builds the North location from code-made meshes and publishes it as one static Location object.
 * Fireside, CocoaStand, Snowman and Lodge return Projects of four parts, and the lambdas inside
 * them make the meshes when called. Props such as Penguin, Present and FirTree are modelled
 * standing on y 0 and reused across the scenery and the projects. Aurora reads the sky colours
 * back from Location, so it can run only after that property has been set.
 */
using static Skillet.Content.Economy.Hubs.Blocks;
using static Skillet.Content.Economy.Hubs.Buildings;
using static Skillet.Content.Economy.Hubs.Furniture;
using static Skillet.Content.Economy.Hubs.Plants;
using static Skillet.Content.Kit.Palette;

namespace Skillet.Content.Economy.Hubs;

/// <summary>A log lodge among firs, under falling snow and the northern lights.</summary>
public static class FrostyNorth
{
    /// <summary>
    /// The colours come before Location since static initializers run in the order they are
    /// written.
    /// </summary>
    private static readonly Color Snow = "#F8FCFF";
    private static readonly Color Fir = "#2E9B7A";
    private static readonly Color Timber = "#B9713F";
    private static readonly Color Berry = "#E04450";
    private static readonly Color Ice = "#A9E4FA";

    /// <summary>
    /// Distance must stay a lambda: Aurora reads Location.Haze, and Location is still null while
    /// this initializer runs. The 40 stars are scattered without random numbers. x moves in steps
    /// of 9, and y is 90 plus i * 37 % 70, worked out from left to right, so i = 1 gives 127 and i
    /// = 2 gives 94, and the sky is the same on each build.
    /// </summary>
    public static Location Location { get; } =
        new()
        {
            Type = HubType.North,
            Guests = CustomerType.North,
            FirstDay = 8,
            Haze = "#D5DDFF",
            Zenith = "#4653C4",
            Ground = """
                <rect width="128" height="128" fill="#E9F2FF"/>
                <path d="M10,34 q22,-14 48,-2 M66,92 q24,-14 50,0" fill="none" stroke="#D5E3FA" stroke-width="5" stroke-linecap="round"/>
                <path d="M92,24 h1 M30,78 h1 M50,112 h1 M108,56 h1" stroke="white" stroke-width="5" stroke-linecap="round"/>
                """,
            Distance = () =>
                [
                    Aurora(),
                    Shaping.Many(
                        40,
                        i =>
                            Cutout(Outlines.Star(1.8f, 0.6f, 4), 0.1f, Color.White)
                                .Moved(i * 9 - 180, 90 + i * 37 % 70, 0)
                    ),
                    Skyline.Peak(190, 92, "#8496DB").Moved(-72, 0, 0)
                        + Skyline.Peak(170, 78, "#8496DB").Moved(190, 0, 0),
                    Skyline.Peak(170, 84, "#94A9E6").Moved(66, 0, 0)
                        + Skyline.Peak(170, 70, "#94A9E6").Moved(-190, 0, 0),
                    Skyline.Hills(16, 5, "#E9F2FF"),
                ],
            Scenery = new(Forest, forest => forest.Flurry(Sprites.Circle, 30, Color.White)),
            Terrace = Fireside(),
            Stall = CocoaStand(),
            Attraction = Snowman(),
            Landmark = Lodge(),
        };

    private static Mesh Aurora()
    {
        // The wavy lower edge of the lights, between 91 and 109. Shape and colour both use it,
        // which keeps the bright line on the edge.
        float Hem(float x) => 100 + 9 * MathF.Sin(x / 26);
        // The sheet reaches from 7 below the hem to 35 above it. The green share is 0.85 at the
        // hem, 0.425 halfway up and 0 at the top, and it is 0 below the hem too. There the paint
        // equals the sky colour at that height, so the sheet's borders vanish. The slack of 1
        // keeps points lying on the hem from dropping to 0 through rounding.
        return Shapes
            .Sheet(80, 6, (u, v) => new((u - 0.5f) * 500, Hem((u - 0.5f) * 500) + v * 42 - 7, 0))
            .Painted(point =>
                Color.Lerp(
                    Skyline.SkyAt(point.Y, Location.Haze, Location.Zenith),
                    "#7DFFCB",
                    point.Y < Hem(point.X) - 1 ? 0 : 0.85f * Maths.InverseLerp(35, 0, point.Y - Hem(point.X))
                )
            );
    }

    /// <summary>
    /// One fir is built and placed in three sizes, smaller towards the front. Each pair of poles
    /// shares its span and z with what hangs on it: 96 and 48 for the bulbs, 116 and 74 for the
    /// icicles. The snow mounds are centred on the ground, so just their upper halves show.
    /// </summary>
    private static Mesh[] Forest()
    {
        var fir = FirTree();
        return
        [
            .. fir.Scaled(1.3f).Placed(-80, 392, 82, 398, -112, 350, 112, 356),
            .. fir.Placed(-92, 300, 94, 304, -80, 216, 82, 212),
            .. fir.Scaled(0.72f).Placed(-46, 126, 54, 130),
            .. Blob(14, 4, 10, Snow).Placed(-66, 340, 66, 344, -62, 166, 64, 162),
            LampPost(Berry).Scaled(0.8f).Moved(-26, 0, 84),
            .. Poles(96, 60, 48, Timber),
            .. Poles(116, 66, 74, Timber),
            Bulbs(96, Berry, Lamplight, Mint, Sky).Moved(0, 59, 48),
            Garland(116, 6, Cutout(0.6f, Color.White, -1.2f, 0, 0, -6, 1.2f, 0), Cutout(0.6f, Ice, -1, 0, 0, -4, 1, 0))
                .Moved(0, 66, 74),
            Penguin().Turned(0, -20, 0).Moved(-20, 0, 68),
        ];
    }

    private static Mesh FirTree()
    {
        // The snow cap starts at radius 11.5, slightly wider than the green cone at that height,
        // so it overhangs the branches. Tiers shrink to 0.78 and 0.56 and start at 8, 23 and 38,
        // which puts the tip at about 51.4; the lodge's tree star at 54 depends on that.
        var tier = Round(Fir, 0, 1, 17, 0, 10, 11) + Round(Snow, 11.5f, 9.5f, 0, 24);
        return Post(3, 10, Bark) + Shaping.Many(3, i => tier.Scaled(1 - i * 0.22f).Moved(0, 8 + i * 15, 0));
    }

    /// <summary>
    /// The penguin faces negative z. One eye, foot and flipper are made on the positive x side, and
    /// Paired supplies the other side.
    /// </summary>
    private static Mesh Penguin() =>
        Blob(4.6f, 7, 4.2f, Iron).Moved(0, 7, 0)
        + Blob(3.6f, 5.6f, 3, Color.White).Moved(0, 6.8f, -1.8f)
        + Blob(1, 0.7f, 1.6f, Orange).Moved(0, 9.4f, -4.6f)
        + (
            Ball(0.5f, Cocoa).Moved(1.3f, 10.6f, -3.9f)
            + Blob(1.6f, 0.6f, 2.2f, Orange).Moved(2, 0.5f, -2)
            + Blob(0.9f, 3.4f, 1.8f, Iron).Turned(0, 0, 22).Moved(4.9f, 6, 0)
        ).Paired();

    /// <summary>
    /// The pale core is narrower by 0.9 and taller by 0.2, so it shows as a cut face inside a ring
    /// of bark. It ends exactly at height, which lets callers pass TableHeight or SeatHeight.
    /// Radius has to be above 0.9.
    /// </summary>
    private static Mesh Stump(float radius, float height) =>
        Post(radius, height - 0.2f, Bark) + Post(radius - 0.9f, height, "#F2CD96");

    /// <summary>
    /// The ribbon is a full-width strip repeated by quarter turns into a cross. It is 0.3 larger
    /// than the box in width and height, so it is not buried in the paper.
    /// </summary>
    private static Mesh Present(Color paper) =>
        Box(8, 7, 8, paper, 0.6f)
        + Slab(8.3f, 7.3f, 1.8f, Gold).Around(4)
        + Ball(1.6f, Gold).Moved(1.4f, 8, 0).Paired();

    /// <summary>
    /// The mat discs grow 0.1 taller as they get narrower, so each colour shows as a ring and no
    /// two tops share a plane. The canes stand at 52 and -52 with hooks reaching 14 inwards, so
    /// their ends are 76 apart, the garland's length.
    /// </summary>
    private static Project Fireside() =>
        new(
            new(() =>
                [
                    .. Plot.Seating(Stump(8.5f, TableHeight), Stump(4.6f, Plot.SeatHeight)),
                    Cup(Berry).Moved(29, TableHeight, -3).Paired(),
                ]
            ),
            new(() => [Campfire().Moved(0, 0, 14)], fire => fire.Smoke(0, 16, 14)),
            new(() =>
                [
                    .. (Post(19, 0.2f, Berry) + Post(16, 0.3f, Cream) + Post(14, 0.4f, Berry)).Placed(-31, 2, 31, 2),
                    .. Fence(5, Timber).Placed(-36, -22, 36, -22),
                    Present(Sky).Moved(-49, 0, -6),
                    Present(Plum).Moved(-47, 0, 6),
                ]
            ),
            new(() =>
                [
                    CandyCane().Moved(-52, 0, 22),
                    CandyCane().Scaled(-1, 1, 1).Moved(52, 0, 22),
                    Garland(76, 9, Glowing(Cutout(Outlines.Star(3.6f, 1.7f), 1, Gold)).Moved(0, -3, 0))
                        .Moved(0, 42, 22),
                ]
            )
        );

    /// <summary>
    /// The small flames are leaned and moved out by 3 before being repeated, so the three lean
    /// alike about the tall one. The logs start 8 out and meet over the centre at height 4.
    /// </summary>
    private static Mesh Campfire()
    {
        var flame = Glowing(Round(Orange, 3, 0, 5, 4, 3.4f, 9, 0, 17).Gradient("#FFE45C", Tomato));
        return Blob(3.2f, 2.4f, 3.2f, "#98A2B8").Moved(10, 1.5f, 0).Around(10)
            + Rod(new(8, 1, 0), new(0, 4, 0), 1.5f, Bark).Around(5)
            + flame.Moved(0, 2, 0)
            + flame.Scaled(0.6f).Turned(0, 0, -18).Moved(3, 2, 0).Around(3);
    }

    private static Mesh CandyCane()
    {
        // The straight points end at 37.8, and the arc begins at (0, 42), one more step of 4.2, so
        // the stripes keep their length at the join. The arc passes over the top at 49 and ends at
        // (14, 42).
        List<Vector2> path =
        [
            .. Enumerable.Range(0, 10).Select(i => new Vector2(0, i * 4.2f)),
            .. Outlines.Arc(new(7, 42), 7, 180, 0, 6),
        ];
        // One capsule joins each point to the next, hence Count - 1; their round ends fill the
        // corners of the bend. The colour switches with each piece.
        return Shaping.Many(
            path.Count - 1,
            i => Shapes.Capsule(path[i].WithZ(0), path[i + 1].WithZ(0), 2, 6).Painted(i % 2 == 0 ? Berry : Color.White)
        );
    }

    /// <summary>
    /// The gable starts at 41 and rises 13, so the mug at 55 stands at its ridge. The mug is about
    /// 15 high, and the smoke starts just over it at 72; move the two together.
    /// </summary>
    private static Project CocoaStand() =>
        new(
            new(() =>
                [
                    Counter(Berry, Snow).Moved(0, 0, -6),
                    Cup(Sky).Scaled(1.4f).Row(2, new(7, 0, 0)).Moved(-11, 14, -7)
                        + Cup(Iron).Scaled(3.4f, 2.4f, 3.4f).Moved(13, 14, -6),
                ]
            ),
            new(() =>
                [
                    StallPosts(Timber),
                    Gable(44, 13, 22, Timber, Snow).Moved(0, 41, 7),
                    Bulbs(42, Berry, Lamplight, Mint).Moved(0, 41, -7),
                ]
            ),
            new(() =>
                [
                    Sledge().Turned(0, 12, 0).Moved(2, 0, -22),
                    Penguin().Moved(28, 0, -12),
                    Present(Leaf).Moved(-26, 0, -12),
                ]
            ),
            new(() => [CocoaMug().Moved(0, 55, 7)], mug => mug.Smoke(0, 72, 7))
        );

    private static Mesh Sledge() =>
        Shapes
            .Tube(0.8f, new(-13, 0.8f, 0), new(8, 0.8f, 0), new(14, 3, 0), new(13, 7, 0))
            .Painted(Gold)
            .Row(2, new(0, 0, 8))
        + Box(22, 3, 10, Sky).Moved(-1, 2, 0)
        + Present(Berry).Moved(-6, 5, 0)
        + Present(Plum).Scaled(0.8f).Moved(4, 5, 0);

    /// <summary>
    /// The cocoa is a narrower cylinder, 0.2 taller than the cup, so it appears as a filled
    /// surface. The heart's centre is at z -8.2, inside the cup's radius of 8.5, and its thickness
    /// carries it through the front.
    /// </summary>
    private static Mesh CocoaMug() =>
        Post(8.5f, 15, Berry)
        + Post(7.3f, 15.2f, "#7A4428")
        + Ring(4.4f, 1.3f, Berry).Turned(90, 0, 0).Moved(9.5f, 8, 0)
        + Cutout(Outlines.Heart(4), 1.4f, Color.White).Moved(0, 8, -8.2f)
        + Box(3.4f, 3, 3.4f, Color.White, 0.8f).Moved(3.4f, 14.6f, 0).Around(3);

    /// <summary>
    /// The balls overlap so that the joins are hidden: the base reaches 24, the middle spans 17.5
    /// to 40.5 and the head 36.5 to 55.5. The nose is a cone made pointing up and tipped by -80
    /// degrees towards negative z.
    /// </summary>
    private static Project Snowman() =>
        new(
            new(() =>
                [
                    Post(26, 0.3f, Ice),
                    Blob(15, 13, 15, Snow).Moved(0, 11, 0),
                    .. Ball(4, Snow).Grounded().Placed(-19, -12, -13, -18),
                ]
            ),
            new(() =>
                [
                    Ball(11.5f, Snow).Moved(0, 29, 0),
                    Ball(1.4f, Iron).Row(2, new(0, 5.5f, 0.8f)).Moved(0, 31, -11),
                    (Rod(new(10, 31, 0), new(25, 41, 0), 0.8f, Bark) + Ball(2.8f, Berry).Moved(25, 41, 0)).Paired(),
                ]
            ),
            new(() =>
                [
                    Ball(9.5f, Snow).Moved(0, 46, 0),
                    Round(Orange, 1.9f, 0, 0, 9).Turned(-80, 20, 0).Moved(0, 47.5f, -8.5f),
                    (
                        Ball(1.3f, Iron).Moved(3.4f, 50.5f, -7.6f)
                        + Ball(0.7f, Iron).Moved(1.4f, 44, -9.2f)
                        + Ball(0.7f, Iron).Moved(4, 45, -8.6f)
                    ).Paired(),
                ]
            ),
            new(() =>
                [
                    (Post(10.5f, 1.2f, Iron) + Post(6.5f, 12, Iron) + Post(6.8f, 4, Berry))
                        .Turned(8, 0, -8)
                        .Moved(1, 53.5f, 1),
                    Ring(8, 2.4f, Leaf).Moved(0, 39, 0)
                        + Box(4.6f, 13, 2, Leaf).Turned(12, 0, 8).Moved(6.5f, 26, -11.5f),
                    .. Penguin().Placed(14, -20, -22, -2),
                ]
            )
        );

    /// <summary>
    /// The chimney ends at 72 and its smoke starts at 73. The tower's box runs from 54 to 88, its
    /// roof ends at 104 and the star is centred at 108. The clock hands pivot at their lower ends,
    /// so the second is turned before both are moved to the dial's centre at y 78.
    /// </summary>
    private static Project Lodge() =>
        new(
            new(
                () =>
                    [
                        Cabin(64, 7, 26),
                        Door(Berry, Cream).Moved(0, 0, -22),
                        Window(11, 14, Cream, Lamplight).Moved(22, 14, -22).Paired(),
                        Window(12, 11, Cream, Lamplight).Moved(0, 46, -20),
                        Box(9, 26, 9, "#98A2B8").Moved(20, 46, 8),
                    ],
                cabin => cabin.Smoke(20, 73, 8)
            ),
            new(() =>
                [.. (Cabin(36, 5, 15) + Window(14, 13, Cream, Lamplight).Moved(0, 11, -22)).Placed(-52, 6, 52, 6)]
            ),
            new(() =>
                [
                    (
                        Box(22, 34, 20, Berry)
                        + Square(Snow, 0, 33, 15, 33, 0, 50)
                        + Disc(7, 1, Cream).Moved(0, 24, -10)
                    ).Moved(0, 54, 10),
                    (Slab(1, 5.5f, 1, Cocoa) + Slab(1, 4, 1, Cocoa).Turned(0, 0, -110)).Moved(0, 78, -1.2f),
                ]
            ),
            new(() =>
                [
                    Bulbs(66, Berry, Lamplight, Mint, Sky).Moved(0, 43, -26),
                    Ring(9.5f, 2.2f, Fir).Speckled(Ball(1.2f, Berry), 14).Turned(90, 0, 0).Moved(0, 52, -23),
                    .. (
                        FirTree().Speckled(Ball(1.7f, Berry), 22)
                        + Glowing(Cutout(Outlines.Star(5, 2.4f), 1.5f, Gold)).Moved(0, 54, 0)
                    )
                        .Scaled(0.8f)
                        .Placed(-42, -30, 42, -30),
                    Glowing(Cutout(Outlines.Star(7, 3.2f), 2, Gold)).Moved(0, 108, 10),
                ]
            )
        );

    /// <summary>
    /// Odd logs are 4 wider, 1.5 less deep and lighter, so the ends stick out in turn as at a
    /// notched corner. Logs are 6 high but step by 5.8, overlapping to leave no gaps. The gable
    /// starts at logs * 5.8: 40.6 for 7 logs, 29 for 5.
    /// </summary>
    private static Mesh Cabin(float width, int logs, float rise) =>
        Shaping.Many(
            logs,
            i => Box(width + i % 2 * 4, 6, 44 - i % 2 * 1.5f, Timber.Lighter(i % 2 * 0.15f), 2.4f).Moved(0, i * 5.8f, 0)
        ) + Gable(width, rise, 40, Timber.Darker(0.1f), Snow).Moved(0, logs * 5.8f, 0);
}
