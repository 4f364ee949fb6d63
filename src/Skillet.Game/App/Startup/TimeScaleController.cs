namespace Skillet.App;

/// <summary>A request to bring the time scale to a value over unscaled seconds, linearly unless there is a curve.</summary>
public readonly record struct TimeScaleDesc(
    float ResultTimeScale,
    float Duration,
    Curve? Curve = null,
    int Priority = 0,
    bool IsForced = false
);

/// <summary>Eases the game into and out of slow motion.</summary>
public sealed class TimeScaleController
{
    private TimeScaleDesc current = new(Clock.TimeScale, 0, IsForced: true);
    private float startTimeScale = Clock.TimeScale;
    private float timer;
    private bool isDirty = true;

    /// <summary>Takes a request that is forced or outranks the last one taken, even one that has run its course.</summary>
    public void SetTimeScaleDesc(TimeScaleDesc desc)
    {
        if (desc.IsForced || desc.Priority > current.Priority)
            (current, startTimeScale, timer, isDirty) = (desc, Clock.TimeScale, 0, true);
    }

    public void Update(float unscaledDeltaTime)
    {
        if (!isDirty || current.Duration < 0)
            return;
        timer += unscaledDeltaTime;
        Clock.TimeScale = Maths.LerpClamped(startTimeScale, current.ResultTimeScale, Blend());
        isDirty = !Clock.HasReached(timer, current.Duration);
    }

    private float Blend() => (current.Curve ?? Curve.Linear).Evaluate(Clock.ShareOf(timer, current.Duration));
}
