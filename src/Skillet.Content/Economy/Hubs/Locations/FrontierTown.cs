/*
 * Builds the Wild West location from code-made meshes and publishes it as one static Location
 * object. Corral, ChuckWagon, Well and Saloon each return a Project of four parts, whose lambdas
 * make the meshes when called and in places start smoke or a spinning model. Boards, FalseFront,
 * Barrel and Bunting are combined into buildings and props, so their fixed heights decide where
 * the pieces above them go. Street and the distant mesas form the setting around the four
 * projects.
 */
using static Skillet.Content.Economy.Hubs.Blocks;
using static Skillet.Content.Economy.Hubs.Buildings;
using static Skillet.Content.Economy.Hubs.Furniture;
using static Skillet.Content.Economy.Hubs.Plants;
using static Skillet.Content.Kit.Palette;

namespace Skillet.Content.Economy.Hubs;

/// <summary>A dusty street with a saloon, cactuses and red mesas at sundown.</summary>
public static class FrontierTown
{
    /// <summary>
    /// These colours are set before Location because static initializers run from top to bottom.
    /// The hex strings become Color values by implicit conversion.
    /// </summary>
    private static readonly Color Barn = "#CF5340";
    private static readonly Color Denim = "#5E9CC4";
    private static readonly Color Hay = "#F5CE58";
    private static readonly Color Prickly = "#5FB262";

    /// <summary>
    /// The four mesas are added into a single mesh. Their bases overlap in places, as with the one
    /// at -72, which spans -142 to -2, and the one at -190, which spans -280 to -100, so the ridge
    /// looks continuous there.
    /// </summary>
    public static Location Location { get; } =
        new()
        {
            Type = HubType.WildWest,
            Guests = CustomerType.WildWest,
            FirstDay = 12,
            Haze = "#FFE29A",
            Zenith = "#FF8A66",
            Ground = """
                <rect width="128" height="128" fill="#EFBA7C"/>
                <path d="M14,26 l14,6 10,-8 16,8 M28,32 l-2,14 M74,88 l12,-8 14,8 14,-4 M100,88 l2,14" fill="none"
                    stroke="#DDA062" stroke-width="2.5" stroke-linecap="round" stroke-linejoin="round"/>
                <path d="M92,28 h5 M30,92 h4 M56,116 h2 M62,58 h2" stroke="#F9D39E" stroke-width="5" stroke-linecap="round"/>
                """,
            Distance = () =>
                [
                    Skyline.Sun(30, "#FFF6C4").Moved(40, 76, 0),
                    Skyline.Clouds("#FFD9B8", -58, 124, 70, 112, -140, 100),
                    Skyline.Hills(26, 9, "#EDA07C"),
                    Mesa(70, 90).Moved(-72, 0, 0)
                        + Mesa(44, 66).Moved(96, 0, 0)
                        + Mesa(90, 56).Moved(-190, 0, 0)
                        + Mesa(80, 80).Moved(200, 0, 0),
                ],
            Scenery = new(Street),
            Terrace = Corral(),
            Stall = ChuckWagon(),
            Attraction = Well(),
            Landmark = Saloon(),
        };

    /// <summary>
    /// The outline is drawn in units, x from -1 to 1 and y from 0 to 1, and then stretched. Width
    /// is therefore half the base: Mesa(70, 90) is 140 wide and 90 high. The z factor stays 1 to
    /// keep it a thin cutout.
    /// </summary>
    private static Mesh Mesa(float width, float height) =>
        Cutout(0.1f, Barn, -1, 0, 1, 0, 0.5f, 0.45f, 0.44f, 0.8f, 0.25f, 0.82f, 0.22f, 1, -0.36f, 1, -0.44f, 0.5f)
            .Scaled(width, height, 1)
            .Gradient("#EFA56E", "#CC5F4B");

