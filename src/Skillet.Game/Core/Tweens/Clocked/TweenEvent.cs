namespace Skillet.Core.Tweens;

[Flags]
public enum ExecuteFlag
{
    Forward = 2,
    Backward = 4,
}

/// <summary>A named moment of a tween. It fires when the running time crosses it, so only in a loop's first pass.</summary>
public sealed class TweenEvent
{
    public string eventName = "";

    /// <summary>In seconds on the tween's clock.</summary>
    public float time;

    /// <summary>The time as a share of the tween's duration; see <see cref="MTween.OnTweenEventsChange"/>.</summary>
    public float relativeTime;
    public ExecuteFlag executeFlag = ExecuteFlag.Forward | ExecuteFlag.Backward;

    // Kept with the event for repeating it in later passes of a loop; playback goes by the running time alone.
    public bool executeForever = true;
    public int loopsCount = 1;
    public Signal currentEvent = new();

    /// <summary>Raised after <see cref="currentEvent"/>, with the event's name.</summary>
    public Signal<string> OnExecute { get; } = new();
    public int CurrentLoop { get; private set; }

    public void Execute(int loopCount)
    {
        SetLoop(loopCount);
        Log.Debug($"Execute Event {loopCount}   {eventName}");
        currentEvent.Raise();
        OnExecute.Raise(eventName);
    }

    public void SetLoop(int loop) => CurrentLoop = loop;

    public void Reset() => SetLoop(0);

    internal bool IsCrossed(MTweenState state, float from, float to) =>
        state switch
        {
            MTweenState.PlayedForward => executeFlag.HasFlag(ExecuteFlag.Forward) && from <= time && time <= to,
            MTweenState.PlayedBackward => executeFlag.HasFlag(ExecuteFlag.Backward) && to <= time && time <= from,
            _ => false,
        };
}
