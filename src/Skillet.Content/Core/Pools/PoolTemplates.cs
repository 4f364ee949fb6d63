namespace Skillet.Content.Core.Pools;

public static class PoolTemplates
{
    /// <summary>Each pool keeps enough for a busy moment, such as a flurry of chops, and lets go of the rest.</summary>
    public static Template<PoolManager> Manager { get; } =
        new("Pools", () => new SceneObject("Pools").Add(new PoolManager { defaultSettings = { Threshold = 16 } }));
}
