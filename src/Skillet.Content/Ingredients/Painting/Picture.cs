namespace Skillet.Content.Ingredients;

/// <summary>A ground colour with coats of paint over it, each covering every point by some amount from 0 to 1.</summary>
internal sealed class Picture(Color ground, Func<Vector2, Color> colorAt)
{
    public Picture(Color ground)
        : this(ground, _ => ground) { }

    public Color Ground { get; } = ground;

    /// <summary>Covers fully where a distance is below zero, with an edge just soft enough not to look jagged.</summary>
    public static float Within(float distance, float softness = 0.015f) =>
        Maths.SmoothStep(softness, -softness, distance);

    /// <summary>How far a value is from the nearest whole number.</summary>
    public static float OffGrid(float value) => MathF.Abs(value - MathF.Round(value));

    public Color At(Vector2 point) => colorAt(point);

    /// <summary>The colour's alpha thins the whole coat.</summary>
    public Picture Coat(Color color, Func<Vector2, float> cover) =>
        new(Ground, point => Color.Lerp(At(point), color.WithAlpha(1), cover(point) * color.A));

    /// <summary>Shows at each point what this picture has at another.</summary>
    public Picture Warped(Func<Vector2, Vector2> source) => new(Ground, point => At(source(point)));
}
