namespace Skillet.Stages.Cutting;

/// <summary>Carries the food and the knife. It is emptied by the player's sweep, or by being tipped.</summary>
public sealed class CuttingBoard : TablewareContainer
{
    private const string UnloadEffectPool = "unloadParticlesKnife";

    /// <summary>The unload anchor when the board empties itself; it is turned so that the board tips.</summary>
    public required Transform autoUnloadTransform;

    /// <summary>A trigger of the board's own, which is kept off.</summary>
    public required TriggerHandler triggerHandler;

    /// <summary>Where a new knife waits.</summary>
    public required Transform knifeTransform;

    /// <summary>The middle of the area that the knife may move in.</summary>
    public required Transform centerTransform;
    public List<CuttingBoardStateInfo> cuttingBoardStateInfos = [];
    public DragEasing cutStateDrag = new();
    public DragEasing unloadStateDrag = new();

    /// <summary>Follows a piece until it leaves the board.</summary>
    public required Template<ParticleSystem> unloadParticleSystem;

    /// <summary>Each piece's chance of getting the effect, 0..1.</summary>
    public float unloadParticlesPercent = 0.2f;

    private Routine? changeDragRoutine;

    public Knife? CurrentKnife { get; private set; }

    /// <summary>The player has been handed the knife to sweep with.</summary>
    public Signal OnSweepStarted { get; } = new();

    private static bool EmptiesItself => GameSettings.Instance.cuttingBoardCleanType == CuttingBoardCleanType.Auto;

    public void SetKnife(Knife? newKnife)
    {
        if (!newKnife.Exists())
            return;
        CurrentKnife = newKnife;
        newKnife.Transform.SetParent(Transform);
        newKnife.Transform.SetPose(knifeTransform.Position, knifeTransform.Rotation);
    }

    public void ShowKnife() => CurrentKnife?.Object.SetActive(true);

    public void HideKnife() => CurrentKnife?.Object.SetActive(false);

    public void TriggerSetActive(bool isActive) => triggerHandler.Object.SetActive(isActive);

    public void SetCutStateObjectsDrag() => ChangeDrag(cutStateDrag);

    public void SetUnlaodStateObjectsDrag() => ChangeDrag(unloadStateDrag);

    public void SetState(CuttingBoardState state)
    {
        var shown = cuttingBoardStateInfos.Find(info => info.state == state)?.activateObjects ?? [];
        foreach (var part in cuttingBoardStateInfos.SelectMany(info => info.activateObjects))
            part.SetActive(shown.Contains(part));
    }

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null)
    {
        var player = Object.GetInParents<Level>()?.PlayerController;
        player?.RemoveAllListeners();
        foreach (var food in CuttablesController.Cuttables)
        {
            food.CachedRigidbody.WakeUp();
            if (unloadParticlesPercent > 0 && Rng.Value() <= unloadParticlesPercent)
                ParticleSystemAutoDestroy.PlayPooled(
                    unloadParticleSystem,
                    food.Center,
                    food.Transform,
                    UnloadEffectPool
                );
        }
        Detector.OnExitEvent.Add(StopUnloadEffect);
        WhenEmpty(onFinishCallback);

        if (EmptiesItself || CurrentKnife is not { } knife)
            return;
        knife.SetKnifeBehaviorType(Knife.KnifeBehaviorType.Clean);
        player?.AddListeners(knife);
        OnSweepStarted.Raise();
    }

    protected override Transform? GetAnchorUnloadTransform() => EmptiesItself ? autoUnloadTransform : unloadTransform;

    protected override void OnCreate()
    {
        base.OnCreate();
        TriggerSetActive(false);
    }

    protected override void Start() => SetState(CuttingBoardState.Default);

    protected override void OnDestroy()
    {
        triggerHandler.OnEnterEvent.RemoveAll();
        base.OnDestroy();
    }

    private static void StopUnloadEffect(TriggerHandler trigger, Collider other)
    {
        if (other.AttachedRigidbody is { IsKinematic: false } body)
            body.Object.GetInChildren<ParticleSystem>()?.Stop();
    }

    private void ChangeDrag(DragEasing easing)
    {
        changeDragRoutine?.Stop();
        changeDragRoutine = StartRoutine(
            easing.Ease(CuttablesController.Cuttables.Select(food => food.CachedRigidbody))
        );
    }
}
