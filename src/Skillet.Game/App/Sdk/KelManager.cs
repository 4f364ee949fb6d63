namespace Skillet.App.Sdk;

/// <summary>Runs delayed calls for those who may be gone by then. The calls end with the scene.</summary>
public sealed class KelManager : Component
{
    private static readonly HostLocal<KelManager?> Stored = new(() => null);

    public static KelManager Instance =>
        Stored.Value is { IsDestroyed: false } stored
            ? stored
            : Stored.Value =
                World.Find<KelManager>() ?? new SceneObject(nameof(KelManager)).Spawn().Add(new KelManager());

    /// <param name="time">Scaled seconds.</param>
    public void StartOnce(float time, Action action) => After(time, action);
}
