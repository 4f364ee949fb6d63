namespace Skillet.Core;

public interface IResource
{
    string ResourceKey { get; }
}

/// <summary>Authored entries, looked up by key. Of two with the same key the first holds.</summary>
public sealed class ResourceMap<T>
    where T : class, IResource
{
    public List<T?> resourceTemplates = [];

    private OrderedDictionary<string, T>? resourcesMap;

    /// <summary>Empty until the first lookup.</summary>
    public IReadOnlyList<string> ResourcesNames => resourcesMap is null ? [] : resourcesMap.Keys;

    public void Initialize() =>
        resourcesMap ??= new(
            resourceTemplates
                .OfType<T>()
                .DistinctBy(entry => entry.ResourceKey)
                .Select(entry => KeyValuePair.Create(entry.ResourceKey, entry))
        );

    public T? GetResource(string key)
    {
        Initialize();
        return resourcesMap!.GetValueOrDefault(key);
    }
}
