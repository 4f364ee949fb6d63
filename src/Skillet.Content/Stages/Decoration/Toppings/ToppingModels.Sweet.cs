/*
 * Builds fruit and sweets as meshes: a method starts from basic shapes, chains moves, turns and
 * colours onto them, and joins the parts with +. A chained call binds tighter than +, so it
 * changes only its own part unless brackets enclose the sum. Colouring by position reads the
 * coordinates as they are at that point of the chain, so its place before or after a turn matters.
 * Drop and Flat are shared with the savoury toppings.
 */
using static Skillet.Engine.Geometry.Modelling.Outlines;
using static Skillet.Engine.Geometry.Modelling.Shapes;

namespace Skillet.Content.Stages.Decoration.Toppings;

// Fruit and sweets.
internal static partial class ToppingModels
{
    public static Mesh Cherry() =>
        Ellipsoid(new(0.4f, 0.36f, 0.38f), 10).Gradient("#8F0A22", "#F0233F")
        + Sweep([new(0, 0.3f, 0), new(0.06f, 0.6f, 0.25f), new(0.3f, 0.75f, 0.6f)], _ => 0.04f, 4).Painted("#5A9632");

    public static Mesh Blueberry() =>
        Ellipsoid(new(0.32f, 0.27f, 0.32f), 9).Gradient("#26307F", "#5C78D6")
        + Torus(0.09f, 0.04f, 5, 3).Moved(0, 0.26f, 0).Painted("#1C2158");

    public static Mesh Gooseberry() =>
        (
            Ellipsoid(new(0.33f, 0.39f, 0.33f), 12).Painted("#8FD145").Striped("#CBF08C", 6)
            + Cone(0.07f, 0.02f, 0.2f, 0, 4).Moved(0, 0.45f, 0).Painted("#7A5A2A")
        ).Turned(0, 0, 65);

    /// <summary>
    /// The leaves are spread around the upright axis first. Only then does the 90 degree turn point
    /// that axis along x, and the move to -0.5 sets them on the round end, since a Drop 0.95 long
    /// ends at -0.475.
    /// </summary>
    public static Mesh Strawberry() =>
        Drop(0.95f, 0.4f, 9).Gradient("#C9142B", "#FF4A4A").Speckled(Sphere(0.035f, 3).Painted("#FFE98A"), 14)
        + Ellipsoid(new(0.19f, 0.04f, 0.08f), 5)
            .Moved(0.17f, 0, 0)
            .Turned(0, 0, -18)
            .Around(6)
            .Turned(0, 0, 90)
            .Moved(-0.5f, 0, 0)
            .Painted(Palette.Leaf);

    /// <summary>
    /// The gradient is laid along x on a single petal before Around copies it, so the petals all
    /// run from pale at the centre to full colour at the rim.
    /// </summary>
    public static Mesh Flower(Color color) =>
        Ellipsoid(new(0.23f, 0.05f, 0.18f), 6)
            .Turned(0, 0, 14)
            .Moved(0.29f, 0, 0)
            .Gradient(color.Lighter(0.5f), color, Vector3.Right)
            .Around(5) + Sphere(0.13f, 6).Painted(Palette.Gold);

    public static Mesh ChocoChip() => Drop(0.46f, 0.25f, 7).Turned(0, 0, 90).Gradient("#3F2013", "#6E3D24");

    public static Mesh Sprinkle(Color color) => Capsule(new(-0.22f, 0, 0), new(0.22f, 0, 0), 0.085f, 5).Painted(color);

    public static Mesh CandyDrop(Color color) => Ellipsoid(new(0.28f, 0.15f, 0.28f), 9).Painted(color);

    /// <summary>
    /// The bands are split by height, so they must be coloured before the last turn lays the piece
    /// down. The outline has points at -0.15 and 0.2, exactly where the colours change, which keeps
    /// the borders level.
    /// </summary>
    public static Mesh CandyCorn() =>
        Lathe(Points(0, -0.42f, 0.28f, -0.4f, 0.3f, -0.3f, 0.27f, -0.15f, 0.17f, 0.2f, 0.09f, 0.42f, 0, 0.47f), 8)
            .Patched(
                (p, _) =>
                    p.Y < -0.15f ? "#FFD52E"
                    : p.Y < 0.2f ? "#FF8420"
                    : "#FFFBF0"
            )
            .Scaled(1, 1, 0.55f)
            .Turned(90, 0, 0);

    public static Mesh SugarHeart(Color color) => Flat(Heart(0.36f), 0.16f).Painted(color);

