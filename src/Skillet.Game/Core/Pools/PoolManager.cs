namespace Skillet.Core.Pools;

/// <summary>
/// Keeps the pools: those of scene objects by identifier, the plain ones by type. A pool is shared by all who ask for
/// it, and the first caller's templates and settings hold.
/// </summary>
public sealed class PoolManager : SceneSingleton<PoolManager>
{
    public bool autoCreatePools = true;
    public PoolSettings defaultSettings = new();

    private readonly Dictionary<string, SceneObjectPool> pools = [];
    private readonly Dictionary<Type, IPool> typePools = [];

    public bool IsInitialized { get; private set; }
    public int Count => PoolsMap.Count + typePools.Count;
    public IReadOnlyDictionary<Type, IPool> TypePoolsMap => typePools;

    public IReadOnlyDictionary<string, SceneObjectPool> PoolsMap
    {
        get
        {
            Initialize();
            return pools;
        }
    }

    // With autoCreatePools off, the three getters give null for a pool that nobody has created.

    public TemplatePool GetTemplatePool(string identifier, params IEnumerable<Template> templates) =>
        MayProvide(identifier) ? CreateTemplatePool(identifier, null, templates) : null!;

    public AsyncAssetPool GetAsyncPool(string identifier, params IEnumerable<AssetReference> references) =>
        MayProvide(identifier) ? CreateAsyncPool(identifier, null, references) : null!;

    public Pool<T> GetTypePool<T>()
        where T : class, new() => autoCreatePools || typePools.ContainsKey(typeof(T)) ? CreateTypePool<T>() : null!;

    public TemplatePool CreateTemplatePool(
        string name,
        PoolSettings? settings,
        params IEnumerable<Template> templates
    ) => Find<TemplatePool>(name) ?? Register(name, settings, new TemplatePool { templates = [.. templates] });

    public AsyncAssetPool CreateAsyncPool(
        string name,
        PoolSettings? settings,
        params IEnumerable<AssetReference> references
    ) =>
        Find<AsyncAssetPool>(name)
        ?? Register(name, settings, new AsyncAssetPool { assets = { references = [.. references] } });

    public Pool<T> CreateTypePool<T>(PoolSettings? settings = null)
        where T : class, new()
    {
        if (!typePools.TryGetValue(typeof(T), out var pool))
            typePools[typeof(T)] = pool = new Pool<T>(settings ?? defaultSettings with { });
        return (Pool<T>)pool;
    }

    public bool HasTemplatePool(string identifier) => PoolsMap.ContainsKey(identifier);

    /// <summary>The identifier itself if it is free, else with the lowest number behind it that makes it so.</summary>
    public string GetUniqueIdentifier(string identifier)
    {
        var candidate = identifier;
        for (var number = 1; PoolsMap.ContainsKey(candidate); number++)
            candidate = identifier + number;
        return candidate;
    }

    public List<SceneObjectPool> FindPools(string prefix) =>
        [.. PoolsMap.Values.Where(pool => pool.Identifier.StartsWith(prefix, StringComparison.Ordinal))];

    public void DeletePools(string prefix)
    {
        foreach (var pool in Enumerable.Reverse(FindPools(prefix)))
            DeletePool(pool);
    }

    public void DeletePool(SceneObjectPool pool)
    {
        pools.Remove(pool.Identifier);
        pool.Clear();
        pool.Remove();
    }

    protected override void Update()
    {
        // Only in a debug game: on a desktop keyboard a stray Q would wipe the player's save.
        if (Keyboard.WasPressed(Key.Q) && GameManager.GameDebug)
        {
            Log.Info("Deleting the save.");
            CustomPlayerPrefs.DeleteAll();
        }
        Initialize();
        foreach (var pool in typePools.Values)
            pool.Update();
    }

    protected override void OnDisable() => IsInitialized = false;

    private void Initialize()
    {
        if (IsInitialized)
            return;
        IsInitialized = true;
        pools.Clear();
        foreach (var pool in Object.Components.OfType<SceneObjectPool>())
        {
            pool.Identifier = GetUniqueIdentifier(pool.Identifier);
            pools.Add(pool.Identifier, pool);
        }
    }

    private bool MayProvide(string identifier) => autoCreatePools || PoolsMap.ContainsKey(identifier);

    private T? Find<T>(string identifier)
        where T : SceneObjectPool => (T?)PoolsMap.GetValueOrDefault(identifier);

    private T Register<T>(string identifier, PoolSettings? settings, T pool)
        where T : SceneObjectPool
    {
        (pool.Identifier, pool.Settings) = (identifier, settings ?? defaultSettings with { });
        pools.Add(identifier, pool);
        return Object.Add(pool);
    }
}
