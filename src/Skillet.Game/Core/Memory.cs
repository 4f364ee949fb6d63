namespace Skillet.Core;

public static class Memory
{
    /// <summary>
    /// Set to false by a process that runs many games at once, such as the tests: there every game's full collection
    /// at each new screen would stop all the others, and the runtime's own collections serve them better.
    /// </summary>
    const string ReclaimSwitch = "Skillet.Memory.Reclaim";

    static readonly bool Enabled = !AppContext.TryGetSwitch(ReclaimSwitch, out var on) || on;

    /// <summary>Frees all that is no longer in use, in the background, so that nothing on screen stutters.</summary>
    public static void Reclaim()
    {
        if (Enabled)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
