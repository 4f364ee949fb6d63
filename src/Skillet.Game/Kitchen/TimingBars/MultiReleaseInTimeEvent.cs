using System.Diagnostics.CodeAnalysis;
using R3;
using static Skillet.Kitchen.MultiReleaseInTimeEventDesc;

namespace Skillet.Kitchen;

/// <summary>A timing bar with several windows. The curve bends only the cursor's pace, not where the windows lie.</summary>
public sealed class MultiReleaseInTimeEvent(MultiReleaseInTimeEventDesc desc)
    : TimingBar(desc.generalDuration, desc.timerCurve)
{
    public enum State
    {
        None,
        InCorrectTime,
        OutCorrectTime,
        CompleteFilling,
    }

    public ReactiveProperty<State> CurrentState { get; } = new();

    /// <summary>The windows in order. Every read draws their moves anew.</summary>
    public List<EventTime> EventsTimes =>
        [.. desc.events.Select((window, id) => new EventTime(id, DrawMove(window), StartOf(window), EndOf(window)))];

    public void Update(float deltaTime)
    {
        if (CurrentState.Value == State.CompleteFilling)
            return;
        PlaceCursor(ShareOf(Step(deltaTime)));
        CurrentState.Value = desc.events.Exists(window => IsCursorBetween(StartOf(window), EndOf(window)))
            ? State.InCorrectTime
            : State.OutCorrectTime;
        if (IsFull)
            CurrentState.Value = State.CompleteFilling;
    }

    /// <summary>Finds the first window that holds a place on the bar.</summary>
    public bool TryGetQuickTimeEventDesc(float relativeTime, [NotNullWhen(true)] out EventTime? window, out bool isLast)
    {
        window = EventsTimes.Find(candidate =>
            candidate.RelativeCurvedCorrectTimeDelay <= relativeTime
            && relativeTime <= candidate.RelativeCurvedCorrectTimeDuration
        );
        isLast = window?.Id == desc.events.Count - 1;
        return window is not null;
    }

    private static AnimationType DrawMove(Event window) =>
        window.quickTimeEventType.Count == 0 ? AnimationType.Toss : Rng.Shared.Pick(window.quickTimeEventType);

    private float StartOf(Event window) => ShareOf(window.correctTimeDelay);

    private float EndOf(Event window) => ShareOf(window.correctTimeDelay + window.correctTimeDuration);

    /// <param name="RelativeCurvedCorrectTimeDelay">Where the window starts on the bar.</param>
    /// <param name="RelativeCurvedCorrectTimeDuration">Where it ends.</param>
    public sealed record EventTime(
        int Id,
        AnimationType QuickTimeEventType,
        float RelativeCurvedCorrectTimeDelay,
        float RelativeCurvedCorrectTimeDuration
    );
}
