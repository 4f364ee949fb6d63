namespace Skillet.Kitchen;

// A vessel is moved by one of its anchors: that point arrives at the target, and the rest follows rigidly. Every move
// first stops all routines of the vessel, so a move that is interrupted never calls back.
public abstract partial class TablewareContainer
{
    /// <summary>The anchor for ordinary placement; the vessel's own transform when unset.</summary>
    public Transform? defaultTransform;

    /// <summary>The anchor that meets the next vessel for a pour; the vessel's own transform when unset.</summary>
    public Transform? unloadTransform;

    /// <summary>How far <see cref="MoveAway"/> takes the emptied vessel.</summary>
    public Vector3 removeOffset;
    public TranslateSettings removeTranslateSettings = new();

    private Transform? anchorTransform;

    /// <summary>The current anchor's world position. Setting it moves the whole vessel.</summary>
    public Vector3 Position
    {
        get => Anchor.Position;
        set => Transform.Position += value - Anchor.Position;
    }

    /// <summary>The current anchor's world rotation. Setting it turns the whole vessel about its own origin.</summary>
    public Quaternion Rotation
    {
        get => Anchor.Rotation;
        set => Transform.Rotation = value * Anchor.Rotation.Inverted * Transform.Rotation;
    }

    private Transform Anchor => anchorTransform ?? Transform;

    public virtual void SetAnchorTransform(TransformType transformType) =>
        anchorTransform = transformType switch
        {
            TransformType.Current => GetAnchorCurrentTransform(),
            TransformType.Default => defaultTransform,
            TransformType.Unload => GetAnchorUnloadTransform(),
            _ => anchorTransform,
        };

    /// <summary>Moves straight to the pose that a transform has now.</summary>
    public void TranslateTo(
        Transform toTransform,
        TransformType transformType,
        TranslateSettings translateSettings,
        Action? onFinishCallback = null
    ) => Move([toTransform.Position], toTransform.Rotation, transformType, translateSettings, onFinishCallback);

    /// <summary>Moves straight to a point without turning.</summary>
    public void TranslateTo(
        Vector3 toPosition,
        TransformType transformType,
        TranslateSettings translateSettings,
        Action? onFinishCallback = null
    ) => Move([toPosition], rotation: null, transformType, translateSettings, onFinishCallback);

    /// <summary>Moves along the Bezier curve from here over two or three transforms, turning to the last one's rotation.</summary>
    public void TranslateTo(
        IReadOnlyList<Transform> transitionTransforms,
        TransformType transformType,
        TranslateSettings translateSettings,
        Action? onFinishCallback = null
    ) =>
        Move(
            [.. transitionTransforms.Take(3).Select(point => point.Position)],
            transitionTransforms[^1].Rotation,
            transformType,
            translateSettings,
            onFinishCallback
        );

    /// <summary>Takes the emptied vessel out of the picture by <see cref="removeOffset"/>, and then hides it.</summary>
    public void MoveAway(TransformType transformType = TransformType.Unload) =>
        TranslateTo(
            Transform.Position + removeOffset,
            transformType,
            removeTranslateSettings,
            () => Object.SetActive(false)
        );

    protected virtual Transform? GetAnchorCurrentTransform() => Transform;

    protected virtual Transform? GetAnchorUnloadTransform() => unloadTransform;

    private static Vector3 PointOn(Vector3 start, Vector3[] path, float share) =>
        path.Length switch
        {
            1 => Vector3.LerpClamped(start, path[0], share),
            2 => Bezier.GetPoint(start, path[0], path[1], share),
            _ => Bezier.GetPoint(start, path[0], path[1], path[2], share),
        };

    private void Move(
        Vector3[] path,
        Quaternion? rotation,
        TransformType transformType,
        TranslateSettings settings,
        Action? onFinishCallback
    )
    {
        StopAllRoutines();
        SetAnchorTransform(transformType);
        StartRoutine(Travel(path, rotation, settings, onFinishCallback));
    }

    private IEnumerable<Wait> Travel(
        Vector3[] path,
        Quaternion? rotation,
        TranslateSettings settings,
        Action? onFinishCallback
    )
    {
        var (startPosition, startRotation) = (Position, Rotation);
        for (var time = Clock.DeltaTime; !Clock.HasReached(time, settings.duration); time += Clock.DeltaTime)
        {
            Place(time / settings.duration);
            yield return Wait.Frame;
        }
        Place(1);
        SetAnchorTransform(TransformType.Default);
        onFinishCallback?.Invoke();

        // Turning swings the anchor round the vessel's origin, so the position is set last.
        void Place(float progress)
        {
            var share = settings.curve.Evaluate(progress);
            if (rotation is { } finalRotation)
                Rotation = Quaternion.LerpClamped(startRotation, finalRotation, share);
            Position = PointOn(startPosition, path, share);
        }
    }
}
