using static Skillet.Content.Stages.Cutting.KnifeModel;

namespace Skillet.Content.Stages.Cutting;

/// <summary>What knives are put together from, in the frame of <see cref="KnifeModel"/>.</summary>
internal static class KnifeParts
{
    private const float Thickness = 0.24f;
    private const float HandleLength = 4.2f;

    public static readonly Color Steel = "#A9BEDA";
    public static readonly Color Polished = "#F6FAFF";

    /// <summary>A closed outline with softened corners.</summary>
    public static List<Vector2> Outline(float rounding, params (float X, float Y)[] corners) =>
        Outlines.Rounded(
            [.. corners.Select(corner => new Vector2(corner.X, corner.Y))],
            rounding,
            closed: true,
            steps: 4
        );

    /// <summary>A blade whose face stops short of the outline's lower side, leaving a thinner, bright edge.</summary>
    public static Mesh Blade(List<Vector2> outline, Color low, Color high, Color? edge = null)
    {
        const float EdgeHeight = 0.45f;
        var top = outline.Max(point => point.Y);
        var face = outline.ConvertAll(point => point with { Y = float.Lerp(EdgeHeight, top + 0.02f, point.Y / top) });
        return Shapes.Extrude(outline, Thickness / 2, 0.03f).Painted(edge ?? Color.White)
            + Shapes.Extrude(face, Thickness, 0.05f).Gradient(low, high);
    }

    /// <summary>A shape that shows on both faces of the blade; each layer lies over the one before.</summary>
    public static Mesh Inlay(IReadOnlyList<Vector2> outline, Color color, int layer = 1) =>
        Shapes.Extrude(outline, Thickness + 0.05f * layer, bevel: 0).Painted(color);

    public static Mesh Dot(float radius, Color color, int layer = 1) =>
        Inlay(Outlines.Circle(radius, 12), color, layer);

    /// <summary>A round handle, whose radius is given for 0..1 from the blade to the butt.</summary>
    public static Mesh RoundHandle(Func<float, float> radius, int rings = 12) =>
        Shapes.Sweep([.. Enumerable.Range(0, rings + 1).Select(i => OnHandle((float)i / rings))], radius);

    /// <summary>Two flat scales with a hooked butt, held by three rivets.</summary>
    public static Mesh RivetedHandle(Color color, Color rivets)
    {
        var outline = Outline(
            0.45f,
            (0, 0.55f),
            (-4.7f, 0.6f),
            (-4.8f, -0.95f),
            (-3.9f, -0.95f),
            (-3.6f, -0.5f),
            (0, -0.55f)
        );
        var rivet = Shapes.Ellipsoid(new(0.3f, 0.3f, 0.55f), 8).Painted(rivets);
        return Shapes.Extrude(outline, 0.85f, 0.22f).Gradient(color.Darker(0.15f), color).Moved(OnHandle(0))
            + rivet.Row(3, new(1.55f, 0, 0)).Moved(OnHandle(0.6f));
    }

    /// <summary>A ring around the handle.</summary>
    public static Mesh Collar(float along, float radius, float length, Color color) =>
        Shapes.Cylinder(radius, length, 0.1f, 14).Turned(0, 0, 90).Moved(OnHandle(along)).Painted(color);

    /// <summary>The point of the handle's axis at 0..1 from the blade to the butt.</summary>
    public static Vector3 OnHandle(float along) => new(Heel - HandleLength * along, Grip.Y, 0);
}
