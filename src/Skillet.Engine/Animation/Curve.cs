namespace Skillet.Engine.Animation;

/// <summary>A key of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A cubic Hermite curve through keys in time order. Outside its keys it holds the end values.</summary>
public sealed class Curve(params CurveKey[] keys) : Asset
{
    public static Curve Linear { get; } = Lines((0, 0), (1, 1));

    /// <summary>3t² - 2t³.</summary>
    public static Curve Smooth { get; } = new(new(0, 0), new(1, 1));
    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2, 2));
    public static Curve EaseOut { get; } = new(new(0, 0, 2, 2), new(1, 1));

    /// <summary>Shoots a tenth past the end and settles back.</summary>
    public static Curve Overshoot { get; } = new(new(0, 0, 4.7f, 4.7f), new(1, 1));

    /// <summary>Draws back a tenth before it sets off.</summary>
    public static Curve Anticipate { get; } = new(new(0, 0), new(1, 1, 4.7f, 4.7f));

    /// <summary>Rises to 1 half way and falls back to 0, like a throw.</summary>
    public static Curve Arch { get; } = new(new(0, 0, 4, 4), new(1, 0, -4, -4));

    public IReadOnlyList<CurveKey> Keys => keys;
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines between points.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth curve through points that is level at its ends, peaks and dips, so never overshoots them.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) =>
                {
                    var (before, after) = (Slope(points, i - 1), Slope(points, i));
                    var slope = before * after <= 0 ? 0 : 2 * before * after / (before + after);
                    return new CurveKey(p.Time, p.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        return keys[^1].Value;
    }

    private static float Between(CurveKey a, CurveKey b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var u = 1 - t;
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + span * t * u * (a.OutSlope * u - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
