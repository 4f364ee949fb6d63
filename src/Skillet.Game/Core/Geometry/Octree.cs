namespace Skillet.Core;

/// <summary>Points in a box that splits into eight whenever it is full.</summary>
public sealed class Octree(Bounds boundary, int capacity)
{
    private readonly List<Vector3> points = [];
    private Octree[] children = [];

    public Bounds Boundary => boundary;
    public IReadOnlyList<Vector3> Points => points;

    /// <summary>None or eight: the back four before the front, the upper before the lower, the right before the left.</summary>
    public IReadOnlyList<Octree> Children => children;

    /// <summary>A box's faces count as outside, so a point is refused where the box has been split, too.</summary>
    public bool Insert(Vector3 point)
    {
        if (!Vector3.LessThanAll(boundary.Min, point) || !Vector3.LessThanAll(point, boundary.Max))
            return false;
        if (points.Count < capacity)
        {
            points.Add(point);
            return true;
        }
        if (children.Length == 0)
            children = [.. Enumerable.Range(0, 8).Select(Octant)];
        if (children.Any(child => child.Insert(point)))
            return true;
        Log.Debug($"Cannot add point: {point.X},{point.Y},{point.Z}");
        return false;
    }

    private Octree Octant(int index)
    {
        var side = Vector3.One - 2 * new Vector3(index & 1, index >> 1 & 1, index >> 2);
        return new(Bounds.Around(boundary.Center + side * boundary.Extents / 2, boundary.Extents), capacity);
    }
}
