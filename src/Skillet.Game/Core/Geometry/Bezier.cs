namespace Skillet.Core;

/// <summary>Quadratic and cubic curves, for things that fly in an arc.</summary>
public static class Bezier
{
    public const float LENGTH_CALCULATION_EPSILON = 0.1f;

    /// <summary>The refinements after the first.</summary>
    public const float MAX_ITERATIONS = 8;

    private const int MaxRefinements = (int)MAX_ITERATIONS + 1;

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        t = Maths.Clamp01(t);
        var u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = Maths.Clamp01(t);
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>The only one of these that does not clamp t.</summary>
    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        2 * (1 - t) * (p1 - p0) + 2 * t * (p2 - p1);

    public static Vector3 GetFirstDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        3 * GetPoint(p1 - p0, p2 - p1, p3 - p2, t);

    /// <summary>The length of the straight lines from point to point.</summary>
    public static float GetApproximatedLength(IReadOnlyList<Vector3> points) =>
        points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>Halves the steps until the length changes by no more than <paramref name="precision"/>.</summary>
    public static float GetBezierLength(
        Vector3 p0,
        Vector3 p1,
        Vector3 p2,
        Vector3 p3,
        float precision = LENGTH_CALCULATION_EPSILON
    )
    {
        // The chord alone says nothing: the ends of a loop coincide.
        var (previous, length) = (float.NegativeInfinity, Vector3.Distance(p0, p3));
        for (var i = 1; i <= MaxRefinements && MathF.Abs(length - previous) > precision; i++)
            (previous, length) = (length, GetBezierLength(p0, p1, p2, p3, subDivisions: 1 << i));
        return length;
    }

    public static float GetBezierLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, int subDivisions) =>
        GetApproximatedLength([
            .. Enumerable.Range(0, subDivisions + 1).Select(i => GetPoint(p0, p1, p2, p3, i / (float)subDivisions)),
        ]);
}
