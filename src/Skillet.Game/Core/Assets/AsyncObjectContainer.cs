/*
 * Loads a reference, spawns an instance of it a frame later, and counts the live instances per
 * reference. When the last one is destroyed, the handle kept for that reference is released.
 * References are records, so equal ones share a count and a handle.
 */
namespace Skillet.Core;

/// <summary>Makes instances of random assets from a list, and keeps each asset loaded while it has any.</summary>
public sealed class AsyncObjectContainer
{
    public List<AssetReference> references = [];

    private readonly Dictionary<AssetReference, int> instanceCounts = [];
    private readonly Dictionary<AssetReference, LoadHandle> handles = [];

    /// <summary>Does nothing when there are no references.</summary>
    public void CreateAsset(Action<SceneObject>? onCompleted = null)
    {
        if (references.RandomObject() is { } reference)
            LoadAndSpawn(reference, onCompleted);
    }

    public void LoadAndSpawn(AssetReference reference, Action<SceneObject>? onCompleted = null)
    {
        var earlier = handles.GetValueOrDefault(reference);
        handles[reference] = AssetLoader.Load(reference, () => SpawnFromLoadedReference(reference, onCompleted));
        // Released only after the new load has taken its hold. The other way round, the holders
        // could drop from 1 to 0 and the template would be loaded again; this way they go 1, 2, 1.
        earlier?.Release();
    }

    public void SpawnFromLoadedReference(AssetReference reference, Action<SceneObject>? onCompleted = null) =>
        AssetLoader.Instantiate(
            reference,
            parent: null,
            instance =>
            {
                instanceCounts[reference] = instanceCounts.GetValueOrDefault(reference) + 1;
                instance.Destroyed += (_, _) => Remove(reference);
                onCompleted?.Invoke(instance.Object);
            }
        );

    private void Remove(AssetReference reference)
    {
        if (--instanceCounts[reference] > 0)
            return;
        Log.Debug($"Removed all {reference}");
        // An instance spawned without LoadAndSpawn has no handle here.
        if (handles.Remove(reference, out var handle))
            handle.Release();
    }
}