    /// <summary>
    /// The cactus is built once and then placed in two sizes. The hat rests on the barrel because
    /// both use x -21 and z 66 and the hat is raised to TableHeight, so move them as a pair.
    /// </summary>
    private static Mesh[] Street()
    {
        var cactus = Cactus();
        return
        [
            Store(Denim).Moved(-76, 0, 384),
            Store("#7DB98A").Moved(76, 0, 384),
            .. cactus.Scaled(1.3f).Placed(-96, 308, 98, 312, -122, 380, 124, 372),
            .. cactus.Placed(-70, 204, 72, 200, -42, 128, 52, 134),
            .. Bush(5, "#C98A62").Placed(-28, 102, 66, 330, -64, 336, 64, 170),
            .. Poles(96, 60, 48, DarkWood),
            Bunting(96, Barn, Cream, Denim).Moved(0, 60, 48),
            Barrel(DarkWood).Moved(-21, 0, 66),
            Hat().Scaled(0.55f).Moved(-21, TableHeight, 66),
        ];
    }

    private static Mesh Cactus()
    {
        // The sweep starts at the trunk's centre line, which hides the arm's inner end inside the
        // trunk, then bends upwards at x 9. The second arm is this one mirrored in x and set 6
        // higher, so the two sides differ.
        var arm = Shapes
            .Sweep([new(0, 0, 0), new(6, 0, 0), new(9, 2.5f, 0), new(9.5f, 11, 0)], _ => 2.8f, 8)
            .Painted(Prickly);
        return Round(Prickly, 4, 0, 4.5f, 34, 3.2f, 38, 0, 39.5f).Striped(Prickly.Darker(0.15f), 8)
            + arm.Moved(0, 14, 0)
            + arm.Scaled(-1, 1, 1).Moved(0, 20, 0)
            + Flower(Pink).Moved(0, 40, 0);
    }

    /// <summary>
    /// The profile runs out along the brim to radius 13, back in to the crown, up to 10 and down to
    /// 8.5 in the middle for the dent. The band's radius of 6.6 is just over the crown's 6.5, so it
    /// shows.
    /// </summary>
    private static Mesh Hat() =>
        Round(Cream, 0, 0, 11, 0.5f, 13, 2.5f, 6.5f, 1.6f, 5.5f, 9, 3, 10, 0, 8.5f)
        + Post(6.6f, 2.2f, Barn).Moved(0, 1.6f, 0);

    /// <summary>
    /// The top is at SeatHeight because the bale serves as a seat. The straps are 0.2 deeper than
    /// the bale to stand out from it, and their height of 7.2 is a fixed number that has to be
    /// adjusted by hand if SeatHeight changes.
    /// </summary>
    private static Mesh Bale() => Box(13, Plot.SeatHeight, 9, Hay) + Slab(0.8f, 7.2f, 9.2f, Bark).Row(2, new(6, 0, 0));

    /// <summary>
    /// The wheel is made lying flat, stood up by the quarter turn and then lifted by its radius
    /// plus 0.5, so that it rolls on y 0. Lifting before turning would swing it away sideways.
    /// </summary>
    private static Mesh Wheel(float radius) =>
        (Ring(radius, 1, Bark) + Rod(default, new(radius, 0, 0), 0.5f, Wood).Around(8) + Ball(1.8f, Barn))
            .Turned(90, 0, 0)
            .Moved(0, radius + 0.5f, 0);

    /// <summary>
    /// Total height is boards * 5, and callers rely on it: 9 boards end at 45, where the false
    /// fronts start, and 2 boards raised by 6 end at 16, where the wagon's crates stand.
    /// </summary>
    private static Mesh Boards(float width, int boards, float depth, Color color) =>
        Shaping.Many(boards, i => Slab(width, 5, depth, color.Lighter(i % 2 * 0.14f)).Moved(0, i * 5, 0));

