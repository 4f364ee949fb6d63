namespace Skillet.Core;

/// <summary>
/// A reference to an asset that is fetched on first use: from <see cref="Resources"/> by path, or straight from a
/// template, which converts to a link by itself.
/// </summary>
public sealed class AssetLink : IDisposable
{
    private const string ResourcesFolder = "Resources/";

    private readonly Func<Asset?> load;
    private Asset? loadedAsset;

    public AssetLink(string assetPath) => (AssetPath, load) = (assetPath, () => Resources.Load<Asset>(assetPath));

    public AssetLink(Asset asset) => (AssetPath, load) = (asset.Name, () => asset);

    public string AssetPath { get; }
    public bool IsAssetExist => AssetPath.Length > 0;
    public bool IsLoaded => loadedAsset is not null;

    public static implicit operator AssetLink(Template template) => new(template);

    /// <summary>What follows the first "Resources/" in a path, without its extension.</summary>
    public static string GetResourcePath(string fullPath) =>
        fullPath.Split(ResourcesFolder, 2) is [_, var rest] ? PathUtils.RemovePathExtension(rest) : "";

    public void Load()
    {
        if (IsLoaded)
            return;
        Log.Debug("{{{{{{{{{{{{" + AssetPath);
        loadedAsset = load();
    }

    public void Unload() => loadedAsset = null;

    public void Dispose() => Unload();

    public Asset? GetAsset()
    {
        Load();
        return loadedAsset;
    }

    /// <summary>The linked template; null if the link leads nowhere.</summary>
    public Template? GetTemplate() => (Template?)GetAsset();

    /// <summary>Spawns an instance with its authored pose as the local pose; null if the link leads nowhere.</summary>
    public SceneObject? Instantiate(Transform? parent) => GetTemplate()?.InstantiateObject(parent);

    /// <summary>Spawns an instance at a world pose; null if the link leads nowhere.</summary>
    public SceneObject? Instantiate(Vector3 position, Quaternion rotation, Transform? parent) =>
        GetTemplate()?.InstantiateObject(position, rotation, parent);
}
