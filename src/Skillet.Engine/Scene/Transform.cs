/*
 * Keeps a node's local pose and works out its world pose only when it is read. A change to the
 * local pose or the parent goes through Invalidate, which marks the node and its descendants
 * stale; a world read goes through Refresh, which brings the ancestors up to date first and then
 * caches matrix and rotation. World setters convert their value into the parent's space and store
 * it as a local one. SetParent updates both ends of the parent link before it restores the pose.
 */
namespace Skillet.Engine.Scene;

/// <summary>An object's place: its parent, its children in order, and its pose.</summary>
public class Transform : IDestroyable
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    /// <summary>
    /// Starts true so that the first world read fills the cache; localToWorld and rotation may be
    /// read only after Refresh has cleared it.
    /// </summary>
    private bool isStale = true;
    private int version;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public string Name => Object.Name;
    public bool IsDestroyed => Object.IsDestroyed;
    public Transform? Parent { get; private set; }

    /// <summary>The live list: copy it before re-parenting its members in a loop.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The place among the parent's children. Widgets are drawn in this order.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            // Taken out first, so the index counts the siblings without this one: with three
            // children, a value of 5 is clamped to 2, the last place. Without a parent nothing
            // happens.
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => SetLocal(ref localPosition, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => SetLocal(ref localScale, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            // NaN is unequal even to itself, so it passes the test above and is stopped here,
            // before it can spread to the descendants' matrices.
            if (!float.IsFinite(value.LengthSquared()))
                throw new ArgumentException($"{Object.Path} was given the rotation {value}.");
            // Stored at unit length: (0, 0, 0, 2) becomes (0, 0, 0, 1). One with almost no length,
            // such as default(Quaternion), has no direction to keep and becomes the identity.
            localRotation = value.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return rotation;
        }
        // Takes the parent's world rotation out, because Refresh multiplies it back in front of
        // the local one.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The scale along this transform's own axes, with any skew from its parents left out.</summary>
    public Vector3 WorldScale
    {
        get => localScale * InheritedScale;
        set => LocalScale = value.DividedBy(InheritedScale);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up
    {
        get => Rotation * Vector3.UnitY;
        // Worked out from the Y axis alone and replaces the whole rotation, so an earlier turn
        // about that axis is not kept.
        set => Rotation = Quaternion.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.LookRotation(value);
    }

    /// <summary>
    /// Hands out a reference to the cache, not a copy: a later refresh shows through it, so copy
    /// the matrix to remember a pose.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>Differs from its earlier value whenever the world pose may have changed.</summary>
    public int Version
    {
        // Refreshes first because the count moves only there; several changes between two reads
        // raise it by one.
        get
        {
            Refresh();
            return version;
        }
    }

    /// <summary>
    /// Sends each of this transform's turned axes through the parent's matrix and measures the
    /// result. Under a parent scaled (2, 1, 1), a child turned 90 degrees about Z gets (1, 2, 1).
    /// Lengths carry no sign, so a scale of -2 counts as 2.
    /// </summary>
    private Vector3 InheritedScale =>
        Parent is null
            ? Vector3.One
            : new(Stretch(Parent, Vector3.UnitX), Stretch(Parent, Vector3.UnitY), Stretch(Parent, Vector3.UnitZ));

    /// <summary>Moves under another parent, or to the top of the scene. A draft put under a live parent is spawned.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        // Checked before any link changes, so a refused move leaves the tree as it was.
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Object.Path} cannot go under its own descendant.");

        // Read while the old parent still applies; after the move these would give the pose under
        // the new one.
        var (position, turn, scale) = (Position, Rotation, WorldScale);
        var hadParent = Parent is not null;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Invalidate();
        OnParentChanged();
        // Assigned from left to right, and the scale must come after the rotation: its setter
        // divides by InheritedScale, which depends on the local rotation. Without this step the
        // local pose stays and the world pose follows the new parent.
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = (position, turn, scale);
        Object.OnReparented(hadParent);
    }

    /// <summary>True for <paramref name="ancestor"/> itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The descendant at a path of names such as "Panel/Title".</summary>
    public Transform? Find(string path)
    {
        // Takes the first child of each name and does not go back to try a namesake. A missing
        // name makes this null, which the remaining steps carry through to the result.
        var found = this;
        foreach (var name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    public void SetPose(Vector3 position, Quaternion turn) => (Position, Rotation) = (position, turn);

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.LookRotation(point - Position, up);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>
    /// Undoes each level from the root down, in the reverse of the order Refresh applies: position,
    /// rotation, scale. With no parent or turn, position (1, 0, 0) and scale 2, the point (5, 0, 0)
    /// becomes (4, 0, 0), then (2, 0, 0).
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        (localRotation.Inverted * ((Parent?.InverseTransformPoint(world) ?? world) - localPosition)).DividedBy(
            localScale
        );

    public Vector3 InverseTransformVector(Vector3 world) =>
        (localRotation.Inverted * (Parent?.InverseTransformVector(world) ?? world)).DividedBy(localScale);

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    public override string ToString() => Object.Path;

    /// <summary>
    /// Writes the fields past the setters' checks, which the source's values have been through
    /// already. Parent and children are not taken over.
    /// </summary>
    internal virtual void CopyFrom(Transform source)
    {
        (localPosition, localRotation, localScale) = (source.localPosition, source.localRotation, source.localScale);
        Invalidate();
    }

    /// <summary>Leaves a destroyed object readable where it stood, but no longer among its parent's children.</summary>
    internal void Unlink() => Parent?.children.Remove(this);

    private protected virtual void OnParentChanged() { }

    private float Stretch(Transform parent, Vector3 axis) => parent.TransformVector(localRotation * axis).Length();

    private void SetLocal(ref Vector3 field, Vector3 value)
    {
        if (value == field)
            return;
        if (!value.AllFinite)
            throw new ArgumentException($"{Object.Path} was given the position or scale {value}.");
        field = value;
        Invalidate();
    }

    // A stale transform has only stale descendants, so the walk can stop at the first one.
    private void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.Invalidate();
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        // Scaling the rows applies the scale before the rotation, along the transform's own axes.
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        // Reading Parent.LocalToWorld refreshes the parent, so the next line can take its rotation
        // field directly. It also ensures that a fresh transform has only fresh ancestors, the
        // rule that lets Invalidate stop early.
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        isStale = false;
        version++;
    }
}
