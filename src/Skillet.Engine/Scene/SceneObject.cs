namespace Skillet.Engine.Scene;

/// <summary>
/// A named node that carries components. A new object is a draft: none of its hooks run until it is spawned, or put
/// under a live parent. So a template can build and wire a whole tree first.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];
    private bool isDoomed;

    /// <param name="isWidget">Gives the object a <see cref="RectTransform"/>.</param>
    public SceneObject(string name, bool isWidget = false)
    {
        Name = name;
        Transform = isWidget ? new RectTransform(this) : new Transform(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public RectTransform Rect =>
        Transform as RectTransform ?? throw new InvalidCastException($"{Path} is not a widget.");
    public SceneObject? Parent => Transform.Parent?.Object;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public int Layer { get; set; }

    /// <summary>The object's own switch. It shows and runs only while its ancestors are active too.</summary>
    public bool IsActive { get; private set; } = true;
    public bool IsActiveInHierarchy { get; private set; }
    public bool IsSpawned { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a top-level object when the scene is replaced.</summary>
    public bool IsPersistent { get; set; }

    /// <summary>Adds a component. On a live object its creation hook runs at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsSpawned)
        {
            component.Create();
            component.RefreshRunning();
            NotifyTreeChanged();
        }
        return component;
    }

    /// <summary>Adds an empty child on this object's layer.</summary>
    public SceneObject Child(string name, bool isWidget = false) =>
        Attach(new SceneObject(name, isWidget) { Layer = Layer });

    /// <summary>Puts an object under this one, keeping its local pose, and returns it.</summary>
    public SceneObject Attach(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    /// <summary>Brings a draft into the scene. Creation hooks run for the whole tree, children first; then enable hooks.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (IsSpawned)
            throw new InvalidOperationException($"{Path} is already in the scene.");
        if (parent is not null)
            return parent.Object.Attach(this);
        Host.Current.World.AddRoot(this);
        EnterScene();
        return this;
    }

    /// <summary>
    /// A draft copy of this object and all under it. Public fields and those marked <see cref="CopiedAttribute"/> are
    /// copied, with references into the tree pointing at the copy; all other state starts fresh.
    /// </summary>
    public SceneObject Copy() => TreeCopier.Copy(this);

    public void SetActive(bool active)
    {
        if (active == IsActive)
            return;
        IsActive = active;
        RefreshActive();
    }

    /// <summary>Removes the object and all under it at the end of the frame.</summary>
    public void Destroy()
    {
        if (isDoomed || IsDestroyed)
            return;
        isDoomed = true;
        if (IsSpawned)
            Host.Current.World.Doom(this);
        else
            DestroyNow();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        components.Remove(component);
        NotifyTreeChanged();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        var tree = Tree(childrenFirst: false);
        SetActive(false);
        foreach (var member in tree)
        foreach (var component in member.components.ToArray())
            component.End();

        // Destruction hooks may have rescued some children and added others.
        foreach (var member in Tree(childrenFirst: false))
        {
            foreach (var component in member.components.ToArray())
                component.End();
            member.IsDestroyed = true;
        }
        Transform.Unlink();
        if (IsSpawned && Parent is null)
            Host.Current.World.RemoveRoot(this);
    }

    internal void OnReparented(bool hadParent)
    {
        if (!IsSpawned)
        {
            if (Parent is { IsSpawned: true })
                EnterScene();
            return;
        }
        if (!hadParent)
            Host.Current.World.RemoveRoot(this);
        if (Parent is null && !IsDestroyed)
            Host.Current.World.AddRoot(this);
        if (Parent is { IsDestroyed: true })
            Destroy();
        RefreshActive();
        NotifyTreeChanged();
    }

    private void EnterScene()
    {
        foreach (var member in Tree(childrenFirst: false))
        {
            member.IsSpawned = true;
            member.IsActiveInHierarchy = member.ShouldBeActive;
        }
        var parts = Tree(childrenFirst: true).SelectMany(member => member.components).ToArray();
        foreach (var component in parts)
            component.Create();
        foreach (var component in parts)
            component.RefreshRunning();
    }

    private bool ShouldBeActive => IsSpawned && !IsDestroyed && IsActive && (Parent?.IsActiveInHierarchy ?? true);

    // All flags are settled before any hook runs, so that a hook sees the tree as it will be.
    private void RefreshActive()
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        List<Component> affected = [];
        SpreadActive(affected);
        foreach (var component in affected)
            component.OnActiveChanged();
    }

    private void SpreadActive(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = !IsActiveInHierarchy;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.SpreadActive(affected);
        affected.AddRange(components);
    }

    private void NotifyTreeChanged()
    {
        foreach (var component in components)
            component.OnTreeChanged();
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.NotifyTreeChanged();
    }

    private List<SceneObject> Tree(bool childrenFirst, List<SceneObject>? members = null)
    {
        members ??= [];
        if (!childrenFirst)
            members.Add(this);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.Tree(childrenFirst, members);
        if (childrenFirst)
            members.Add(this);
        return members;
    }
}
