/*
 * Lets code borrow a typed list and give it back. Pool makes the list and hands itself over
 * through Initialize; ReturnToPool pushes to that pool, which calls OnBeforePush before parking.
 * The sealed types only fix the item type.
 */
namespace Skillet.Core.Pools;

/// <summary>A scratch list that empties itself as it goes back to its pool.</summary>
public abstract class PoolableList<TSelf, TItem> : List<TItem>, ITypePoolable<TSelf>, IPoolable
    where TSelf : PoolableList<TSelf, TItem>, new()
{
    public Pool<TSelf>? CurrentPool { get; private set; }

    public void Initialize(Pool<TSelf> pool) => CurrentPool = pool;

    /// <summary>
    /// A list made with new has no pool, so this does nothing and its items stay.
    /// </summary>
    public void ReturnToPool() => CurrentPool?.Push((TSelf)this);

    /// <summary>
    /// Clear keeps the capacity, so the next user can refill the list without growing it again.
    /// </summary>
    public void OnBeforePush() => Clear();
}

public sealed class PoolableBoolList : PoolableList<PoolableBoolList, bool>;

public sealed class PoolableColor32List : PoolableList<PoolableColor32List, Color32>;

public sealed class PoolableColorList : PoolableList<PoolableColorList, Color>;

public sealed class PoolableFloatList : PoolableList<PoolableFloatList, float>;

public sealed class PoolableIntList : PoolableList<PoolableIntList, int>;

public sealed class PoolableVector2List : PoolableList<PoolableVector2List, Vector2>;

public sealed class PoolableVector3List : PoolableList<PoolableVector3List, Vector3>;

public sealed class PoolableVector4List : PoolableList<PoolableVector4List, Vector4>;
