namespace Skillet.Engine.Timing;

public static class Routines
{
    /// <summary>Reports the share of a duration that has gone: at once, then every frame, and last of all exactly 1.</summary>
    public static IEnumerable<Wait> Over(float duration, Action<float> apply, Action? onEnd = null)
    {
        for (var time = Clock.DeltaTime; !Clock.HasReached(time, duration); time += Clock.DeltaTime)
        {
            apply(time / duration);
            yield return Wait.Frame;
        }
        apply(1);
        onEnd?.Invoke();
    }
}
