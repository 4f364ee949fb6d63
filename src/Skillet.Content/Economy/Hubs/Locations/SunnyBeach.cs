/*
 * Builds the beach from code alone: a painted ground and backdrop, scenery laid out over the whole
 * place, and four projects that Plot puts at its own positions. The projects hold functions rather
 * than meshes, so nothing is modelled until a PropGroup is first used. A released group runs its
 * function again, so the same call must give the same shape. Fronts face the camera, towards -z.
 * PropGroup judges each array entry apart when it gives out ground shades, so what is joined with
 * + or Merged counts as one prop.
 */
using static Skillet.Content.Economy.Hubs.Blocks;
using static Skillet.Content.Economy.Hubs.Buildings;
using static Skillet.Content.Economy.Hubs.Furniture;
using static Skillet.Content.Economy.Hubs.Plants;
using static Skillet.Content.Kit.Palette;

namespace Skillet.Content.Economy.Hubs;

/// <summary>Sand, palms and bathing huts before a turquoise sea.</summary>
public static class SunnyBeach
{
    private static readonly Color Sand = "#F4CD80";
    private static readonly Color Lagoon = "#5FE0DC";
    private static readonly Color Ocean = "#2BA3E6";
    private static readonly Color Straw = "#E9B44E";

    /// <summary>
    /// FirstDay is added to each plot's DaysLocked, so the terrace and stall open on day 4, the
    /// attraction on day 5 and the landmark on day 6. In the backdrop, the hill loses 0.45 of
    /// height per unit from x = 88 and sinks below the sea's flat 22 some 49 units away, give or
    /// take its ripple.
    /// </summary>
    public static Location Location { get; } =
        new()
        {
            Type = HubType.Beach,
            Guests = CustomerType.Tropical,
            FirstDay = 4,
            Haze = "#DDF8FF",
            Zenith = "#3DB2F7",
            Ground = """
                <rect width="128" height="128" fill="#FCE8B2"/>
                <path d="M8,22 q12,-8 24,0 t24,0 M70,62 q12,-8 24,0 t24,0 M20,104 q12,-8 24,0 t24,0" fill="none"
                    stroke="#F4D693" stroke-width="3" stroke-linecap="round"/>
                <path d="M92,20 h1 M30,62 h1 M104,106 h1 M50,76 h1" stroke="#FFF8DE" stroke-width="4" stroke-linecap="round"/>
                """,
            Distance = () =>
                [
                    Skyline.Sun(17, "#FFF3A6").Moved(-52, 92, 0),
                    Skyline.Clouds(Color.White, -76, 76, 62, 128, 20, 66, -140, 110, 150, 80),
                    Skyline.Ridge(x => 44 - MathF.Abs(x - 88) * 0.45f + 4 * MathF.Sin(x / 9), "#8FE0B8", "#4DBE8A"),
                    Skyline.Ridge(_ => 22, Ocean, Ocean.Lighter(0.15f)),
                ],
            Scenery = new(() => [Sea(), .. Shore()]),
            Terrace = SunDeck(),
            Stall = JuiceBar(),
            Attraction = Sandcastle(),
            Landmark = Harbour(),
        };

    /// <summary>
    /// The bands overlap like tiles, each later one higher and starting further back, so 8 units of
    /// wet sand and 6 of foam show before the water. Both end at 380, hidden under water that
    /// starts by 365 at the latest. The white flecks reach up to 0.6, so just their top 0.2 clears
    /// the water at 0.4.
    /// </summary>
    private static Mesh Sea()
    {
        // Only the near edge waves, by 5 either way. The wave depends on u alone, so the edges of
        // all bands run parallel and the strips between them keep their width.
        Mesh Band(float near, float far, float height) =>
            Shapes.Sheet(
                70,
                1,
                (u, v) => new((u - 0.5f) * 700, height, float.Lerp(near + 5 * MathF.Sin(u * 55), far, v))
            );
        return Band(346, 380, 0.1f).Painted(Sand)
            + Band(354, 380, 0.25f).Painted(Color.White)
            + Band(360, Location.Depth, 0.4f).Gradient(Lagoon, Ocean, Vector3.Forward)
            + Blob(12, 0.6f, 1.2f, Color.White).Placed(-70, 392, 14, 428, 82, 410, -30, 446, -96, 432).Merged();
    }

