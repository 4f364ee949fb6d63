/*
 * Builds the Asia location from code-made meshes and publishes it as one static Location object.
 * Its initializer calls TeaGarden, NoodleStand, KoiPond and Pagoda, and each returns a Project of
 * four parts whose meshes sit in lambdas, so the shape code runs when a part is asked for. Helpers
 * such as Lantern, Roof and Bowl model around their own origin; callers scale and turn them first
 * and move them last. Doors and windows sit on the negative z side, while the scenery runs back
 * along positive z.
 */
using static Skillet.Content.Economy.Hubs.Blocks;
using static Skillet.Content.Economy.Hubs.Buildings;
using static Skillet.Content.Economy.Hubs.Furniture;
using static Skillet.Content.Economy.Hubs.Plants;
using static Skillet.Content.Kit.Palette;

namespace Skillet.Content.Economy.Hubs;

/// <summary>A lawn with a pagoda, paper lanterns and cherry trees that shed their petals.</summary>
public static class BlossomGarden
{
    /// <summary>
    /// Static initializers run in textual order, so the colours must stay above Location; code run
    /// by its initializer would otherwise read unset values.
    /// </summary>
    private static readonly Color Lacquer = "#E5463A";
    private static readonly Color Jade = "#2F9C94";
    private static readonly Color Cherry = "#FFB0CC";
    private static readonly Color Granite = "#C6C8D2";
    private static readonly Color Pond = "#62CFE0";

    /// <summary>
    /// Ground is SVG markup on a 128 by 128 square. Distance and Scenery receive functions rather
    /// than meshes, so the backdrop and garden are built on demand, and the petal flurry is
    /// attached to the scenery once it exists.
    /// </summary>
    public static Location Location { get; } =
        new()
        {
            Type = HubType.Asia,
            Guests = CustomerType.Asia,
            FirstDay = 16,
            Haze = "#FFEBE4",
            Zenith = "#D99CEB",
            Ground = """
                <rect width="128" height="128" fill="#AEDB84"/>
                <path d="M22,34 l-4,-8 M26,34 v-10 M30,34 l4,-8 M86,98 l-4,-8 M90,98 v-10 M94,98 l4,-8" stroke="#93C96C"
                    stroke-width="3" stroke-linecap="round"/>
                <path d="M92,28 l3,1 M30,92 l3,-2 M60,62 l2,2" stroke="#FFDCE8" stroke-width="4" stroke-linecap="round"/>
                """,
            Distance = () =>
                [
                    Skyline.Sun(20, "#FF8F85").Moved(62, 98, 0),
                    Skyline.Peak(250, 112, "#9A9CDF").Moved(-52, 0, 0),
                    Skyline.Clouds(Color.White, -92, 66, 46, 82, 20, 140, 150, 110),
                    Skyline.Hills(30, 12, "#86CBA4"),
                ],
            Scenery = new(Garden, garden => garden.Flurry(Sprites.Confetto, 14, Cherry, "#FFE1EC")),
            Terrace = TeaGarden(),
            Stall = NoodleStand(),
            Attraction = KoiPond(),
            Landmark = Pagoda(),
        };

    /// <summary>
    /// The path is 22 stones from z 24 to about z 331, swaying at most 3 to either side. Placed
    /// reads its numbers as x and z pairs. The poles and the garland share the span 96 and z 48, so
    /// change them together or the lanterns will hang off their poles.
    /// </summary>
    private static Mesh[] Garden()
    {
        var tree = Tree(Cherry);
        return
        [
            Shaping.Many(
                22,
                i => Post(7, 0.3f, "#EFE6DA").Scaled(1.5f, 1, 0.85f).Moved(MathF.Sin(i * 1.1f) * 3, 0, 24 + i * 14.6f)
            ),
            (
                Slab(420, 22, 4, Cream)
                + Box(420, 4, 9, Jade).Moved(0, 22, 0)
                + Post(1.8f, 22, Lacquer).Row(15, new(28, 0, 0)).Moved(0, 0, -2)
            ).Moved(0, 0, 424),
            .. tree.Scaled(1.15f).Placed(-82, 384, 84, 388),
            .. tree.Placed(-100, 304, 102, 308, -70, 134),
            .. Bamboo().Placed(-72, 204, 74, 200, 54, 132),
            .. Bush(7, Green).Placed(-62, 344, 62, 344),
            StoneLantern().Moved(-24, 0, 76),
            .. Poles(96, 60, 48, Lacquer),
            Garland(96, 11, Lantern(Lacquer), Lantern(Gold)).Moved(0, 61, 48),
        ];
    }

