/*
 * Runs a sequence up to its next wait, then resumes it on the tick that finds the wait over.
 * Nested sequences go on a stack, and the one beneath continues when the top one ends. A new
 * routine does nothing until Begin is called.
 */
namespace Skillet.Engine.Timing;

/// <summary>A sequence of steps spread over frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : Job
{
    private readonly Stack<IEnumerator<Wait>> stack = [];
    private Wait wait;
    private double waited;

    internal Routine(IEnumerable<Wait> steps, IDestroyable? owner)
        : base(owner) => stack.Push(steps.GetEnumerator());

    /// <summary>Starts a routine that belongs to no component and lasts as long as the host.</summary>
    public static Routine Start(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps, owner: null);
        routine.Begin();
        return routine;
    }

    internal void Begin()
    {
        // Added for the next frame, so running it at once does not tick it twice in this one.
        Host.Current.Scheduler.Routines.Add(this);
        Run();
    }

    private protected override void Tick()
    {
        waited += wait.IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        // The condition is asked only once the duration has passed.
        if (!Clock.HasReached(waited, wait.Duration) || wait.Condition?.Invoke() is false)
            return;

        waited = 0;
        while (!IsDone && stack.TryPeek(out var top))
        {
            if (!top.MoveNext())
                stack.Pop().Dispose();
            else if (top.Current.Steps is { } nested)
                stack.Push(nested.GetEnumerator());
            else
            {
                wait = top.Current;
                return;
            }
        }
        Stop();
    }
}
