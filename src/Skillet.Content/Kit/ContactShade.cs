namespace Skillet.Content.Kit;

/// <summary>Soft patches that stand in for shadows, which hubs do not have.</summary>
public static class ContactShade
{
    /// <summary>Above rugs and paths.</summary>
    private const float Height = 0.6f;
    private static readonly Color Tone = new(0.36f, 0.14f, 0.3f, 0.22f);

    // Its middle is at radius 0, it is full up to 1 and has faded out at 2.
    private static readonly Mesh Rings = Shapes.Lathe(Outlines.Points(2, 0, 1, 0, 0, 0), 14);

    public static Material Material { get; } = new("unlit") { Blend = Blend.Transparent };

    public static Mesh Person { get; } = Under(Bounds.Of([new(-6, 0, -5), new(6, 24, 5)]));

    /// <summary>Goes by what is near the ground, so that a crown or a roof high above does not darken half the square.</summary>
    public static Mesh Under(Mesh prop) => Under(Bounds.Of(Array.FindAll(prop.Positions, point => point.Y < 36)));

    public static Mesh Under(Bounds prop)
    {
        var blur = Math.Clamp(prop.Size.Y * 0.14f, 2, 7);
        var core = prop.Extents.XZ * 0.85f;
        var shade = Rings.Painted(point => point.Length() > 1.5f ? Tone.WithAlpha(0) : Tone);
        shade.Positions = Array.ConvertAll(
            shade.Positions,
            point =>
            {
                var reach = point.Length() > 1.5f ? core + new Vector2(blur) : core;
                var around = point.XZ.Normalized;

                // Squarer than an ellipse, to show at the corners of a house.
                var squared = Vector2.CopySign(Vector2.SquareRoot(Vector2.Abs(around)), around);
                return (
                    prop.Center.XZ + Vector2.Lerp(around, squared, 0.5f) * reach + new Vector2(blur * 0.4f, 0)
                ).AtHeight(Height);
            }
        );
        return shade;
    }
}
