/*
 * Describes one location entirely as data for Location, which does the building. The scenery and
 * the four projects are given as functions that make meshes when asked. Each project has a start
 * and three levels, and a level adds to what stands already, so its heights are worked out from
 * the pieces below. Lower z is nearer the counter, hence fronts face -z.
 */
using static Skillet.Content.Economy.Hubs.Blocks;
using static Skillet.Content.Economy.Hubs.Buildings;
using static Skillet.Content.Economy.Hubs.Furniture;
using static Skillet.Content.Economy.Hubs.Plants;
using static Skillet.Content.Kit.Palette;

namespace Skillet.Content.Economy.Hubs;

/// <summary>Home: a tiled square with café tables, a diner and a row of pastel houses.</summary>
public static class BistroSquare
{
    private static readonly Color Terracotta = "#DE6B48";
    private static readonly Color Plaster = "#FFD98E";
    private static readonly Color Teal = "#35A99B";
    private static readonly Color Stone = "#F3E9DC";
    private static readonly Color Water = "#5CCBF2";

    /// <summary>
    /// The functions may run again after Location has released its models, so they must give the
    /// same shapes each time. The ground's four diamonds meet at the edges of the tile, which lets
    /// it repeat without a seam; 128 drawn units cover 48 in the world, so a diamond is 24 across.
    /// </summary>
    public static Location Location { get; } =
        new()
        {
            Type = HubType.Default,
            Guests = CustomerType.Default,
            FirstDay = 0,
            Haze = "#FFEBCB",
            Zenith = "#62BEF5",
            Ground = """
                <rect width="128" height="128" fill="#F8DDB4"/>
                <path d="M32,0 64,32 32,64 0,32Z M96,0 128,32 96,64 64,32Z M32,64 64,96 32,128 0,96Z M96,64 128,96 96,128 64,96Z"
                    fill="#F0BE8C" stroke="#FCE9CB" stroke-width="2"/>
                """,
            Distance = () =>
                [
                    Skyline.Clouds(Color.White, -62, 122, 70, 134, 18, 88, -140, 96, 150, 104),
                    Skyline.Hills(48, 3, "#8FD18A"),
                ],
            Scenery = new(() => [.. Street(), .. Forecourt()]),
            Terrace = Terrace(),
            Stall = FruitStall(),
            Attraction = Fountain(),
            Landmark = Diner(),
        };

    /// <summary>
    /// The inner houses, 48 wide at 79 to either side, leave a gap from -55 to 55, just the width
    /// of the diner's cornice. The outer ones begin at 104, one unit beyond their neighbours.
    /// Placed takes pairs of x and z.
    /// </summary>
    private static Mesh[] Street() =>
        [
            House("#FF9E9E", Terracotta, Teal).Moved(-79, 0, 400),
            House("#8FDCCB", "#5A8FD0", Tomato).Moved(79, 0, 400),
            House("#B9A4F0", Terracotta, Gold).Scaled(1, 0.9f, 1).Moved(-128, 0, 392),
            House("#FFC27A", Terracotta, Sky).Scaled(1, 0.9f, 1).Moved(128, 0, 392),
            .. Tree(Green).Placed(-98, 322, 98, 326),
            .. Bush(9, Green).Placed(-68, 360, 68, 360, -72, 196, 74, 192),
            .. LampPost(Teal).Placed(-58, 216, 58, 216),
        ];

    /// <summary>
    /// The poles and the bunting share the span 96, the height 60 and z = 48, and must change
    /// together. The furniture stays left of the queue's strip of x = 0..35, and the right-hand pot
    /// stands beyond it, at 50.
    /// </summary>
    private static Mesh[] Forecourt() =>
        [
            .. Poles(96, 60, 48, Teal),
            Bunting(96, Tomato, Gold, Mint, Color.White, Sky).Moved(0, 60, 48),
            ClothTable(Tomato).Moved(-25, 0, 76),
            Cake(Pink).Moved(-23, TableHeight, 75),
            Chair(Teal).Moved(-26, 0, 90),
            .. PottedTree(Terracotta, Green, Orange).Placed(-43, 128, 50, 132),
        ];

    /// <summary>
    /// Doors and windows sit at z = -20, the front of a box 40 deep. The gable starts at 67, one
    /// below the top of the walls, so that no gap shows.
    /// </summary>
    private static Mesh House(Color wall, Color roof, Color shutters) =>
        Box(48, 68, 40, wall)
        + Slab(49, 2.5f, 41, Color.White).Moved(0, 36, 0)
        + Gable(48, 20, 40, wall, roof).Moved(0, 67, 0)
        + Disc(4, 1, Color.White).Moved(0, 74, -20)
        + ShutteredWindow(shutters).Row(2, new(23, 0, 0)).Moved(0, 45, -20)
        + Door(shutters, Color.White).Scaled(0.85f).Moved(-11, 0, -20)
        + Window(12, 15, Color.White, Glass).Moved(12, 12, -20);

