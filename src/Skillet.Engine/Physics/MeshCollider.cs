/*
 * Turns a mesh into a collision shape in one of two ways, chosen by the convex flag. As a hull,
 * outlying vertices are picked once, cached and handed over through Describe, and the base class
 * casts the rays. As exact triangles, Raycast moves the ray into the mesh's space, tries each
 * triangle and turns the nearest front hit back into world terms. Setting another mesh drops the
 * cached hull.
 */
namespace Skillet.Engine.Physics;

/// <summary>The convex hull of a mesh's vertices; or its exact triangles, which only rays can hit.</summary>
public sealed class MeshCollider : Collider
{
    // The hull keeps the vertex that lies farthest along each of these, which is close enough and cheap.
    private static readonly Vector3[] Probes =
    [
        .. Enumerable.Range(0, 27).Where(i => i != 13).Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1)),
        .. Enumerable.Range(0, 16).Select(i => Vector2.AtAngle(22.5f + 45 * i).AtHeight(i < 8 ? 0.45f : -0.45f)),
    ];

    public bool convex = true;

    [Copied]
    private Mesh? mesh;
    /// <summary>
    /// In the mesh's own unscaled space, so a change of scale leaves it valid. Null until Describe
    /// next needs it.
    /// </summary>
    private Vector3[]? hull;

    public Mesh? Mesh
    {
        get => mesh;
        set
        {
            SetDimension(ref mesh, value);
            hull = null;
        }
    }

    internal override bool IsConvex => convex;

    public override bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue)
    {
        if (convex)
            return base.Raycast(ray, out hit, maxDistance);
        hit = default;
        if (mesh is null || !mesh.Bounds.Transformed(Transform.LocalToWorld).Grown(1e-3f).IsHitBy(ray, maxDistance))
            return false;

        // The direction keeps its scale, so distances along it are still world distances.
        var (origin, direction) = (
            Transform.InverseTransformPoint(ray.Origin),
            Transform.InverseTransformVector(ray.Direction)
        );
        // Each hit shortens maxDistance, so a later triangle replaces it only if it is at least as
        // near, and the last one written is the nearest.
        for (var start = 0; start < mesh.Triangles.Length; start += 3)
            if (HitsFront(mesh, start, origin, direction, out var distance, out var weights) && distance <= maxDistance)
                hit = Hit(mesh, start, weights, ray, maxDistance = distance);
        return hit.Collider is not null;
    }

    private protected override void Describe(ConvexShape target, Vector3 scale) =>
        target.Set(hull ??= Outermost(mesh?.Positions ?? []), scale, 0);

    private static Vector3[] Outermost(Vector3[] points)
    {
        // A small mesh is used whole, and an empty one becomes a single point at the origin, so
        // the shape is never without a vertex.
        if (points.Length <= 32)
            return points.Length == 0 ? [Vector3.Zero] : points;

        // Probing the shape as if it were as wide as it is long spreads the probes evenly over a banana too.
        var squeeze = Vector3.One.DividedBy(Bounds.Of(points).Size);
        HashSet<Vector3> found = [];
        foreach (var probe in Probes)
        {
            // On a mesh 10 long and 1 high, the probe (1, 1, 0) becomes (0.1, 1, 0), so x = 5 and
            // y = 0.5 each add 0.5 to the reach.
            var (direction, best, bestReach) = (probe * squeeze, points[0], float.MinValue);
            foreach (var point in points)
                if (Vector3.Dot(point, direction) is var reach && reach > bestReach)
                    (best, bestReach) = (point, reach);
            found.Add(best);
        }
        return [.. found];
    }

    private static bool HitsFront(
        Mesh mesh,
        int start,
        Vector3 origin,
        Vector3 direction,
        out float distance,
        out Vector2 weights
    )
    {
        var a = mesh.Positions[mesh.Triangles[start]];
        var (ab, ac) = (mesh.Positions[mesh.Triangles[start + 1]] - a, mesh.Positions[mesh.Triangles[start + 2]] - a);
        var normal = Vector3.Cross(ab, ac);
        // Positive only when the ray runs against the face normal. For a parallel ray it is zero
        // and the divisions below yield no usable number, so the test of approach at the end must
        // stay.
        var approach = -Vector3.Dot(direction, normal);
        var around = Vector3.Cross(origin - a, direction);
        distance = Vector3.Dot(origin - a, normal) / approach;
        // The shares of ab and ac at the hit. With a at the origin, ab = (1, 0, 0), ac = (0, 1, 0)
        // and a ray from (0.2, 0.3, 2) along (0, 0, -1), approach is 1, distance 2 and the weights
        // (0.2, 0.3).
        weights = new Vector2(Vector3.Dot(ac, around), -Vector3.Dot(ab, around)) / approach;
        return approach > 0
            && distance > 0
            && weights.X >= -1e-5f
            && weights.Y >= -1e-5f
            && weights.X + weights.Y <= 1.00001f;
    }

    private RayHit Hit(Mesh source, int start, Vector2 weights, Ray ray, float distance)
    {
        Vector2 Uv(int corner) => source.Uvs.Length == 0 ? default : source.Uvs[source.Triangles[start + corner]];
        // Dividing by the scale keeps the normal square to a stretched face: at scale (2, 1, 1), a
        // normal along (1, 1, 0) turns towards (0.5, 1, 0).
        var normal = Transform.Rotation * (source.FaceNormal(start) * 1e4f).DividedBy(Transform.WorldScale).Normalized;
        return new(this, ray.At(distance), normal, distance)
        {
            TriangleIndex = start / 3,
            Uv = Uv(0) + (Uv(1) - Uv(0)) * weights.X + (Uv(2) - Uv(0)) * weights.Y,
        };
    }
}
