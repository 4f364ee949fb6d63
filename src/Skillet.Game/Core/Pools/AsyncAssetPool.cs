namespace Skillet.Core.Pools;

/// <summary>A pool whose objects are instances of a random one of its assets, which take some frames to arrive.</summary>
public sealed class AsyncAssetPool : SceneObjectPool
{
    public AsyncObjectContainer assets = new();

    /// <summary>Raises the result on a later frame; never, if the pool is empty and cannot or may not create.</summary>
    public Signal<SceneObject> Pop(Transform? parent = null)
    {
        var arrived = new Signal<SceneObject>();
        if (Stock.Take() is { } parked)
        {
            HandOut(parked, parent);
            Timers.NextFrame(() => arrived.Raise(parked), parked);
        }
        else if (Stock.AllowCreation())
            CreateItem(item => arrived.Raise(HandOut(item, parent)));
        return arrived;
    }

    private protected override void Grow() => CreateItem(Stock.Park);

    private void CreateItem(Action<SceneObject> onComplete) => assets.CreateAsset(item => onComplete(Adopt(item)));
}