    /// <summary>
    /// The lawn is 4 smaller than its cream base each way and 0.2 higher, which leaves a border of
    /// 2 and keeps the two surfaces from flickering. The last level's cake has tiers scaled 1.6,
    /// 1.18 and 0.76, each 5.2 above the one before.
    /// </summary>
    private static Project Terrace() =>
        new(
            new(() => [.. Plot.Seating(ClothTable(Tomato), Chair(Teal)), Cup(Sky).Moved(28, TableHeight, -3).Paired()]),
            new(() =>
                [
                    Slab(104, 0.2f, 46, Cream).Moved(0, 0, 4),
                    Slab(100, 0.4f, 42, "#7CCB62").Moved(0, 0, 4),
                    .. FlowerBox(26, Color.White, Pink, Tomato, Gold).Placed(-37, -20, 37, -20),
                ]
            ),
            new(() => [.. Parasol(Tomato, Cream).Placed(-48, 10, 0, 24, 48, 10)]),
            new(() =>
                [
                    .. RoseArch().Placed(-33, 20, 33, 20),
                    ClothTable(Pink).Scaled(0.8f, 1, 0.8f).Moved(0, 0, 8),
                    Shaping.Many(
                        3,
                        i => Cake(i == 1 ? Cream : Pink).Scaled(1.6f - i * 0.42f).Moved(0, TableHeight + i * 5.2f, 8)
                    ),
                ]
            )
        );

    /// <summary>
    /// The path has to run in one direction: up the right leg, over the half circle from 0 to 180
    /// degrees, and down the left leg. The arc begins at (15, 24), straight above the first point,
    /// so the legs are upright.
    /// </summary>
    private static Mesh RoseArch() =>
        Shapes
            .Sweep(
                [
                    new(15, 2, 0),
                    .. Outlines.Arc(new(0, 24), 15, 0, 180).Select(point => point.WithZ(0)),
                    new(-15, 2, 0),
                ],
                _ => 3,
                8
            )
            .Painted(Green)
            .Speckled(Ball(2.2f, Pink), 20);

    /// <summary>
    /// The melon on the barrel is stretched and striped while upright and only then laid on its
    /// side, so the stripes run along its length. Crates on the counter stand at 14, its top.
    /// </summary>
    private static Project FruitStall() =>
        new(
            new(() =>
                [
                    Counter(Leaf, Cream).Moved(0, 0, -6),
                    Crate(Tomato).Moved(-13, 14, -6),
                    Crate(Gold).Moved(0, 14, -6),
                    Crate(Plum).Moved(13, 14, -6),
                ]
            ),
            new(() => [StallPosts(Color.White), Awning(9, 22, Leaf, Cream).Moved(0, 48, 18)]),
            new(() =>
                [
                    .. Barrel(Wood).Placed(29, -8, -27, -10),
                    Ball(5.5f, "#9BDB62")
                        .Scaled(1, 1.25f, 1)
                        .Striped(Green.Darker(0.4f), 6)
                        .Turned(0, 0, 90)
                        .Moved(29, 17, -8),
                    Bush(4, Green).Moved(-27, 13, -10),
                    Crate(Orange).Scaled(1.3f).Moved(14, 0, -21),
                    Crate("#B5E04A").Scaled(1.3f).Moved(-12, 0, -21),
                ]
            ),
            new(() => [Strawberry().Turned(0, 0, -10).Moved(0, 44, 12), .. Flag(62, Gold).Placed(-20, 18, 20, 18)])
        );

    /// <summary>
    /// The numbers after the colour are pairs of radius and height, from the tip up to the crown.
    /// Each leaf is moved out before Around copies it, as otherwise all five would turn on the
    /// spot.
    /// </summary>
    private static Mesh Strawberry() =>
        Round(Tomato, 0, 0, 4, 1.5f, 8.5f, 8, 10.5f, 15, 9, 20, 4, 22, 0, 22).Speckled(Blob(0.7f, 0.5f, 0.7f, Gold), 30)
        + Blob(5, 1.2f, 2.4f, Green).Turned(0, 0, -12).Moved(4.5f, 22.5f, 0).Around(5)
        + Post(1, 27, Green);

    /// <summary>
    /// Each tier grows out of the one below: the first column starts at 4, under the water at 6,
    /// and the second at 22, level with the water of the bowl. Jets rise from the rims at 7 and 23,
    /// and the last from just above the teapot's spout, which ends at (-13, 53). The second ring of
    /// flowers is turned by 18 degrees, half of the 36 between ten, so the colours alternate.
    /// </summary>
    private static Project Fountain() =>
        new(
            new(() => [Basin(21, 7)], pool => pool.Spray(0, 7, 0, 30)),
            new(
                () => [Round(Stone, 6, 4, 3, 9, 3, 16, 12, 20), Basin(13, 3.5f).Moved(0, 19.5f, 0)],
                bowl => bowl.Spray(0, 23, 0, 28)
            ),
            new(() =>
                [
                    Post(29, 0.4f, "#7CCB62"),
                    Ring(25.5f, 4, Green).Moved(0, 2.4f, 0),
                    (Flower(Pink).Moved(26, 7, 0) + Flower(Color.White).Moved(26, 6.6f, 0).Turned(0, 18, 0)).Around(10),
                    Round(Stone, 3.5f, 22, 2, 26, 2, 31, 7, 34),
                    Basin(8, 2.6f).Moved(0, 33.5f, 0),
                ]
            ),
            new(() => [Teapot().Moved(0, 36, 0)], pot => pot.Spray(-13, 54, 0, 20))
        );

