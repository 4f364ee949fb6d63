/*
 * Adds the props that give single kitchens their theme. Each method joins a few painted solids and
 * returns a new mesh, keeping the rule that a prop stands on y = 0 or hangs from it. Round things
 * are often modelled lying flat, where stripes and repeats run round the y axis, and are turned to
 * face the room before they are moved into place.
 */
namespace Skillet.Content.Restaurants.Kitchens;

public static partial class KitchenProps
{
    /// <summary>
    /// Grounded follows Row, so that the lowest plate of the stack, and not its middle, rests on y
    /// = 0.
    /// </summary>
    public static Mesh Plates(Color color) =>
        Shapes.Cone(1.1f, 1.7f, 0.36f, 0, 14).Row(5, new(0, 0.42f, 0)).Grounded().Painted(color);

    public static Mesh Milkshake(Color flavour) =>
        Shapes.Lathe(Outlines.Points(0, 0, 1, 0, 0.35f, 0.5f, 0.8f, 1.2f, 1.25f, 3.8f, 0, 3.8f), 12).Painted(flavour)
        + Shapes.Sphere(1.1f, 10).Moved(0, 3.9f, 0).Painted(Color.White)
        + Shapes.Sphere(0.36f, 8).Moved(0, 5.2f, 0).Painted(Palette.Tomato)
        + Shapes.Capsule(new(0.4f, 4, 0), new(1.2f, 6, 0), 0.13f, 6).Painted(Palette.Sky);

    /// <summary>
    /// The hands and marks lie just above the face while the clock is flat. The turn by -90 then
    /// brings them to the front.
    /// </summary>
    public static Mesh WallClock(Color rim) =>
        (
            Shapes.Torus(2.5f, 0.45f, 20, 6).Painted(rim)
            + Shapes.Cylinder(2.4f, 0.3f, 0, 20).Painted(Color.White)
            + (
                Shapes.Capsule(new(0, 0.2f, 0), new(0.9f, 0.2f, 0.7f), 0.14f, 6)
                + Shapes.Capsule(new(0, 0.2f, 0), new(-1.3f, 0.2f, 1), 0.11f, 6)
                + Shapes.Sphere(0.14f, 5).Moved(0, 0.15f, 1.8f).Around(4)
            ).Painted(Palette.Cocoa)
        )
            .Turned(-90, 0, 0)
            .Moved(0, -2, -0.5f);

    /// <summary>
    /// Each pan is 0.3 smaller in radius and hangs 0.3 higher, so the upper rims stay at -2.2 and
    /// meet the handles, which end at -2.4. The squared term narrows the spacing to match: x is -3,
    /// 0 and 2.6.
    /// </summary>
    public static Mesh HangingPans(Color metal) =>
        Shaping.Many(
            3,
            i =>
                (
                    Shapes
                        .Cylinder(1.7f - i * 0.3f, 0.7f, 0.3f, 14)
                        .Turned(90, 0, 0)
                        .Moved(0, -3.9f + i * 0.3f, 0)
                        .Painted(metal) + Shapes.Capsule(default, new(0, -2.4f, 0), 0.26f, 6).Painted(Palette.Cocoa)
                ).Moved(i * 3.2f - i * i * 0.2f - 3, 0, -0.5f)
        );

    /// <summary>
    /// Row centres the two hoops, so the move puts them at 0.6 and 3, both on the straight part of
    /// the wall.
    /// </summary>
    public static Mesh MilkChurn() =>
        Shapes
            .Lathe(Outlines.Points(0, 0, 1.6f, 0, 1.6f, 3.4f, 0.9f, 4.4f, 0.9f, 4.9f, 1.2f, 5.2f, 0, 5.5f), 14)
            .Painted(Palette.Steel)
        + Shapes.Torus(1.6f, 0.12f, 14, 4).Row(2, new(0, 2.4f, 0)).Moved(0, 1.8f, 0).Painted(Palette.Sky);

    public static Mesh LifeRing() =>
        Shapes.Torus(2.1f, 0.75f, 24, 8).Striped(Palette.Tomato, 4).Turned(90, 0, 0).Moved(0, -2.2f, -0.8f);

    /// <summary>
    /// Tilted first and grounded afterwards, because the tilt changes which point is lowest.
    /// </summary>
    public static Mesh Starfish() =>
        Shapes.Extrude(Outlines.Star(1.7f, 0.7f), 0.6f, 0.1f).Turned(15, 0, 12).Grounded().Painted(Palette.Orange);

