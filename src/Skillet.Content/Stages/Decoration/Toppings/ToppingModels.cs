/*
 * Builds the savoury toppings and nuts by combining ellipsoids, lathed outlines, extrusions and
 * tubes swept along a path. Three private helpers carry the shared conventions: Leaf grows from
 * the origin, Flat lays an outline down, and Drop gives a body pointed at +x. The sweets rely on
 * Flat and Drop too, so a change to their direction or size shows there as well. Where a colour or
 * speckle depends on position or normal, its rule is written for the pose the mesh has at that
 * step.
 */
using static Skillet.Engine.Geometry.Modelling.Outlines;
using static Skillet.Engine.Geometry.Modelling.Shapes;

namespace Skillet.Content.Stages.Decoration.Toppings;

/// <summary>
/// Single pieces of each topping, lying flat about their middle, in the size they have on a dish. Up to a hundred are shown
/// at once, so they have few sides. This part has the savoury ones.
/// </summary>
internal static partial class ToppingModels
{
    public static Mesh Salt() => RoundedBox(new(0.24f), 0, 1).Turned(20, 0, 25).Painted("#FFFFFF");

    public static Mesh Pepper(Color color) => Sphere(0.15f, 6).Painted(color);

    public static Mesh Sesame(Color color) => Drop(0.42f, 0.13f, 6).Scaled(1, 0.6f, 1).Painted(color);

    /// <summary>
    /// The thickness falls with the square of t, so the pod stays plump and narrows late: 0.22 at
    /// the stalk, about 0.17 halfway and 0.03 at the tip.
    /// </summary>
    public static Mesh Chili() =>
        Sweep(
                Smooth([new Vector3(-0.55f, 0, 0), new(0, 0, -0.12f), new(0.45f, 0, 0), new(0.7f, 0, 0.25f)], 2),
                t => 0.22f - 0.19f * t * t,
                7
            )
            .Gradient("#B81414", "#F03A22")
        + Capsule(new(-0.7f, 0, 0.05f), new(-0.98f, 0, 0.22f), 0.07f, 5).Painted("#4C8A2B");

    /// <summary>
    /// The four-pointed outline is turned 90 degrees about y so that it faces along the stem, then
    /// placed at 0.26, just past the stem's end at 0.25 and behind the bud.
    /// </summary>
    public static Mesh Clove() =>
        Capsule(new(-0.4f, 0, 0), new(0.25f, 0, 0), 0.08f, 5).Painted("#59301B")
        + Extrude(
                Points(0.2f, 0.2f, 0, 0.1f, -0.2f, 0.2f, -0.1f, 0, -0.2f, -0.2f, 0, -0.1f, 0.2f, -0.2f, 0.1f, 0),
                0.14f,
                0
            )
            .Turned(0, 90, 0)
            .Moved(0.26f, 0, 0)
            .Painted("#6E3B20")
        + Sphere(0.14f, 6).Moved(0.4f, 0, 0).Painted("#B0733C");

    /// <summary>
    /// The first cosine makes three lobes and the second frills them. The radius is 0.48 at 0
    /// degrees and 0.12 at 60. The 27 points leave three for each of the nine frills.
    /// </summary>
    public static Mesh Parsley(Color color) =>
        Flat(Polar(angle => 0.3f + 0.13f * Maths.Cos(3 * angle) + 0.05f * Maths.Cos(9 * angle), 27), 0.06f)
            .Painted(color) + Capsule(default, new(-0.55f, 0.04f, 0), 0.04f, 4).Painted(color.Lighter(0.3f));

    /// <summary>
    /// Both leaves start at the origin, so the turns fan them out from a common stem, 100 degrees
    /// apart.
    /// </summary>
    public static Mesh MintLeaves() =>
        Leaf("#35B86B").Turned(0, 30, 12) + Leaf("#5FD68A").Scaled(0.8f).Turned(0, 130, 15);

    public static Mesh Olive(Color color) => Torus(0.29f, 0.16f, 10, 6).Scaled(1.1f, 1, 1).Painted(color);

