/*
 * Moves a transform through world space on a curve whose control points are either fixed vectors
 * or other transforms. Each Move goes through Fly, which starts the object's tween of that kind;
 * while it runs, the base class calls UpdateTweenWithFactor, which gets the control points from
 * Point.
 */
namespace Skillet.Core.Tweens;

/// <summary>Flies along a quadratic or cubic Bezier curve in world space.</summary>
public abstract class MBTweenBezier<TPoint> : MBTweenTransform
{
    public List<TPoint> bezierPoints = [];

    protected static T Fly<T>(Transform target, List<TPoint> points, float duration)
        where T : MBTweenBezier<TPoint>, new()
    {
        var tween = On(target.Object, () => new T());
        (tween.target, tween.bezierPoints) = (target, points);
        // A reused tween keeps its own delay, and its listeners stay.
        tween.SetEndState(tween.delay, duration);
        return tween;
    }

    protected abstract Vector3 Point(int index);

    protected override void UpdateTweenWithFactor(float factor)
    {
        // Three points make a quadratic curve and four a cubic one; with any other count the
        // target stays where it is.
        if (bezierPoints.Count == 3)
            Target.Position = Bezier.GetPoint(Point(0), Point(1), Point(2), factor);
        else if (bezierPoints.Count == 4)
            Target.Position = Bezier.GetPoint(Point(0), Point(1), Point(2), Point(3), factor);
        else
            Log.Warning("MBTweenBezierCurve: bezier points count should be 3 or 4!");
    }
}

public sealed class MBTweenBezierCurve : MBTweenBezier<Vector3>
{
    public static MBTweenBezierCurve Move(Transform target, List<Vector3> points, float duration) =>
        Fly<MBTweenBezierCurve>(target, points, duration);

    protected override Vector3 Point(int index) => bezierPoints[index];
}

public sealed class MBTweenTransformBezierCurve : MBTweenBezier<Transform>
{
    public static MBTweenTransformBezierCurve Move(Transform target, List<Transform> points, float duration) =>
        Fly<MBTweenTransformBezierCurve>(target, points, duration);

    /// <summary>
    /// Read at each update, so the curve bends along with control transforms that move.
    /// </summary>
    protected override Vector3 Point(int index) => bezierPoints[index].Position;
}
