namespace Skillet.Screens;

/// <summary>The arc on which a piece leaves its box.</summary>
public sealed class FlyAnimation
{
    /// <summary>Exactly two: the inner control points of a cubic curve.</summary>
    public List<CurvePointData> intermediatePoints = [new(30, 0.1f), new(30, 0.9f)];
    public float duration = 0.75f;

    /// <summary>The share of the way over the share of the time.</summary>
    public Curve curve = Curve.Linear;

    /// <summary>Carries the piece to a world position, where it vanishes.</summary>
    public IEnumerable<Wait> FlyRoutine(Transform piece, Vector3 end, Action onArrive)
    {
        var points = GetCurvePoints(piece.Position, end);
        for (var elapsed = 0f; !Clock.HasReached(elapsed, duration); )
        {
            yield return Wait.Frame;
            elapsed += Clock.DeltaTime;
            var share = curve.Evaluate(Clock.ShareOf(elapsed, duration));
            piece.Position = Bezier.GetPoint(points[0], points[1], points[2], points[3], share);
        }
        piece.Object.SetActive(false);
        onArrive();
    }

    private Vector3[] GetCurvePoints(Vector3 start, Vector3 end) =>
        [
            start,
            .. intermediatePoints.Select(point => Vector3.Lerp(start, end, point.PositionFactor).WithY(point.Height)),
            end,
        ];

    /// <param name="Height">A world height, not one above the straight way.</param>
    /// <param name="PositionFactor">How far along the straight way the point lies.</param>
    public sealed record CurvePointData(float Height, float PositionFactor);
}