    /// <summary>
    /// Palms lean towards +x, so those on the right are mirrored to lean inwards as well. The
    /// garland repeats the 96, 60 and 48 given to Poles; change them together or it comes off its
    /// poles.
    /// </summary>
    private static Mesh[] Shore()
    {
        var palm = Palm();
        return
        [
            .. palm.Placed(-100, 316, -94, 214, -76, 128),
            .. palm.Scaled(-1, 1, 1).Placed(102, 320, 94, 210, 78, 134),
            .. Poles(96, 60, 48, Straw),
            Garland(96, 5.5f, Blossom(Pink), Blossom(Gold), Blossom(Color.White), Blossom(Tomato)).Moved(0, 60, 48),
            Surfboard(Tomato).Turned(0, -15, 5).Moved(-26, 0, 92),
            BeachBall(5).Moved(-19, 0, 68),
            .. Starfish(Orange).Placed(-14, 140, 12, 236, -70, 338),
            .. Starfish(Pink).Placed(38, 144, -8, 300),
        ];
    }

    private static Mesh Blossom(Color color) =>
        Cutout(Outlines.Polar(angle => 1.9f + 0.6f * Maths.Sin(angle * 5), 25), 0.5f, color)
        + Blob(0.7f, 0.7f, 0.5f, Orange).Moved(0, 0, -0.3f);

    /// <summary>
    /// Lies flat on the sand, too low to get a shade. Sandcastle turns it back by -90 to hang it
    /// upright.
    /// </summary>
    private static Mesh Starfish(Color color) =>
        Cutout(Outlines.Star(4.5f, 2), 1.5f, color).Turned(90, 20, 0).Moved(0, 0.5f, 0);

    /// <summary>
    /// Grounded comes last, as the ball is modelled about its middle and would otherwise sit half
    /// in the sand.
    /// </summary>
    private static Mesh BeachBall(float radius) =>
        Ball(radius, Color.White).Striped(Sky, 3).Turned(30, 0, 35).Grounded();

    /// <summary>
    /// The stripe is narrower but thicker than the board, 1.6 against 1.2, so it shows on both
    /// faces. The lowest 4 units are below ground, as if stuck in the sand.
    /// </summary>
    private static Mesh Surfboard(Color color) =>
        (Blob(5, 19, 1.2f, color) + Blob(1.5f, 18, 1.6f, Cream)).Moved(0, 15, 0);

    /// <summary>Leans towards +x.</summary>
    private static Mesh Palm()
    {
        // The trunk's curve from root (0) to crown (1): height grows evenly, the lean with the
        // square, ending at (16, 64).
        Vector3 At(float share) => new(16 * share * share, 64 * share, 0);
        var joint = Round(Bark.Lighter(0.3f), 2.4f, 0, 3.5f, 10, 0, 10).Gradient(Bark, Wood);
        var frond = Blob(1, 15, 5, Green)
            .Grounded()
            .Gradient(Green.Darker(0.25f), "#9BE05A")
            .Bent(85)
            .Turned(0, 0, -35);
        // Joints start 64 / 7, about 9.1, apart but are 10 tall, so they overlap without gaps. The
        // tilt of 3.6 degrees a joint follows the curve: the last has 21.6, where the curve leans
        // about 23. A new height, lean or count needs a new tilt.
        return Shaping.Many(7, i => joint.Turned(0, 0, -3.6f * i).Moved(At(i / 7f)))
            + (frond.Around(7) + Ball(2.8f, Bark).Moved(3.6f, -2, 0).Around(3)).Moved(At(1));
    }

    /// <summary>
    /// Two tiers in one profile: it climbs to 0.55 of the radius at 8, then steps out and down to
    /// 0.62 at 7.5 for the upper eave. The underside is hollowed by 2, so a post must reach higher
    /// than that to meet it.
    /// </summary>
    private static Mesh Thatch(float radius) =>
        Round(Straw, 0, 2, radius, 0, radius * 0.55f, 8, radius * 0.62f, 7.5f, 0, 17).Striped(Straw.Lighter(0.25f), 8);

    private static Mesh Juice(Color color) =>
        Round(color, 1.6f, 0, 2.3f, 6, 0, 6)
        + Rod(new(0, 5, 0), new(1.6f, 10, 0), 0.35f, Color.White)
        + Disc(1.6f, 0.5f, Leaf).Moved(-2.2f, 6, 0);

