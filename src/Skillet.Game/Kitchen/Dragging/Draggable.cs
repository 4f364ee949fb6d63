namespace Skillet.Kitchen;

/// <summary>A loose object that can be lifted to hover at a point, carried along with it and dropped again.</summary>
public sealed class Draggable : Component
{
    /// <summary>The point in the world that a lifted object hovers at, but for the offset it was grabbed with.</summary>
    public Vector3 IntersectionPosition { get; set; }

    private Rigidbody Body => Object.Require<Rigidbody>();

    public void RaiseUp(float duration, Curve raiseUpCurve, Vector3 offset)
    {
        Body.IsKinematic = true;
        StopAllRoutines();
        StartRoutine(RiseAndFollow(duration, raiseUpCurve, offset));
    }

    public void Put()
    {
        StopAllRoutines();
        Body.IsKinematic = false;
    }

    private IEnumerable<Wait> RiseAndFollow(float duration, Curve curve, Vector3 offset)
    {
        var start = Transform.Position;
        for (var time = Clock.DeltaTime; ; time += Clock.DeltaTime)
        {
            var risen = Clock.HasReached(time, duration) ? 1 : curve.Evaluate(time / duration);
            Transform.Position = Vector3.LerpClamped(start, IntersectionPosition + offset, risen);
            yield return Wait.Frame;
        }
    }
}
