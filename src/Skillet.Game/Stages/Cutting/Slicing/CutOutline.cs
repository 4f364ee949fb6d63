namespace Skillet.Stages.Cutting;

/// <summary>The loose edges that a plane leaves in a surface, and the loops that they form.</summary>
internal sealed class CutOutline
{
    private readonly List<(Vector3 Start, Vector3 End)> loose = [];
    private readonly List<Vector3> path = [];
    private readonly List<Vector3> points = [];
    private readonly List<int> edges = [];

    public void Add(Vector3 start, Vector3 end)
    {
        if (start != end)
            loose.Add((start, end));
    }

    /// <summary>
    /// Joins the edges end to start into loops that never visit a point twice. A gap is bridged to the nearest start,
    /// and a chain that stays open is dropped.
    /// </summary>
    /// <returns>The loops' points, and their edges as pairs of point indices.</returns>
    public (Vector3[] Points, int[] Edges) Chain()
    {
        var end = Vector3.Zero;
        while (loose.Count > 0)
        {
            end = Follow(path.Count == 0 ? loose.Count - 1 : NearestStart(end));
            if (path.IndexOf(end) is >= 0 and var visited)
                CloseLoop(visited);
            else if (path.Count > 1 && IsNearerThanAnyStart(path[0], end))
                CloseLoop(0);
        }
        return ([.. points], [.. edges]);
    }

    private Vector3 Follow(int edge)
    {
        var (start, end) = loose[edge];
        loose[edge] = loose[^1];
        loose.RemoveAt(loose.Count - 1);
        path.Add(start);
        return end;
    }

    private int NearestStart(Vector3 point)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < loose.Count; i++)
        {
            if (loose[i].Start == point)
                return i;
            if (Vector3.DistanceSquared(loose[i].Start, point) is var distance && distance < least)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    private bool IsNearerThanAnyStart(Vector3 target, Vector3 point) =>
        loose.Count == 0
        || Vector3.DistanceSquared(target, point) < Vector3.DistanceSquared(loose[NearestStart(point)].Start, point);

    private void CloseLoop(int from)
    {
        var (first, count) = (points.Count, path.Count - from);
        for (var i = 0; i < count; i++)
        {
            points.Add(path[from + i]);
            edges.Add(first + i);
            edges.Add(first + (i + 1) % count);
        }
        path.RemoveRange(from, count);
    }
}
