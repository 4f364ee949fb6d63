namespace Skillet.Core.Pools;

/// <summary>What every kind of pool shares: its parked objects, oldest first, and the upkeep of their number.</summary>
/// <param name="grow">Makes one more object and parks it, now or later.</param>
internal sealed class PoolStock<T>(IPool pool, Action grow, Action<T> destroy)
    where T : class
{
    private readonly Queue<T> parked = [];
    private double lastTime;
    private double budget;

    public int Count => parked.Count;

    private PoolSettings Settings => pool.Settings;

    public void Begin()
    {
        // A random phase keeps pools that were made together from doing their upkeep in the same frame.
        lastTime = Clock.PreciseTime + Rng.Cosmetic.Range(0, Settings.Speed);
        if (Settings.prewarm)
            Reset();
    }

    public void Park(T item) => parked.Enqueue(item);

    public bool Holds(T item) => parked.Contains(item);

    /// <summary>The oldest object that nobody has destroyed meanwhile.</summary>
    public T? Take()
    {
        while (parked.TryDequeue(out var item))
            if (item is not IDestroyable { IsDestroyed: true })
                return item;
        return null;
    }

    /// <summary>Whether an empty pool may make an object for its caller.</summary>
    public bool AllowCreation()
    {
        if (Settings.autoCreate)
            Trace("Auto create item");
        return Settings.autoCreate;
    }

    public void Maintain()
    {
        var allowance = TakeAllowance();
        Shrink(Math.Min(allowance, Count - Settings.Threshold), "Threshold exceeded: Deleting item");
        Grow(Math.Min(allowance, Settings.MinItems - Count), "Below MinItems: Adding item");
    }

    public void Reset()
    {
        Grow(Settings.MinItems - Count);
        Shrink(Count - Settings.Threshold);
        Trace("Prewarm/Reset");
    }

    public void Clear()
    {
        Trace("Clear");
        Shrink(Count);
    }

    public void Trace(string? message, T? item = null)
    {
        if (Settings.debug && message is not null)
            Log.Debug($"[{pool.Identifier}] ({Count} items) {message}{item}");
    }

    private int TakeAllowance()
    {
        budget = Settings.Speed > 0 ? budget + Clock.PreciseTime - lastTime : 0;
        lastTime = Clock.PreciseTime;
        var allowance = budget > 0 ? (int)(budget / Settings.Speed) : 0;
        // Each object costs a whole second, so a small speed works in bursts.
        budget -= allowance;
        return allowance;
    }

    private void Grow(int count, string? reason = null)
    {
        for (var i = 0; i < count; i++)
        {
            Trace(reason);
            grow();
        }
    }

    private void Shrink(int count, string? reason = null)
    {
        for (var i = 0; i < count; i++)
        {
            Trace(reason);
            destroy(parked.Dequeue());
        }
    }
}
