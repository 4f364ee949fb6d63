namespace Skillet.Content.Economy.Hubs;

/// <summary>Coloured solids with few triangles, for things seen from afar. All but balls, rods and cut-outs stand on y = 0.</summary>
public static class Blocks
{
    private static readonly Mesh Cube = Shapes.Extrude(Outlines.Points(-0.5f, 0, 0.5f, 0, 0.5f, 1, -0.5f, 1), 1, 0);
    private static readonly Mesh Globe = Shapes.Sphere(1, 12);
    private static readonly Mesh Bead = Shapes.Sphere(1, 6);
    private static readonly Mesh Drum = Shapes.Lathe(Outlines.Points(0, 0, 1, 0, 1, 1, 0, 1), 16);
    private static readonly Mesh Stick = Shapes.Lathe(Outlines.Points(1, 0, 1, 1, 0, 1), 6);

    /// <summary>With soft edges.</summary>
    public static Mesh Box(float width, float height, float depth, Color color, float radius = 1.2f) =>
        Shapes.RoundedBox(new(width, height, depth), radius, 1).Moved(0, height / 2, 0).Painted(color);

    /// <summary>With sharp edges, and a fifth of the triangles.</summary>
    public static Mesh Slab(float width, float height, float depth, Color color) =>
        Cube.Scaled(width, height, depth).Painted(color);

    public static Mesh Ball(float radius, Color color) => Blob(radius, radius, radius, color);

    public static Mesh Blob(float x, float y, float z, Color color) =>
        (MathF.Max(x, y) > 3.5f ? Globe : Bead).Scaled(x, y, z).Painted(color);

    public static Mesh Post(float radius, float height, Color color) =>
        (radius > 2.5f ? Drum : Stick).Scaled(radius, height, radius).Painted(color);

    public static Mesh Rod(Vector3 from, Vector3 to, float radius, Color color) =>
        Post(radius, Vector3.Distance(from, to), color).Turned(Quaternion.FromTo(Vector3.Up, to - from)).Moved(from);

    /// <summary>A turned shape, from pairs of radius and height that run up its outside.</summary>
    public static Mesh Round(Color color, params float[] profile) =>
        Shapes.Lathe(Outlines.Points(profile), 16).Painted(color);

    /// <summary>The same with four flat sides; the radii are half widths.</summary>
    public static Mesh Square(Color color, params float[] profile) =>
        Shapes
            .Lathe(Outlines.Points(profile), 4)
            .Turned(0, 45, 0)
            .Scaled(MathF.Sqrt(2), 1, MathF.Sqrt(2))
            .Painted(color);

    public static Mesh Ring(float radius, float thickness, Color color) =>
        Shapes.Torus(radius, thickness, 16, 5).Painted(color);

    /// <summary>A board that faces the camera.</summary>
    public static Mesh Cutout(IReadOnlyList<Vector2> outline, float depth, Color color) =>
        Shapes.Extrude(outline, depth, 0).Painted(color);

    public static Mesh Cutout(float depth, Color color, params float[] outline) =>
        Cutout(Outlines.Points(outline), depth, color);

    /// <summary>A round board that faces the camera, with its back at z = 0.</summary>
    public static Mesh Disc(float radius, float depth, Color color) =>
        Drum.Scaled(radius, depth, radius).Turned(-90, 0, 0).Painted(color);

    /// <summary>A flat circle that faces the camera.</summary>
    public static Mesh Spot(float radius, Color color, int sides = 12) =>
        Shapes.Lathe([new(radius, 0), default], sides).Turned(-90, 0, 0).Painted(color);

    /// <summary>Copies of a prop at pairs of x and z.</summary>
    public static IEnumerable<Mesh> Placed(this Mesh prop, params float[] spots) =>
        Outlines.Points(spots).Select(spot => prop.Moved(spot.AtHeight(0)));
}
