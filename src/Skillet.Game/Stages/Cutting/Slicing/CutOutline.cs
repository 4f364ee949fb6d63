namespace Skillet.Stages.Cutting;

/// <summary>The loose edges that a plane leaves in a surface, and the loops that they form.</summary>
internal sealed class CutOutline
{
    private readonly List<(End Start, End End)> loose = [];
    private readonly List<Vector3> path = [];
    private readonly List<Vector3> points = [];
    private readonly List<int> edges = [];

    public void Add(End start, End end)
    {
        // A plane that only touches a ridge meets it once from each side, and the two edges cancel out.
        var isOnRidge = start.Position == start.Upper && end.Position == end.Upper && start.Position != end.Position;
        var opposite = isOnRidge ? IndexOf(end.Position, start.Position) : -1;
        if (opposite >= 0)
            loose.RemoveAt(opposite);
        else
            loose.Add((start, end));
    }

    /// <summary>
    /// Joins the edges end to start into loops that never visit a point twice. A gap is bridged to the nearest start,
    /// and what encloses nothing is dropped.
    /// </summary>
    /// <returns>The loops' points, and their edges as pairs of point indices.</returns>
    public (Vector3[] Points, int[] Edges) Chain()
    {
        for (var edge = 0; loose.Count > 0; )
        {
            var end = Follow(edge);
            if (path.IndexOf(end.Position) is >= 0 and var visited)
                CloseLoop(visited);
            edge = Continuation(end) ?? BridgeGap(end.Position);
        }
        return ([.. points], [.. edges]);
    }

    private int IndexOf(Vector3 from, Vector3 to) =>
        loose.FindIndex(edge => edge.Start.Position == from && edge.End.Position == to);

    private End Follow(int edge)
    {
        var (start, end) = loose[edge];
        loose[edge] = loose[^1];
        loose.RemoveAt(loose.Count - 1);
        path.Add(start.Position);
        return end;
    }

    private int? Continuation(End end)
    {
        for (var i = 0; i < loose.Count; i++)
            if (loose[i].Start.Upper == end.Upper && loose[i].Start.Lower == end.Lower)
                return i;
        return null;
    }

    /// <summary>Gives the edge that starts nearest, having closed the path if its own start is nearer still.</summary>
    private int BridgeGap(Vector3 from)
    {
        var (nearest, least) = (0, float.MaxValue);
        for (var i = 0; i < loose.Count; i++)
            if (Vector3.DistanceSquared(loose[i].Start.Position, from) is var distance && distance < least)
                (nearest, least) = (i, distance);
        if (path.Count > 1 && Vector3.DistanceSquared(path[0], from) < least)
            CloseLoop(0);
        return nearest;
    }

    private void CloseLoop(int from)
    {
        var (first, count) = (points.Count, path.Count - from);
        for (var i = 0; count >= 3 && i < count; i++)
        {
            points.Add(path[from + i]);
            edges.AddRange(first + i, first + (i + 1) % count);
        }
        path.RemoveRange(from, count);
    }

    /// <summary>
    /// Where the plane crosses an edge of the surface. Ends are matched by that edge, because the outlines of two
    /// overlapping shells can pass through the very same point.
    /// </summary>
    public readonly record struct End(Vector3 Position, Vector3 Upper, Vector3 Lower);
}
