/*
 * Splits a triangle mesh in two along a plane. The constructor does the splitting: it measures
 * each vertex, hands it to the half on its side, then passes whole triangles on and splits the
 * crossed ones, noting each cut segment in the outline. Fill can then cap both halves, and Halves
 * builds them and drops a thin one. Fill writes to the builders that Halves reads, so it has to
 * come first, and once at most.
 */
using System.Runtime.InteropServices;

namespace Skillet.Stages.Cutting;

/// <summary>One pass of a plane through a shape. A vertex exactly on the plane counts as above it.</summary>
internal sealed class Slice
{
    private readonly HullShape source;
    private readonly Vector3 normal;
    private readonly HalfBuilder above;
    private readonly HalfBuilder below;
    private readonly CutOutline outline = new();

    // Per source vertex: its distance above the plane, and its index in the half that took it.
    private readonly float[] heights;
    private readonly int[] kept;

    // Per crossed edge, so that the triangles on both sides of it share the new vertices.
    private readonly Dictionary<long, Crossing> crossings = [];

    public Slice(HullShape source, Vector3 pointOnPlane, Vector3 planeNormal)
    {
        this.source = source;
        // With a zero normal each height would be 0 and the whole shape would count as above, so
        // Up stands in. Unit length makes the heights true distances.
        normal = planeNormal.Normalized == Vector3.Zero ? Vector3.Up : planeNormal.Normalized;
        (above, below) = (new(source), new(source));
        (heights, kept) = (new float[source.Positions.Length], new int[source.Positions.Length]);

        for (var i = 0; i < heights.Length; i++)
        {
            heights[i] = Vector3.Dot(source.Positions[i] - pointOnPlane, normal);
            kept[i] = HalfOf(i).Keep(i);
        }
        // Needs the loop above finished, since a triangle may name any vertex.
        for (var i = 0; i < source.Triangles.Length; i += 3)
            AssignTriangle(source.Triangles[i], source.Triangles[i + 1], source.Triangles[i + 2]);
    }

    /// <summary>Closes both halves and gives the middle of the cut face, or zero when they stay open.</summary>
    public Vector3 Fill(UvMapper? uvMapper, ColorMapper? colorMapper)
    {
        if (!HasMappers(uvMapper, colorMapper))
            return Vector3.Zero;
        var (points, edges) = outline.Chain();
        // Without points there is no face to fill, and the Aggregate below would throw.
        if (points.Length == 0)
            return Vector3.Zero;

        var (colorsA, colorsB) = colorMapper?.Map(points, normal) ?? ([], []);
        var face = uvMapper?.Map(points, normal) ?? new([], [], [], []);
        var a = above.AddFace(points, -normal, colorsA, face.TangentsA, face.UvsA);
        var b = below.AddFace(points, normal, colorsB, face.TangentsB, face.UvsB);

        var corners = new Triangulator(points, edges, normal).Fill().Triangles;
        for (var i = 0; i < corners.Length; i += 3)
        {
            // The upper half's face looks along -normal, so two corners are swapped to wind it the
            // other way from the lower one.
            above.AddTriangle(a + corners[i], a + corners[i + 2], a + corners[i + 1]);
            below.AddTriangle(b + corners[i], b + corners[i + 1], b + corners[i + 2]);
        }
        return points.Aggregate(Vector3.Add) / points.Length;
    }

    /// <summary>The two halves; one that is too thin to keep is null.</summary>
    public (HullShape? Above, HullShape? Below) Halves(float smallestLength, float smallestRatio)
    {
        var (a, b) = (above.Build(), below.Build());
        var (lengthA, lengthB) = (Thickness(a), Thickness(b));
        var total = lengthA + lengthB;
        if (total < smallestLength)
            return (null, null);
        // Goes by each half's share of the total: lengths of 0.5 and 9.5 with a ratio of 0.1 give
        // the upper half 0.05, and it is dropped. The upper half is tested first, so this line
        // never drops both.
        return lengthA / total < smallestRatio ? (null, b) : (a, lengthB / total < smallestRatio ? null : b);
    }

    private bool IsAbove(int vertex) => heights[vertex] >= 0;

