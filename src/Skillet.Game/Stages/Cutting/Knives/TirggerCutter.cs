namespace Skillet.Stages.Cutting;

/// <summary>The edge of a knife. Once armed, it slices the next food that it touches, across its forward axis.</summary>
public sealed class TirggerCutter : Component, ITriggerListener
{
    /// <summary>How far a cut may turn from the blade, as a share of its right axis. It keeps slices from all being alike.</summary>
    private const float GreatestSkew = 0.2f;

    // Food is shoved at a point below and beside its centre of mass, so that it tumbles.
    private const float ShoveDepth = 1.5f;
    private const float PieceLever = 1.5f;
    private const float UncutLever = 1;

    private static readonly HostLocal<Signal<TirggerCutter>> AnyCut = new(() => new());

    /// <summary>A trigger on this object.</summary>
    public required BoxCollider collider;

    /// <summary>The most that one chop cuts.</summary>
    public int maxTargets = 10;
    public Feedback boardCollisionFeedback = new();
    public Feedback cutFeedback = new();

    private readonly List<Cuttable> targets = [];
    private Action<bool, List<Cuttable>>? onCutFinish;
    private float cutForce;
    private bool hasTouched;
    private bool isReadyToSlice;
    private bool isSlicing;

    /// <summary>Raised by every cutter after a chop that cut something.</summary>
    public static Signal<TirggerCutter> OnCut => AnyCut.Value;

    /// <summary>Raised along with <see cref="OnCut"/>, for this cutter's own effects.</summary>
    public Signal OnCutObject { get; } = new();

    /// <summary>Arms the blade for one chop. It stays armed until it touches food.</summary>
    /// <param name="onCutFinishCallback">Is told whether anything was cut, and the new pieces.</param>
    public void Cut(float force, Action<bool, List<Cuttable>>? onCutFinishCallback = null)
    {
        (cutForce, onCutFinish) = (force, onCutFinishCallback);
        collider.Enabled = true;
        boardCollisionFeedback.Play();
    }

    /// <summary>Calls off the chop, wherever it has got to.</summary>
    public void Disarm()
    {
        StopAllRoutines();
        targets.Clear();
        collider.Enabled = hasTouched = isReadyToSlice = isSlicing = false;
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (targets.Count >= maxTargets || other.Object.Get<Cuttable>() is not { CanBeCutted: true } food)
            return;
        targets.Add(food);
        hasTouched = true;
    }

    protected override void OnCreate() => collider.Enabled = false;

    // The trigger closes only here, once the physics step has reported everything under the blade.
    protected override void Update()
    {
        if (hasTouched)
            (hasTouched, collider.Enabled, isReadyToSlice) = (false, false, true);
        if (!isReadyToSlice || isSlicing)
            return;
        (isReadyToSlice, isSlicing) = (false, true);
        var blade = collider.Transform;
        var normal = blade.Forward + blade.Right * Rng.Range(0, GreatestSkew);
        StartRoutine(Slice(blade.Position, blade.Rotation, Plane.Through(blade.Position, normal)));
    }

    protected override void OnDestroy() => OnCutObject.RemoveAll();

    // One target a frame, so that a chop through a full board does not stall the game.
    private IEnumerable<Wait> Slice(Vector3 position, Quaternion rotation, Plane plane)
    {
        List<Cuttable> pieces = [];
        foreach (var food in targets.ToArray())
        {
            if (food.Exists() && food.TryCut(position, plane.Normal, rotation, plane, out var halves))
            {
                Scatter(halves, plane.Normal);
                pieces.AddRange(halves);
            }
            else if (food.Exists())
                Shove(food, plane.DistanceTo(food.Center) > 0 ? plane.Normal : -plane.Normal, UncutLever);
            yield return Wait.Frame;
        }
        Finish(pieces);
    }

    private void Scatter(List<Cuttable> halves, Vector3 direction)
    {
        var level = Object.GetInParents<Level>()?.Transform;
        foreach (var half in halves)
        {
            Shove(half, direction, PieceLever);
            half.Transform.SetParent(level);
            direction = -direction;
        }
    }

    private void Shove(Cuttable food, Vector3 direction, float lever)
    {
        if (food.Object.Get<Rigidbody>() is not { } body)
            return;
        var offset = (Rng.Shared.OnUnitSphere().XZ.Normalized * lever).AtHeight(-ShoveDepth);
        body.AddForceAtPosition(direction * cutForce, body.WorldCenterOfMass + offset, ForceMode.Impulse);
    }

    private void Finish(List<Cuttable> pieces)
    {
        if (pieces.Count > 0)
        {
            OnCut.Raise(this);
            OnCutObject.Raise();
            cutFeedback.Play();
        }
        onCutFinish?.Invoke(pieces.Count > 0, pieces);
        targets.Clear();
        isSlicing = false;
    }
}
