namespace Skillet.Core;

/// <summary>
/// A manager of which the scene holds one. The first to be created is the instance; if none is placed, one is made
/// when it is first asked for. An override of a creation or destruction hook must call the base.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private const string AutoRootName = "AutoSingletons";

    private static readonly HostLocal<Registration> Registered = new(() => new());

    /// <summary>
    /// Null once the last one has been destroyed, so that late callers don't bring a manager back. Code that can run
    /// that late reads <see cref="InstanceIfExist"/>.
    /// </summary>
    public static T Instance => InstanceIfExist ?? (Registered.Value.isClosed ? null! : AutoCreate());

    public static T? InstanceIfExist => Registered.Value.instance is { IsDestroyed: false } instance ? instance : null;

    protected virtual bool IsSingletonObject => true;

    private static string TypeName => typeof(T).Name;

    protected override void OnCreate()
    {
        if (!IsSingletonObject)
            return;
        if (++Registered.Value.liveCount > 1)
            Log.Warning($"More than one awake of SceneSingleton {TypeName}");
        else
            Registered.Value.instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (!IsSingletonObject)
            return;
        var registration = Registered.Value;
        if (registration.liveCount <= 0)
            Log.Warning($"More than one destroy of SceneSingleton {TypeName}");
        else if (--registration.liveCount == 0)
            (registration.instance, registration.isClosed) = (null, true);
    }

    private static T AutoCreate()
    {
        var root = World.FindObject(AutoRootName) ?? new SceneObject(AutoRootName) { IsPersistent = true }.Spawn();
        var instance = root.Child(TypeName).Add(Activator.CreateInstance<T>());
        Log.Warning($"Create singleton : {TypeName}");
        return Registered.Value.instance = instance;
    }

    private sealed class Registration
    {
        public T? instance;
        public int liveCount;
        public bool isClosed;
    }
}
