/*
 * Holds pairs of end values for numbers, vectors and colours and derives one value from them: Lerp
 * blends by t, Random draws, and the float pair also tests and clamps. The two curve types send t
 * through a curve first and use its output as the blend factor. No method changes the ends.
 */
namespace Skillet.Core;

// Authored ranges. Either end may be the larger, and every Lerp clamps t to 0..1.

public struct MinMaxFloat(float min, float max)
{
    public float min = min;
    public float max = max;

    public readonly float Lerp(float t) => Maths.LerpClamped(min, max, t);

    public readonly float Random() => Rng.Range(min, max);

    /// <summary>
    /// Both ends count; min must not exceed max for any value to pass.
    /// </summary>
    public readonly bool ContainsValue(float value) => min <= value && value <= max;

    public readonly float Clamp(float value) => Maths.Clamp(value, min, max);
}

public struct MinMaxInt(int min, int max)
{
    public int min = min;
    public int max = max;

    /// <summary>Truncates towards zero.</summary>
    public readonly int Lerp(float t) => (int)Maths.LerpClamped(min, max, t);

    /// <summary>Never <see cref="max"/>, unless both ends are equal.</summary>
    public readonly int Random() => Rng.Range(min, max);
}

public struct MinMaxVector3(Vector3 min, Vector3 max)
{
    public Vector3 min = min;
    public Vector3 max = max;

    public readonly Vector3 Lerp(float t) => Vector3.LerpClamped(min, max, t);

    /// <summary>Draws each axis on its own.</summary>
    public readonly Vector3 Random() => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
}

public struct MinMaxVector2(Vector2 min, Vector2 max)
{
    public Vector2 min = min;
    public Vector2 max = max;

    /// <summary>
    /// Clamps t before the call, where the Vector3 pair leaves that to LerpClamped.
    /// </summary>
    public readonly Vector2 Lerp(float t) => Vector2.Lerp(min, max, Maths.Clamp01(t));
}

public struct MinMaxVector2Int(Vector2Int min, Vector2Int max)
{
    public Vector2Int min = min;
    public Vector2Int max = max;
}

public struct MinMaxColor(Color min, Color max)
{
    public Color min = min;
    public Color max = max;

    public readonly Color Lerp(float t) => Color.Lerp(min, max, t);
}

public struct MinMaxColor32(Color32 min, Color32 max)
{
    public Color32 min = min;
    public Color32 max = max;

    public readonly Color32 Lerp(float t) => Color.Lerp(min, max, t);
}

public struct MinMaxFloatCurveValue(float min, float max, Curve curve)
{
    public float min = min;
    public float max = max;
    public Curve curve = curve;

    /// <summary>
    /// The curve gets t as given; the clamp acts on its output. With ends 10 and 20, an output of
    /// 0.5 gives 15 and one of 1.2 gives 20.
    /// </summary>
    public readonly float Lerp(float t) => Maths.LerpClamped(min, max, curve.Evaluate(t));
}

public struct MinMaxIntCurveValue(int min, int max, int roundValue, Curve curve)
{
    public int min = min;
    public int max = max;

    /// <summary>Results are multiples of this.</summary>
    public int roundValue = roundValue;
    public Curve curve = curve;

    /// <summary>
    /// Floors the blend, then rounds down to a step: ends 0 and 100, curve output 0.375 and
    /// roundValue 5 give 37, then 35. A max of 99 would yield at most 95.
    /// </summary>
    public readonly int Lerp(float t) =>
        CommonUtility.RoundDown((int)MathF.Floor(Maths.LerpClamped(min, max, curve.Evaluate(t))), roundValue);
}
