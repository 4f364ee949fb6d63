/*
 * Turns a flat outline into the meshes of a waffle and of the form that bakes it, so that the two
 * match. Spans cuts the outline with a line of constant y; Ridges makes the waffle's bars from the
 * cuts, and Studs uses them through Contains to find where a pocket fits. An outline's y becomes z
 * once the mesh lies flat.
 */
using Skillet.Stages.Appliances.Waffles;

namespace Skillet.Content.Stages.Appliances.Waffles;

/// <summary>A waffle and the form that bakes it, both made from one outline. They lie on y = 0.</summary>
internal sealed class WaffleShape(WaffleType type, List<Vector2> outline)
{
    public const float Thickness = 1.1f;

    /// <summary>The wall of the form stands a little outside the outline.</summary>
    public const float FormScale = 1.09f;

    /// <summary>From one pocket to the next.</summary>
    private const float Pitch = 1.25f;
    /// <summary>
    /// Studs lie at whole multiples of Pitch, from -4 to 4, and ridges half a pitch off, so the
    /// ridges run between the pockets.
    /// </summary>
    private const int PocketsEachWay = 4;
    private const float PocketFloor = 0.6f;
    private const float Rim = 0.3f;

    private static readonly Color Golden = "#F6BE5C";
    private static readonly Color Toasted = "#C97A2B";

    /// <summary>
    /// The order matters: the lid in WafflemakerModels takes index 3, the heart, as its emblem.
    /// </summary>
    public static IReadOnlyList<WaffleShape> All { get; } =
    [
        new(
            WaffleType.Default,
            Outlines.Rounded(
                Outlines.Points(-3.2f, -3.2f, 3.2f, -3.2f, 3.2f, 3.2f, -3.2f, 3.2f),
                1.4f,
                closed: true,
                steps: 5
            )
        ),
        new(
            WaffleType.Cat,
            Mirrored(
                0,
                -3.5f,
                2.2f,
                -3.1f,
                3.7f,
                -1.6f,
                3.8f,
                0.3f,
                3.3f,
                1.5f,
                3.1f,
                3,
                2.7f,
                3.4f,
                1.3f,
                2.4f,
                0,
                2.4f
            )
        ),
        new(
            WaffleType.Flower,
            Outlines.Polar(angle => 3.05f + 1.1f * MathF.Abs(MathF.Cos(3 * angle * Maths.DegToRad)), 72)
        ),
        new(
            WaffleType.Heart,
            Mirrored(0, -3.9f, 1, -3.2f, 3, -1.2f, 3.9f, 0.9f, 3.3f, 2.7f, 1.8f, 3.3f, 0.6f, 2.8f, 0, 2.3f)
        ),
        new(
            WaffleType.Leaf,
            Mirrored(0, -4.3f, 0.6f, -3.7f, 2.3f, -3, 3.3f, -1.1f, 2.9f, 1.2f, 1.4f, 3.1f, 0, 4.3f)
                .ConvertAll(point => (Quaternion.Euler(0, 35, 0) * point.AtHeight(0)).XZ)
        ),
    ];

    public WaffleType Type => type;

    // Each kept only while a waffle or a form shows it, as the campaign brings in new shapes for a long while.
    public Mesh Waffle => (waffle ??= new(MakeWaffle)).Value;

    /// <summary>The waffle without its pockets.</summary>
    public Mesh Solid => (solid ??= new(() => Slab(Thickness))).Value;

    /// <summary>A wall around the studs that press the pockets.</summary>
    public Mesh Form => (form ??= new(MakeForm)).Value;

    /// <summary>
    /// Set on first access and not here, because a field initializer cannot call the instance
    /// methods that make the meshes.
    /// </summary>
    private WeakLazy<Mesh>? waffle;
    private WeakLazy<Mesh>? solid;
    private WeakLazy<Mesh>? form;