    /// <summary>
    /// Both slabs start at y 0, so the narrower one shows as a step from 7 to 14. With the cornice
    /// the whole is 16 high; at width 44 the step is 24.2 wide and the cornice 28.2.
    /// </summary>
    private static Mesh FalseFront(float width, Color color) =>
        Slab(width, 7, 3, color)
        + Slab(width * 0.55f, 14, 3, color)
        + Slab(width * 0.55f + 4, 2, 5, Cream).Moved(0, 14, 0);

    private static Mesh Store(Color color) =>
        Boards(44, 9, 36, color)
        + FalseFront(44, color).Moved(0, 45, -16.5f)
        + Awning(7, 9, color.Darker(0.2f), Cream).Moved(0, 38, -18)
        + Window(12, 16, Cream, Lamplight).Moved(10, 11, -18).Paired();

    /// <summary>
    /// Deck planks are 5.4 wide on a spacing of 6, which leaves gaps of 0.6. Two buntings of 50,
    /// centred at 25 and -25, fill the span of 100 between the poles and meet under the horseshoe.
    /// </summary>
    private static Project Corral() =>
        new(
            new(() =>
                [
                    .. Plot.Seating(Barrel(DarkWood) + Post(9, 1.2f, Wood).Moved(0, TableHeight - 1, 0), Bale()),
                    Cup(Denim).Moved(29, TableHeight, -3).Paired(),
                ]
            ),
            new(() =>
                [
                    Slab(5.4f, 0.4f, 46, DarkWood.Lighter(0.2f)).Row(17, new(6, 0, 0)).Moved(0, 0, 3),
                    .. (
                        Post(1.4f, 13, Bark).Row(3, new(14, 0, 0))
                        + Slab(32, 2, 1, Cream).Row(2, new(0, 5, 0)).Moved(0, 7, -1.4f)
                    ).Placed(-36, -21, 36, -21),
                ]
            ),
            new(() => [RockingHorse().Moved(0, 0, 15), Wheel(7).Turned(10, 0, 0).Moved(36, 0, -25).Paired()]),
            new(() =>
                [
                    .. Poles(100, 48, 26, Bark),
                    Box(108, 3.5f, 3, Bark).Moved(0, 43, 26),
                    Bunting(50, Barn, Cream, Denim).Moved(25, 43, 24).Paired(),
                    Horseshoe().Moved(0, 47, 23),
                ]
            )
        );

    /// <summary>
    /// The arc covers 290 degrees, from 125 round through the bottom to 415, which is 55. The 70
    /// degrees left out are centred on 90, so the opening points up.
    /// </summary>
    private static Mesh Horseshoe() =>
        Shapes
            .Sweep([.. Outlines.Arc(default, 6.5f, 125, 415, 10).Select(point => point.WithZ(0))], _ => 1.9f, 6)
            .Painted(Gold);

    /// <summary>
    /// The horse faces negative x, with the head at -13 and the tail at 11.5. Legs and a rocker are
    /// made as one side and repeated across z. The rocker dips to y 1 in the middle, where the legs
    /// begin.
    /// </summary>
    private static Mesh RockingHorse() =>
        Blob(10, 5.5f, 5, Cream).Moved(0, 14, 0)
        + (
            Post(1.5f, 12, Cream).Moved(6, 1, 0).Paired()
            + Shapes.Tube(0.9f, new(-13, 4, 0), new(0, 1, 0), new(13, 4, 0)).Painted(Barn)
        ).Row(2, new(0, 0, 5))
        + Rod(new(-6, 15, 0), new(-10, 25, 0), 3, Cream)
        + Blob(6, 3.4f, 3.2f, Cream).Turned(0, 0, 25).Moved(-13, 24.5f, 0)
        + Blob(2, 7, 1.6f, Bark).Turned(0, 0, 22).Moved(-6, 23.5f, 0)
        + Blob(1.6f, 5, 1.6f, Bark).Turned(0, 0, 25).Moved(11.5f, 13, 0)
        + Blob(4.5f, 3, 5.6f, Barn).Moved(0.5f, 17.5f, 0)
        + Ball(0.7f, Cocoa).Moved(-12.5f, 26, -2.8f);

