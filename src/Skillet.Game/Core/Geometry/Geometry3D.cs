namespace Skillet.Core;

/// <summary>Containment, crossings and averages in space.</summary>
public static class Geometry3D
{
    private static readonly Vector3[] AxisDirections =
    [
        Vector3.Back,
        Vector3.Forward,
        Vector3.Left,
        Vector3.Right,
        Vector3.Down,
        Vector3.Up,
    ];

    /// <summary>The turn in 0..360 degrees between two directions that lie in one of the coordinate planes.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        Maths.Repeat(MathF.Atan2(Vector3.Sum(Vector3.Cross(from, to)), Vector3.Dot(from, to)) * Maths.RadToDeg, 360);

    /// <summary>The first as a unit vector, and the second turned to stand at right angles to it.</summary>
    public static (Vector3 First, Vector3 Second) OrthoNormalize(Vector3 first, Vector3 second) =>
        (first.Normalized, Vector3.ProjectOnPlane(second, first).Normalized);

    public static Vector3 GetAverageContactPoint(IReadOnlyList<Contact> contacts) =>
        Mean(contacts, contact => contact.Point);

    public static Vector3 GetAverageNormal(IReadOnlyList<Contact> contacts) =>
        Mean(contacts, contact => contact.Normal);

    public static bool IsPointInsideSphere(Vector3 center, float radius, Vector3 point) =>
        Vector3.Distance(center, point) < radius;

    public static bool IsPointInsideConvexMesh(Mesh mesh, Vector3 localPoint) =>
        Faces(mesh).All(face => Vector3.Dot(Vector3.Cross(face.B - face.A, face.C - face.A), localPoint - face.A) <= 0);

    /// <summary>Whether the mesh is met within <paramref name="rayLength"/> in both directions of all three axes.</summary>
    /// <param name="hits">For each direction that meets it, the first hit as <see cref="IntersectLineTriangle"/> gives it.</param>
    public static bool IsPointInsideMesh(Mesh mesh, Vector3 point, float rayLength, out List<Vector3> hits)
    {
        hits = [];
        foreach (var direction in AxisDirections)
        foreach (var (a, b, c) in Faces(mesh))
        {
            if (
                !IntersectLineTriangle(point, point + direction * rayLength, a, b, c, out var hit)
                || hit.X is < 0 or > 1
            )
                continue;
            hits.Add(hit);
            break;
        }
        return hits.Count == AxisDirections.Length;
    }

    /// <summary>Tests the endless line through two points against a triangle.</summary>
    /// <param name="hit">The share of the way from start to end, then the weights of the corners b and c.</param>
    public static bool IntersectLineTriangle(
        Vector3 start,
        Vector3 end,
        Vector3 a,
        Vector3 b,
        Vector3 c,
        out Vector3 hit
    )
    {
        var (direction, ab, ac) = (end - start, b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var q = Vector3.Cross(start - a, ab);
        var determinant = Vector3.Dot(ab, p);
        hit = new Vector3(Vector3.Dot(ac, q), Vector3.Dot(start - a, p), Vector3.Dot(direction, q)) / determinant;
        if (determinant != 0 && hit is { Y: >= 0, Z: >= 0 } && hit.Y + hit.Z <= 1)
            return true;
        hit = default;
        return false;
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(Mesh mesh)
    {
        var (points, corners) = (mesh.Positions, mesh.Triangles);
        for (var i = 0; i + 2 < corners.Length; i += 3)
            yield return (points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]);
    }

    private static Vector3 Mean(IReadOnlyList<Contact> contacts, Func<Contact, Vector3> value) =>
        contacts.Aggregate(Vector3.Zero, (sum, contact) => sum + value(contact) / contacts.Count);
}
