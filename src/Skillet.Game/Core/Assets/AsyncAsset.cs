/*
 * Queues each request, loads the asset once for all of them, and builds the instances when the
 * handle is done. The number of live instances then decides how long the handle is kept: at zero
 * it is released and cleared, and the next Create loads anew.
 */
namespace Skillet.Core;

/// <summary>One asset that is loaded for its first instance and released with its last. Requests wait while it loads.</summary>
public sealed class AsyncAsset
{
    public required AssetReference assetReference;

    private readonly Queue<Request> queuedRequests = [];
    private LoadHandle? handle;
    private int instanceCount;

    public void Create(Transform? parent, Action<SceneObject>? callback = null)
    {
        if (!assetReference.IsKeyValid)
        {
            Log.Warning($"Invalid Key {assetReference}");
            return;
        }
        queuedRequests.Enqueue(new(parent, callback));
        handle ??= AssetLoader.Load(assetReference, OnLoaded);
        // A finished handle will not call OnLoaded again, so a late request has to be served here.
        if (handle.IsDone)
            ServeRequests();
    }

    private void OnLoaded()
    {
        Log.Debug($"Loaded {assetReference}");
        ServeRequests();
    }

    private void ServeRequests()
    {
        while (queuedRequests.TryDequeue(out var request))
            CreateFromLoadedReference(request);
    }

    private void CreateFromLoadedReference(Request request) =>
        AssetLoader.Instantiate(
            assetReference,
            request.Parent,
            instance =>
            {
                // Counts instances that exist, not requests: AssetLoader builds each one a frame
                // after it leaves the queue.
                instanceCount++;
                instance.OnDestroyed += _ => Remove();
                request.Callback?.Invoke(instance.Object);
            }
        );

    private void Remove()
    {
        if (--instanceCount > 0)
            return;
        Log.Debug($"Removed all {assetReference.SubObjectName}");
        handle?.Release();
        handle = null;
    }

    private sealed record Request(Transform? Parent, Action<SceneObject>? Callback);
}
