/*
 * Moves, turns and scales a transform by blending a start and an end value with the factor from
 * the base tween. Most static methods fetch or add the object's tween of the kind, take the
 * present pose as the start, store the end and start the run, so a call during a run goes on from
 * where the object is. MBTweenPositionTransform instead takes both ends from transforms. Methods
 * that use RunAfresh drop the listeners of both arrival signals, so callers must subscribe after
 * the call.
 */
namespace Skillet.Core.Tweens;

public abstract class MBTweenTransform : MBTweenBase
{
    /// <summary>The tween's own transform when not set.</summary>
    public Transform? target;

    /// <summary>
    /// Looked up at each use, so setting target during a run moves the new one from then on.
    /// </summary>
    protected Transform Target => target ?? Transform;
}

public sealed class MBTweenPosition : MBTweenTransform
{
    public Vector3 startPosition;
    public Vector3 endPosition;

    public static MBTweenPosition MoveTo(SceneObject obj, Vector3 targetPos, float duration)
    {
        var tween = On(obj, () => new MBTweenPosition());
        (tween.startPosition, tween.endPosition) = (obj.Transform.LocalPosition, targetPos);
        // Keeps the delay of a reused tween. OnCompleteAction survives too, as only the arrival
        // signals are cleared.
        tween.RunAfresh(tween.delay, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.LocalPosition = Vector3.Lerp(startPosition, endPosition, factor);
}

public sealed class MBTweenPositionGlobal : MBTweenTransform
{
    public Vector3 startPosition;
    public Vector3 endPosition;

    public Signal<Vector3> OnUpdateValue { get; } = new();

    public static MBTweenPositionGlobal MoveTo(SceneObject obj, Vector3 targetPos, float duration)
    {
        var tween = On(obj, () => new MBTweenPositionGlobal());
        (tween.startPosition, tween.endPosition) = (obj.Transform.Position, targetPos);
        tween.RunAfresh(tween.delay, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor)
    {
        Target.Position = Vector3.Lerp(startPosition, endPosition, factor);
        // Raised after the move, with the position read back from the target; a jump raises it
        // too.
        OnUpdateValue.Raise(Target.Position);
    }
}

/// <summary>Travels between two transforms, which may themselves be moving.</summary>
public sealed class MBTweenPositionTransform : MBTweenTransform
{
    public required Transform startTransform;
    public required Transform finishTransform;

    public static MBTweenPositionTransform Move(Transform target, Transform from, Transform to, float duration)
    {
        // The initialiser satisfies the required members of a new tween; the assignment after it
        // serves a reused one.
        var tween = On(
            target.Object,
            () => new MBTweenPositionTransform { startTransform = from, finishTransform = to }
        );
        (tween.target, tween.startTransform, tween.finishTransform) = (target, from, to);
        tween.SetEndState(tween.delay, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.Position = Vector3.LerpClamped(startTransform.Position, finishTransform.Position, factor);
}

/// <summary>A turn between two sets of local Euler angles.</summary>
public abstract class MBTweenTurn : MBTweenTransform
{
    public Vector3 startRotation;
    public Vector3 endRotation;

    protected static T Turn<T>(Transform target, Vector3 rotation, float duration)
        where T : MBTweenTurn, new()
    {
        var tween = On(target.Object, () => new T());
        (tween.startRotation, tween.endRotation) = (target.LocalEuler, rotation);
        // Starts at once, whatever delay the tween holds, and leaves its listeners in place.
        tween.SetEndState(0, duration);
        return tween;
    }
}

/// <summary>Takes the shortest way between the two rotations.</summary>
public sealed class MBTweenRotation : MBTweenTurn
{
    public static MBTweenRotation RotateTo(Transform target, Vector3 rotation, float duration) =>
        Turn<MBTweenRotation>(target, rotation, duration);

    /// <summary>
    /// Turning from 350 to 10 degrees about one axis takes 20 degrees, not 340.
    /// </summary>
    protected override void UpdateTweenWithFactor(float factor) =>
        Target.LocalRotation = Quaternion.LerpClamped(
            Quaternion.Euler(startRotation),
            Quaternion.Euler(endRotation),
            factor
        );
}

/// <summary>Swings one vector of angles to the other, so it can make whole turns.</summary>
public sealed class MBTweenRotationEulers : MBTweenTurn
{
    public static MBTweenRotationEulers RotateTo(Transform target, Vector3 rotation, float duration) =>
        Turn<MBTweenRotationEulers>(target, rotation, duration);

    /// <summary>
    /// The factor is clamped first, so an overshooting curve stops at either set of angles.
    /// </summary>
    protected override void UpdateTweenWithFactor(float factor) =>
        Target.LocalEuler = Vector3.Slerp(startRotation, endRotation, Maths.Clamp01(factor));
}

/// <summary>Scales an object of the scene or a widget.</summary>
public sealed class MBTweenScale : MBTweenTransform
{
    public Vector3 startScale;
    public Vector3 endScale;

    public static MBTweenScale ScaleTo(Transform target, Vector3 scale, float duration, float delay = 0)
    {
        var tween = On(target.Object, () => new MBTweenScale());
        (tween.startScale, tween.endScale) = (target.LocalScale, scale);
        // The given delay serves this run only and is not stored; a looping tween repeats with its
        // own delay field.
        tween.RunAfresh(delay, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor) =>
        Target.LocalScale = Vector3.Lerp(startScale, endScale, factor);
}
