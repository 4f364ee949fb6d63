namespace Skillet.Core;

public static class Curver
{
    /// <summary>Samples the one Bezier curve that has the given points as its control points.</summary>
    /// <param name="smoothness">Samples for each given point.</param>
    public static Vector3[] MakeSmoothCurve(IReadOnlyList<Vector3> arrayToCurve, float smoothness)
    {
        var count = arrayToCurve.Count * Maths.RoundToInt(MathF.Max(1, smoothness));
        return
        [
            .. Enumerable.Range(0, count).Select(k => PointAt([.. arrayToCurve], Maths.InverseLerp(0, count - 1, k))),
        ];
    }

    private static Vector3 PointAt(Vector3[] points, float t)
    {
        for (var left = points.Length - 1; left > 0; left--)
        for (var i = 0; i < left; i++)
            points[i] = Vector3.Lerp(points[i], points[i + 1], t);
        return points[0];
    }
}