    /// <summary>
    /// The origin is the hanging point: the parts lie below y 0, down to -8.4. Scaling therefore
    /// keeps the top in place, and callers pass the height of the beam or eave it hangs from.
    /// </summary>
    private static Mesh Lantern(Color paper) =>
        Glowing(Blob(3.6f, 3, 3.6f, paper).Gradient(paper.Lighter(0.35f), paper)).Scaled(0.8f).Moved(0, -3.2f, 0)
        + Post(1.3f, 5.6f, Cocoa).Moved(0, -6, 0)
        + Post(0.35f, 2.4f, Gold).Moved(0, -8.4f, 0);

    /// <summary>
    /// Profiles are pairs of radius and height. The foot ends at 12, the lit block fills 12 to 17
    /// and the cap starts at 17, so a change to one height has to move the others.
    /// </summary>
    private static Mesh StoneLantern() =>
        Square(Granite, 4.5f, 0, 4, 2.5f, 1.8f, 3.5f, 1.8f, 10, 4.2f, 12, 0, 12)
        + Glowing(Slab(5, 5, 5, Lamplight)).Moved(0, 12, 0)
        + Square(Granite, 0, 17, 6, 17, 2, 20, 0, 23);

    /// <summary>
    /// Leaves sit at heights 32, 39, 46 and 53, each turned 140 degrees from the last, so they do
    /// not line up on one side of the cane.
    /// </summary>
    private static Mesh Bamboo()
    {
        var cane =
            Post(1.2f, 54, "#7CC653")
            + Post(1.5f, 0.8f, "#D6EB9A").Row(5, new(0, 10, 0)).Moved(0, 28, 0)
            + Shaping.Many(
                4,
                i =>
                    Blob(3.5f, 0.5f, 1.1f, Green)
                        .Scaled(1.6f)
                        .Moved(5, 0, 0)
                        .Turned(0, i * 140, 25)
                        .Moved(0, 32 + i * 7, 0)
            );
        // Canes shrink from full size to 0.7. Each is tilted and pushed 3.5 outwards before the
        // turn of 0, 100, 200 or 300 degrees, so the tilt turns with it and the clump spreads;
        // turning first would lean them the same way.
        return Shaping.Many(4, i => cane.Scaled(1 - i * 0.1f).Turned(0, 0, -4).Moved(3.5f, 0, 0).Turned(0, i * 100, 0));
    }

    /// <summary>Tiles that sweep up at the eaves.</summary>
    private static Mesh Roof(float width, float depth, Color tiles) =>
        (
            Square(tiles, 0.5f, -2, 1, 1.6f, 0.82f, 2.4f, 0.6f, 6, 0.4f, 12, 0, 13).Scaled(width / 2, 1, depth / 2)
            + Rod(new(width * 0.44f, 1.6f, depth * 0.44f), new(width * 0.54f, 5, depth * 0.54f), 1, Gold)
                .Paired()
                .Around(2)
        );

    /// <summary>
    /// The top beam's outline rises to 5.5 at the tips but 3.2 in the middle, which gives the
    /// upswept ends. For Gate(30, 42) the posts stand at x 15 and -15, the crossbar starts at 33
    /// and the beam at 41, overlapping the posts by 1.
    /// </summary>
    private static Mesh Gate(float width, float height) =>
        Post(2, height, Lacquer).Moved(width / 2, 0, 0).Paired()
        + Slab(width + 8, 2.4f, 2.4f, Lacquer).Moved(0, height - 9, 0)
        + Cutout(
                5,
                Iron,
                -width / 2 - 6,
                0,
                width / 2 + 6,
                0,
                width / 2 + 10,
                5.5f,
                width / 4,
                3.2f,
                -width / 4,
                3.2f,
                -width / 2 - 10,
                5.5f
            )
            .Moved(0, height - 1, 0);

    /// <summary>
    /// The profile climbs the outside to the rim at radius 4, steps in to 3.4 and drops to the
    /// centre, so the broth blob shows inside a lip.
    /// </summary>
    private static Mesh Bowl(Color color) =>
        Round(color, 1.6f, 0, 3.4f, 1.6f, 4, 4, 3.4f, 4, 0, 3.4f)
        + Blob(3.2f, 1.4f, 3.2f, "#FFE39A").Moved(0, 3.8f, 0)
        + Rod(new(0, 4, 0), new(4.5f, 9, 0), 0.25f, Bark).Row(2, new(1, -0.3f, 0));