    /// <summary>
    /// The cosine peaks five times a turn: the radius is 0.43 at 72 degrees and 0.21 at 108. Ten
    /// outline points are just enough for five tips and five notches.
    /// </summary>
    public static Mesh SugarStar(Color color) =>
        Flat(Polar(angle => 0.32f + 0.11f * Maths.Cos(5 * (angle - 72)), 10), 0.16f).Turned(0, -18, 0).Painted(color);

    public static Mesh JellyBean(Color color) =>
        Sweep([new(-0.22f, 0, 0.06f), new(0, 0, -0.02f), new(0.22f, 0, 0.06f)], _ => 0.19f, 8).Painted(color);

    /// <summary>A rolled wafer.</summary>
    public static Mesh Stick() =>
        Lathe(
                [
                    new(0, -0.8f),
                    .. Enumerable.Range(0, 10).Select(i => new Vector2(0.17f, i * 1.6f / 9 - 0.8f)),
                    new(0, 0.8f),
                ],
                6
            )
            .Patched((p, _) => (int)((p.Y + 0.8f) / 1.6f * 9) % 2 == 1 ? "#5C3019" : "#F0C883")
            .Turned(0, 0, 90);

    public static Mesh Biscuit() =>
        Ellipsoid(new(0.52f, 0.15f, 0.52f), 10)
            .Gradient("#C4843C", "#F0C277")
            .Speckled(Sphere(0.08f, 4).Painted("#4A2514"), 6, (p, _) => p.Y > 0.04f);

    /// <summary>
    /// The loop is moved by about half its length, which brings its pointed end to the knot at the
    /// middle. The knot is added after Paired, so there is only one.
    /// </summary>
    public static Mesh Bow(Color color) =>
        (
            Drop(0.62f, 0.28f, 7).Scaled(1, 0.5f, 1).Turned(0, 8, 0).Moved(-0.3f, 0, 0.05f).Painted(color)
            + Flat(Points(0, 0, 0.17f, -0.52f, 0.25f, -0.38f, 0.4f, -0.42f), 0.07f).Painted(color.Darker(0.15f))
        ).Paired() + Sphere(0.14f, 6).Painted(color.Lighter(0.5f));

    public static Mesh WrappedCandy(Color color) =>
        Ellipsoid(new(0.28f, 0.36f, 0.28f), 8).Painted(color).Striped(Color.White, 4).Turned(0, 0, 90)
        + Cone(0.04f, 0.26f, 0.32f, 0, 6)
            .Scaled(0.5f, 1, 1)
            .Turned(0, 0, -90)
            .Moved(0.48f, 0, 0)
            .Painted(color.Lighter(0.25f))
            .Paired();

    /// <summary>
    /// Turning points by 110 degrees per unit of radius bends the straight stripes into spirals:
    /// the centre stays put and the rim at 0.45 turns by 49.5 degrees.
    /// </summary>
    public static Mesh Peppermint(Color color) =>
        Lathe(Points(0, -0.11f, 0.4f, -0.11f, 0.45f, 0, 0.38f, 0.11f, 0.2f, 0.13f, 0, 0.13f), 12)
            .Striped(color, 6)
            .Deformed(p => Quaternion.Euler(0, p.XZ.Length() * 110, 0) * p);

    /// <summary>
    /// Only pure white is swapped for yellow, so the coloured stripes survive unless the given
    /// colour is itself white. The stick joins after the swap and stays white.
    /// </summary>
    public static Mesh Lollipop(Color color) =>
        Peppermint(color)
            .Scaled(0.8f, 1.2f, 0.8f)
            .Repainted((_, _, old) => old == Color.White ? "#FFE45C" : old)
            .Moved(0, 0, 0.3f) + Capsule(default, new(0, 0, -0.7f), 0.055f, 4).Painted(Color.White);

    public static Mesh CinnamonQuill() =>
        Cylinder(0.13f, 1.35f, 0, 6)
            .Moved(0.11f, 0, 0)
            .Paired()
            .Patched((_, normal) => MathF.Abs(normal.Y) > 0.9f ? "#5A2B12" : "#B05F2A")
            .Turned(90, 40, 0);

    public static Mesh Marshmallow(Color color) => Cylinder(0.29f, 0.58f, 0.1f, 8).Turned(0, 0, 70).Painted(color);

    /// <summary>Piped whipped cream.</summary>
    public static Mesh CreamSwirl() =>
        Lathe(Points(0, -0.25f, 0.42f, -0.22f, 0.52f, -0.05f, 0.42f, 0.15f, 0.24f, 0.33f, 0.09f, 0.48f, 0, 0.66f), 16)
            .Ribbed(8, 0.28f)
            .Twisted(90)
            .Gradient("#FBE6C4", Color.White);
}
