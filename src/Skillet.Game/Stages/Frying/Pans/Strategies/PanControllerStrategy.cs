using R3;

namespace Skillet.Stages.Frying.Pans;

/// <summary>One way to play the pan: it decides what a touch means. Each is good for one run.</summary>
public abstract class PanControllerStrategy : Component, IInteractable
{
    /// <summary>Brings the game back to its normal pace.</summary>
    public TimeScaleDesc onQteFinished = new(1, 0.1f);

    /// <summary>The whole sequence is over. It may be raised more than once.</summary>
    public Signal OnQuickTimeEventsCompleted { get; } = new();

    protected PanController Controller => field ??= Object.Require<PanController>();
    protected Pan Pan => Controller.pan;

    /// <summary>Timers and subscriptions added here end when the strategy is stopped.</summary>
    protected CompositeDisposable WhilePlaying { get; } = [];

    public virtual void StartInteract()
    {
        Pan.StartInteract();
        Pan.StartGrill();
    }

    public virtual void StopInteract()
    {
        WhilePlaying.Clear();
        ChangeTimeScale(onQteFinished);
        Pan.StopInteract();
        Controller.StopAnimate();
    }

    public abstract void PointerDown(Vector2 position);

    public virtual void Drag(Vector2 position) { }

    public virtual void PointerUp(Vector2 position) { }

    protected static void ChangeTimeScale(TimeScaleDesc to) =>
        ApplicationManager.Instance.ChangeTimeScale(to.ResultTimeScale, to.Duration, to.Curve, 0, isForced: true);

    protected void Schedule(float seconds, Action action) => After(seconds, action).AddTo(WhilePlaying);

    protected override void OnDestroy() => WhilePlaying.Dispose();
}
