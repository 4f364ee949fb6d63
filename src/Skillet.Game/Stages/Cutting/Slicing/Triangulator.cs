namespace Skillet.Stages.Cutting;

/// <param name="NewEdges">The edges added across the face, as pairs of point indices.</param>
/// <param name="Triangles">Point indices, three to a triangle.</param>
/// <param name="TriangleEdges">Edge numbers, three to a triangle: the given edges count first, then the new ones.</param>
public readonly record struct Triangulation(int[] NewEdges, int[] Triangles, int[] TriangleEdges);

/// <summary>
/// Fills a flat outline with triangles by clipping ears. Loops run counter-clockwise about the normal and holes the
/// other way. Loops that overlap, as those of a fruit and its stalk do, are each filled on their own. Whatever the
/// outline, every edge of a closed loop ends up in a triangle, so a cut never leaves a crack.
/// </summary>
/// <param name="edges">Pairs of point indices, each loop's edges in order.</param>
public sealed class Triangulator(Vector3[] points, int[] edges, Vector3 planeNormal)
{
    private readonly List<int> newEdges = [];
    private readonly List<int> triangles = [];
    private readonly List<int> triangleEdges = [];

    // A corner that turns less than this is straight, give or take the rounding of its points.
    private readonly double flatness =
        1e-6 * Bounds.Of(points).Size.Length() * Bounds.Of(points).Including(Vector3.Zero).Size.Length();

    public Triangulation Fill()
    {
        var loops = FindLoops()
            .Select(ClipFlatCorners)
            .Where(loop => loop.EnclosesAnything)
            .ToLookup(loop => loop.RingArea > 0);
        var holes = loops[false].ToLookup(hole => OutlineAround(hole, loops[true]));
        foreach (var outline in loops[true])
            ClipEars(outline, [.. holes[outline]]);
        foreach (var stray in holes[null])
            Fan(stray);
        return new([.. newEdges], [.. triangles], [.. triangleEdges]);
    }

    /// <summary>The smallest of the outlines that surround the most corners of the hole.</summary>
    private static Corner? OutlineAround(Corner hole, IEnumerable<Corner> outlines) =>
        outlines
            .Select(outline => (outline, inside: hole.Ring().Count(corner => outline.RingSurrounds(corner.Position))))
            .Where(candidate => candidate.inside > 0)
            .OrderByDescending(candidate => candidate.inside)
            .ThenBy(candidate => candidate.outline.RingArea)
            .FirstOrDefault()
            .outline;

