namespace Skillet.Core;

/// <summary>A component that keeps its transform at hand.</summary>
public abstract class BaseObject : Component
{
    public Transform CachedTransform => Transform;
}

/// <summary>A component that keeps its transform, its widget rectangle and its rigid body at hand.</summary>
public abstract class ExtendedComponent : Component
{
    private Rigidbody? cachedRigidbody;

    public Transform CachedTransform => Transform;

    /// <summary>The body of this object, else of one below it, else of one above it; null if there is none.</summary>
    public virtual Rigidbody? CachedRigidbody =>
        cachedRigidbody.Exists()
            ? cachedRigidbody
            : cachedRigidbody =
                Object.Get<Rigidbody>() ?? Object.GetInChildren<Rigidbody>() ?? Object.GetInParents<Rigidbody>();

    /// <summary>Null unless the object is a widget.</summary>
    public RectTransform? RectTransform => Transform as RectTransform;
}
