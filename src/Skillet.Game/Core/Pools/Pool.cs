/*
 * Reuses plain objects: Pop takes a parked one or makes one, Push parks it again, and a PoolStock
 * keeps the queue and its upkeep. Upkeep runs only when Update is called, which PoolManager does
 * each frame for its type pools.
 */
namespace Skillet.Core.Pools;

/// <summary>A pool of plain objects.</summary>
public sealed class Pool<T> : IPool
    where T : class, new()
{
    private readonly PoolStock<T> stock;

    public Pool(PoolSettings settings)
    {
        Settings = settings;
        stock = new(this, Grow, destroy: _ => { });
        // Begin may prewarm, which reads Settings and calls Grow, so both assignments above must
        // come first.
        stock.Begin();
    }

    public string Identifier { get; set; } = typeof(T).FullName!;
    public PoolSettings Settings { get; }
    public int Count => stock.Count;

    /// <summary>Null only from an empty pool that may not create.</summary>
    public T? Pop()
    {
        var item = stock.Take() ?? (stock.AllowCreation() ? Create() : null);
        if (item is null)
            return null;
        (item as IPoolable)?.OnAfterPop();
        stock.Trace("Pop ", item);
        return item;
    }

    public void Push(T? item)
    {
        stock.Trace("Push ", item);
        if (item is null)
            return;
        (item as IPoolable)?.OnBeforePush();
        stock.Park(item);
    }

    public void Clear() => stock.Clear();

    public void Reset() => stock.Reset();

    public void Update() => stock.Maintain();

    private void Grow() => stock.Park(Create());

    private T Create()
    {
        // Initialize runs once, at creation; a reused object keeps its pool from then.
        var item = new T();
        (item as ITypePoolable<T>)?.Initialize(this);
        return item;
    }
}
