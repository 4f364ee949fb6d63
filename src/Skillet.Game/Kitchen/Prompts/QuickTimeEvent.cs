using R3;

namespace Skillet.Kitchen;

public enum QuickTimeEventType
{
    None,
    SwipeUp,
    SwipeRight,
    SwipeLeft,
    SwipeDown,
    Tap,
}

/// <summary>
/// A prompt that the player must answer in time. Its user forwards the pointer to it while it runs. Listeners added to
/// its events last for one run.
/// </summary>
public abstract class QuickTimeEvent : Component, IInteractable
{
    private IDisposable? countdown;
    private float eventDuration = 1;

    public abstract QuickTimeEventType EventType { get; }
    public Signal OnStartEvent { get; } = new();
    public Signal OnCompleteEvent { get; } = new();
    public Signal OnFailEvent { get; } = new();

    /// <summary>Scaled seconds since the start.</summary>
    public ReactiveProperty<float> EventTimer { get; } = new();

    /// <summary>The share of the time that is used up. It may pass 1 by a frame.</summary>
    public ReactiveProperty<float> EventRelativeTimer { get; } = new();
    public bool IsAwaitingAnswer => countdown is not null;

    public void StartEvent(float duration)
    {
        StopCountdown();
        eventDuration = duration;
        SetTimer(0);
        countdown = EveryFrame(CountDown);
        OnStartEvent.Raise();
        OnStartEvent.RemoveAll();
    }

    public void CompleteEvent() => End(OnCompleteEvent);

    public void FailEvent() => End(OnFailEvent);

    /// <summary>Ends the prompt without an outcome.</summary>
    public void StopEvent()
    {
        OnStartEvent.RemoveAll();
        End(outcome: null);
    }

    /// <summary>Tells the prompt where a gesture began, when the finger is already down as it starts.</summary>
    public virtual void SetStartInput(Vector2 position) { }

    public abstract void PointerDown(Vector2 position);

    public void Drag(Vector2 position) { }

    public virtual void PointerUp(Vector2 position) { }

    protected override void OnDestroy() => StopEvent();

    private void CountDown()
    {
        if (!Clock.HasReached(EventTimer.Value, eventDuration))
            SetTimer(EventTimer.Value + Clock.DeltaTime);
        else
            FailEvent();
    }

    private void SetTimer(float seconds)
    {
        EventTimer.Value = seconds;
        EventRelativeTimer.Value = eventDuration > 0 ? seconds / eventDuration : 1;
    }

    private void End(Signal? outcome)
    {
        StopCountdown();
        outcome?.Raise();
        OnCompleteEvent.RemoveAll();
        OnFailEvent.RemoveAll();
    }

    private void StopCountdown()
    {
        countdown?.Dispose();
        countdown = null;
    }
}
