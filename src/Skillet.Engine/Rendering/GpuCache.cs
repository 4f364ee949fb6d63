namespace Skillet.Engine.Rendering;

/// <summary>
/// The graphics card's copies of things. A copy is freed when its source is destroyed or has long gone undrawn, counted
/// in the game's steps, so that a display that draws less often than the game steps keeps no more. It makes nothing
/// itself, so that what it keeps and frees can be tried without a window.
/// </summary>
public sealed class GpuCache<TKey, TValue>(int framesKept) : IDisposable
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

    /// <summary>
    /// Frees the copies that went longest undrawn, but none drawn in the last <paramref name="framesIdle"/> steps,
    /// until the rest take no more than the budget, so that a run of full screens in quick succession does not hold
    /// all of their pictures at once, while a widget that pulses between two sizes keeps both.
    /// </summary>
    /// <returns>How many copies were freed.</returns>
    public int Trim(long budget, int framesIdle, Func<TValue, long> bytesOf)
    {
        var total = entries.Values.Sum(entry => bytesOf(entry.Value));
        if (total <= budget)
            return 0;
        var freed = 0;
        foreach (
            var (key, entry) in entries
                .Where(pair => frame - pair.Value.LastUsed > framesIdle)
                .OrderBy(pair => pair.Value.LastUsed)
                .ToList()
        )
        {
            if (total <= budget)
                break;
            entries.Remove(key);
            total -= bytesOf(entry.Value);
            entry.Value.Dispose();
            freed++;
        }
        return freed;
    }

    /// <summary>Counts the game's steps since the last frame, before anything of this one is drawn.</summary>
    public void BeginFrame()
    {
        // A new host counts from 0 again.
        var stepped = Clock.FrameCount - hostFrame;
        (frame, hostFrame) = (frame + Math.Max(stepped, 1), Clock.FrameCount);
    }

    /// <returns>How many copies were freed.</returns>
    public int EndFrame()
    {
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
