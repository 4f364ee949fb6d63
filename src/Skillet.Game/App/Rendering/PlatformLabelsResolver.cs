namespace Skillet.App;

/// <summary>Shows the parts of an interface that are meant for this platform, and hides those meant for the other.</summary>
public sealed class PlatformLabelsResolver : Component
{
    public SceneObject?[] platformARoots = [];
    public SceneObject?[] platformBRoots = [];

    protected override void OnCreate()
    {
        SetActive(platformARoots, true);
        SetActive(platformBRoots, false);
    }

    private static void SetActive(SceneObject?[] roots, bool active)
    {
        foreach (var root in roots)
            if (root.Exists())
                root.SetActive(active);
    }
}
