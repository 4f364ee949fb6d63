namespace Skillet.Engine.Scene;

// Timers and streams keep going on an inactive object and end with the component. Routines also end when the object
// is deactivated.
public abstract partial class Component
{
    private List<IDisposable>? owned;
    private List<Routine>? routines;

    /// <summary>Calls back once after scaled seconds; with 0, on the next frame.</summary>
    public IDisposable After(float seconds, Action action) => Timers.After(seconds, action, this);

    public IDisposable AfterUnscaled(float seconds, Action action) =>
        Timers.After(seconds, action, this, unscaled: true);

    /// <summary>Calls back after every interval of scaled seconds, at most once a frame.</summary>
    public IDisposable Every(float seconds, Action action) => Timers.Every(seconds, action, this);

    public IDisposable NextFrame(Action action) => Timers.NextFrame(action, this);

    /// <summary>Calls back every frame, from the next one on.</summary>
    public IDisposable EveryFrame(Action action) => Timers.EveryFrame(action, this);

    public IDisposable EveryPhysicsStep(Action action) => Timers.EveryPhysicsStep(action, this);

    /// <summary>Runs the routine up to its first wait at once, and then a step at a time after each frame's updates.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps, this);
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (var routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Disposes a subscription when this component is destroyed.</summary>
    public T Own<T>(T subscription)
        where T : IDisposable
    {
        if (IsDestroyed)
            subscription.Dispose();
        else
            (owned ??= []).Add(subscription);
        return subscription;
    }

    private void DisposeOwned()
    {
        StopAllRoutines();
        owned?.ForEach(static subscription => subscription.Dispose());
        owned = null;
    }
}
