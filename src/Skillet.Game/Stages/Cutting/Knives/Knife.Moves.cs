/*
 * Eases the knife to the cutting space or the sweeping pose, and turns the blade whenever new rage
 * settings are set. All three moves run through Ease, which passes curve-shaped progress to a
 * callback. The two glides get their duration from distance and velocity, the turn from its
 * settings.
 */
namespace Skillet.Stages.Cutting;

// The moves that the knife makes by itself.
public sealed partial class Knife
{
    /// <summary>Turned about its upright axis by the rage levels.</summary>
    public required Transform rotateTransform;

    /// <summary>In units a second.</summary>
    public float showKnifeMoveVelocity = 40;
    public Curve showKnifeMoveAnimationCurve = Curve.Smooth;

    /// <summary>Goes by its velocity.</summary>
    public TranslateSettings moveToCleanBoardTransformSettings = new();

    private Routine? rotateRoutine;
    private Routine? moveKnifeRoutine;

    public void MoveKnifeToCutSpace(Transform finishTransform, Action? onFinishCallback = null)
    {
        // Both ends are read once in world space, so a target that moves later is not followed.
        var (start, finish) = (Transform.Position, finishTransform.Position);
        moveKnifeRoutine?.Stop();
        moveKnifeRoutine = Ease(
            SecondsTo(finishTransform, showKnifeMoveVelocity),
            showKnifeMoveAnimationCurve,
            share => Transform.Position = Vector3.LerpClamped(start, finish, share),
            onFinishCallback
        );
    }

    /// <param name="cleanBoardKnifeTransform">Shares the knife's parent, so that the board may move meanwhile.</param>
    public void MoveKnifeToCleanTransform(Transform cleanBoardKnifeTransform, Action? onFinishCallback = null)
    {
        // The order matters: SetNewRageSettings starts a blade turn, which a later StopAllRoutines
        // would end, and restarts chopping if the timer is still set.
        StopAllRoutines();
        StopChopping();
        SetNewRageSettings(cleanSettings);
        var (start, startRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        var (finish, finishRotation) = (cleanBoardKnifeTransform.LocalPosition, cleanBoardKnifeTransform.LocalRotation);
        Ease(
            SecondsTo(cleanBoardKnifeTransform, moveToCleanBoardTransformSettings.velocity),
            moveToCleanBoardTransformSettings.curve,
            share =>
            {
                Transform.LocalPosition = Vector3.LerpClamped(start, finish, share);
                Transform.LocalRotation = Quaternion.LerpClamped(startRotation, finishRotation, share);
            },
            onFinishCallback
        );
    }

    /// <summary>
    /// Starts from the present rotation, so a turn that interrupts another does not jump. The end
    /// callback sets the exact heading, whatever value the curve ends on.
    /// </summary>
    private void TurnBlade(RageSettings settings)
    {
        var (start, target) = (rotateTransform.LocalRotation, Quaternion.Euler(0, settings.yAxisRotationAngle, 0));
        rotateRoutine?.Stop();
        rotateRoutine = Ease(
            settings.rotateDuration,
            settings.rotateCurve ?? Curve.Linear,
            share => rotateTransform.LocalRotation = Quaternion.LerpClamped(start, target, share),
            () => rotateTransform.LocalRotation = target
        );
    }

    /// <summary>
    /// Measured in world space: 20 units at velocity 40 take 0.5 seconds. A velocity of zero or
    /// less gives a duration of 0 instead of a division by zero.
    /// </summary>
    private float SecondsTo(Transform target, float velocity) =>
        velocity > 0 ? Vector3.Distance(Transform.Position, target.Position) / velocity : 0;

    private Routine Ease(float duration, Curve curve, Action<float> apply, Action? onFinishCallback) =>
        StartRoutine(Routines.Over(duration, progress => apply(curve.Evaluate(progress)), onFinishCallback));
}