    private static bool AreTogether(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;

    private bool IsEar(Corner tip)
    {
        if (tip.Turn <= 0)
            return false;
        for (var other = tip.Next.Next; other != tip.Previous; other = other.Next)
            if (tip.EarCovers(other.Position, flatness) && !IsCornerOfEar(other.Position))
                return false;
        return true;

        // The ring passes twice through the ends of a bridge, and wherever it touches itself.
        bool IsCornerOfEar(Vector2 point) =>
            AreTogether(point, tip.Previous.Position)
            || AreTogether(point, tip.Position)
            || AreTogether(point, tip.Next.Position);
    }

    private List<Corner> FindLoops()
    {
        var right = planeNormal.Perpendicular;
        var up = Vector3.Cross(planeNormal.Normalized, right);
        List<Corner> loops = [];
        Corner? first = null;
        for (var edge = 0; edge < edges.Length / 2; edge++)
        {
            var (start, end) = (edges[2 * edge], edges[2 * edge + 1]);
            if (first is not null && start != edges[2 * edge - 1])
                Log.Error("The edges do not form an edge loop!");

            var corner = new Corner(
                start,
                new(Vector3.Dot(points[start], right), Vector3.Dot(points[start], up)),
                edge
            );
            first ??= corner;
            first.Previous.LinkTo(corner).LinkTo(first);
            if (end != first.Point)
                continue;
            loops.Add(first);
            first = null;
        }
        return loops;
    }

    // Cutting across an earlier cut face leaves rows of points whose turns are nothing but rounding.
    private Corner ClipFlatCorners(Corner corner)
    {
        for (var left = corner.Ring().Count(); left > 0 && corner.EnclosesAnything; left--)
            corner = IsFlat(corner) ? Clip(corner) : corner.Next;
        return corner;
    }

    private void ClipEars(Corner outline, List<Corner> holes)
    {
        holes.RemoveAll(hole => TryJoinWhereTouching(outline, hole));
        var (tip, lastChange) = (outline.Next, outline.Next);
        while (tip.EnclosesAnything)
        {
            // Skipping a corner after each ear avoids long fans, which every later cut would have to cross.
            if (IsFlat(tip))
                tip = lastChange = Clip(tip);
            else if (IsEar(tip))
                tip = lastChange = TryBridgeToHole(tip, holes) ? tip : Clip(tip).Next;
            else if ((tip = tip.Next) == lastChange)
                break;
        }
        Fan(tip);
        holes.ForEach(Fan);
    }

    private bool IsFlat(Corner corner) => Math.Abs(corner.Turn) <= flatness;

    private bool TryJoinWhereTouching(Corner outline, Corner hole)
    {
        foreach (var from in outline.Ring())
            if (hole.Ring().FirstOrDefault(corner => AreTogether(corner.Position, from.Position)) is { } to)
            {
                Bridge(from, to);
                return true;
            }
        return false;
    }

    /// <summary>Joins to the ring a hole that reaches into the ear.</summary>
    private bool TryBridgeToHole(Corner tip, List<Corner> holes)
    {
        if (holes.Count == 0)
            return false;

        // The first corner met by a ray that swings across the ear is in plain view of the ray's origin.
        var from = tip.Previous;
        (Corner Hole, Corner Corner)? found = null;
        foreach (var hole in holes)
        foreach (var corner in hole.Ring().Where(corner => tip.EarCovers(corner.Position, flatness)))
            if (found is null || IsMetBefore(corner.Position, found.Value.Corner.Position))
                found = (hole, corner);
        if (found is not var (reached, to))
            return false;

        Bridge(from, to);
        holes.Remove(reached);
        return true;

        bool IsMetBefore(Vector2 a, Vector2 b) =>
            Corner.Area(from.Position, a, b) is var turn && turn != 0
                ? turn > 0
                : Vector2.Distance(from.Position, a) < Vector2.Distance(from.Position, b);
    }

    /// <summary>Makes one ring of two, by a way there and back between a corner of each.</summary>
    private void Bridge(Corner from, Corner to)
    {
        var bridge = AddEdge(to, from);
        var (departure, arrival) = (
            new Corner(from.Point, from.Position, bridge),
            new Corner(to.Point, to.Position, bridge)
        );
        to.Previous.LinkTo(arrival);
        from.Previous.LinkTo(departure).LinkTo(to);
        arrival.LinkTo(from);
    }

    /// <summary>The last resort for a ring without an ear: its triangles may overlap, but they close it.</summary>
    private void Fan(Corner corner)
    {
        while (corner.EnclosesAnything)
            corner = Clip(corner);
    }

    /// <summary>Cuts the corner off as a triangle, and gives the corner after it.</summary>
    private Corner Clip(Corner tip)
    {
        var (before, after) = (tip.Previous, tip.Next);
        var across = after.Next == before ? after.Edge : AddEdge(before, after);
        triangles.AddRange(before.Point, tip.Point, after.Point);
        triangleEdges.AddRange(before.Edge, tip.Edge, across);
        before.Edge = across;
        return before.LinkTo(after);
    }

    private int AddEdge(Corner from, Corner to)
    {
        newEdges.AddRange(from.Point, to.Point);
        return (edges.Length + newEdges.Count) / 2 - 1;
    }
}