    /// <summary>
    /// The smoke shares x 31 and z -14 with the cauldron and starts at 14, just above its rim at
    /// 12.5.
    /// </summary>
    private static Project ChuckWagon() =>
        new(
            new(() =>
                [
                    Boards(42, 2, 16, DarkWood).Moved(0, 6, -5)
                        + Wheel(7).Moved(13, 0, -14).Paired()
                        + Wheel(7).Moved(13, 0, 4).Paired(),
                    Crate(Tomato).Moved(-14, 16, -6) + Crate(Hay).Moved(14, 16, -6),
                ]
            ),
            new(() => [Bonnet().Moved(0, 15, 8)]),
            new(() => [Cauldron().Moved(31, 0, -14), Barrel(Wood).Moved(-28, 0, -10)], pot => pot.Smoke(31, 14, -14)),
            new(() => [Hat().Scaled(1.7f).Turned(-8, 0, 8).Moved(0, 46, 8), .. Flag(56, Barn).Placed(-23, 16, 23, 16)])
        );

    private static Mesh Bonnet()
    {
        // Runs up from (radius, 0), over a half circle centred at height 12, and down to (-radius,
        // 0), so a hoop of radius 21 peaks at 33.
        List<Vector2> Hoop(float radius) =>
            [new(radius, 0), .. Outlines.Arc(new(0, 12), radius, 0, 180), new(-radius, 0)];
        // The inner hoop is reversed so that the outline goes out along one edge and back along
        // the other; in the same direction it would cross itself. Enumerable.Reverse is named
        // because List's own Reverse works in place and returns nothing to spread.
        Mesh Band(float radius, float depth, Color color) =>
            Cutout([.. Hoop(radius), .. Enumerable.Reverse(Hoop(radius - 1.5f))], depth, color);
        // The red bands are 0.6 larger in radius than the cover, so they lie on top of it. The
        // back panel has radius 20, more than the cover's inner 19.5, which closes the seam.
        return Band(21, 22, Cream)
            + Band(21.6f, 1.6f, Barn).Row(3, new(0, 0, 10.5f))
            + Cutout(Hoop(20), 1, Biscuit).Moved(0, 0, 11);
    }

    private static Mesh Cauldron() =>
        Rod(new(8, 0, 0), new(0, 23, 0), 0.7f, Bark).Around(3)
        + Round(Iron, 0, 4, 4.5f, 5, 6, 9, 5, 12.5f, 0, 12)
        + Post(4.4f, 0.5f, Tomato).Moved(0, 12.2f, 0)
        + Glowing(Blob(4, 3.6f, 4, Orange)).Moved(0, 1, 0);

    /// <summary>
    /// Nine blocks make a ring with 40 degrees between them, and the upper course is turned by 20
    /// so that its joints fall mid-block. The sails are a separate model because they spin; their
    /// position repeats the windmill's x of -10 and height of 60, with z 20 putting them in front
    /// of the tower at 24.
    /// </summary>
    private static Project Well() =>
        new(
            new(() =>
                [
                    Box(7.5f, 5, 5, "#C9B8AC").Moved(0, 0, 10).Around(9)
                        + Box(7.5f, 5, 5, "#DDCEC2").Moved(0, 5, 10).Around(9).Turned(0, 20, 0),
                    Glowing(Post(9, 7, Sky)),
                    Barrel(Wood).Scaled(0.6f).Moved(-17, 0, -10),
                ]
            ),
            new(() =>
                [
                    Post(1.2f, 30, Bark).Moved(11, 0, 0).Paired() + Rod(new(-14, 22, 0), new(14, 22, 0), 1, Wood),
                    Gable(24, 8, 10, Wood, Barn).Moved(0, 29, 0),
                    Barrel(Wood).Scaled(0.45f).Moved(0, 14, 0),
                ]
            ),
            new(() =>
                [
                    (
                        Rod(new(9, 0, 9), new(7, 36, 7), 1.1f, Bark).Around(4)
                        + Rod(new(-8.5f, 8, 8.5f), new(7, 32, 7), 0.6f, Wood).Around(4)
                        + Barrel(Denim).Scaled(2, 1.4f, 2).Moved(0, 35, 0)
                        + Round(Barn, 0, 53, 13, 53, 0, 61)
                    ).Moved(24, 0, 20),
                ]
            ),
            new(
                () =>
                    [
                        (
                            Rod(new(6, 0, 6), new(1, 60, 1), 0.9f, Cream).Around(4)
                            + Square(Cream, 4.6f, 20, 4.4f, 22)
                            + Square(Cream, 3, 40, 2.8f, 42)
                        ).Moved(-10, 0, 24),
                    ],
                mill => Motion.Of(mill.Model("Sails", Sails).At(-10, 60, 20)).Spin(5, Vector3.Forward).Play()
            )
        );

