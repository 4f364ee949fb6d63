namespace Skillet.Desktop.Graphics;

/// <summary>
/// The graphics card's copies of things. A copy is freed when its source is destroyed or has long gone undrawn, counted
/// in the game's steps, so that a display that draws less often than the game steps keeps no more.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(int framesKept) : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private long hostFrame;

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

    public IEnumerable<TValue> Values => entries.Values.Select(entry => entry.Value);

    /// <returns>How many copies were freed.</returns>
    public int EndFrame()
    {
        // A new host counts from 0 again.
        var stepped = Clock.FrameCount - hostFrame;
        (frame, hostFrame) = (frame + Math.Max(stepped, 1), Clock.FrameCount);
        var freed = 0;
        foreach (var (key, entry) in entries)
            if (
                (key is IDestroyable { IsDestroyed: true } || frame - entry.LastUsed > framesKept)
                && entries.Remove(key)
            )
            {
                entry.Value.Dispose();
                freed++;
            }
        return freed;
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
