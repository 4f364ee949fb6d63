namespace Skillet.Content.Stages.Appliances.Blenders;

/// <summary>The jug's meshes stand on the floor of its inside.</summary>
internal static class BlenderModels
{
    public const float Radius = 4.4f;
    public const float Height = 9;

    /// <summary>The jug's floor above the worktop.</summary>
    public const float Seat = 4;

    private static readonly Color Enamel = Palette.Tomato;

    public static Mesh Motor =>
        field ??=
            Shapes.Cone(5.5f, 4.5f, 2.9f, 0.6f, 32).Grounded(0.4f).Painted(Enamel)
            + Shapes.Cylinder(5.6f, 0.6f, 0.2f, 32).Grounded().Painted(Palette.Cream)
            + Shapes.Cylinder(2, 0.3f).Grounded(3.2f).Painted(Palette.Iron)
            + Controls.Turned(-71, 0, 0).Moved(0, 1.8f, -5)
            + Back;

    public static Mesh Jug =>
        field ??= Shapes
            .Lathe(
                Outlines.Points(Radius + 0.15f, 0, Radius + 0.15f, Height, Radius + 0.02f, Height, Radius + 0.02f, 0),
                40
            )
            .Painted(Color.White);

    /// <summary>The foot, the rim, the lip and the handle.</summary>
    public static Mesh Fittings =>
        field ??=
            Shapes.Cylinder(Radius + 0.3f, 0.7f, 0.2f, 32).Grounded(-0.72f).Painted(Palette.Cream)
            + Shapes.Torus(Radius + 0.1f, 0.2f, 36, 8).Moved(0, Height, 0).Painted(Palette.Cream)
            + Shapes.Ellipsoid(new(0.8f, 0.22f, 1.1f), 12).Moved(Radius + 0.4f, Height, 0).Painted(Palette.Cream)
            + Shapes
                .Tube(
                    0.5f,
                    new(-Radius - 0.4f, 8, 0),
                    new(-6.6f, 7.7f, 0),
                    new(-6.9f, 5, 0),
                    new(-6.2f, 2.3f, 0),
                    new(-Radius - 0.4f, 1.7f, 0)
                )
                .Painted(Enamel);

    public static Mesh Lid =>
        field ??=
            Shapes.Cone(Radius + 0.3f, Radius - 0.3f, 0.7f, 0.25f, 32).Grounded().Painted(Enamel)
            + Shapes.Cone(1, 1.3f, 1, 0.3f).Grounded(0.6f).Painted(Palette.Cream);

    public static Mesh Blades =>
        field ??=
            Shapes
                .Ellipsoid(new(1.6f, 0.08f, 0.5f), 10)
                .Moved(1.6f, 0, 0)
                .Turned(18, 0, 10)
                .Around(4)
                .Moved(0, 0.35f, 0)
                .Painted(Palette.Steel) + Shapes.Cylinder(0.55f, 0.8f, 0.2f, 12).Grounded().Painted(Palette.Iron);

    /// <summary>Where the scale stands on the glass, in degrees about the jug from its front.</summary>
    private const float ScaleFrom = 22;

    /// <summary>
    /// The target's gauge stands just off the glass on the side away from the handle, facing the player, so that the
    /// level is read where the liquid meets the wall. Opaque and outlined, it reads over any wall and any drink.
    /// </summary>
    private const float GaugeFrom = Radius + 0.55f;

    private const float GaugeTo = Radius + 2;
    private const float Outline = 0.17f;

    /// <summary>
    /// A piece of the gauge, of height 1 from its foot, which the bands stretch and tint: a pale fill between dark edges,
    /// which stay dark under any tint.
    /// </summary>
    public static Mesh Gauge =>
        field ??=
            Shapes.Quad(GaugeTo - GaugeFrom, 1).Moved((GaugeFrom + GaugeTo) / 2, 0.5f, -0.06f).Painted(Color.White)
            + Shapes
                .Quad(GaugeTo - GaugeFrom + 2 * Outline, 1)
                .Moved((GaugeFrom + GaugeTo) / 2, 0.5f, 0)
                .Painted(Palette.Cocoa);

    /// <summary>
    /// A line about the jug at an end of the target, with a dark bar across the gauge that reaches back to the glass,
    /// like the end of a bracket.
    /// </summary>
    public static Mesh End =>
        field ??=
            Shapes.Torus(Radius + 0.18f, 0.06f, 40, 6).Painted(Color.White)
            + Shapes
                .Capsule(new(Radius + 0.2f, 0, -0.1f), new(GaugeTo + Outline, 0, -0.1f), 0.15f, 8)
                .Painted(Palette.Cocoa);

    /// <summary>A measuring scale printed up the glass: a long tick at every second level, a short one between.</summary>
    public static Mesh Scale =>
        field ??= Shaping
            .Many(
                8,
                i =>
                    Shapes.Sheet(
                        4,
                        1,
                        (u, v) =>
                            OnGlass(ScaleFrom - 1.5f - (i % 2 == 0 ? 5 : 10) * u, i + 1 + (v - 0.5f) * 0.2f, 0.19f)
                    )
            )
            .Painted(Color.White.WithAlpha(0.85f));

    /// <summary>A point just off the outside of the glass, at an angle from its front and a height above its floor.</summary>
    private static Vector3 OnGlass(float degrees, float height, float off) =>
        Quaternion.Euler(0, degrees, 0) * new Vector3(0, height, -Radius - off);

    /// <summary>Slots for the motor to breathe through and its cord, for the back that the blender shows as it turns.</summary>
    private static Mesh Back =>
        Shaping
            .Many(
                3,
                i =>
                    Shapes
                        .Capsule(new(-1.1f + 0.2f * i, 0, 0), new(1.1f - 0.2f * i, 0, 0), 0.17f, 8)
                        .Moved(0, 1.3f + 0.75f * i, 5.2f - 0.26f * i)
            )
            .Painted(Enamel.Darker(0.45f))
        + Shapes
            .Tube(0.26f, new(2.6f, 0.9f, 4.7f), new(3.1f, 0.35f, 5.9f), new(2.4f, 0.26f, 7.2f))
            .Painted(Palette.Cocoa);

    private static Mesh Controls =>
        Shapes.Cylinder(1.15f, 0.4f, 0.12f).Painted(Palette.Cream)
        + Shapes.Cylinder(0.8f, 0.9f, 0.2f).Painted(Palette.Gold)
        + Shapes.Sphere(0.36f, 10).Moved(2, -0.35f, 0).Paired().Painted(Palette.Cream);
}