    /// <summary>
    /// The glasses share TableHeight with the table tops they stand on. The pool's water is a solid
    /// 0.2 higher than its rim, or it would be hidden inside it. The pool ends at z = 25, right
    /// where the middle parasol's post begins.
    /// </summary>
    private static Project SunDeck() =>
        new(
            new(() =>
                [
                    .. Plot.Seating(
                        Post(1.6f, 12, Bark) + Post(9, 1.6f, Sky).Moved(0, TableHeight - 1.6f, 0),
                        Chair(Color.White)
                    ),
                    Juice(Orange).Moved(28, TableHeight, -3).Paired(),
                ]
            ),
            new(() =>
                [
                    Slab(104, 0.4f, 5.4f, Wood).Row(8, new(0, 0, 6)).Moved(0, 0, 3),
                    .. (Bush(5.5f, Green) + Flower(Tomato).Moved(3, 8, -3).Paired()).Placed(-42, -20, 42, -20),
                ]
            ),
            new(() => [.. (Post(1, 42, Bark) + Thatch(17).Moved(0, 37, 0)).Placed(-48, 12, 0, 26, 48, 12)]),
            new(() =>
                [
                    Post(13, 3.5f, Sky).Moved(0, 0, 12),
                    Glowing(Post(11, 3.7f, Lagoon)).Moved(0, 0, 12),
                    Flamingo().Moved(0, 5, 12),
                ]
            )
        );

    /// <summary>
    /// Seen from the side, facing -x. The eye sits about 3.5 from the middle of a head of radius
    /// 3.6, so half of it sticks out, on the camera's side.
    /// </summary>
    private static Mesh Flamingo() =>
        Ring(6.5f, 3, Pink)
        + Shapes.Tube(2.1f, new(-6, 1, 0), new(-7, 8, 0), new(-3.5f, 15, 0), new(-5, 21, 0)).Painted(Pink)
        + Ball(3.6f, Pink).Moved(-6, 22, 0)
        + Blob(3, 1.4f, 1.4f, Cocoa).Turned(0, 0, 30).Moved(-10.5f, 20.5f, 0)
        + Ball(0.7f, Cocoa).Moved(-7, 23.4f, -3.1f)
        + Blob(4, 2, 2.5f, Pink.Lighter(0.3f)).Turned(0, 0, 40).Moved(9, 4, 0);

    /// <summary>
    /// The roof comes with the second level, as does the plot's guest, whose FromLevel is 1. Its
    /// tip is at 41 + 17 = 58, inside the pineapple, which starts at 51.5.
    /// </summary>
    private static Project JuiceBar() =>
        new(
            new(() =>
                [
                    Counter(Straw, Bark).Moved(0, 0, -6),
                    Juice(Pink).Moved(-14, 14, -7) + Juice(Gold).Moved(-7, 14, -8) + Crate(Orange).Moved(12, 14, -6),
                ]
            ),
            new(() =>
                [
                    StallPosts(Bark),
                    Thatch(27).Scaled(1, 1, 0.75f).Moved(0, 41, 10),
                    Garland(40, 5, Blossom(Pink), Blossom(Gold)).Moved(0, 39, -8),
                ]
            ),
            new(() =>
                [
                    Surfboard(Sky).Turned(0, 0, -6).Moved(27, 0, -4),
                    Surfboard(Plum).Turned(0, 0, 6).Moved(-26, 0, -8),
                    .. Post(3.6f, 8, Tomato).Placed(-13, -19, 0, -19, 13, -19),
                ]
            ),
            new(() => [Pineapple().Moved(0, 53, 10)])
        );

    private static Mesh Pineapple() =>
        Blob(8, 10.5f, 8, Gold).Speckled(Blob(1.2f, 0.6f, 1.2f, Orange), 36).Moved(0, 9, 0)
        + Blob(0.8f, 6, 2, Green).Grounded().Turned(0, 0, -24).Around(6).Moved(0, 18, 0);

    /// <summary>
    /// Levels add to what stands, so later parts fit earlier ones: the corner cones repeat the four
    /// turret spots and start at 17.5, just inside turrets 18 high. The keep's front is near z = 6
    /// - 10 = -4, where the starfish hangs.
    /// </summary>
    private static Project Sandcastle() =>
        new(
            new(() =>
                [
                    Blob(22, 4, 18, Sand),
                    Turret(7, 15).Moved(0, 2, -6),
                    Round(Tomato, 3, 0, 4.2f, 8, 3.4f, 8, 2.6f, 1, 0, 1).Moved(-20, 0, -14),
                ]
            ),
            new(() =>
                [Box(32, 12, 20, Sand).Moved(0, 0, 2), .. Turret(5, 18).Placed(-17, -8, 17, -8, -17, 12, 17, 12)]
            ),
            new(() =>
                [Turret(10, 33).Moved(0, 0, 6), Post(27, 0.5f, Lagoon), Slab(8, 1.5f, 14, Wood).Moved(0, 1, -21)]
            ),
            new(() =>
                [
                    (Turret(5.5f, 14) + Round(Tomato, 7, 13, 0, 26) + Flag(35, Sky)).Moved(0, 32, 6),
                    Round(Sky, 6.4f, 17.5f, 0, 28).Placed(-17, -8, 17, -8, -17, 12, 17, 12).Merged(),
                    Starfish(Tomato).Turned(-90, 0, 0).Moved(0, 25, -4),
                ]
            )
        );