    /// <summary>
    /// Four strips share the same wave and lie 0.15 apart. With a radius of 0.1 they overlap, so
    /// the rasher has no gaps. Strip 1 is the fat, strip 3 the dark edge, and 0 and 2 share the
    /// red.
    /// </summary>
    public static Mesh Bacon() =>
        Shaping.Many(
            4,
            stripe =>
                Sweep(
                        [
                            .. Enumerable
                                .Range(0, 9)
                                .Select(i => new Vector3(
                                    i * 0.2f - 0.8f,
                                    0.1f * MathF.Sin(i * 1.5f),
                                    stripe * 0.15f - 0.22f
                                )),
                        ],
                        _ => 0.1f,
                        4
                    )
                    .Painted(
                        stripe switch
                        {
                            1 => "#FFD9BE",
                            3 => "#8F2A1C",
                            _ => "#C8432F",
                        }
                    )
        );

    public static Mesh Anchovy() =>
        Ellipsoid(new(0.7f, 0.13f, 0.23f), 10).Gradient("#EEF3F7", "#41698F", Vector3.Forward)
        + Flat(Points(0.55f, 0, 1, -0.27f, 0.88f, 0, 1, 0.27f), 0.07f).Painted("#5B7FA3")
        + Sphere(0.06f, 5).Moved(-0.47f, 0.09f, 0).Painted("#1D2230");

    /// <summary>
    /// The filter keeps the mould on the flat sides. A face pointing along an axis scores 1, while
    /// an edge bevelled at 45 degrees scores about 0.71 and is passed over.
    /// </summary>
    public static Mesh BlueCheese() =>
        RoundedBox(new(0.68f, 0.5f, 0.6f), 0.07f, 1)
            .Painted("#FFF3C4")
            .Speckled(
                Ellipsoid(new(0.13f, 0.03f, 0.07f), 4).Painted("#4F8C9C"),
                12,
                (_, normal) => Vector3.Abs(normal).Largest > 0.8f
            );

    /// <summary>
    /// Squares of x and z bend the disc into a saddle: the ends at x 0.72 rise by about 0.18 and
    /// the sides at z 0.55 sink by about 0.14. The colour uses x and z only, so the bend does not
    /// disturb it.
    /// </summary>
    public static Mesh PotatoChip() =>
        Ellipsoid(new(0.72f, 0.05f, 0.55f), 10)
            .Deformed(p => p + Vector3.Up * (0.35f * p.X * p.X - 0.45f * p.Z * p.Z))
            .Painted(p => Color.Lerp("#FFE07A", "#EDA632", p.XZ.LengthSquared() * 2));

    public static Mesh Pretzel()
    {
        // One strand, from the middle of the bow round the side and back across the centre line to
        // x -0.3. It climbs to 0.1 on the way, lifting the crossing part off the dish.
        Vector3[] half =
        [
            new(0, 0, -0.45f),
            new(0.45f, 0, -0.32f),
            new(0.66f, 0, 0.1f),
            new(0.42f, 0, 0.42f),
            new(0.1f, 0.05f, 0.2f),
            new(-0.3f, 0.1f, -0.42f),
        ];
        // Salt comes after Paired so that it is scattered over the whole pretzel, and only where
        // the surface faces within about 45 degrees of straight up.
        return Sweep(Smooth(half, 2), _ => 0.1f, 5)
            .Paired()
            .Gradient("#8A4517", "#C9782E")
            .Speckled(Sphere(0.04f, 3).Painted(Color.White), 7, (_, normal) => normal.Y > 0.7f);
    }

    public static Mesh Popcorn() =>
        (Sphere(0.25f, 7).Moved(0.21f, 0, 0).Around(3) + Sphere(0.24f, 7).Moved(0, 0.22f, 0)).Gradient(
            "#FFCB52",
            "#FFFFF5"
        );

    /// <summary>
    /// Stripes run lengthwise, about 0.07 wide, and mirror each other because the sign of z is
    /// dropped: z 0.05 gives band 0, and both 0.1 and -0.1 give band 1.
    /// </summary>
    public static Mesh Almond() =>
        Drop(0.95f, 0.3f, 10)
            .Scaled(1, 0.55f, 1)
            .Patched((p, _) => (int)(MathF.Abs(p.Z) * 14) % 2 == 0 ? "#C57A3E" : "#A85F2B");

