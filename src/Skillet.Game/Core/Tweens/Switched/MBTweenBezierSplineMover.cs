/*
 * Carries a target along a spline, either over the single curve at curveIndex like any other
 * tween, or from knot to knot by MoveBetweenSplines. That method starts the Travel routine, which
 * sets curveIndex, runs this same tween once per curve and waits for it to disable itself.
 */
namespace Skillet.Core.Tweens;

/// <summary>Moves along one curve of a spline at a time.</summary>
public sealed class MBTweenBezierSplineMover : MBTweenTransform
{
    public enum FollowVector
    {
        FollowForward,
        FollowBackward,
        FollowLeft,
        FollowRight,
        FollowUp,
        FollowDown,
    }

    public required BezierSpline spline;
    public int curveIndex;

    /// <summary>Turns the target's <see cref="followVector"/> along the curve.</summary>
    public bool applyDirection;
    public FollowVector followVector;

    /// <summary>The share of the remaining turn that each step makes.</summary>
    public float followDamping = 1;

    private Routine? journey;
    private EasingMethod initialEasingMethod;

    private Vector3 LeadingAxis =>
        followVector switch
        {
            FollowVector.FollowForward => Target.Forward,
            FollowVector.FollowBackward => -Target.Forward,
            FollowVector.FollowLeft => -Target.Right,
            FollowVector.FollowRight => Target.Right,
            FollowVector.FollowUp => Target.Up,
            _ => -Target.Up,
        };

    /// <summary>Travels at an even pace from one knot to another, in either direction.</summary>
    public void MoveBetweenSplines(int firstIndex, int secondIndex, float speed, Action? onFinishedAction = null)
    {
        // Travel replaces the easing during a journey, so it is saved only when none is under way.
        if (journey is { IsDone: false })
            journey.Stop();
        else
            initialEasingMethod = easingMethod;
        journey = StartRoutine(Travel(firstIndex, secondIndex, speed, onFinishedAction));
    }

    protected override void UpdateTweenWithFactor(float factor)
    {
        Target.Position = spline.GetPoint(curveIndex, factor);
        if (!applyDirection)
            return;
        // A damping of 1 turns fully onto the curve at once, 0 not at all. The heading is the
        // curve's own direction, on the way back too.
        var heading = Vector3.LerpClamped(LeadingAxis, spline.GetDirection(curveIndex, factor), followDamping);
        Target.Rotation = Quaternion.FromTo(LeadingAxis, heading) * Target.Rotation;
    }

    private IEnumerable<Wait> Travel(int from, int to, float speed, Action? onFinishedAction)
    {
        easingMethod = EasingMethod.None;
        var step = Math.Sign(to - from);
        for (var knot = from; knot != to; knot += step)
        {
            // A curve has the number of its lower knot: from knot 3 to knot 1 this runs curve 2
            // and then curve 1, both backwards.
            curveIndex = Math.Min(knot, knot + step);
            var seconds = spline.GetLength(curveIndex) / speed;
            if (step > 0)
                SetEndState(0, seconds);
            else
                SetBeginState(0, seconds);
            // A looping tween does not stay disabled, so this needs looping to be None.
            yield return Wait.Until(() => !Enabled);
        }
        // Restored before the callback, which may start a new journey and save the easing again.
        easingMethod = initialEasingMethod;
        journey?.Stop();
        onFinishedAction?.Invoke();
    }
}
