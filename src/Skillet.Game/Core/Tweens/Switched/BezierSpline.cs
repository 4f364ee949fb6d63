namespace Skillet.Core.Tweens;

/// <summary>A chain of cubic Bezier curves. Its points are local; what it answers is in world space.</summary>
public sealed class BezierSpline : Component
{
    /// <summary>The first knot, then two handles and the next knot for each curve.</summary>
    public Vector3[] points = [];

    public int CurveCount => (points.Length - 1) / 3;

    public Vector3 GetPoint(int curve, float t) =>
        Bezier.GetPoint(At(curve, 0), At(curve, 1), At(curve, 2), At(curve, 3), t);

    public Vector3 GetDirection(int curve, float t) =>
        Bezier.GetFirstDerivative(At(curve, 0), At(curve, 1), At(curve, 2), At(curve, 3), t).Normalized;

    public float GetLength(int curve) => Bezier.GetBezierLength(At(curve, 0), At(curve, 1), At(curve, 2), At(curve, 3));

    private Vector3 At(int curve, int point) => Transform.TransformPoint(points[3 * curve + point]);
}