    /// <summary>
    /// The rim is a tube 0.6 tall, stretched by 1.1 / 0.6 to the full Thickness. For the bars along
    /// z, the outline is turned so that (x, z) becomes (z, -x), cut in the same way, and the bars
    /// are turned back by -90. Paint goes by distance from the pocket floor: toasted at 0.6, golden
    /// at the top, 0.5 away.
    /// </summary>
    private Mesh MakeWaffle() =>
        (
            Slab(PocketFloor)
            + Edge(Rim).Scaled(1, Thickness / (2 * Rim), 1).Grounded()
            + Ridges(outline).Merged()
            + Ridges(outline.ConvertAll(point => new Vector2(point.Y, -point.X))).Merged().Turned(0, -90, 0)
        ).Painted(point =>
            Color.Lerp(Toasted, Golden, Maths.InverseLerp(0.2f, 0.5f, MathF.Abs(point.Y - PocketFloor)))
        );

    private Mesh MakeForm() =>
        Slab(0.06f).Painted(Palette.Iron.Darker(0.3f))
        + Edge(0.24f).Scaled(FormScale, 3, FormScale).Painted(Palette.Steel)
        + Studs().Merged().Painted("#737A90");

    /// <summary>A smooth outline from its right half, given from the bottom up.</summary>
    private static List<Vector2> Mirrored(params float[] pairs)
    {
        // The first and last points must lie on x = 0. The left half leaves them out, or they
        // would appear twice, and is reversed so that the outline keeps going round one way.
        var right = Outlines.Points(pairs);
        var left = right[1..^1].Select(point => point with { X = -point.X }).Reverse();
        return Outlines.Smooth([.. right, .. left], 3, closed: true);
    }

    /// <summary>The stretches of x over which a line across an outline is inside it.</summary>
    private static IEnumerable<float[]> Spans(List<Vector2> shape, float y) =>
        shape
            .Zip(shape.Skip(1).Append(shape[0]), (a, b) => (a, b))
            .Where(side => side.a.Y > y != side.b.Y > y)
            .Select(side => float.Lerp(side.a.X, side.b.X, (y - side.a.Y) / (side.b.Y - side.a.Y)))
            .Order()
            .Chunk(2);

    /// <summary>
    /// Of eight rows, the limit of 3 leaves four, at 0.625 and 1.875 on either side. A row gets one
    /// bar for each stretch inside the outline.
    /// </summary>
    private static IEnumerable<Mesh> Ridges(List<Vector2> shape) =>
        from row in Enumerable.Range(-PocketsEachWay, 2 * PocketsEachWay)
        let z = (row + 0.5f) * Pitch
        where MathF.Abs(z) < 3
        from span in Spans(shape, z)
        select Shapes
            .RoundedBox(new(span[1] - span[0], 0.8f, 0.42f), 0.17f, 2)
            .Moved((span[0] + span[1]) / 2, Thickness - 0.45f, z);

    /// <summary>
    /// Places on or near the edge are dropped. On the middle row of the Default shape column 2
    /// stays, as 2.5 + 0.4 is within 3.2, and column 3 at 3.75 is out.
    /// </summary>
    private IEnumerable<Mesh> Studs() =>
        from row in Enumerable.Range(-PocketsEachWay, 2 * PocketsEachWay + 1)
        from column in Enumerable.Range(-PocketsEachWay, 2 * PocketsEachWay + 1)
        let place = new Vector2(column, row) * Pitch
        where Outlines.Circle(0.4f, 8).TrueForAll(offset => Contains(place + offset))
        select Shapes.RoundedBox(new(0.85f, 0.5f, 0.85f), 0.14f, 1).Moved(place.AtHeight(0));

    /// <summary>
    /// A closed outline crosses a line an even number of times, so the sorted crossings in Spans
    /// pair up. Level sides are skipped there, which also avoids a division by zero. A point right
    /// on an edge counts as outside.
    /// </summary>
    private bool Contains(Vector2 point) => Spans(outline, point.Y).Any(span => span[0] < point.X && point.X < span[1]);

    private Mesh Slab(float height) => Shapes.Extrude(outline, height, 0).Turned(90, 0, 0).Grounded();

    private Mesh Edge(float radius) =>
        Shapes.Sweep([.. outline.Append(outline[0]).Select(point => point.AtHeight(0))], _ => radius, 8);
}
