namespace Skillet.Engine.Timing;

/// <summary>Delayed and repeated calls. Dispose the result to cancel; with an owner, they end when it is destroyed.</summary>
public static class Timers
{
    private static Scheduler Scheduler => Host.Current.Scheduler;

    public static IDisposable After(float seconds, Action action, IDestroyable? owner = null, bool unscaled = false) =>
        Scheduler.Frame.Add(new Countdown(seconds, action, owner, unscaled, repeats: false));

    public static IDisposable Every(float seconds, Action action, IDestroyable? owner = null, bool unscaled = false) =>
        Scheduler.Frame.Add(new Countdown(seconds, action, owner, unscaled, repeats: true));

    public static IDisposable NextFrame(Action action, IDestroyable? owner = null) => After(0, action, owner);

    public static IDisposable EveryFrame(Action action, IDestroyable? owner = null) => Every(0, action, owner);

    /// <summary>Calls back after each physics step, once its triggers and contacts have been reported.</summary>
    public static IDisposable EveryPhysicsStep(Action action, IDestroyable? owner = null) =>
        Scheduler.PhysicsStep.Add(new Countdown(0, action, owner, unscaled: false, repeats: true));

    private sealed class Countdown(float seconds, Action action, IDestroyable? owner, bool unscaled, bool repeats)
        : Job(owner)
    {
        private double elapsed;

        private protected override void Tick()
        {
            elapsed += unscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
            if (!Clock.HasReached(elapsed, seconds))
                return;
            elapsed -= seconds;
            if (!repeats)
                Stop();
            action();
        }
    }
}
