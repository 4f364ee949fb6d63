namespace Skillet.Content.Stages.Frying.Pans;

/// <summary>A red enamel pan, with its origin in the middle of its floor, and the gas hob that it stands on.</summary>
public static class PanModels
{
    public const float FloorRadius = 3.9f;
    public const float RimRadius = 5.8f;
    public const float RimHeight = 1.9f;

    /// <summary>The handle points to the cook's left, so that it is out of the way of the pour.</summary>
    public const float HandleYaw = 42;

    public const float HobTop = 1.9f;
    public const float BurnerRadius = 3;

    /// <summary>The height of the pan's floor when it stands on the hob.</summary>
    public const float Rest = 3.3f;

    /// <summary>The hob's sloping front, which carries the display and the knob.</summary>
    public static readonly Vector3 ConsolePlace = new(0, 1.75f, -8.5f);
    public const float ConsoleSlope = -24;

    private static readonly Color Coating = "#666D85";
    private static readonly Color Enamel = Palette.Sky.Lighter(0.15f);

    public static Mesh Pan => field ??= Bowl() + Handle().Turned(0, HandleYaw, 0);

    /// <summary>
    /// A shallow pool of gold, paler at its rounded edge, where the window shines in two streaks; drawn see-through, so
    /// that the pan's dark floor shows through it as through oil.
    /// </summary>
    public static Mesh Oil =>
        field ??=
            Puddle
                .Scaled(1, 2.5f, 1)
                .Painted(point => Color.Lerp("#F0A81E", "#FFE07A", Maths.SmoothStep(1.8f, 3.3f, point.XZ.Length())))
            + Glint(1.5f, 0.2f).Turned(0, 40, 0).Moved(-1, 0.16f, 1.3f)
            + Glint(0.55f, 0.16f).Turned(0, 40, 0).Moved(0.35f, 0.16f, 2)
            + Glint(0.22f, 0.2f).Moved(-2.1f, 0.16f, 0.3f);

    private static Mesh Glint(float length, float width) =>
        Shapes.Ellipsoid(new(length, 0.03f, width), 12).Painted("#FFFDF2");

    public static Mesh FriedEgg =>
        field ??=
            Puddle.Scaled(0.95f, 4, 0.95f).Painted(Color.White)
            + Shapes
                .Ellipsoid(new(1.25f, 0.75f, 1.25f))
                .Moved(0.3f, 0.25f, 0.2f)
                .Gradient(Palette.Orange, Palette.Gold);

    private static Mesh Puddle =>
        field ??= Shapes
            .Extrude(
                Outlines.Polar(angle => 3.1f + 0.25f * Maths.Sin(3 * angle) + 0.18f * Maths.Cos(5 * angle), 48),
                0.06f,
                0.02f
            )
            .Turned(90, 0, 0)
            .Moved(0, 0.02f, 0);

    public static Mesh Hob =>
        field ??=
            Shapes.RoundedBox(new(15, HobTop - 0.1f, 14), 0.8f).Grounded().Painted(Enamel)
            + Shapes.RoundedBox(new(13.6f, 0.5f, 12.4f), 0.24f, 2).Moved(0, HobTop - 0.25f, 0.2f).Painted(Palette.Cream)
            + Console().Turned(ConsoleSlope, 0, 0).Moved(ConsolePlace)
            + Burner().Moved(0, HobTop, 0);

    public static Mesh Knob =>
        field ??=
            Shapes.Cone(1.15f, 1, 0.6f, 0.15f).Grounded().Painted(Palette.Tomato)
            + Shapes.RoundedBox(new(0.55f, 1.2f, 2), 0.25f, 2).Grounded().Painted(Palette.Tomato.Lighter(0.12f))
            + Shapes.Capsule(new(0, 1.15f, 0.25f), new(0, 1.15f, 0.7f), 0.13f, 6).Painted(Color.White);

    /// <summary>The low ring of gas that always burns.</summary>
    public static Mesh PilotFlames =>
        field ??= Shapes
            .Lathe(Outlines.Smooth(Outlines.Points(0, 0, 0.3f, 0.3f, 0.2f, 0.8f, 0, 1.3f), 2), 6)
            .Gradient("#2F7BFF", "#B5F0FF")
            .Turned(40, 0, 0)
            .Moved(0, 0, BurnerRadius - 0.2f)
            .Around(24);

    private static Mesh Bowl()
    {
        var outside = Outlines.Points(0, -0.4f, FloorRadius + 0.3f, -0.4f, RimRadius + 0.4f, RimHeight);
        var inside = Outlines.Points(RimRadius, RimHeight, FloorRadius, 0, 0, 0);
        return Shapes.Lathe(Outlines.Rounded(outside, 0.8f), 48).Gradient(Palette.Tomato.Darker(0.15f), Palette.Tomato)
            + Shapes.Lathe(Outlines.Rounded(inside, 0.5f), 48).Gradient(Coating, Coating.Darker(0.2f))
            + Shapes.Torus(RimRadius + 0.2f, 0.28f, 48, 8).Moved(0, RimHeight, 0).Painted(Palette.Tomato.Lighter(0.1f));
    }

    private static Mesh Handle() =>
        Shapes
            .Tube(0.36f, new(0, 1.2f, -5.9f), new(0, 1.8f, -6.9f), new(0, 2.2f, -8))
            .Scaled(1.6f, 1, 1)
            .Painted(Palette.Steel)
        + Shapes
            .Sweep(
                Outlines.Smooth([new Vector3(0, 2.15f, -8), new(0, 2.4f, -10), new(0, 2.5f, -12.2f)]),
                t => 0.55f + 0.15f * t
            )
            .Scaled(1.2f, 1, 1)
            .Gradient(Palette.Wood.Darker(0.15f), Palette.Wood)
        + Shapes.Sphere(0.2f, 8).Moved(0.6f, 1.25f, -5.1f).Paired().Painted(Palette.Steel);

    // Its face is the plane y = 0.
    private static Mesh Console() => Shapes.RoundedBox(new(16.4f, 2.6f, 4.9f), 0.7f).Moved(0, -1.3f, 0).Painted(Enamel);

    private static Mesh Burner()
    {
        const float GrateHeight = Rest - HobTop - 0.6f;
        var prong = Shapes.Tube(
            0.22f,
            new(0, 0, 5.4f),
            new(0, GrateHeight - 0.1f, 5),
            new(0, GrateHeight, 4.2f),
            new(0, GrateHeight, 2.2f)
        );
        return Shapes.Cylinder(4.3f, 0.16f, 0.06f, 32).Grounded().Painted(Palette.Iron.Darker(0.2f))
            + Shapes.Cylinder(BurnerRadius - 0.2f, 0.5f, 0.1f).Grounded().Painted(Palette.Steel)
            + Shapes.Cylinder(BurnerRadius - 0.6f, 0.7f, 0.15f).Grounded().Painted(Palette.Iron)
            + (prong.Turned(0, 30, 0).Around(6) + Shapes.Torus(5.4f, 0.22f, 36, 6)).Painted(Palette.Iron);
    }
}
