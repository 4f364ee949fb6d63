/*
 * Drops dough from a nozzle for as long as the player presses. PointerDown starts a timer that
 * runs DropOnPan or DropOnWaffle, as isWaffle decides; both cast a ray down from the nozzle, spawn
 * a drop where it hits and move Progress. The two share currentDropsCount but count in opposite
 * directions, so SetDropsCount must come before piping over a pan, and SetMinDropsCount before
 * piping over a waffle iron.
 */
using R3;
using Skillet.Stages.Appliances.Waffles;

namespace Skillet.Stages.Appliances.Doughs;

/// <summary>
/// The piping bag. Over a pie pan it holds so many drops, and spends them wherever it is; over a waffle iron it never
/// runs out, and counts the drops that fall in the form.
/// </summary>
public sealed class DoughBag : Component, IInteractable
{
    private const float DropScatter = 0.2f;

    /// <summary>The nozzle.</summary>
    public required Transform dropsTransform;
    public required ParticleSystem dropsParticleSystem;
    public required Template<DoughDrop> dropTemplate;

    /// <summary>Seconds from one drop to the next.</summary>
    public float spawnDropsDelay = 0.1f;
    public PeriodicFeedback doughSpawnFeedback = new();
    public bool isWaffle;

    /// <summary>Where the player is handed the bag.</summary>
    public required Transform finishBagTransform;
    public required float showBagMoveVelocity;
    public Curve showBagMoveAnimationCurve = Curve.Smooth;

    private readonly List<DoughDrop> doughDrops = [];
    private IDisposable? dropping;
    private Routine? moving;

    // Local, as the stage is put in its place after the bag is made.
    private Vector3 bagStartPosition;
    /// <summary>
    /// Drops left over a pan, but drops landed over a waffle iron.
    /// </summary>
    private int currentDropsCount;
    private int minDropsCount;
    private int maxDropsCount;
    private bool isOverWaffle;

    public Mover Mover => field ??= Object.Require<Mover>();
    public ReactiveProperty<float> Progress { get; } = new();

    // Each reaches its listeners once.
    public Signal OnBecomeEmpty { get; } = new();
    public Signal OnMinProgressReached { get; } = new();

    private Ray Downward => new(dropsTransform.Position, -Vector3.Up);

    public void SetDropsCount(int count) => (currentDropsCount, maxDropsCount, Progress.Value) = (count, count, 0);

    public void SetMinDropsCount(int count) => (currentDropsCount, minDropsCount, Progress.Value) = (0, count, 0);

    public void StartInteract() => Mover.SetEnable(true);

    /// <summary>
    /// Destroys the spawned drops as well, so call it only once they are no longer needed.
    /// </summary>
    public void StopInteract()
    {
        StopDrop();
        doughDrops.ForEach(drop => drop.Object.Destroy());
        doughDrops.Clear();
        Mover.SetEnable(false);
    }

    public void PointerDown(Vector2 position)
    {
        // A second press without a release would otherwise leave the earlier timer running with
        // nothing left to dispose it.
        StopDrop();
        // Over a waffle iron the stream waits for the first drop that hits, in DropOnWaffle.
        if (!isWaffle)
        {
            dropsParticleSystem.Play();
            if (currentDropsCount > 0)
                doughSpawnFeedback.Start();
        }
        dropping = Every(spawnDropsDelay, isWaffle ? DropOnWaffle : DropOnPan);
        Mover.PointerDown(position);
    }

    public void Drag(Vector2 position) => Mover.Drag(position);

    public void PointerUp(Vector2 position)
    {
        StopDrop();
        Mover.Drag(position);
    }

    public void StopDrop()
    {
        dropping?.Dispose();
        StopStream();
    }

    public void SetEmpty()
    {
        // Listeners go after the raise, so a further call reaches nobody until someone subscribes
        // again.
        OnBecomeEmpty.Raise();
        OnBecomeEmpty.RemoveAll();
    }

    public void MoveBagToDoughSpace(Action? onFinishCallback = null) =>
        MoveTo(finishBagTransform.Position, onFinishCallback);

    /// <summary>
    /// Turns the stored local position into a world one; without a parent the two are the same.
    /// </summary>
    public void MoveBagBack(Action? onFinishCallback = null) =>
        MoveTo(Transform.Parent?.TransformPoint(bagStartPosition) ?? bagStartPosition, onFinishCallback);

    protected override void OnCreate()
    {
        bagStartPosition = Transform.LocalPosition;
        Mover.SetMover(GameSettings.Instance.doughBagMoveType);
        Mover.SetEnable(false);
    }

    protected override void OnDestroy() => doughSpawnFeedback.Stop();

    private void DropOnPan()
    {
        if (currentDropsCount <= 0)
            return;
        // The drop is spent before the ray is cast, so a miss costs one too. Of 40 drops, the
        // first leaves 39 and gives 1 - 39/40 = 0.025; the last gives 1.
        Progress.Value = 1 - (float)--currentDropsCount / maxDropsCount;
        if (Physics.Raycast(Downward, out var hit, mask: GameLayers.CakePanLayer))
            SpawnDrop(hit.Point);
        if (currentDropsCount > 0)
            return;
        // The timer runs on until the release, but its later ticks return at the top.
        doughSpawnFeedback.Stop();
        SetEmpty();
    }

    private void DropOnWaffle()
    {
        // The first collider hit must carry the Waffle on its own object; anything else in the way
        // counts as a miss.
        if (Physics.Raycast(Downward, out var hit) && hit.Collider.Object.Get<Waffle>() is not null)
        {
            SpawnDrop(hit.Point);
            if (!isOverWaffle)
            {
                isOverWaffle = true;
                dropsParticleSystem.Play();
                doughSpawnFeedback.Start();
            }
            // With a minimum of 30, the 15th drop gives 0.5. Past the 30th the count still grows,
            // but the clamp holds Progress at 1.
            Progress.Value = Maths.Clamp01((float)++currentDropsCount / minDropsCount);
        }
        else if (isOverWaffle)
            StopStream();

        if (currentDropsCount < minDropsCount)
            return;
        OnMinProgressReached.Raise();
        OnMinProgressReached.RemoveAll();
    }

    private void StopStream()
    {
        isOverWaffle = false;
        dropsParticleSystem.Stop();
        doughSpawnFeedback.Stop();
    }

    /// <summary>
    /// Scatters the drop sideways by up to DropScatter and starts it one unit above the target, so
    /// that it falls the rest.
    /// </summary>
    private void SpawnDrop(Vector3 target) =>
        doughDrops.Add(
            dropTemplate.Instantiate(
                target + (Rng.Shared.InsideUnitCircle() * DropScatter).AtHeight(1),
                dropsTransform.Rotation,
                Object.GetInParents<Level>()?.Transform
            )
        );

    /// <summary>
    /// Stops the move under way, so that two routines never pull at the bag, and sets out from
    /// where it is now. The velocity is in units per second: 6 units at 3 take 2 seconds.
    /// </summary>
    private void MoveTo(Vector3 target, Action? onFinishCallback)
    {
        moving?.Stop();
        var start = Transform.Position;
        moving = StartRoutine(
            Routines.Over(
                Vector3.Distance(start, target) / showBagMoveVelocity,
                share =>
                    Transform.Position = Vector3.LerpClamped(start, target, showBagMoveAnimationCurve.Evaluate(share)),
                onFinishCallback
            )
        );
    }
}
