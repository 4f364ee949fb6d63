using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skillet.Engine.Physics;

/// <summary>
/// A solid shape, or a trigger. It belongs to the nearest <see cref="Rigidbody"/> at or above it; without a dynamic one
/// it follows its transform and pushes whatever is in the way.
/// </summary>
public abstract class Collider : Component
{
    public bool isTrigger;

    /// <summary>Of two touching colliders, the higher friction and the higher bounciness count.</summary>
    public float friction = 0.5f;
    public float bounciness;

    private readonly ConvexShape shape = new();
    private int shapedVersion = -1;
    private Vector3 shapedScale;
    private int boundsVersion = -1;
    private Bounds bounds;
    private Relatives? relatives;

    private protected Collider() => Link = new(this, shape);

    public Rigidbody? AttachedRigidbody => Kin.Body;

    /// <summary>The box around the shape, in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var current = Shape;
            if (boundsVersion != Transform.Version)
                (boundsVersion, bounds) = (Transform.Version, current.BoundsAt(Transform.Position, Transform.Rotation));
            return bounds;
        }
    }

    internal ColliderLink Link { get; }
    internal HashSet<Collider>? Ignored { get; set; }

    /// <summary>Counts changes of the shape in the collider's own frame.</summary>
    internal int ShapeVersion { get; private set; }

    internal Relatives Kin => relatives ??= new(Object);

    /// <summary>False for a shape that only rays can hit.</summary>
    internal virtual bool IsConvex => true;

    /// <summary>The shape, scaled, about the transform's position and along its axes.</summary>
    internal ConvexShape Shape
    {
        get
        {
            if (shapedVersion == Transform.Version)
                return shape;
            var scale = Transform.WorldScale;
            if (shapedVersion < 0 || Vector3.DistanceSquared(scale, shapedScale) > 1e-8f * scale.LengthSquared())
            {
                Describe(shape, shapedScale = scale);
                ShapeVersion++;
            }
            shapedVersion = Transform.Version;
            return shape;
        }
    }

    /// <summary>Tests this collider alone, as its transform stands now. A ray that starts inside misses.</summary>
    public virtual bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue)
    {
        hit = default;
        if (!Bounds.IsHitBy(ray, maxDistance))
            return false;

        // Starting close by keeps the test precise for a ray from far away.
        var skipped = MathF.Max(0, Vector3.Distance(ray.Origin, Bounds.Center) - Bounds.Size.Length());
        var isHit = NarrowPhase.RayCast(
            Shape,
            Transform.Rotation,
            Transform.Position,
            ray.At(skipped),
            ray.Direction,
            out var distance,
            out var normal
        );
        if (!isHit || distance <= 0 || skipped + distance > maxDistance)
            return false;
        hit = new(this, ray.At(skipped + distance), normal, skipped + distance);
        return true;
    }

    /// <summary>The nearest point of the shape; a point inside is its own answer.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        NarrowPhase.Distance(
            Shape,
            new Dot(),
            Transform.Rotation,
            JQuaternion.Identity,
            Transform.Position,
            point,
            out var nearest,
            out _,
            out _,
            out _
        )
            ? nearest
            : point;

    /// <summary>Tests the two shapes alone, as their transforms stand now, whether or not they are switched on.</summary>
    public bool Overlaps(Collider other) =>
        Bounds.Intersects(other.Bounds) && Overlaps(other.Shape, other.Transform.Position, other.Transform.Rotation);

    internal bool Overlaps(ConvexShape other, Vector3 position, Quaternion rotation) =>
        NarrowPhase.Overlap(Shape, other, Transform.Rotation, rotation, Transform.Position, position);

    internal override void OnTreeChanged() => relatives = null;

    protected sealed override void OnEnable() => Physics.Add(this);

    protected sealed override void OnDisable() => Physics.Remove(this);

    protected sealed override void OnDestroy()
    {
        foreach (var other in Ignored ?? [])
            other.Ignored?.Remove(this);
    }

    private protected abstract void Describe(ConvexShape target, Vector3 scale);

    private protected void SetDimension<T>(ref T field, T value)
    {
        field = value;
        shapedVersion = boundsVersion = -1;
    }

    /// <summary>The body that a collider belongs to, and the listeners on its own object and on that body's.</summary>
    internal sealed class Relatives
    {
        public Relatives(SceneObject owner)
        {
            Body = owner.GetInParents<Rigidbody>();
            var components =
                Body is null || Body.Object == owner
                    ? owner.Components
                    : [.. owner.Components, .. Body.Object.Components];
            TriggerListeners = [.. components.OfType<ITriggerListener>()];
            ContactListeners = [.. components.OfType<IContactListener>()];
        }

        public Rigidbody? Body { get; }
        public ITriggerListener[] TriggerListeners { get; }
        public IContactListener[] ContactListeners { get; }
    }

    private readonly struct Dot : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = default;

        public void GetCenter(out JVector point) => point = default;
    }
}
