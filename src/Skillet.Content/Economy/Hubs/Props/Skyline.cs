namespace Skillet.Content.Economy.Hubs;

/// <summary>Flat shapes to paint the distance with. The horizon is y = 0, and the views reach up to about 160.</summary>
public static class Skyline
{
    public static Mesh Sky(Color haze, Color zenith) =>
        Shapes
            .Sheet(8, 8, (u, v) => new((u - 0.5f) * Location.Width, v * 400, 0))
            .Painted(point => SkyAt(point.Y, haze, zenith));

    // By way of a pale tint, as a warm haze and a blue zenith would mix to grey.
    public static Color SkyAt(float height, Color haze, Color zenith) =>
        Color.Lerp(
            Color.Lerp(haze, zenith.Lighter(0.55f), Maths.InverseLerp(0, 50, height)),
            zenith,
            Maths.InverseLerp(50, 150, height)
        );

    /// <summary>Land across the whole view, as high as a function of x says.</summary>
    public static Mesh Ridge(Func<float, float> height, Color foot, Color top) =>
        Shapes.Sheet(110, 1, (u, v) => new((u - 0.5f) * 660, v * height((u - 0.5f) * 660) - 1, 0)).Gradient(foot, top);

    public static Mesh Hills(float height, int seed, Color color) =>
        Ridge(x => height * (1 + 0.6f * Noise.At(new Vector2(x / 70, 0.5f), seed)), color.Lighter(0.3f), color);

    public static Mesh Peak(float width, float height, Color rock)
    {
        var mountain = Blocks
            .Cutout(0.1f, rock, -1, 0, 1, 0, 0.1f, 0.97f, 0, 1, -0.1f, 0.97f)
            .Gradient(rock.Lighter(0.4f), rock);
        var snow = Blocks.Cutout(
            0.4f,
            Color.White,
            -0.39f,
            0.66f,
            -0.22f,
            0.72f,
            -0.1f,
            0.6f,
            0.06f,
            0.72f,
            0.2f,
            0.62f,
            0.39f,
            0.66f,
            0.1f,
            0.97f,
            0,
            1,
            -0.1f,
            0.97f
        );
        return (mountain + snow).Scaled(width / 2, height, 1);
    }

    public static Mesh Sun(float radius, Color color) => Blocks.Spot(radius, color, 32);

    /// <summary>Clouds at pairs of x and y.</summary>
    public static Mesh Clouds(Color color, params float[] spots)
    {
        var puff = Blocks.Spot(1, color, 18);
        var cloud =
            puff.Scaled(24, 5.5f, 1)
            + puff.Scaled(10, 9, 1).Moved(-2, 6, 0)
            + puff.Scaled(7, 6, 1).Moved(10, 4, 0)
            + puff.Scaled(6, 5, 1).Moved(-13, 3, 0);
        return Outlines.Points(spots).Select(spot => cloud.Moved(spot.WithZ(0))).Merged();
    }
}
