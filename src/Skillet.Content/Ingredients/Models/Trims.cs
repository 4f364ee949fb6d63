namespace Skillet.Content.Ingredients;

/// <summary>The parts that many ingredients share. Models are built upright, about the y axis.</summary>
internal static class Trims
{
    public static readonly Color LeafGreen = "#4DB43C";
    public static readonly Color Twig = "#7A4B26";

    /// <summary>The gloss of fuzzy, earthy and dry skins.</summary>
    public const float Dull = 0.05f;

    /// <summary>The pose of something long, with its top to the right.</summary>
    public static readonly Vector3 Lying = new(0, 0, -90);

    /// <summary>A smooth round body through a profile written as radii and heights in turn: "0 -1, 1 0, 0 1".</summary>
    public static Mesh Bulb(string profile, int sides = 20, int steps = 2) =>
        Shapes.Lathe(Outlines.Smooth(Profile(profile), steps), sides).Smoothed(80);

    /// <summary>A bulb whose profile stops short of the axis, closed there by a flat top.</summary>
    public static Mesh HalfBulb(string profile)
    {
        var side = Outlines.Smooth(Profile(profile), 2);
        return Shapes.Lathe([.. side, new(0, side[^1].Y)], 20);
    }

    /// <summary>The whole that a <see cref="HalfBulb"/> was cut from: the half and its mirror image across the flat top.</summary>
    public static Mesh Unopened(Mesh half) => half + half.Scaled(1, -1, 1).Moved(0, 2 * half.Bounds.Max.Y, 0);

    /// <summary>A thin disc for the top of a <see cref="HalfBulb"/>, mapped as a cut face is.</summary>
    public static Mesh CutFace(float radius, float height) =>
        Shapes.Cylinder(radius, 0.06f, bevel: 0, sides: 20).Mapped(point => point.XZ / radius).Moved(0, height, 0);

    public static List<Vector2> Profile(string pairs) =>
        Outlines.Points([.. pairs.Replace(",", "").Split(' ').Select(float.Parse)]);

    /// <summary>Grows up from the origin, flat across z, and curls towards +x.</summary>
    public static Mesh Leaf(float length, float width, float curl, Color foot, Color tip) =>
        Shapes
            .Lathe(Profile("0 0, .7 .16, 1 .42, .72 .72, 0 1"), 4)
            .Scaled(0.05f + width * 0.05f, length, width / 2)
            .Gradient(foot, tip)
            .Bent(curl)
            .Smoothed(80);

    public static Mesh Leaf(float length, float width, float curl = 40) =>
        Leaf(length, width, curl, LeafGreen.Darker(0.25f), LeafGreen.Lighter(0.12f));

    /// <summary>Grows up from the origin and leans towards +x.</summary>
    public static Mesh Stalk(float length, float radius, Color color, float lean = 0.25f) =>
        Shapes
            .Sweep([Vector3.Zero, new(lean * length / 4, length / 2, 0), new(lean * length, length, 0)], _ => radius, 6)
            .Painted(color);

    /// <summary>A twig with one big leaf, as on a fruit fresh from the tree.</summary>
    public static Mesh Sprig(float height) =>
        (Stalk(0.55f, 0.075f, Twig, -0.25f) + Leaf(1.1f, 0.62f).Turned(0, 20, -42).Moved(0, 0.2f, 0)).Moved(
            0,
            height,
            0
        );

    /// <summary>A four-sided thorn that points up.</summary>
    public static Mesh Thorn(float radius, float height) =>
        Shapes.Lathe([new(0, -radius), new(radius, 0), new(0, height)], 4).Smoothed(100);

    /// <summary>A ball of few triangles, for things that come in dozens.</summary>
    public static Mesh Bead(float radius) => Shapes.Sphere(radius, 6).Smoothed(100);

    /// <summary>Copies of a part spread evenly over the unit sphere between two heights, each with its +y outwards.</summary>
    public static Mesh Studs(Mesh part, int count, Vector3 radii, float low = -1, float high = 1) =>
        Shaping.Many(
            count,
            i =>
            {
                var height = float.Lerp(low, high, (i + 0.5f) / count);
                var outwards = (Vector2.AtAngle(137.5f * i) * MathF.Sqrt(1 - height * height)).AtHeight(height);
                return part.Turned(Quaternion.FromTo(Vector3.Up, outwards / radii)).Moved(outwards * radii);
            }
        );

    extension(Mesh part)
    {
        /// <summary>Copies around the y axis, leaning out by an angle, with their feet at a radius and a height.</summary>
        public Mesh Whorl(int count, float lean, float radius, float height, float turn = 0) =>
            part.Turned(0, 0, -lean).Moved(radius, height, 0).Around(count).Turned(0, turn, 0);
    }
}
