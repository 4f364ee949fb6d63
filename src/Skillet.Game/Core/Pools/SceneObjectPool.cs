namespace Skillet.Core.Pools;

/// <summary>
/// A pool of scene objects, which it parks under its own object. They keep their local pose as they change parents, so
/// a widget is the same size in every life.
/// </summary>
public abstract class SceneObjectPool : Component, IPool
{
    protected SceneObjectPool() => Stock = new(this, Grow, item => item.Destroy());

    [field: Copied]
    public string Identifier { get; set; } = "";

    [field: Copied]
    public PoolSettings Settings { get; set; } = new();
    public int Count => Stock.Count;

    private protected PoolStock<SceneObject> Stock { get; }

    public void Push(SceneObject? item)
    {
        Stock.Trace("Push ", item);
        if (!item.Exists() || (item.Parent == Object && Stock.Holds(item)))
            return;
        foreach (var poolable in Poolables(item))
            poolable.OnBeforePush();
        Stock.Park(item);
        Stow(item);
    }

    public void Clear() => Stock.Clear();

    public void Reset() => Stock.Reset();

    void IPool.Update() => Update();

    protected override void OnCreate() => Stock.Begin();

    protected override void Start()
    {
        if (Settings.prewarm)
            Reset();
    }

    protected override void Update() => Stock.Maintain();

    /// <summary>Makes one more object and parks it.</summary>
    private protected abstract void Grow();

    /// <summary>Makes a new object one of this pool's.</summary>
    private protected SceneObject Adopt(SceneObject item)
    {
        (item.Get<PoolableObject>() ?? item.Add(new PoolableObject())).Initialize(this);
        Stow(item);
        return item;
    }

    private protected SceneObject HandOut(SceneObject item, Transform? parent)
    {
        item.Transform.SetParent(parent, keepWorldPose: false);
        if (Settings.autoEnableDisable)
            item.SetActive(true);
        foreach (var poolable in Poolables(item))
            poolable.OnAfterPop();
        Stock.Trace("Pop ", item);
        return item;
    }

    private static IPoolable[] Poolables(SceneObject item) => [.. item.Components.OfType<IPoolable>()];

    private void Stow(SceneObject item)
    {
        if (Settings.autoEnableDisable)
            item.SetActive(false);
        Object.Attach(item);
    }
}