    /// <summary>
    /// The tabletop is 2 thick and starts at TableHeight - 2, so its top meets the height at which
    /// the bowls are put. The gate lanterns hang at y 33, the crossbar height of a gate 42 tall.
    /// </summary>
    private static Project TeaGarden() =>
        new(
            new(() =>
                [
                    .. Plot.Seating(
                        Square(Cocoa, 5, 0, 3, 11) + Box(17, 2, 17, Lacquer).Moved(0, TableHeight - 2, 0),
                        Round(Jade, 3.6f, 0, 5, 3.5f, 3.8f, Plot.SeatHeight, 0, Plot.SeatHeight)
                    ),
                    Bowl(Color.White).Scaled(0.8f).Moved(30, TableHeight, -2).Paired(),
                ]
            ),
            new(() =>
                [
                    .. (Slab(42, 0.3f, 44, Jade) + Slab(38, 0.45f, 19, "#FFE2A8").Row(2, new(0, 0, 21))).Placed(
                        -32,
                        3,
                        32,
                        3
                    ),
                    .. FlowerBox(26, Iron, Cherry, Color.White).Placed(-37, -22, 37, -22),
                ]
            ),
            new(() => [Gate(30, 42).Moved(0, 0, 24), Lantern(Gold).Scaled(1.3f).Moved(7, 33, 24).Paired()]),
            new(() =>
                [
                    .. Parasol(Lacquer, Cherry).Placed(-48, 12, 48, 12),
                    PottedTree(Jade, Cherry, Color.White).Scaled(0.85f).Moved(0, 0, 6),
                ]
            )
        );

    /// <summary>
    /// Four steamer trays of height 4 reach y 16, where the dumplings sit, and the smoke rises from
    /// the same x and z as the stack. The roof starts at 42 and is 13 high, so the giant bowl at 53
    /// sinks 2 into its ridge instead of balancing on a point.
    /// </summary>
    private static Project NoodleStand() =>
        new(
            new(() =>
                [
                    Counter(DarkWood, Cream).Moved(0, 0, -6),
                    Bowl(Lacquer).Row(2, new(26, 0, 0)).Moved(0, 14, -7) + Bowl(Jade).Moved(0, 14, -8),
                ]
            ),
            new(() =>
                [
                    StallPosts(Lacquer),
                    Roof(52, 32, "#5566B8").Moved(0, 42, 8),
                    Lantern(Lacquer).Scaled(1.4f).Moved(24, 42, -8).Paired(),
                ]
            ),
            new(
                () =>
                    [
                        (
                            Shaping.Many(
                                4,
                                i => Post(6.5f - i % 2 * 0.4f, 4, i % 2 == 0 ? Wood : Biscuit).Moved(0, i * 4, 0)
                            ) + Ball(2.2f, Color.White).Moved(3, 16.5f, 0).Around(4)
                        ).Moved(29, 0, -10),
                        (
                            Post(0.7f, 38, Cocoa)
                            + Slab(9, 24, 0.6f, Cream).Moved(-4.5f, 13, 0)
                            + Disc(3, 0.6f, Lacquer).Moved(-4.5f, 29, 0)
                        ).Moved(-22, 0, -16),
                        .. Post(3.6f, 8, Lacquer).Placed(-12, -19, 0, -19, 12, -19),
                    ],
                steamers => steamers.Smoke(29, 19, -10)
            ),
            new(() =>
                [
                    (
                        Bowl(Lacquer).Scaled(3.2f)
                        + Blob(3.6f, 1.5f, 3, Color.White).Moved(-4, 16, -4)
                        + Ball(1.7f, Orange).Moved(-4, 16.8f, -4)
                    ).Moved(0, 53, 8),
                ]
            )
        );

    /// <summary>
    /// The 14 rim stones are spaced by a float division, about 25.7 degrees each; integer division
    /// would give 25 and leave a wider gap at the end. The fish are added as a separate model so
    /// that they can spin while the pond stays still.
    /// </summary>
    private static Project KoiPond() =>
        new(
            new(
                () =>
                    [
                        Glowing(Post(22, 0.8f, Pond)),
                        Shaping.Many(
                            14,
                            i =>
                                Blob(4 + i % 3 * 0.6f, 2 + i % 2, 5, Granite.Darker(i % 3 * 0.06f))
                                    .Moved(23, 0.5f, 0)
                                    .Turned(0, i * 360 / 14f, 0)
                        ),
                    ],
                pond => Motion.Of(pond.Model("Koi", Koi)).Spin(12).Play()
            ),
            new(() =>
                [
                    .. (Post(4.4f, 1.3f, Green) + Flower(Cherry).Scaled(1.3f).Moved(0, 2, 0)).Placed(
                        -9,
                        -14,
                        11,
                        -11,
                        2,
                        15
                    ),
                    StoneLantern().Scaled(1.2f).Moved(-22, 0, 20),
                ]
            ),
            new(() => [Bridge()]),
            new(() =>
                [
                    (
                        Post(1.3f, 34, Lacquer).Moved(10, 0, 10).Around(4)
                        + Box(26, 3, 26, Granite)
                        + Roof(34, 34, Jade).Moved(0, 34, 0)
                        + Round(Gold, 0, 16, 6, 16, 4, 20, 3.6f, 27, 0, 30, 0, 34)
                    ).Moved(8, 0, 34),
                ]
            )
        );

