/*
 * Holds a box as two corners, grown from points or other boxes and tested against points, boxes
 * and rays. Nothing checks that Min stays at or below Max, which the tests rely on.
 */
namespace Skillet.Engine.Geometry;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of zero size at the origin, which still counts if merged into
        // another.
        if (points.IsEmpty)
            return default;
        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Clamping leaves a point unchanged only within the box, faces included.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Intersects(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public bool IsHitBy(Ray ray, float maxDistance)
    {
        var a = (Min - ray.Origin) / ray.Direction;
        var b = (Max - ray.Origin) / ray.Direction;
        // The ray is inside once it has entered on all three axes, until it first leaves one.
        // Distances are in lengths of Direction; an origin inside gives a negative entry and still
        // hits.
        var enter = Vector3.MinNumber(a, b).Largest;
        var leave = -(-Vector3.MaxNumber(a, b)).Largest;
        return !(enter > leave || leave < 0 || enter > maxDistance);
    }

    /// <summary>The box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var e = Extents;
        var center = Vector3.Transform(Center, m);
        // Absolute values keep turned axes from cancelling out: extents (1, 1, 1) turned 45
        // degrees about Z become about (1.41, 1.41, 1).
        var extents =
            Vector3.Abs(m.X.AsVector3()) * e.X
            + Vector3.Abs(m.Y.AsVector3()) * e.Y
            + Vector3.Abs(m.Z.AsVector3()) * e.Z;
        return new(center - extents, center + extents);
    }
}
