namespace Skillet.Core;

/// <summary>Reports the end of its object.</summary>
public sealed class NotifyOnDestroy : Component
{
    public event Action<AssetReference?, NotifyOnDestroy>? Destroyed;
    public event Action<SceneObject>? OnDestroyed;

    /// <summary>What the object was made from.</summary>
    public AssetReference? SourceReference { get; set; }

    protected override void OnDestroy()
    {
        Destroyed?.Invoke(SourceReference, this);
        OnDestroyed?.Invoke(Object);
    }
}