    /// <summary>
    /// The battlements end flush with the rim: their middle is at 0.8 of the radius and half their
    /// width is another 0.2.
    /// </summary>
    private static Mesh Turret(float radius, float height) =>
        Round(Sand, radius * 1.15f, 0, radius, height, 0, height).Gradient(Sand.Darker(0.12f), Sand)
        + Slab(radius * 0.4f, 2.6f, radius * 0.55f, Sand).Moved(radius * 0.8f, height, 0).Around(6)
        + Blob(1.4f, 2.4f, 1, Bark).Moved(0, height * 0.62f, -radius);

    /// <summary>
    /// The gulls are a model of their own, since props merged into one mesh can't move apart. They
    /// circle at 84, just over the lighthouse's tip at 80.
    /// </summary>
    private static Project Harbour() =>
        new(
            new(() => [Hut(Tomato).Moved(-34, 0, -22), Hut(Sky).Moved(0, 0, -22), Hut(Gold).Moved(34, 0, -22)]),
            new(() => [Boat().Moved(-56, 0, 44)]),
            new(
                () => [Lighthouse().Moved(60, 0, 40)],
                tower => Motion.Of(tower.Model("Gulls", Gulls).At(60, 84, 40)).Spin(9).Play()
            ),
            new(() => [Balloon().Moved(0, 56, 40), Bunting(68, Pink, Mint, Color.White, Plum).Moved(0, 47, -38)])
        );

    /// <summary>
    /// Made once and kept, whatever the group releases. The order matters: a wing is paired into a
    /// bird about x = 0, and only then moved out 24 and repeated, so that a spin about the middle
    /// carries the birds round.
    /// </summary>
    private static Mesh Gulls =>
        field ??= Blob(3.4f, 0.5f, 1.2f, Color.White)
            .Turned(0, 0, 25)
            .Moved(2.8f, 0, 0)
            .Paired()
            .Moved(24, 0, 0)
            .Around(3);

    /// <summary>
    /// Seven boards of 4 make up the 28 that the gable spans, and an odd count puts the hut's
    /// colour on both corners.
    /// </summary>
    private static Mesh Hut(Color color) =>
        Shaping.Many(7, i => Slab(4, 32, 22, i % 2 == 0 ? color : Color.White).Moved((i - 3) * 4, 0, 0))
        + Gable(28, 11, 22, Color.White, color).Moved(0, 32, 0)
        + Door(color.Darker(0.15f), Color.White).Scaled(0.75f).Moved(0, 0, -11);

    private static Mesh Boat() =>
        Cutout(14, Tomato, -15, 0, 15, 0, 23, 9, -21, 9)
        + Slab(45, 1.5f, 15, Color.White).Moved(1, 9, 0)
        + Flag(66, Gold)
        + Cutout(0.6f, Color.White, -2, 14, -2, 58, -24, 14)
        + Cutout(0.6f, Gold, 2, 14, 21, 14, 2, 50);

    /// <summary>
    /// Each band's top radius, 11 - i, is the next one's bottom radius, so the five join without a
    /// step and end at 60, where the gallery begins.
    /// </summary>
    private static Mesh Lighthouse() =>
        Bush(12, "#A8AEBF").Scaled(1, 0.5f, 1)
        + Shaping.Many(5, i => Round(i % 2 == 0 ? Tomato : Color.White, 12 - i, 5 + i * 11, 11 - i, 16 + i * 11))
        + Post(10.5f, 2, Iron).Moved(0, 60, 0)
        + Glowing(Post(5.5f, 9, Lamplight)).Moved(0, 62, 0)
        + Round(Tomato, 0, 71, 8.5f, 71, 0, 80);

    /// <summary>
    /// The ropes reach 11 at 3.2 from the middle, so they end just inside the mouth, which is 3.5
    /// wide at 10.
    /// </summary>
    private static Mesh Balloon() =>
        Round(Plum, 3.5f, 10, 12, 20, 16, 29, 14.5f, 38, 8.5f, 44, 0, 46).Striped(Gold, 4)
        + Box(8, 5.5f, 8, DarkWood)
        + Post(0.3f, 11, Cocoa).Moved(3.2f, 0, 0).Around(4);
}
