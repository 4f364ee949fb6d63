using static Skillet.Content.Restaurants.Customers.Anatomy;
using static Skillet.Engine.Geometry.Modelling.Shapes;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>The pieces that hairstyles and hats are made of, in the head's space.</summary>
public static class Hairdressing
{
    private static readonly Curve ShortHairline = Curve.Through(
        (0, 40),
        (45, 36),
        (68, 16),
        (78, -6),
        (88, 8),
        (104, 6),
        (125, -30),
        (180, -42)
    );
    private static readonly Curve LongHairline = Curve.Through(
        (0, 44),
        (30, 36),
        (58, 18),
        (80, 2),
        (100, -8),
        (125, -42),
        (180, -50)
    );

    /// <summary>A shell over the skull, down to a line whose elevation is given for -180..180 degrees round from the nose.</summary>
    public static Mesh Cap(Color color, Func<float, float> line, float volume = 1.1f) =>
        Sheet(
                40,
                7,
                (u, v) =>
                {
                    var round = 360 * u - 180;
                    var row = Maths.RoundToInt(v * 7);
                    var up = float.Lerp(
                        line(round),
                        90,
                        row < 2 ? 0
                            : row == 2 ? 0.08f
                            : (row - 2) / 5f
                    );
                    return OnSkull(
                        round,
                        up,
                        row switch
                        {
                            0 => 0.96f,
                            1 => (1 + volume) / 2,
                            _ => volume,
                        }
                    );
                }
            )
            .Smoothed(100)
            .Gradient(color.Darker(0.15f), color.Lighter(0.08f));

    public static Mesh Short(Color color) => Cap(color, round => ShortHairline.Evaluate(MathF.Abs(round)), 1.07f);

    /// <summary>Parted in the middle and tucked behind the ears.</summary>
    public static Mesh Parted(Color color) => Cap(color, round => LongHairline.Evaluate(MathF.Abs(round)), 1.12f);

    public static Mesh Fringe(Color color) =>
        Cap(
            color,
            round => MathF.Min(LongHairline.Evaluate(MathF.Abs(round)), 35 - 5 * MathF.Abs(Maths.Cos(round * 6))),
            1.12f
        );

    /// <summary>A strand that swells in the middle and runs out to a tip.</summary>
    public static Mesh Lock(Color color, float thickness, params Vector3[] through) =>
        Sweep(Outlines.Smooth(through, 3), t => thickness * (0.25f + 0.75f * Maths.Sin(35 + 145 * t)), 8)
            .Gradient(color.Darker(0.12f), color.Lighter(0.06f));

    /// <summary>A forelock swept to one side.</summary>
    public static Mesh Swoop(Color color) =>
        Lock(
            color,
            1.5f,
            OnSkull(28, 56, 1.04f),
            OnSkull(-8, 46, 1.06f),
            OnSkull(-44, 32, 1.06f),
            OnSkull(-70, 10, 1.06f)
        );

    /// <summary>Hair that falls behind the shoulders to a depth below the middle of the head.</summary>
    public static Mesh Mane(Color color, float length) =>
        Lathe(
                Outlines.Smooth(
                    Outlines.Points(0, -length, 5.4f, 0.2f - length, 7.2f, 1.8f - length, 7.1f, -0.5f, 5.6f, 3.4f),
                    3
                ),
                28
            )
            .Ribbed(14, 0.06f)
            .Scaled(1, 1, 0.62f)
            .Moved(0, 0, 2.3f)
            .Gradient(color.Darker(0.22f), color);

    public static Mesh Knot(Color color, float radius, Vector3 at) =>
        Sphere(radius, 14).Ribbed(7, 0.08f).Gradient(color.Darker(0.15f), color.Lighter(0.1f)).Moved(at);

    /// <summary>A pair of plaits that hang before the shoulders.</summary>
    public static Mesh Plaits(Color color, Color ribbon) =>
        (
            Shaping.Many(
                4,
                i =>
                    Trinkets
                        .Bead(1.35f - 0.12f * i, color)
                        .Moved(5.9f - 0.15f * i, -2.6f - 1.45f * i, -0.6f - 0.75f * i)
            ) + Trinkets.Bow(1.2f, ribbon).Moved(5.4f, -7.9f, -3.7f)
        ).Paired();

    public static Mesh Mohawk(Color color, float height) =>
        Shaping.Many(
            6,
            i =>
                Trinkets
                    .Spike(1.7f, height - 0.5f * MathF.Abs(i - 1.5f), color)
                    .Gradient(color, color.Lighter(0.4f))
                    .Turned(i * 25 - 42, 0, 24 * (i % 3 - 1))
                    .Moved(OnSkull(0, 48 + i * 25, 0.92f))
        );

    /// <summary>A round shape from pairs of radius and height, with its corners softened.</summary>
    public static Mesh Turn(Color color, params float[] profile) =>
        Lathe(Outlines.Rounded(Outlines.Points(profile), 0.9f, steps: 2), 24).Painted(color);

    public static Mesh Brim(Color color, float radius, float droop = 0) =>
        Lathe(
                Outlines.Points(
                    0,
                    -0.25f,
                    5.4f,
                    -0.25f,
                    (5.4f + radius) / 2,
                    -0.25f - droop * 0.3f,
                    radius,
                    -0.25f - droop,
                    radius + 0.25f,
                    -droop,
                    radius,
                    0.25f - droop,
                    (5.4f + radius) / 2,
                    0.25f - droop * 0.3f,
                    4.5f,
                    0.3f
                ),
                28
            )
            .Smoothed(100)
            .Painted(color);

    public static Mesh Ribbon(Color color, float radius, float height, float from = 0.2f) =>
        Lathe(
                Outlines.Points(radius - 0.4f, from, radius, from, radius, from + height, radius - 0.6f, from + height),
                24
            )
            .Painted(color);

    public static Mesh Peak(Color color) =>
        Ellipsoid(new(4.8f, 0.45f, 4), 16).Turned(-14, 0, 0).Moved(0, 0.1f, -4.8f).Painted(color);

    /// <summary>A knitted cap with a turned-up edge, to be worn as a hat.</summary>
    public static Mesh Knit(Color color, Color edge) =>
        Lathe(Outlines.Smooth(Outlines.Points(6.1f, 0, 5.7f, 2.2f, 3.8f, 4.4f, 0, 5.3f), 2), 32)
            .Ribbed(16, 0.05f)
            .Painted(color) + Torus(6.05f, 0.8f, 24, 7).Scaled(1, 1.35f, 1).Moved(0, 0.2f, 0).Painted(edge);

    extension(Mesh hat)
    {
        /// <summary>Puts on a hat whose opening is at y = 0, pushed back to keep the face clear.</summary>
        public Mesh Worn(float tilt = 0) => hat.Scaled(1, 1, 0.93f).Moved(0, 3.1f, 0).Turned(13, 0, tilt);

        /// <summary>Rolls a brim up at the sides.</summary>
        public Mesh Curled(float amount) =>
            hat.Deformed(p => p + Vector3.Up * amount * MathF.Pow(MathF.Max(0, MathF.Abs(p.X) - 4.5f), 2));
    }
}