    /// <summary>
    /// Each drum's top radius equals the next one's base, 1.35 then 1.2 then 1.05, so the tower
    /// tapers without steps. Four drums of 1.2 reach 4.8, where the lantern stands, and its height
    /// of 1 puts the roof at 5.8.
    /// </summary>
    public static Mesh Lighthouse() =>
        Shaping.Many(
            4,
            i =>
                Shapes
                    .Cone(1.5f - i * 0.15f, 1.35f - i * 0.15f, 1.2f, 0, 12)
                    .Grounded(i * 1.2f)
                    .Painted(i % 2 == 0 ? Palette.Tomato : Color.White)
        )
        + Shapes.Cylinder(0.7f, 1, 0, 10).Grounded(4.8f).Painted(Palette.Gold)
        + Shapes.Cone(1.2f, 0, 1, 0, 12).Grounded(5.8f).Painted("#2F6FB5");

    /// <summary>
    /// The head is built flat, then turned by 70 degrees and not 90, so it looks slightly upwards.
    /// </summary>
    public static Mesh Sunflower() =>
        Shapes.Cone(0.9f, 1.2f, 1.7f, 0.15f, 12).Grounded().Painted("#E9805A")
        + (
            Shapes.Capsule(new(0, 1, 0), new(0, 5, 0), 0.14f, 6)
            + Shapes.Ellipsoid(new(0.8f, 0.35f, 0.1f), 8).Turned(0, 0, 25).Moved(0.8f, 3, 0).Paired()
        ).Painted(Palette.Leaf)
        + (
            Shapes.Ellipsoid(new(0.6f, 0.1f, 0.3f), 6).Moved(1.1f, 0, 0).Around(11).Painted(Palette.Gold)
            + Shapes.Ellipsoid(new(0.75f, 0.3f, 0.75f), 10).Painted(Palette.Cocoa)
        )
            .Turned(-70, 0, 0)
            .Moved(0, 5.2f, -0.3f);

    /// <summary>
    /// The twist grows by 45 degrees per unit from the centre, up to 67.5 at the rim, and bends
    /// straight stripes into a swirl. It works round the y axis, so it must come after Striped and
    /// before the turn.
    /// </summary>
    public static Mesh Lollipop(Color color) =>
        (Shapes.Capsule(default, new(0, 3, 0), 0.14f, 6) + Shapes.Cone(0.9f, 0.6f, 0.5f, 0, 10).Grounded()).Painted(
            Color.White
        )
        + Shapes
            .Ellipsoid(new(1.5f, 0.45f, 1.5f), 16)
            .Striped(color, 4)
            .Deformed(p => Quaternion.Euler(0, p.XZ.Length() * 45, 0) * p)
            .Turned(-90, 0, 0)
            .Moved(0, 4, 0);

    /// <summary>
    /// The arc stops at 80 degrees, and the last point closes the dome on the axis at 1.75, which
    /// is the arc's centre height of 0.2 plus its radius of 1.55.
    /// </summary>
    public static Mesh Cloche() =>
        (
            Shapes.Lathe(
                [
                    new(0, 0),
                    new(1.8f, 0),
                    new(1.8f, 0.2f),
                    .. Outlines.Arc(new(0, 0.2f), 1.55f, 0, 80, 4),
                    new(0, 1.75f),
                ],
                14
            ) + Shapes.Sphere(0.3f, 8).Moved(0, 1.95f, 0)
        ).Painted(Palette.Steel);

    /// <summary>
    /// The three candles stand 1.5 apart, over the stem and the two ends of the arm. Each is 1.8
    /// tall and centred at 4.3, so its foot is at 3.4, where the holders end.
    /// </summary>
    public static Mesh Candlestick() =>
        (
            Shapes.Cone(1.1f, 0.2f, 0.8f, 0, 10).Grounded()
            + Shapes.Capsule(default, new(0, 3.4f, 0), 0.18f, 6)
            + Shapes.Tube(0.15f, new(-1.5f, 3.4f, 0), new(-1, 2.3f, 0), new(1, 2.3f, 0), new(1.5f, 3.4f, 0))
        ).Painted(Palette.Gold)
        + (
            Shapes.Cylinder(0.26f, 1.8f, 0, 8).Painted(Palette.Cream)
            + Shapes.Ellipsoid(new(0.2f, 0.42f, 0.2f), 6).Moved(0, 1.35f, 0).Painted(Palette.Orange)
        )
            .Row(3, new(1.5f, 0, 0))
            .Moved(0, 4.3f, 0);
}
