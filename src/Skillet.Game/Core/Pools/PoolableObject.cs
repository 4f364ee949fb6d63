namespace Skillet.Core.Pools;

/// <summary>Put on every scene object that a pool makes, so that it finds its way back.</summary>
public sealed class PoolableObject : Component, IPoolableComponent
{
    private SceneObjectPool? pool;

    public void Initialize(SceneObjectPool owner) => pool = owner;

    public void ReturnToPool()
    {
        if (pool.Exists())
            pool.Push(Object);
    }
}

public static class PoolExtension
{
    public static void ReturnToPoolOrDestroy(this SceneObject item)
    {
        if (item.Get<IPoolableComponent>() is { } poolable)
            poolable.ReturnToPool();
        else
            item.Destroy();
    }
}
