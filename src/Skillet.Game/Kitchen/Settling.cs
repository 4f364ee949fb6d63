namespace Skillet.Kitchen;

public static class Settling
{
    /// <summary>A routine that eases a body's drag and angular drag to values drawn from two ranges.</summary>
    public static IEnumerable<Wait> Settle(
        this Rigidbody body,
        MinMaxFloat drag,
        MinMaxFloat angularDrag,
        Curve curve,
        float duration
    )
    {
        var start = new Vector2(body.drag, body.angularDrag);
        var target = new Vector2(drag.Random(), angularDrag.Random());
        return Routines.Over(
            duration,
            progress =>
            {
                var eased = Vector2.Lerp(start, target, Maths.Clamp01(curve.Evaluate(progress)));
                (body.drag, body.angularDrag) = (eased.X, eased.Y);
            }
        );
    }
}
