namespace Skillet.Content.Stages.Appliances.IceCreams;

public static class IceCreamModels
{
    public const float BallRadius = 2;
    public const float ConeHeight = 5;

    // The tray's flat floor.
    public const float TrayRadius = 6.3f;
    public const float TrayFloor = 0.4f;

    /// <summary>The top of the saucer on which the cone's tip rests.</summary>
    public const float SaucerHeight = 0.4f;
    public const float TubHeight = 3;

    private const float ConeRadius = 1.75f;

    private static readonly Color Wafer = "#E3A455";

    public static Mesh ToppingTray =>
        field ??=
            Shapes
                .Lathe(Outlines.Points(0, 0, 6.5f, 0, 6.9f, 0.9f, 6.6f, 0.9f, TrayRadius, TrayFloor, 0, TrayFloor), 48)
                .Painted("#BDEFE4")
            + Shapes.Torus(6.75f, 0.26f, 48, 8).Moved(0, 0.9f, 0).Patched(CandyStripe)
            + Shaping
                .Many(2, i => Shapes.Torus(2.6f + i * 2.4f, 0.09f, 48, 6).Scaled(1, 0.3f, 1))
                .Moved(0, TrayFloor, 0)
                .Painted(Color.White);

    /// <summary>The striped tub on whose crushed ice the ball waits, with its scoop.</summary>
    public static Mesh Tub =>
        field ??=
            Shapes.Cone(2.5f, 3, TubHeight, sides: 32).Grounded().Patched(CandyStripe)
            + Shapes.Torus(3, 0.26f, 32).Moved(0, TubHeight, 0).Painted(Palette.Cream)
            + Shapes.Ellipsoid(new(2.85f, 0.4f, 2.85f), 24).Bumpy(0.15f, 2).Moved(0, TubHeight, 0).Painted("#DDF3FF")
            + Scoop.Turned(0, -35, 0).Moved(5.4f, 1, 0.8f);

    /// <summary>A saucer with a wire spiral that holds the cone upright.</summary>
    public static Mesh Stand =>
        field ??=
            Shapes.Cylinder(3.6f, SaucerHeight, 0.15f, 48).Ribbed(12, 0.06f).Grounded().Painted(Palette.Pink)
            + Shapes.Cylinder(2.7f, 0.1f, 0.03f, 32).Moved(0, SaucerHeight, 0).Painted(Palette.Cream)
            + Shapes
                .Sweep(
                    Spiral(turns: 2.5f, 36, share => new(0.9f + share * 0.25f, SaucerHeight + share * 2.5f)),
                    _ => 0.11f,
                    6
                )
                .Painted(Palette.Steel);

    public static Mesh PlainCone => field ??= Cone(Wafer, "#F3C57E");

    public static Mesh ChocolateCone => field ??= Cone("#6B3A24", "#94583A");

    private static Mesh Scoop =>
        Shapes
            .Lathe([.. Outlines.Arc(default, 1, -90, 0, 5), .. Outlines.Arc(default, 0.85f, 0, -90, 5)])
            .Painted(Palette.Steel)
        + Shapes.Capsule(new(0, -0.2f, -1), new(0, -0.4f, -2), 0.18f).Painted(Palette.Steel)
        + Shapes.Capsule(new(0, -0.4f, -2), new(0, -0.6f, -4), 0.38f).Painted(Palette.Sky);

    /// <summary>
    /// A scooped ball: curled ridges where the scoop dragged over it, a frilled lip where the scoop let go, and thin
    /// ribbons of ripple winding through it. Smooth and shiny, so that it never reads as a meatball.
    /// </summary>
    public static Mesh Ball(Color cream, Color ripple) =>
        Shapes
            .Sphere(BallRadius, 44)
            .Deformed(point => point * (1 + Scooped(point) / BallRadius))
            .Painted(point =>
                Color.Lerp(
                    cream,
                    ripple,
                    Maths.Clamp01(
                        1.6f - 3 * MathF.Abs(MathF.Sin(point.Y * 2.2f + point.X + Noise.At(point * 0.7f) * 3))
                    )
                )
            );

    /// <summary>How far the surface stands out from a plain ball, at a point of it.</summary>
    private static float Scooped(Vector3 point)
    {
        var (height, round) = (point.Y / BallRadius, MathF.Atan2(point.Z, point.X));
        var ridges = 0.12f * MathF.Sin(5 * round + 5 * height) * Maths.SmoothStep(-0.3f, 0.3f, height);
        var lipBand = MathF.Exp(-MathF.Pow((height + 0.42f) / 0.13f, 2));
        var lip = 0.26f * lipBand * (0.7f + 0.3f * MathF.Sin(11 * round));
        return ridges + lip;
    }

    private static Mesh Cone(Color wafer, Color lattice) =>
        Shapes.Cone(0.1f, ConeRadius, ConeHeight).Grounded().Painted(wafer)
        + Shapes
            .Sweep(
                Spiral(turns: 0.5f, 12, share => new(0.1f + share * (ConeRadius - 0.1f), share * ConeHeight)),
                _ => 0.07f,
                5
            )
            .Paired()
            .Around(8)
            .Painted(lattice)
        + Shapes.Torus(ConeRadius, 0.2f).Moved(0, ConeHeight, 0).Painted(lattice);

    /// <param name="profile">The radius and height at each share of the way.</param>
    private static List<Vector3> Spiral(float turns, int steps, Func<float, Vector2> profile) =>
        [
            .. from step in Enumerable.Range(0, steps + 1)
            let share = (float)step / steps
            let point = profile(share)
            select Quaternion.Euler(0, share * turns * 360, 0) * new Vector3(0, point.Y, point.X),
        ];

    private static Color? CandyStripe(Vector3 point, Vector3 normal) =>
        MathF.Sin(MathF.Atan2(point.Z, point.X) * 8) > 0 ? Palette.Pink : Color.White;
}
