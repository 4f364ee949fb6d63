namespace Skillet.Stages.Decoration.Items;

/// <summary>The arc in which a decoration travels between the plate and the dish.</summary>
public sealed class FlyAnimation
{
    /// <summary>The two inner points of a cubic Bezier curve.</summary>
    public (CurvePointData First, CurvePointData Second) intermediatePointDatas = (new(30, 0.1f), new(30, 0.9f));

    /// <summary>In seconds. With 0 the traveller stays where it is.</summary>
    public float duration = 0.75f;
    public Curve curve = Curve.Linear;

    /// <summary>A routine that takes a transform to a pose in the world.</summary>
    public IEnumerable<Wait> Fly(Transform traveller, TransformData end, Action? onArrival)
    {
        var start = WorldPose(traveller);
        var first = intermediatePointDatas.First.Between(start.position, end.position);
        var second = intermediatePointDatas.Second.Between(start.position, end.position);
        for (var elapsed = 0f; !Clock.HasReached(elapsed, duration); )
        {
            yield return Wait.Frame;
            elapsed += Clock.DeltaTime;
            var share = Maths.Clamp01(curve.Evaluate(Clock.ShareOf(elapsed, duration)));
            traveller.SetPose(
                Bezier.GetPoint(start.position, first, second, end.position, share),
                Quaternion.LerpClamped(start.rotation, end.rotation, share)
            );
            traveller.WorldScale = Vector3.Lerp(start.scale, end.scale, share);
        }
        onArrival?.Invoke();
    }

    internal static TransformData WorldPose(Transform transform) =>
        new(transform.Position, transform.Rotation, transform.WorldScale);

    /// <param name="Height">In the world, however high the ends are.</param>
    /// <param name="PositionFactor">The share of the way.</param>
    public readonly record struct CurvePointData(float Height, float PositionFactor)
    {
        public Vector3 Between(Vector3 start, Vector3 end) =>
            Vector3.LerpClamped(start, end, PositionFactor).WithY(Height);
    }
}
