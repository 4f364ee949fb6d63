/*
 * Keeps the colliders and bodies added to it, and answers queries by asking the colliders in turn.
 * Step hands the settings to the solver, lets the links of colliders and bodies prepare, steps the
 * solver, gives the bodies' links their turn and has the touch tracker tell the listeners last.
 * The layer matrix and the colliders' Ignored entries decide through CanInteract which pairs may
 * meet; the solver and the tracker both ask it.
 */
namespace Skillet.Engine.Physics;

/// <summary>A host's physics: its settings, who collides with whom, and queries. Components reach it as <c>Physics</c>.</summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<Rigidbody> bodies = [];
    /// <summary>
    /// Row a holds the layers that layer a may meet. CanInteract reads only one row, so both must
    /// change together: ignoring layers 3 and 5 takes 5 out of row 3 and 3 out of row 5.
    /// </summary>
    private readonly LayerMask[] layerMatrix = [.. Enumerable.Repeat(LayerMask.All, 32)];
    private readonly Solver solver;
    private readonly TouchTracker touches;

    internal PhysicsWorld()
    {
        solver = new(this);
        touches = new(this, solver);
    }

    public static PhysicsWorld Current => Host.Current.Physics;

    /// <summary>Strong, as the world is large: a tomato is about two units wide.</summary>
    public Vector3 Gravity { get; set; } = new(0, -45, 0);
    public int SolverIterations { get; set; } = 6;
    public int SolverVelocityIterations { get; set; } = 2;

    public IReadOnlyList<Rigidbody> Bodies => bodies;

    /// <summary>Meant for start-up: contacts that already exist are not ended.</summary>
    public void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        layerMatrix[a] = ignore ? layerMatrix[a] & ~LayerMask.Of(b) : layerMatrix[a] | LayerMask.Of(b);
        layerMatrix[b] = ignore ? layerMatrix[b] & ~LayerMask.Of(a) : layerMatrix[b] | LayerMask.Of(a);
    }

    /// <summary>Lets two colliders pass through each other. An overlap with a trigger ends, with an exit.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (!ignore)
        {
            a.Ignored?.Remove(b);
            b.Ignored?.Remove(a);
            return;
        }
        (a.Ignored ??= []).Add(b);
        (b.Ignored ??= []).Add(a);
        // Must follow the two additions above, since the solver asks CanInteract which contacts to
        // drop. A contact between two bodies is listed by both, so walking the shorter list is
        // enough.
        if (a.Link.Body is { } first && b.Link.Body is { } second)
            solver.DropForbiddenContacts(first.Contacts.Count < second.Contacts.Count ? first : second);
    }

    /// <summary>
    /// Looking at one side's Ignored is enough, because IgnoreCollision writes to both.
    /// </summary>
    public bool CanInteract(Collider a, Collider b) =>
        layerMatrix[a.Object.Layer].Contains(b.Object.Layer) && (a.Ignored is null || !a.Ignored.Contains(b));

    /// <summary>The nearest hit, on triggers too unless they are left out.</summary>
    public bool Raycast(
        Ray ray,
        out RayHit hit,
        float maxDistance = float.MaxValue,
        LayerMask? mask = null,
        bool triggers = true
    )
    {
        hit = default;
        // Each hit shortens the reach left to the colliders after it, so the last one written is
        // the nearest.
        foreach (var collider in colliders)
            if (IsAsked(collider, mask, triggers) && collider.Raycast(ray, out var nearer, maxDistance))
                (hit, maxDistance) = (nearer, nearer.Distance);
        return hit.Collider is not null;
    }

    /// <summary>Fills a buffer with as many of the nearest hits as fit, nearest first, and gives their number.</summary>
    public int Raycast(Ray ray, Span<RayHit> hits, float maxDistance = float.MaxValue, LayerMask? mask = null)
    {
        var count = 0;
        foreach (var collider in colliders)
        {
            if (!IsAsked(collider, mask, triggers: true) || !collider.Raycast(ray, out var hit, maxDistance))
                continue;
            // Carries the new hit through the sorted buffer, swapping it with each farther one, so
            // what is left over is the farthest. With 3 and 7 in a buffer of two, a hit at 5
            // leaves 3 and 5, and 7 is dropped.
            for (var i = 0; i < count; i++)
                if (hit.Distance < hits[i].Distance)
                    (hit, hits[i]) = (hits[i], hit);
            if (count < hits.Length)
                hits[count++] = hit;
        }
        return count;
    }

    /// <summary>One hit for every collider on the ray, nearest first.</summary>
    public List<RayHit> RaycastAll(
        Ray ray,
        float maxDistance = float.MaxValue,
        LayerMask? mask = null,
        bool triggers = true
    )
    {
        List<RayHit> hits = [];
        foreach (var collider in colliders)
            if (IsAsked(collider, mask, triggers) && collider.Raycast(ray, out var hit, maxDistance))
                hits.Add(hit);
        // OrderBy is stable, so hits at equal distances keep the order in which their colliders
        // were added.
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    public List<Collider> OverlapBox(
        Vector3 center,
        Vector3 size,
        Quaternion rotation,
        LayerMask? mask = null,
        bool triggers = true
    )
    {
        var box = new ConvexShape();
        // The box is described about its own origin, as the pose passed on below brings in the
        // centre and the rotation.
        BoxCollider.Describe(box, Vector3.Zero, size, Vector3.One);
        return Overlap(box, new(center, rotation), mask, triggers);
    }

    public List<Collider> OverlapSphere(Vector3 center, float radius, LayerMask? mask = null, bool triggers = true)
    {
        var sphere = new ConvexShape();
        // A sphere is a single point with a radius around it.
        sphere.Set([Vector3.Zero], Vector3.One, radius);
        return Overlap(sphere, new(center, Quaternion.Identity), mask, triggers);
    }

    internal void Add(Collider collider) => colliders.Add(collider);

    internal void Add(Rigidbody body) => bodies.Add(body);

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        collider.Link.Unlink(solver);
        touches.Forget(collider);
    }

    internal void Remove(Rigidbody body)
    {
        bodies.Remove(body);
        body.Link.Unlink(solver);
    }

    /// <summary>
    /// The loops enumerate the lists directly, so nothing they call may add or remove a collider or
    /// body. Listeners may, because Report calls them only after it has finished with the list.
    /// </summary>
    internal void Step(float duration)
    {
        solver.World.Gravity = Gravity;
        // Settings that are too low are raised: 0 iterations become 1, and -1 velocity iterations
        // become 0.
        solver.World.SolverIterations = (Math.Max(1, SolverIterations), Math.Max(0, SolverVelocityIterations));
        foreach (var collider in colliders)
            collider.Link.Refresh(solver);
        foreach (var body in bodies)
            body.Link.BeforeStep(solver, duration);
        foreach (var collider in colliders)
            collider.Link.FollowTransform(solver, duration);
        solver.Step(duration);
        foreach (var body in bodies)
            body.Link.AfterStep();
        touches.Report(colliders);
    }

    internal void Dispose() => solver.Dispose();

    /// <summary>
    /// A null mask falls back to LayerMask.Raycastable, for the overlap queries as well as for
    /// rays.
    /// </summary>
    private static bool IsAsked(Collider collider, LayerMask? mask, bool triggers) =>
        (mask ?? LayerMask.Raycastable).Contains(collider.Object.Layer) && (triggers || !collider.isTrigger);

    private List<Collider> Overlap(ConvexShape shape, Pose pose, LayerMask? mask, bool triggers)
    {
        var bounds = shape.BoundsAt(pose.Position, pose.Rotation);
        // The exact test comes last, so that it runs only for colliders whose bounds already meet
        // the shape's. A mesh collider set to exact triangles fails IsConvex and is not found.
        return colliders.FindAll(collider =>
            IsAsked(collider, mask, triggers)
            && collider.IsConvex
            && collider.Bounds.Intersects(bounds)
            && collider.Overlaps(shape, pose.Position, pose.Rotation)
        );
    }
}
