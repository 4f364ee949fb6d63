using R3;

namespace Skillet.Kitchen;

/// <summary>A timing bar with a correct window and a perfect one. Its user judges a release by the state in force.</summary>
public sealed class ReleaseInTimeEvent(ReleaseInTimeEventDesc desc) : TimingBar(desc.generalDuration, desc.timerCurve)
{
    public enum State
    {
        None,
        InCorrectTime,
        OutCorrectTime,
        CompleteFilling,
        PerfectTime,
    }

    public ReleaseInTimeEventDesc ReleaseInTimeEventDesc => desc;
    public ReactiveProperty<State> CurrentState { get; } = new();

    // The windows as shares of the time. Each "delay" is where a window starts, and each "duration" where it ends.
    public float RelativeCorrectTimeDelay => ShareOf(desc.correctTimeDelay);
    public float RelativeCorrectTimeDuration => ShareOf(desc.correctTimeDelay + desc.correctTimeDuration);
    public float RelativePerfectTimeDelay => ShareOf(desc.perfectTimeDelay);
    public float RelativePerfectTimeDuration => ShareOf(desc.perfectTimeDelay + desc.perfectTimeDuration);

    // The same edges as places on the bar.
    public float RelativeCurvedCorrectTimeDelay => Curved(RelativeCorrectTimeDelay);
    public float RelativeCurvedCorrectTimeDuration => Curved(RelativeCorrectTimeDuration);
    public float RelativeCurvedPerfectTimeDelay => Curved(RelativePerfectTimeDelay);
    public float RelativeCurvedPerfectTimeDuration => Curved(RelativePerfectTimeDuration);

    public State? WindowUnderCursor =>
        IsCursorBetween(RelativeCurvedPerfectTimeDelay, RelativeCurvedPerfectTimeDuration) ? State.PerfectTime
        : IsCursorBetween(RelativeCurvedCorrectTimeDelay, RelativeCurvedCorrectTimeDuration) ? State.InCorrectTime
        : null;

    /// <summary>Fills the bar once. Short of the correct window the state stays as it was.</summary>
    public void Update(float deltaTime)
    {
        if (CurrentState.Value == State.CompleteFilling)
            return;
        PlaceCursor(ShareOf(Step(deltaTime)));
        if (WindowUnderCursor is { } window)
            CurrentState.Value = window;
        else if (RelativeCurvedProgress.Value >= RelativeCurvedCorrectTimeDuration)
            CurrentState.Value = State.OutCorrectTime;
        if (IsFull)
            CurrentState.Value = State.CompleteFilling;
    }

    /// <summary>Swings the cursor to and fro without end.</summary>
    public void UpdatePingPong(float deltaTime)
    {
        if (CurrentState.Value == State.CompleteFilling)
            return;
        PlaceCursor(Maths.PingPong(ShareOf(Step(deltaTime)), 1));
        CurrentState.Value = WindowUnderCursor ?? State.OutCorrectTime;
    }
}
