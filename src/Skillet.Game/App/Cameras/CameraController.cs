namespace Skillet.App;

/// <summary>
/// Moves the camera rig between views. Translations move this object; presets and following move the root. A
/// translation interrupts every running move, and an interrupted move never calls back.
/// </summary>
public sealed class CameraController : Component
{
    public required Camera currentCamera;
    public required Transform rootCameraTransform;
    public List<CameraPreset> presets = [];

    /// <summary>From a followed target to the camera. Its height is also the lowest that the root goes.</summary>
    public Vector3 targetOffset;
    public float moveRightDamping = 1;
    public float moveForwardDamping = 1;
    public float moveUpdDamping = 20;

    private Routine? presetMove;
    private Vector3 startFollowingTargetPosition;

    public Transform? FollowingTarget { get; private set; }

    public void SetPreset(LevelStageType type, bool immediately = false)
    {
        if (presets.Find(candidate => candidate.type == type) is not { } preset)
            return;
        presetMove?.Stop();
        var view = preset.cameraTransform;
        if (immediately)
            rootCameraTransform.SetPose(view.Position, view.Rotation);
        else
            presetMove = Glide(rootCameraTransform, view.Position, view.Rotation, preset.velocity, preset.curve);
    }

    /// <summary>Moves and turns, each at its own pace. The callback follows the move, even if the turn goes on.</summary>
    public void TranslateTo(
        Transform toTransform,
        CameraTranslateSettings? settings,
        bool immediately = false,
        Action? onFinishCallback = null
    )
    {
        StopAllRoutines();
        var (position, rotation) = (toTransform.Position, toTransform.Rotation);
        if (immediately || settings is null)
        {
            Place(position, rotation, onFinishCallback);
            return;
        }

        // The turn starts first, so that a move begun by the callback can interrupt it.
        var (fromPosition, fromRotation) = (Transform.Position, Transform.Rotation);
        Run(
            Quaternion.Angle(fromRotation, rotation) / settings.angularVelocity,
            settings.angularVelocityCurve,
            k => Transform.Rotation = Quaternion.LerpClamped(fromRotation, rotation, k)
        );
        Run(
            Vector3.Distance(fromPosition, position) / settings.velocity,
            settings.velocityCurve,
            k => Transform.Position = Vector3.LerpClamped(fromPosition, position, k),
            onFinishCallback
        );
    }

    /// <summary>Moves and turns together, at the pace of the move.</summary>
    public void TranslateTo(
        Vector3 finishPosition,
        Quaternion finishRotation,
        CameraTranslateSettings? settings,
        bool immediately = false,
        Action? onFinishCallback = null
    )
    {
        StopAllRoutines();
        if (immediately || settings is null)
            Place(finishPosition, finishRotation, onFinishCallback);
        else
            Glide(
                Transform,
                finishPosition,
                finishRotation,
                settings.velocity,
                settings.velocityCurve,
                onFinishCallback
            );
    }

    /// <summary>Flies a Bezier curve through the first two or three transforms, and ends turned like the last one.</summary>
    public void TranslateTo(
        IReadOnlyList<Transform> transitionTransforms,
        TranslateCameraSettings settings,
        Action? onFinishCallback = null
    )
    {
        StopAllRoutines();
        Vector3[] points = [Transform.Position, .. transitionTransforms.Take(3).Select(point => point.Position)];
        var (from, to) = (Transform.Rotation, transitionTransforms[^1].Rotation);
        Vector3 PointAt(float k) =>
            points.Length == 3
                ? Bezier.GetPoint(points[0], points[1], points[2], k)
                : Bezier.GetPoint(points[0], points[1], points[2], points[3], k);

        Run(
            settings.duration,
            settings.curve,
            k => Transform.SetPose(PointAt(k), Quaternion.LerpClamped(from, to, k)),
            onFinishCallback
        );
    }

    public void StartFollowingTarget(Transform? targetTransform)
    {
        FollowingTarget = targetTransform;
        if (targetTransform.Exists())
            startFollowingTargetPosition = targetTransform.Position;
    }

    public void SetTargetImmediately(Transform targetTransform)
    {
        FollowingTarget = targetTransform;
        Transform.Position = (Transform.Position + CatchUp(targetTransform, Vector3.One)).WithY(targetOffset.Y);
    }

    protected override void LateUpdate()
    {
        if (!FollowingTarget.Exists())
            return;
        var damping = new Vector3(moveRightDamping, moveUpdDamping, moveForwardDamping);
        var shares = Vector3.Min(damping * Clock.UnscaledDeltaTime, Vector3.One);
        var position = rootCameraTransform.Position + CatchUp(FollowingTarget, shares);
        rootCameraTransform.Position = position.WithY(MathF.Max(position.Y, targetOffset.Y));
    }

    /// <summary>The step that closes shares of the gap to the right, up and forward. The target's own rise is ignored.</summary>
    private Vector3 CatchUp(Transform target, Vector3 shares)
    {
        var eye = currentCamera.Transform;
        var gap = target.Position.WithY(startFollowingTargetPosition.Y) + targetOffset - eye.Position;
        return Vector3.Project(gap, eye.Right.WithY(0)) * shares.X
            + Vector3.Project(gap, Vector3.Up) * shares.Y
            + Vector3.Project(gap, eye.Forward.WithY(0)) * shares.Z;
    }

    private void Place(Vector3 position, Quaternion rotation, Action? onFinish)
    {
        Transform.SetPose(position, rotation);
        onFinish?.Invoke();
    }

    private Routine Glide(
        Transform mover,
        Vector3 position,
        Quaternion rotation,
        float velocity,
        Curve curve,
        Action? onFinish = null
    )
    {
        var (from, fromRotation) = (mover.Position, mover.Rotation);
        return Run(
            Vector3.Distance(from, position) / velocity,
            curve,
            k =>
                mover.SetPose(
                    Vector3.LerpClamped(from, position, k),
                    Quaternion.LerpClamped(fromRotation, rotation, k)
                ),
            onFinish
        );
    }

    private Routine Run(float duration, Curve curve, Action<float> apply, Action? onFinish = null)
    {
        IEnumerable<Wait> Steps()
        {
            for (var timer = Clock.DeltaTime; !Clock.HasReached(timer, duration); timer += Clock.DeltaTime)
            {
                apply(curve.Evaluate(timer / duration));
                yield return Wait.Frame;
            }
            apply(1);
            onFinish?.Invoke();
        }

        return StartRoutine(Steps());
    }

    /// <summary>The view of one kind of stage.</summary>
    public sealed class CameraPreset
    {
        public LevelStageType type;
        public required Transform cameraTransform;

        /// <summary>World units a second.</summary>
        public float velocity = 90;
        public Curve curve = Curve.Smooth;
    }
}