    /// <summary>
    /// Built on first read and kept in the backing field, so later reads return the same mesh. The
    /// three fish lie 12 from the origin with their length along the circle, so spinning the model
    /// about its centre makes them swim round the pond. Their y of 0.9 is just above the water at
    /// 0.8.
    /// </summary>
    private static Mesh Koi =>
        field ??= (
            Blob(1.8f, 0.8f, 4.5f, Orange)
            + Blob(1.3f, 0.9f, 1.6f, Color.White)
            + Blob(2, 0.4f, 1.2f, Orange).Moved(0, 0, 5)
        )
            .Moved(12, 0.9f, 0)
            .Around(3);

    private static Mesh Bridge()
    {
        // Gives the deck's centre line for i from 0 to 8: x runs from -24 to 24 and y from 2 at
        // the ends to 11 at i = 4. Rails, posts and planks share it, so reshaping the arch here
        // moves them together.
        Vector3 At(int i) => new(i * 6 - 24, 2 + 9 * MathF.Sin(i * MathF.PI / 8), 0);
        // Eight rods join nine points, so the last one ends at At(8). The five posts take every
        // second point, 0 to 8.
        var rail =
            Shaping.Many(8, i => Rod(At(i), At(i + 1), 0.9f, Lacquer)).Moved(0, 7, 0)
            + Shaping.Many(5, i => (Post(0.9f, 9, Lacquer) + Ball(1.4f, Gold).Moved(0, 9, 0)).Moved(At(i * 2)));
        // The tilt follows the arch's slope: 30 degrees at the first plank, 0 at the top and -30
        // at the last. Planks turn before they move, or they would swing about the origin. At 6.4
        // wide on steps of 6 they overlap and leave no slits.
        return Shaping.Many(
                9,
                i =>
                    Slab(6.4f, 1.4f, 12, Wood.Lighter(i % 2 * 0.2f))
                        .Turned(0, 0, 30 * MathF.Cos(i * MathF.PI / 8))
                        .Moved(At(i))
            ) + rail.Row(2, new(0, 0, 11));
    }

    /// <summary>
    /// Each level is sunk into the roof below, whose tip is 13 above its base. The ground roof ends
    /// at 53 and the next storey starts at 48; that storey's roof ends at 79 and the top one starts
    /// at 73; the last ends at 104 and the spire starts at 100. Changing a height means shifting
    /// what stands above it.
    /// </summary>
    private static Project Pagoda() =>
        new(
            new(() =>
                [
                    Box(96, 3, 56, Granite),
                    Slab(80, 40, 42, Cream) + Post(2.2f, 40, Lacquer).Row(4, new(26.5f, 0, 0)).Moved(0, 0, -22),
                    Door(Lacquer, Gold).Moved(0, 2, -21),
                    Window(15, 18, Bark, Lamplight).Moved(26.5f, 12, -21).Paired(),
                    Roof(108, 66, Jade).Moved(0, 40, 0),
                ]
            ),
            new(() => [Storey(56).Moved(0, 48, 0)]),
            new(() => [Storey(38).Moved(0, 73, 0), Lantern(Lacquer).Scaled(1.7f).Moved(48, 41, -30).Paired()]),
            new(() =>
                [
                    Post(1, 20, Gold).Moved(0, 100, 0)
                        + Shaping.Many(3, i => Ring(4.6f - i * 1.1f, 1, Gold).Moved(0, 106 + i * 4, 0)),
                    (
                        Lantern(Gold).Scaled(1.4f).Moved(37, 67, -24) + Lantern(Lacquer).Scaled(1.2f).Moved(27, 92, -18)
                    ).Paired(),
                    .. (
                        Gate(14, 26).Scaled(0.9f)
                        + Disc(6, 1, Gold).Moved(0, 10, 0)
                        + Disc(2.4f, 1.6f, Orange).Moved(0, 10, 0)
                    ).Placed(-40, -38, 40, -38),
                    Slab(18, 0.5f, 50, Lacquer).Moved(0, 0, -52),
                ]
            )
        );

    /// <summary>
    /// Depth is 0.62 of the width, so the front wall lies at -0.31 of it, where the posts and
    /// windows go. The window count is rounded down: width 56 gives 3 and 38 gives 2. The roof
    /// starts at 18, one below the wall top, to close the joint.
    /// </summary>
    private static Mesh Storey(float width) =>
        Slab(width, 19, width * 0.62f, Cream)
        + Post(1.6f, 19, Lacquer).Moved(width / 2, 0, -width * 0.31f).Paired()
        + Window(8, 8, Lacquer, Lamplight).Row((int)(width / 17), new(16, 0, 0)).Moved(0, 5, -width * 0.31f)
        + Roof(width * 1.3f + 6, width * 0.8f + 6, Jade).Moved(0, 18, 0);
}
