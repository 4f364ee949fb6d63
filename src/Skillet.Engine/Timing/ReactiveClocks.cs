/*
 * Drives R3 from the host's frames, so its timers and streams move only when the scheduler runs
 * its jobs. A frame subscription becomes a job in one of the scheduler's lists, and a timer
 * becomes a countdown made by Timers. The providers are static but look up the current host at
 * each call; Install makes the scaled clock and the frame list R3's defaults.
 */
using R3;

namespace Skillet.Engine.Timing;

/// <summary>Runs R3's timers and frame streams on the current host. Scaled time and the frame are its defaults.</summary>
public static class ReactiveClocks
{
    public static TimeProvider Scaled { get; } = new GameTime(unscaled: false);
    public static TimeProvider Unscaled { get; } = new GameTime(unscaled: true);
    public static FrameProvider Frame { get; } = new GameFrames(scheduler => scheduler.Frame);
    public static FrameProvider PhysicsStep { get; } = new GameFrames(scheduler => scheduler.PhysicsStep);

    /// <summary>Ends a subscription when a component is destroyed.</summary>
    public static IDisposable AddTo(this IDisposable subscription, Component owner) => owner.Own(subscription);

    internal static void Install()
    {
        ObservableSystem.DefaultTimeProvider = Scaled;
        ObservableSystem.DefaultFrameProvider = Frame;
        ObservableSystem.RegisterUnhandledExceptionHandler(static exception => Log.Failure("A subscriber", exception));
    }

    private sealed class GameFrames(Func<Scheduler, JobList> list) : FrameProvider
    {
        public override long GetFrameCount() => Clock.FrameCount;

        /// <summary>
        /// The job first runs in the next frame, even when registered in the middle of this one.
        /// </summary>
        public override void Register(IFrameRunnerWorkItem item) =>
            list(Host.Current.Scheduler).Add(new FrameJob(item));
    }

    private sealed class FrameJob(IFrameRunnerWorkItem item) : Job(null)
    {
        private protected override void Tick()
        {
            if (!item.MoveNext(Clock.FrameCount))
                Stop();
        }
    }

    private sealed class GameTime(bool unscaled) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        /// <summary>
        /// Seconds become ticks of 100 ns: unscaled, frame 60 gives 10,000,000.
        /// </summary>
        public override long GetTimestamp() =>
            (long)((unscaled ? Host.Current.Time.Unscaled : Clock.PreciseTime) * TimeSpan.TicksPerSecond);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new GameTimer(() => callback(state), unscaled);
            timer.Change(dueTime, period);
            return timer;
        }
    }

    private sealed class GameTimer(Action fire, bool unscaled) : ITimer
    {
        private IDisposable? pending;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A new schedule replaces the old one. An infinite due time leaves the timer idle, and
            // zero fires on the next frame, not within this call.
            pending?.Dispose();
            if (dueTime != Timeout.InfiniteTimeSpan)
                pending = Timers.After((float)dueTime.TotalSeconds, () => FireFirst(period), unscaled: unscaled);
            return true;
        }

        public void Dispose() => pending?.Dispose();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }

        private void FireFirst(TimeSpan period)
        {
            // The repeat is set up before the callback runs, so that a callback that disposes or
            // changes the timer cancels it; the other way round, it would start afterwards. A zero
            // or infinite period fires once.
            if (period > TimeSpan.Zero)
                pending = Timers.Every((float)period.TotalSeconds, fire, unscaled: unscaled);
            fire();
        }
    }
}
