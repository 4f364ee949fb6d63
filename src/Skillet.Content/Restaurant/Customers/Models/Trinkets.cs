/*
 * Models small ornaments about the origin, with their front towards negative z, so that callers
 * can pin them on a hat or a torso. Flat prints come from Flat, which scales an outline out from
 * the origin and wraps the index back to its first point to close the rim; Disc and Flower build
 * on it. The rest join simple solids, and details such as a flower's heart are moved to a smaller
 * z to lie in front. Most are painted before they are returned, so parts with different colours
 * can be joined.
 */
using static Skillet.Engine.Geometry.Modelling.Shapes;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>Small things to pin on hats and clothes. They face the camera.</summary>
public static class Trinkets
{
    /// <summary>
    /// A radius below 0.7 gets a coarser sphere, as the facets hardly show at that size.
    /// </summary>
    public static Mesh Bead(float radius, Color color) => Sphere(radius, radius < 0.7f ? 7 : 12).Painted(color);

    public static Mesh Disc(float radius, Color color) => Flat(Outlines.Circle(radius, 10), color);

    /// <summary>A thin print with the outline, which must be convex or star-shaped about the origin.</summary>
    public static Mesh Flat(IReadOnlyList<Vector2> outline, Color color) =>
        Sheet(
                outline.Count,
                1,
                (u, v) => (outline[(outline.Count - Maths.RoundToInt(u * outline.Count)) % outline.Count] * v).WithZ(0)
            )
            .Painted(color);

    public static Mesh Star(float radius, Color color) =>
        Extrude(Outlines.Star(radius, radius * 0.5f), 0.3f, 0).Painted(color);

    public static Mesh Heart(float radius, Color color) => Extrude(Outlines.Heart(radius), 0.3f, 0).Painted(color);

    /// <summary>
    /// The sine repeats its absolute value every 72 degrees, which gives five petals whose rim
    /// swings between half the radius and the full radius. A missing heart colour becomes yellow.
    /// </summary>
    public static Mesh Flower(float radius, Color petals, Color? heart = null) =>
        Flat(
            Outlines.Polar(angle => radius * (0.5f + 0.5f * MathF.Sqrt(MathF.Abs(Maths.Sin(angle * 2.5f)))), 25),
            petals
        ) + Disc(radius * 0.28f, heart ?? Dyes.Yellow).Moved(0, 0, -0.06f);

    /// <summary>A flower with plump petals, for where it is seen from the side too.</summary>
    public static Mesh Blossom(float radius, Color petals) =>
        Ellipsoid(new Vector3(0.5f, 0.2f, 0.4f) * radius, 8)
            .Moved(radius * 0.55f, 0, 0)
            .Around(5)
            .Turned(-90, 0, 0)
            .Painted(petals) + Bead(radius * 0.28f, Dyes.Yellow).Moved(0, 0, -radius * 0.15f);

    /// <summary>
    /// One loop is tapered upright, laid on its side and moved outwards before Paired adds the
    /// other, so this order matters. The finer sphere needs a radius above 2; a radius of exactly 2
    /// still gets 10.
    /// </summary>
    public static Mesh Bow(float radius, Color color) =>
        Sphere(radius / 2, radius > 2 ? 16 : 10)
            .Tapered(0.35f, 1.5f)
            .Turned(0, 0, -90)
            .Scaled(1, 1, 0.5f)
            .Moved(radius / 2, 0, 0)
            .Paired()
            .Painted(color) + Bead(radius * 0.24f, color.Darker(0.2f)).Moved(0, 0, -radius * 0.1f);

    /// <summary>Grows up from the origin.</summary>
    public static Mesh Leaf(float length, float width, Color color) =>
        Ellipsoid(new(width / 2, length / 2, 0.22f), 8)
            .Moved(0, length / 2, 0)
            .Gradient(color.Darker(0.15f), color.Lighter(0.15f));

    /// <summary>
    /// The profile ends on the axis, which closes the tip. It stands upright on y = 0, so wearers
    /// turn it themselves.
    /// </summary>
    public static Mesh Spike(float radius, float height, Color color) =>
        Lathe(Outlines.Points(radius, 0, radius * 0.7f, height * 0.5f, radius * 0.15f, height * 0.95f, 0, height), 8)
            .Painted(color);

    /// <summary>
    /// Radius is a scale for a model of fixed size, whose bones end 1.2 to each side. The bones lie
    /// at z = 0.1 behind the skull, and the eyes at -0.38, just ahead of its front at -0.35.
    /// </summary>
    public static Mesh JollyRoger(float radius) =>
        (
            Capsule(new(-1.2f, -0.9f, 0.1f), new(1.2f, 0.5f, 0.1f), 0.2f, 6).Paired()
            + Ellipsoid(new(0.85f, 0.75f, 0.35f), 10).Moved(0, 0.2f, 0)
            + Ellipsoid(new(0.5f, 0.45f, 0.3f), 8).Moved(0, -0.4f, 0)
            + Disc(0.22f, Dyes.Ink).Moved(0.33f, 0.12f, -0.38f).Paired()
        ).Scaled(radius);

    /// <summary>
    /// Centred on the origin and not standing on it. The ribbon is 4.7 deep against the lid's 4.5,
    /// so it shows on the front.
    /// </summary>
    public static Mesh Present() =>
        (RoundedBox(new(6, 3.6f, 4), 0.3f, 1) + RoundedBox(new(6.5f, 1.1f, 4.5f), 0.3f, 1).Moved(0, 1.5f, 0)).Painted(
            Dyes.Plum
        )
        + RoundedBox(new(1.1f, 4, 4.7f), 0.15f, 1).Moved(0, 0.15f, 0).Painted(Dyes.Yellow)
        + Bow(2, Dyes.Yellow).Moved(0, 2.7f, 0);

    /// <summary>A soft, lumpy ring of fur or wool that lies flat.</summary>
    public static Mesh Fur(float radius, float thickness, Color color) =>
        Torus(radius, thickness, 26, 7).Bumpy(thickness * 0.2f, 0.9f).Painted(color);
}
