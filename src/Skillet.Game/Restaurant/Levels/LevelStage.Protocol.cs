using R3;

namespace Skillet.Restaurants;

public abstract partial class LevelStage
{
    private readonly ReactiveProperty<LevelBehaviourState> state = new();
    private bool isEndWaitingForEntry;

    public Signal OnStageEnter { get; } = new();
    public Signal OnStageEntered { get; } = new();
    public Signal OnStageExit { get; } = new();
    public Signal OnStageExited { get; } = new();

    public ReadOnlyReactiveProperty<LevelBehaviourState> CurrentState => state;

    /// <summary>From the start of the entry to the end of the exit.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>From the start of the exit on.</summary>
    public bool IsFinished { get; private set; }

    // The neighbours are known from the entry on.
    public LevelStage? PrevStage { get; private set; }
    public LevelStage? NextStage { get; private set; }

    /// <summary>Timers, routines and subscriptions added here end as the exit begins; those added later end at once.</summary>
    protected CompositeDisposable WhilePlaying { get; } = [];

    /// <summary>Enters the stage. A stage that has been entered before refuses, and does not call back.</summary>
    public void StartStage(LevelStage? prevStage, LevelStage? nextStage, Action? onFinishCallback = null)
    {
        if (IsStarted || IsFinished)
            return;
        (IsStarted, PrevStage, NextStage) = (true, prevStage, nextStage);
        state.Value = LevelBehaviourState.Starting;
        prevStage?.tablewareContainer?.RemoveTriggerEventsListeners();
        tablewareContainer?.RemoveTriggerEventsListeners();
        tablewareContainer?.IgnoreCollisionForAllCookedObjects(false);
        PlayerController.RemoveAllListeners();
        OnStageEnter.Raise();
        GUIManager.InputDisable(this);
        StartStateInternal(prevStage, () => CompleteEntry(onFinishCallback));
    }

    /// <summary>Leaves the stage. One that is not being played refuses, and does not call back.</summary>
    public void FinishStage(LevelStage? nextStage, Action? onFinishCallback = null)
    {
        if (!IsStarted || IsFinished)
            return;
        IsFinished = true;
        WhilePlaying.Dispose();
        PlayerController.RemoveAllListeners();
        CheckUnsuitableIngredientsExistence();
        state.Value = LevelBehaviourState.Finishing;
        OnStageExit.Raise();
        if (InterstitialPlace is { Length: > 0 })
            After(interstitialDelay, () => OvletManager.Instance.ShowInterstitial(InterstitialPlace ?? ""));
        GUIManager.InputDisable(this);
        FinishStateInternal(nextStage, () => CompleteExit(onFinishCallback));
    }

    public void ClearStage() => ClearStateInternal(() => state.Value = LevelBehaviourState.None);

    /// <summary>
    /// Says that the mini-game is over. It is safe at any time: during the entry it waits for that to end, and once the
    /// level has moved on it does nothing.
    /// </summary>
    public void RequestNextStage()
    {
        if (state.Value == LevelBehaviourState.Starting)
            isEndWaitingForEntry = true;
        else if (state.Value == LevelBehaviourState.Started && Level.CurrentLevelStage.CurrentValue == this)
            Level.StartNextStage();
        else if (state.Value == LevelBehaviourState.Started)
            NextFrame(RequestNextStage).AddTo(WhilePlaying); // An instant entry ends before the level knows the stage.
    }

    /// <summary>What the in-game screen's next button does.</summary>
    public virtual void Skip() => RequestNextStage();

    /// <summary>The entry: bring the camera and the tools, give the player control, and then call back.</summary>
    protected abstract void StartStateInternal(LevelStage? prevStage, Action onFinishCallback);

    /// <summary>The exit: hand the dish on, and then call back. The player has lost control already.</summary>
    protected abstract void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback);

    protected virtual void ClearStateInternal(Action onFinishCallback) => onFinishCallback();

    protected void RequestNextStageAfter(float seconds) => After(seconds, RequestNextStage).AddTo(WhilePlaying);

    /// <summary>Gives the finger, and the joystick if wanted, to a tool; unless the stage is over by the time it is ready.</summary>
    protected void GiveControlTo(IInteractable tool, IJoystickInteractable? steered = null)
    {
        if (IsFinished)
            return;
        PlayerController.AddListeners(tool);
        if (steered is not null)
            PlayerController.AddListeners(steered);
    }

    protected override void OnDestroy()
    {
        WhilePlaying.Dispose();
        GUIManager.InputEnable(this);
    }

    // An entry that was overtaken by the exit must not turn the state back, nor lift the exit's lock.
    private void CompleteEntry(Action? onFinishCallback)
    {
        if (state.Value != LevelBehaviourState.Starting)
            return;
        OnStageEntered.Raise();
        state.Value = LevelBehaviourState.Started;
        onFinishCallback?.Invoke();
        if (!IsFinished)
            GUIManager.InputEnable(this);
        if (isEndWaitingForEntry)
            RequestNextStage();
    }

    private void CompleteExit(Action? onFinishCallback)
    {
        if (state.Value != LevelBehaviourState.Finishing)
            return;
        OnStageExited.Raise();
        state.Value = LevelBehaviourState.Finished;
        onFinishCallback?.Invoke();
        IsStarted = false;
        GUIManager.InputEnable(this);
    }
}
