using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Decoration.Dispensers;

/// <summary>A bottle or a shaker: it follows the finger above the dish, and spends its contents while the finger is down.</summary>
public abstract class BaseFoodDecorationContainer : Component, IDecorationPlateObject, IInteractable
{
    public required Mover mover;

    // Its pose above the dish, in world axes. The offset from the food must be upright, or the mover's area shifts.
    public Vector3 decorationCreationPositionOffset;
    public Vector3 decorationCreationRotation;
    public Vector3 decorationCreationScale = Vector3.One;
    public required TransformData spawnTransformData;

    public ParticleSystem? effect;

    /// <summary>Runs forward as the finger goes down, and backward as it lifts.</summary>
    public MTweenClock? squeezeAnimation;

    /// <summary>Seconds between two batches.</summary>
    public float componentsSpawnDelay = 0.1f;
    public PeriodicFeedback componentsSpawnFeedback = new();

    private IDisposable? spawning;

    // Each reaches its listeners once.
    public Signal OnUsed { get; } = new();
    public Signal OnMinProgressReached { get; } = new();
    public Signal OnMaxProgressReached { get; } = new();

    /// <summary>The drops or pieces let fall so far. A dispenser is never refilled.</summary>
    public int SpentCount { get; private set; }
    public bool IsEmpty => SpentCount >= Amounts.max;

    TransformData IDecorationPlateObject.SpawnTransformData => spawnTransformData;

    /// <summary>How much counts as enough, and how much there is.</summary>
    protected abstract MinMaxFloat Amounts { get; }

    /// <summary>Makes ready to work around an anchor above the dish.</summary>
    public void StartInteract(Transform anchor)
    {
        Transform.SetParent(anchor);
        mover.restrictiveArea.areaTransform = anchor;
        mover.SetEnable(true);
    }

    public virtual void StopInteract()
    {
        mover.SetEnable(false);
        StopSpawn();
    }

    public void PointerDown(Vector2 position)
    {
        mover.PointerDown(position);
        CheckMoverPosition();
        StartSpawn();
    }

    public void Drag(Vector2 position)
    {
        mover.Drag(position);
        CheckMoverPosition();
        if (spawning is null)
            StartSpawn();
    }

    // The mover gets a last drag instead of the release, so that a pulled dispenser still goes where the finger left.
    public void PointerUp(Vector2 position)
    {
        mover.Drag(position);
        StopSpawn();
        CheckMoverPosition();
    }

    protected override void OnCreate()
    {
        squeezeAnimation?.SetBeginState();
        mover.SetMover(GameSettings.Instance.sauceMoverType);
        mover.SetNeedUpdateRotation(false);
        mover.SetEnable(false);
    }

    protected override void OnDestroy() => componentsSpawnFeedback.Stop();

    /// <summary>Lets one batch fall, and says how many that were.</summary>
    protected abstract int SpawnComponents();

    protected virtual void CheckMoverPosition() { }

    protected virtual void StartSpawn()
    {
        TrySpawnComponents();
        spawning?.Dispose();
        spawning = Every(componentsSpawnDelay, TrySpawnComponents);
        if (!IsEmpty)
            componentsSpawnFeedback.Start();
        effect?.Play();
        squeezeAnimation?.PlayForward();
    }

    protected virtual void StopSpawn()
    {
        spawning?.Dispose();
        spawning = null;
        componentsSpawnFeedback.Stop();
        effect?.Stop();
        squeezeAnimation?.PlayBackward();
    }

    private static void Report(Signal progress)
    {
        progress.Raise();
        progress.RemoveAll();
    }

    private void TrySpawnComponents()
    {
        if (IsEmpty)
            return;
        SpentCount += SpawnComponents();
        if (SpentCount > 0)
            Report(OnUsed);
        if (SpentCount >= Amounts.min)
            Report(OnMinProgressReached);
        if (!IsEmpty)
            return;
        componentsSpawnFeedback.Stop();
        Report(OnMaxProgressReached);
    }
}
