namespace Skillet.Core.Pools;

public interface IPool
{
    string Identifier { get; set; }
    PoolSettings Settings { get; }

    /// <summary>The number of parked objects.</summary>
    int Count { get; }

    /// <summary>Destroys every parked object.</summary>
    void Clear();

    /// <summary>Brings the population within its limits at once.</summary>
    void Reset();

    /// <summary>Moves the population towards its limits, as far as the time since the last call pays for.</summary>
    void Update();
}

/// <summary>Is told when it is parked and when it is handed out.</summary>
public interface IPoolable
{
    void OnBeforePush() { }

    void OnAfterPop() { }
}

/// <summary>The component by which a pooled scene object knows its pool.</summary>
public interface IPoolableComponent
{
    void ReturnToPool();
}

/// <summary>A plain object that knows the pool that made it.</summary>
public interface ITypePoolable<T>
    where T : class, new()
{
    Pool<T>? CurrentPool { get; }

    void Initialize(Pool<T> pool);

    void ReturnToPool();
}
