namespace Skillet.Engine.Scene;

public sealed partial class SceneObject
{
    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
            if (Transform.Children[i].Object is var child && (includeInactive || child.IsActive))
                found = child.GetInChildren<T>(includeInactive);
        return found;
    }

    /// <summary>All matches on this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>This object and all under it, inactive ones too, parents before their children.</summary>
    public List<SceneObject> SelfAndDescendants() => Tree(childrenFirst: false);

    internal void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        for (var i = 0; i < Transform.Children.Count; i++)
            if (Transform.Children[i].Object is var child && (includeInactive || child.IsActive))
                child.Collect(found, includeInactive);
    }
}
