using R3;

namespace Skillet.Stages.Appliances.Ovens;

/// <summary>Runs the oven's timer, until a tap or the end of the gauge.</summary>
public sealed class BakerControllerStrategy : Component
{
    private IngameRoundProgressBar? gauge;
    private IDisposable? advancing;
    private bool isInteracted;

    /// <summary>Reaches its listeners once.</summary>
    public Signal OnQuickTimeEventsCompleted { get; } = new();
    public ReleaseInTimeEvent ReleaseInTimeEvent { get; private set; } = null!;

    /// <summary>The window in which the gauge draws its hand.</summary>
    public BakeOutcome Outcome =>
        ReleaseInTimeEvent.WindowUnderCursor switch
        {
            ReleaseInTimeEvent.State.PerfectTime => BakeOutcome.Perfect,
            ReleaseInTimeEvent.State.InCorrectTime => BakeOutcome.Correct,
            _ => BakeOutcome.Missed,
        };

    public void SetProgressBar(IngameRoundProgressBar bar) => gauge = bar;

    /// <summary>Unless a gauge has been set, only a tap ends the bake.</summary>
    public void SetReleaseInTimeEvent(ReleaseInTimeEventDesc desc)
    {
        ReleaseInTimeEvent = new(desc);
        if (gauge is null)
            return;
        gauge.SetReleaseInTimeEvent(ReleaseInTimeEvent);
        ReleaseInTimeEvent
            .CurrentState.Where(state => state == ReleaseInTimeEvent.State.CompleteFilling)
            .Subscribe(_ => Complete())
            .AddTo(this);
    }

    public void StartInteract()
    {
        gauge?.Show();
        isInteracted = true;
        advancing = EveryFrame(() => ReleaseInTimeEvent.Update(Clock.DeltaTime));
    }

    public void StopInteract()
    {
        gauge?.Hide();
        isInteracted = false;
    }

    public void PointerDown()
    {
        var threshold = ReleaseInTimeEvent.ReleaseInTimeEventDesc.minThreshold;
        if (isInteracted && ReleaseInTimeEvent.RelativeProgress.Value > threshold)
            Complete();
    }

    /// <summary>Ends the bake with the hand where it stands.</summary>
    public void Complete()
    {
        advancing?.Dispose();
        OnQuickTimeEventsCompleted.Raise();
        OnQuickTimeEventsCompleted.RemoveAll();
    }

    protected override void OnDestroy() => OnQuickTimeEventsCompleted.RemoveAll();
}
