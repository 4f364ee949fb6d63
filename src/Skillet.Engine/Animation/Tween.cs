/*
 * Drives a setter from a start to an end value through an easing curve. The constructor registers
 * the tween with the current host's scheduler, so the factory methods need no separate start, and
 * the chained setters adjust it before its first Tick. Tick counts time up from the negative
 * delay, fetches the start value once at zero or later, and then applies the curve each frame
 * until the duration is reached or the tween is stopped.
 */
namespace Skillet.Engine.Animation;

/// <summary>
/// Changes a value over time, from the next frame on. It runs whether or not its target is active, and ends silently
/// when the target is destroyed.
/// </summary>
public sealed class Tween : Job
{
    private readonly object? target;
    private readonly float duration;
    /// <summary>
    /// Run once, after the delay; it captures the start value and returns the setter kept in apply.
    /// </summary>
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Action? onComplete;
    private Curve curve = Curve.EaseOut;
    private bool isYoyo;
    private bool isUnscaled;
    private float time;

    private Tween(object? target, float duration, Func<Action<float>> begin)
        : base(target as IDestroyable)
    {
        (this.target, this.duration, this.begin) = (target, duration, begin);
        Host.Current.Scheduler.Tweens.Add(this);
    }

    /// <summary>
    /// The blend is not clamped, so a curve such as Overshoot carries the value beyond its end.
    /// </summary>
    public static Tween Value(object? target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Starts from the value that <paramref name="get"/> gives once the delay is over.</summary>
    public static Tween To<T>(
        object? target,
        Func<T> get,
        Action<T> set,
        T to,
        float duration,
        Func<T, T, float, T> mix
    ) =>
        new(
            target,
            duration,
            () =>
            {
                var from = get();
                return t => set(mix(from, to, t));
            }
        );

    public static Tween Move(Transform target, Vector3 to, float duration) =>
        To(target, () => target.Position, value => target.Position = value, to, duration, Vector3.Lerp);

    public static Tween MoveLocal(Transform target, Vector3 to, float duration) =>
        To(target, () => target.LocalPosition, value => target.LocalPosition = value, to, duration, Vector3.Lerp);

    public static Tween Rotate(Transform target, Quaternion to, float duration) =>
        To(target, () => target.Rotation, value => target.Rotation = value, to, duration, Quaternion.Slerp);

    public static Tween RotateLocal(Transform target, Quaternion to, float duration) =>
        To(target, () => target.LocalRotation, value => target.LocalRotation = value, to, duration, Quaternion.Slerp);

    public static Tween Scale(Transform target, Vector3 to, float duration) =>
        To(target, () => target.LocalScale, value => target.LocalScale = value, to, duration, Vector3.Lerp);

    /// <summary>Stops every tween of a target where it is, without calling back.</summary>
    public static void Kill(object target)
    {
        // Matches by reference, so pass the very object the tween was made with: one from Move is
        // found by its Transform.
        foreach (var job in Host.Current.Scheduler.Tweens.Jobs)
            if (job is Tween tween && ReferenceEquals(tween.target, target))
                tween.Stop();
    }

    public Tween Delay(float seconds)
    {
        // Time below zero is the wait. Whatever the frame that ends it has left over counts
        // towards the duration.
        time = -seconds;
        return this;
    }

    /// <summary>Replaces the default, <see cref="Curve.EaseOut"/>.</summary>
    public Tween Ease(Curve ease)
    {
        curve = ease;
        return this;
    }

    /// <summary>Goes there and back until it is stopped.</summary>
    public Tween Yoyo()
    {
        isYoyo = true;
        return this;
    }

    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>
    /// Actions add up, and null adds nothing. A yoyo with a positive duration does not reach them.
    /// </summary>
    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    private protected override void Tick()
    {
        time += isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (time < 0)
            return;
        apply ??= begin();
        // The duration check keeps the division from meeting zero. With a duration of 2, a yoyo at
        // 3 seconds is at 1.5, which folds back to 0.5; the default curve makes that 0.75.
        if (isYoyo && duration > 0)
            apply(curve.Evaluate(Maths.PingPong(time / duration, 1)));
        else if (!Clock.HasReached(time, duration))
            apply(curve.Evaluate(time / duration));
        else
        {
            // Stopping comes first, so the setter and callbacks run on a tween that has already
            // ended. Evaluating at exactly 1 removes the last frame's excess; a curve like Arch,
            // which ends at 0, leaves the start value.
            Stop();
            apply(curve.Evaluate(1));
            onComplete?.Invoke();
        }
    }
}
