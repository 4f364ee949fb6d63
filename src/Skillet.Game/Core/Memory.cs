namespace Skillet.Core;

public static class Memory
{
    /// <summary>Frees all that is no longer in use, in the background, so that nothing on screen stutters.</summary>
    public static void Reclaim() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
}
