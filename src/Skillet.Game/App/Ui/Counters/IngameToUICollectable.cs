/*
 * Moves a scene object by a routine that waits, drifts along the object's own up axis with fading
 * speed, and is pulled ever harder or softer by a curve towards a fixed point. Call SetCameras
 * first if the default cameras won't do, then SetTargetTransform, then Collect, because the flight
 * only reads the point that SetTargetTransform stored.
 */
namespace Skillet.App.Ui;

/// <summary>Flies an object of the scene to where a widget is seen, shrinking it on the way.</summary>
public sealed class IngameToUICollectable(IngameToUICollectable.ObjectDesc desc, Transform objectTransform)
{
    private Camera? gameCamera;
    private Camera? uiCamera;
    private Vector3 finishPosition;

    public void SetCameras(Camera game, Camera ui) => (gameCamera, uiCamera) = (game, ui);

    public void SetTargetTransform(Transform uiTransform)
    {
        var camera = gameCamera ?? Camera.Main;
        var viewportPoint = (uiCamera ?? GUIManager.Instance.guiCamera).WorldToViewport(uiTransform.Position);
        var eye = camera.Transform.Position;
        // The widget's viewport point, taken through the game camera, gives a direction from the
        // eye, and the target lies on it. It is worked out once, so later moves of the widget or
        // camera are not followed.
        finishPosition = eye + (camera.ViewportToWorld(viewportPoint) - eye).Normalized * desc.distanceToCamera;
    }

    public void Collect(Action? onFinishCallback = null) => Routine.Start(Fly(onFinishCallback));

    private IEnumerable<Wait> Fly(Action? onFinishCallback)
    {
        yield return Wait.Seconds(desc.collectDelay.Random());
        var (duration, startScale) = (desc.collectDuration.Random(), objectTransform.LocalScale);
        var (speed, damping) = (desc.velocity.Random(), desc.velocityDamping.Random());

        void Step(float share)
        {
            speed = Maths.LerpClamped(speed, 0, Clock.DeltaTime * damping);
            var drifted = objectTransform.Position + objectTransform.Up * speed * Clock.DeltaTime;
            var pull = desc.collectVelocityCurve.Evaluate(share);
            // The pull is a share of the way still left in this frame, not of the whole flight:
            // drift aside, two frames at 0.5 leave a quarter of the way.
            objectTransform.Position = Vector3.LerpClamped(drifted, finishPosition, pull);
            objectTransform.LocalScale = Vector3.LerpClamped(startScale, Vector3.Zero, desc.scaleCurve.Evaluate(share));
        }

        for (var time = Clock.DeltaTime; !Clock.HasReached(time, duration); time += Clock.DeltaTime)
        {
            Step(time / duration);
            yield return Wait.Frame;
        }
        // The loop ends before share 1 is applied, so this step gives the curves their end values
        // before the callback runs.
        Step(1);
        onFinishCallback?.Invoke();
    }

    public sealed class ObjectDesc
    {
        /// <summary>How far before the camera the flight ends.</summary>
        public float distanceToCamera = 26.77f;
        public MinMaxFloat collectDelay;
        public MinMaxFloat collectDuration;
        public MinMaxFloat velocity;
        public MinMaxFloat velocityDamping;
        public Curve collectVelocityCurve = Curve.Linear;
        public Curve scaleCurve = Curve.Linear;
    }
}
