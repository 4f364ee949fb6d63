using R3;

namespace Skillet.Stages.Frying.Pans;

/// <summary>
/// A cursor swings over a bar, and a tap in its window tosses the food; several times over. It keeps no score.
/// </summary>
public sealed class PanControllerStrategy3 : PanControllerStrategy
{
    /// <summary>Seconds from the start of the pan's move to the next bar.</summary>
    private const float MoveSeconds = 1.5f;

    private Queue<QuickTimeEventsPair> pairs = [];
    private QuickTimeEventsPair? pair;
    private IngameProgressBar? progressBar;

    // It is given input between bars, but is never started and never waited for.
    private QuickTimeEvent? prompt;

    /// <summary>The bar that waits for a tap; null between bars.</summary>
    public ReactiveProperty<ReleaseInTimeEvent?> CurrentReleaseInTimeEvent { get; } = new();

    /// <summary>The prompt of the bar that was tapped last.</summary>
    public ReactiveProperty<QuickTimeEventInfo?> CurrentQuickTimeEventInfo { get; } = new();

    public void SetQuickTimeEvents(IEnumerable<QuickTimeEventsPairDesc> descs) =>
        pairs = new(descs.Select(desc => desc.Instantiate(Controller.quickTimeEvents, Transform)));

    public void SetProgressBar(IngameProgressBar bar) => progressBar = bar;

    public override void StartInteract()
    {
        base.StartInteract();
        EveryFrame(() => CurrentReleaseInTimeEvent.Value?.UpdatePingPong(Clock.DeltaTime)).AddTo(WhilePlaying);
        StartNextBar();
    }

    public override void StopInteract()
    {
        base.StopInteract();
        foreach (var waiting in pairs)
            waiting.QuickTimeEvent.QuickTimeEvent.StopEvent();
    }

    public override void PointerDown(Vector2 position)
    {
        if (CurrentReleaseInTimeEvent.Value is not { } bar)
            prompt?.PointerDown(position);
        else if (bar.RelativeProgress.Value > bar.ReleaseInTimeEventDesc.minThreshold)
            StopBar(bar.CurrentState.Value, pair!.QuickTimeEvent);
    }

    public override void Drag(Vector2 position)
    {
        if (CurrentReleaseInTimeEvent.Value is null)
            prompt?.Drag(position);
    }

    private void StartNextBar()
    {
        if (!pairs.TryDequeue(out pair))
        {
            OnQuickTimeEventsCompleted.Raise();
            return;
        }
        CurrentReleaseInTimeEvent.Value = pair.ReleaseInTimeEvent;
        progressBar?.SetReleaseInTimeEvent(pair.ReleaseInTimeEvent);
        progressBar?.Show();
        Controller.PlayIdleAnimation();
    }

    private void StopBar(ReleaseInTimeEvent.State stoppedIn, QuickTimeEventInfo info)
    {
        Controller.StopAnimate();
        CurrentReleaseInTimeEvent.Value = null;
        progressBar?.Hide();
        CurrentQuickTimeEventInfo.Value = info;
        var isHit = stoppedIn is ReleaseInTimeEvent.State.InCorrectTime or ReleaseInTimeEvent.State.PerfectTime;
        Schedule(info.Delay, () => MovePan(isHit, info.QuickTimeEvent));
    }

    private void MovePan(bool isHit, QuickTimeEvent newPrompt)
    {
        prompt = newPrompt;
        Pan.HoldLevel();
        Controller.PlayOutcome(isHit);
        Schedule(
            MoveSeconds,
            () =>
            {
                Pan.CanPlayerRotate = true;
                StartNextBar();
            }
        );
    }
}