    /// <summary>
    /// The outline climbs the outside, crosses the rim and goes down the inside, which leaves the
    /// basin hollow. The water lies 1 below the rim and reaches 1 into the wall, so its edge is
    /// hidden. Only its centre is painted lighter, which shades it outwards.
    /// </summary>
    private static Mesh Basin(float radius, float height) =>
        Round(Stone, radius - 1, 0, radius, height - 1, radius - 1, height, radius - 3, height, radius - 3, 0)
        + Glowing(Round(Water, radius - 2, height - 1, 0, height - 1).Painted(p => Water.Lighter(p.X == 0 ? 0.5f : 0)));

    private static Mesh Teapot() =>
        (
            Post(3, 5, Gold)
            + Blob(8.5f, 7.5f, 8.5f, Gold).Moved(0, 11, 0)
            + Ball(2, Gold).Moved(0, 20, 0)
            + Ring(4.5f, 1.1f, Gold).Turned(90, 0, 0).Moved(9.5f, 12, 0)
            + Rod(new(-6, 9, 0), new(-13, 17, 0), 1.7f, Gold)
        );

    /// <summary>
    /// The upper storey stands at 50, sunk 1 into the cornice that ends at 51. It also swallows the
    /// first sign, which is never removed, so the last level hangs a larger one in front at z =
    /// -22. The chimney ends at 100 and the smoke starts at 101 above it.
    /// </summary>
    private static Project Diner() =>
        new(
            new(() =>
                [
                    Box(104, 48, 44, Plaster) + Slab(105, 7, 45, Terracotta),
                    Box(110, 4, 50, Terracotta).Moved(0, 47, 0),
                    Door(Teal, Color.White).Moved(0, 0, -22.5f),
                    Window(26, 20, Teal, Lamplight).Moved(32, 11, -22).Paired(),
                    Awning(17, 12, Tomato, Cream).Moved(0, 46, -22),
                    .. FlowerBox(28, Teal, Pink, Gold).Placed(-33, -27, 33, -27),
                    SkilletSign().Scaled(0.75f).Moved(0, 60, -6),
                ]
            ),
            new(
                () =>
                    [
                        Box(96, 30, 36, Plaster.Lighter(0.3f)).Moved(0, 50, 4),
                        ShutteredWindow(Teal).Row(3, new(31, 0, 0)).Moved(0, 58, -14),
                        Square(Terracotta, 0, 0, 22, 0, 22, 2, 15, 12, 0, 12).Scaled(2.4f, 1, 1).Moved(0, 79, 4),
                        Box(8, 14, 8, Stone).Moved(32, 86, 6),
                    ],
                storey => storey.Smoke(32, 101, 6)
            ),
            new(() =>
                [
                    Fence(19, Color.White).Scaled(1, 0.6f, 1).Moved(0, 51, -23),
                    FlowerBox(24, Teal, Tomato, Pink).Moved(33, 52, -25).Paired(),
                    Bulbs(50, Lamplight, Pink, Mint).Moved(25, 79, -19).Paired(),
                    .. PottedTree(Teal, Green, Gold).Placed(-58, -30, 58, -30),
                    Slab(20, 0.4f, 66, Tomato).Moved(0, 0, -56),
                ]
            ),
            new(() => [SkilletSign().Scaled(1.15f).Moved(0, 90, -22), Flag(22, Tomato).Moved(44, 82, -10).Paired()])
        );

    /// <summary>
    /// Pan, rim, egg white and yolk step towards the viewer, from z = 0 to -3, so that none is lost
    /// in another. The white has five waves between 8.5 and 10.5; its 20 points are four to a wave,
    /// enough to catch each crest and dip.
    /// </summary>
    private static Mesh SkilletSign() =>
        Disc(14, 2, Iron)
        + Ring(14, 1.5f, Iron.Lighter(0.2f)).Turned(90, 0, 0).Moved(0, 0, -2)
        + Rod(new(13, 4, -1), new(28, 9, -1), 2, Tomato)
        + Glowing(Cutout(Outlines.Polar(angle => 9.5f + Maths.Sin(angle * 5), 20), 1, Color.White).Moved(0, 0, -2.5f))
        + Blob(4.2f, 4.2f, 2.4f, Gold).Moved(-1, 1, -3);
}