    public static Mesh Cashew() =>
        Sweep([.. Arc(new(0, -0.15f), 0.33f, -10, 190, 6).Select(p => p.AtHeight(0))], t => 0.2f - 0.06f * t, 7)
            .Gradient("#DDB071", "#FAE3B4");

    /// <summary>
    /// Points below x -0.2 form the pale cap at the round end. From there the brown deepens, with
    /// the blend at 0 by the cap and at 1 by x 0.3.
    /// </summary>
    public static Mesh Hazelnut() =>
        Drop(0.72f, 0.33f, 9).Painted(p => p.X < -0.2f ? "#E2BC85" : Color.Lerp("#A85A26", "#6E3315", p.X * 2 + 0.4f));

    /// <summary>
    /// One full cosine over the length makes the waist: the radius is 0.26 at both ends and 0.18 in
    /// the middle.
    /// </summary>
    public static Mesh Peanut() =>
        Sweep(
                [.. Enumerable.Range(0, 7).Select(i => new Vector3(i * 0.11f - 0.33f, 0, 0))],
                t => 0.22f + 0.04f * Maths.Cos(t * 360),
                8
            )
            .Gradient("#C08F4E", "#EBC587")
            .Speckled(Sphere(0.03f, 3).Painted("#A97636"), 10, (_, normal) => normal.Y > 0.3f);

    /// <summary>
    /// The two shell halves are turned 16 degrees in opposite directions, so they gape at one end
    /// and show the green kernel.
    /// </summary>
    public static Mesh Pistachio() =>
        Ellipsoid(new(0.38f, 0.21f, 0.17f), 7).Moved(0.05f, 0.05f, 0).Painted("#86C23C")
        + Ellipsoid(new(0.45f, 0.24f, 0.13f), 7).Turned(0, -16, 0).Moved(0, 0, 0.15f).Painted("#F0DAB0")
        + Ellipsoid(new(0.45f, 0.24f, 0.13f), 7).Turned(0, 16, 0).Moved(0, 0, -0.15f).Painted("#F0DAB0");

    /// <summary>
    /// Odd points are pushed outwards and even ones stay at x 0.19, which gives the wrinkles. The
    /// sine makes them strongest halfway: point 1 reaches about 0.25, point 3 about 0.33. Paired
    /// adds the other half.
    /// </summary>
    public static Mesh Walnut() =>
        Sweep(
                [
                    .. Enumerable
                        .Range(0, 9)
                        .Select(i => new Vector3(0.19f + (i % 2) * 0.15f * MathF.Sin(i * 0.39f), 0, i * 0.09f - 0.36f)),
                ],
                _ => 0.16f,
                6
            )
            .Paired()
            .Gradient("#6B3A17", "#CF9450");

    /// <summary>Reaches from the origin towards +x.</summary>
    private static Mesh Leaf(Color color) =>
        Ellipsoid(new(0.45f, 0.05f, 0.27f), 8)
            .Deformed(p => new(p.X + 0.42f, p.Y + MathF.Abs(p.Z) * 0.3f, p.Z * (1 - p.X)))
            .Painted(color) + Capsule(new(0, 0.05f, 0), new(0.7f, 0.05f, 0), 0.025f, 3).Painted(color.Lighter(0.5f));

    /// <summary>
    /// Extrude leaves the outline upright, so the turn lays it down: the outline's y becomes z and
    /// the thickness becomes height.
    /// </summary>
    private static Mesh Flat(IReadOnlyList<Vector2> outline, float thickness, float bevel = 0) =>
        Extrude(outline, thickness, bevel).Turned(90, 0, 0);

    /// <summary>Round at -x and pointed at +x.</summary>
    private static Mesh Drop(float length, float radius, int sides) =>
        Lathe(Points(0, -0.5f, 0.7f, -0.4f, 1, -0.15f, 0.85f, 0.12f, 0.42f, 0.36f, 0, 0.5f), sides)
            .Scaled(radius, length, radius)
            .Smoothed(100)
            .Turned(0, 0, -90);
}
