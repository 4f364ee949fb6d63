using static Skillet.Kitchen.MultiReleaseInTimeEventDesc;

namespace Skillet.Stages.Frying.Pans;

/// <summary>A queue of swipe and tap prompts, each played in slow motion. It keeps no score.</summary>
public sealed class PanControllerStrategy1 : PanControllerStrategy
{
    /// <summary>Seconds from an answer until the pan tilts again, or the sequence is over.</summary>
    private const float Pause = 0.5f;

    /// <summary>The pace of the game during a prompt.</summary>
    public TimeScaleDesc onQteTriggered = new(0.5f, 0.15f);

    private Queue<QuickTimeEventInfo> queue = [];

    // Where the finger is, while it is down.
    private Vector2? finger;

    /// <summary>A prompt has left the queue, and its delay begins.</summary>
    public Signal<QuickTimeEventInfo> OnQuickTimeEventInfoEventStarted { get; } = new();

    /// <summary>The prompts still in the queue.</summary>
    public IReadOnlyCollection<QuickTimeEventInfo> FryingPanQuickTimeEventDescs => queue;

    /// <summary>Null between prompts.</summary>
    public QuickTimeEvent? CurrentQuickTimeEvent { get; private set; }

    public void SetQuickTimeEvents(IEnumerable<QuickTimeEventDesc> descs) =>
        queue = new(descs.Select(desc => desc.Instantiate(Controller.quickTimeEvents, Transform)));

    public override void StartInteract()
    {
        base.StartInteract();
        Controller.PlayIdleAnimation();
        TakeNextPrompt();
    }

    public override void StopInteract()
    {
        base.StopInteract();
        CurrentQuickTimeEvent?.StopEvent();
        CurrentQuickTimeEvent = null;
        foreach (var waiting in queue)
            waiting.QuickTimeEvent.StopEvent();
    }

    public override void PointerDown(Vector2 position)
    {
        CurrentQuickTimeEvent?.PointerDown(position);
        finger = position;
    }

    public override void Drag(Vector2 position)
    {
        CurrentQuickTimeEvent?.Drag(position);
        if (finger is not null)
            finger = position;
    }

    public override void PointerUp(Vector2 position)
    {
        CurrentQuickTimeEvent?.PointerUp(position);
        finger = null;
    }

    // A prompt of no gesture moves nothing.
    private static AnimationType? MoveFor(QuickTimeEventType gesture) =>
        gesture switch
        {
            QuickTimeEventType.None => null,
            QuickTimeEventType.SwipeRight => AnimationType.SwipeRight,
            QuickTimeEventType.SwipeLeft => AnimationType.SwipeLeft,
            _ => AnimationType.Toss,
        };

    private void TakeNextPrompt()
    {
        CurrentQuickTimeEvent = null;
        if (!queue.TryDequeue(out var next))
        {
            Schedule(Pause, OnQuickTimeEventsCompleted.Raise);
            return;
        }
        OnQuickTimeEventInfoEventStarted.Raise(next);
        Schedule(next.Delay, () => Ask(next.QuickTimeEvent, next.Duration));
    }

    private void Ask(QuickTimeEvent prompt, float duration)
    {
        CurrentQuickTimeEvent = prompt;
        ChangeTimeScale(onQteTriggered);
        prompt.OnCompleteEvent.Add(() =>
            Conclude(() =>
            {
                if (MoveFor(prompt.EventType) is { } move)
                    Controller.PlayAnimation(move);
            })
        );
        prompt.OnFailEvent.Add(() => Conclude(Controller.PlayErrorAnimation));
        if (finger is { } position)
            prompt.SetStartInput(position);
        Pan.HoldLevel();
        prompt.StartEvent(duration);
    }

    private void Conclude(Action animate)
    {
        ChangeTimeScale(onQteFinished);
        animate();
        Schedule(Pause, () => Pan.CanPlayerRotate = true);
        TakeNextPrompt();
    }
}