    private HalfBuilder HalfOf(int vertex) => IsAbove(vertex) ? above : below;

    /// <summary>
    /// Corners are rotated, never swapped, so the winding survives the split. Heights of 2, -1 and
    /// 3 leave b alone, which gives (b, c, a).
    /// </summary>
    private void AssignTriangle(int a, int b, int c)
    {
        if (IsAbove(a) == IsAbove(b) && IsAbove(b) == IsAbove(c))
            HalfOf(a).AddTriangle(kept[a], kept[b], kept[c]);
        else if (IsAbove(b) == IsAbove(c))
            SplitTriangle(a, b, c);
        else if (IsAbove(a) == IsAbove(c))
            SplitTriangle(b, c, a);
        else
            SplitTriangle(c, a, b);
    }

    /// <param name="tip">The corner that is alone on its side.</param>
    private void SplitTriangle(int tip, int next, int last)
    {
        var tipIsAbove = IsAbove(tip);
        // The new point p lies between tip and next, q between tip and last. Cross needs the upper
        // corner first, hence the two orders.
        var (p, q) = tipIsAbove ? (Cross(tip, next), Cross(tip, last)) : (Cross(next, tip), Cross(last, tip));
        HalfOf(tip).AddTriangle(kept[tip], p.IndexIn(tipIsAbove), q.IndexIn(tipIsAbove));
        HalfOf(next).AddTriangle(kept[next], kept[last], q.IndexIn(!tipIsAbove));
        HalfOf(next).AddTriangle(kept[next], q.IndexIn(!tipIsAbove), p.IndexIn(!tipIsAbove));
        // Each segment runs the way the upper half's triangle does along it, whichever side the
        // tip is on, so that neighbouring segments meet head to tail.
        if (tipIsAbove)
            outline.Add(p.End, q.End);
        else
            outline.Add(q.End, p.End);
    }

    // Always measured from the upper end, so both sides of a seam get the very same position and the outline closes.
    private Crossing Cross(int upper, int lower)
    {
        // The key is unique because lower is less than the vertex count: with 100 vertices, 7 and
        // 3 give 703. The cast to long keeps the product from overflowing. The ref is good only
        // while nothing else is added to the dictionary, which holds down to the assignment.
        ref var crossing = ref CollectionsMarshal.GetValueRefOrAddDefault(
            crossings,
            (long)upper * heights.Length + lower,
            out var isKnown
        );
        if (isKnown)
            return crossing;
        // The upper height is at least 0 and the lower one below 0, so the divisor is positive.
        // Heights of 3 and -1 give 0.75.
        var t = heights[upper] / (heights[upper] - heights[lower]);
        var (from, to) = (source.Positions[upper], source.Positions[lower]);
        var position = from + (to - from) * t;
        return crossing = new(
            new(position, from, to),
            above.AddBetween(upper, lower, t, position),
            below.AddBetween(upper, lower, t, position)
        );
    }

    private bool HasMappers(UvMapper? uvMapper, ColorMapper? colorMapper)
    {
        // A mapper is required only for a channel that the mesh has, and only the first one
        // lacking is logged.
        if (source.Colors.Length > 0 && colorMapper is null)
            Log.Warning("Fill cut failed: A ColorMapper was not provided even though the mesh has a color channel");
        else if (source.Tangents.Length + source.Uvs.Length > 0 && uvMapper is null)
            Log.Warning("Fill cut failed: A UvMapper was not provided even though the mesh has a tangent/uv channel");
        else
            return true;
        return false;
    }

    private float Thickness(HullShape half)
    {
        var (least, most) = (float.MaxValue, float.MinValue);
        foreach (var position in half.Positions)
        {
            var height = Vector3.Dot(position, normal);
            (least, most) = (float.MinNative(least, height), float.MaxNative(most, height));
        }
        // With no positions the bounds are still at their starting extremes, and the difference
        // would be minus infinity.
        return half.Positions.Length == 0 ? 0 : most - least;
    }

    private readonly record struct Crossing(CutOutline.End End, int Above, int Below)
    {
        public int IndexIn(bool upperHalf) => upperHalf ? Above : Below;
    }
}
