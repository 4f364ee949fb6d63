namespace Skillet.Desktop.Graphics;

/// <summary>The graphics card's copies of things. A copy is freed when its source is destroyed or has long gone undrawn.</summary>
internal sealed class GpuCache<TKey, TValue>(int framesKept) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;

    public int Count => entries.Count;

    public TValue? Find(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry))
            return null;
        entry.LastUsed = frame;
        return entry.Value;
    }

    /// <summary>Stores a copy, freeing the one it replaces.</summary>
    public TValue Put(TKey key, TValue value)
    {
        Find(key)?.Dispose();
        entries[key] = new(value) { LastUsed = frame };
        return value;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
            if (
                (key is IDestroyable { IsDestroyed: true } || frame - entry.LastUsed > framesKept)
                && entries.Remove(key)
            )
                entry.Value.Dispose();
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    private sealed record Entry(TValue Value)
    {
        public long LastUsed { get; set; }
    }
}