    /// <summary>
    /// Built on first read and then reused. Ten blades at 36 degrees close the circle, and the even
    /// count lets the two colours alternate without a clash where the ring meets.
    /// </summary>
    private static Mesh Sails =>
        field ??=
            Shaping.Many(
                10,
                i =>
                    Cutout(0.5f, i % 2 == 0 ? Barn : Cream, -0.6f, 2, 0.6f, 2, 3.6f, 15, -3.6f, 15).Turned(0, 0, i * 36)
            ) + Ball(2.4f, Gold);

    /// <summary>
    /// Heights follow from Boards: the ground floor ends at 45, and seven more boards end at 80.
    /// The lower false front reaches 61, which is where the upper windows start, so they clear it.
    /// The last front starts at 82, inside the roof slab that ends at 82.5, and the star is centred
    /// on its 14 high step at 96.
    /// </summary>
    private static Project Saloon() =>
        new(
            new(() =>
                [
                    Boards(92, 9, 44, Barn) + Slab(93, 1, 45, DarkWood).Moved(0, 45, 0),
                    FalseFront(92, Barn).Moved(0, 45, -20.5f),
                    Slab(24, 34, 2, Cream).Moved(0, 0, -22) + Slab(19, 31.5f, 3, Cocoa).Moved(0, 0, -22),
                    Cutout(1, Wood, 0.5f, 8, 9.5f, 8, 9.5f, 21, 0.5f, 25).Paired().Moved(0, 0, -24),
                    Window(18, 17, Cream, Lamplight).Moved(30, 12, -22).Paired(),
                    Horseshoe().Scaled(0.8f).Moved(0, 51, -23),
                ]
            ),
            new(() =>
                [
                    Slab(100, 0.5f, 20, DarkWood).Moved(0, 0, -32),
                    Awning(17, 13, Denim, Cream).Moved(0, 44, -22),
                    Post(1.4f, 38, Cream).Row(4, new(32, 0, 0)).Moved(0, 0, -34),
                    .. Barrel(DarkWood).Placed(-56, -30, 56, -30),
                ]
            ),
            new(() =>
                [
                    Boards(84, 7, 34, Hay.Darker(0.05f)).Moved(0, 45, 4),
                    Slab(90, 2.5f, 38, DarkWood).Moved(0, 80, 4),
                    ShutteredWindow(Barn).Row(3, new(28, 0, 0)).Moved(0, 61, -13),
                ]
            ),
            new(() =>
                [
                    FalseFront(84, Barn).Moved(0, 82, -13),
                    Glowing(Cutout(Outlines.Star(14, 7, 6), 3, Gold) + Disc(5, 2.5f, Orange)).Moved(0, 96, -17),
                    Flag(24, Denim).Moved(39, 82, -13).Paired(),
                    Bulbs(44, Lamplight).Moved(22, 82, -16).Paired(),
                ]
            )
        );
}
