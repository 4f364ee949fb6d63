using System.Runtime.CompilerServices;

namespace Skillet.Engine.Rendering;

/// <summary>
/// Draws a cut mesh with fewer triangles. A cut splits the triangles that it crosses along its line, and the next cut
/// splits those pieces again, so a flat patch of a chopped piece ends up as a fan of triangles to points along its
/// straight sides. Where the mesh's channels run evenly across such a patch, the patch drawn from its corners alone
/// looks just the same, and a board of chopped food has about a fifth fewer triangles to draw, which is what a software
/// renderer spends its time on there. The mesh itself stays as it is, for what measures it.
/// </summary>
public static class FlatPatches
{
    /// <summary>How far a point may lie off a patch's plane, as a share of its mesh's size.</summary>
    private const float Flatness = 1e-5f;

    /// <summary>How far a texture coordinate may stray from where the patch's corners put it.</summary>
    private const float UvSlack = 1e-3f;

    /// <summary>How far a normal may turn, in radians, which moves its light by less than a level of colour.</summary>
    private const float NormalSlack = 5e-3f;

    /// <summary>How far a colour channel may stray, in levels of 255.</summary>
    private const float ColorSlack = 1;

    /// <summary>The sine of the least turn of a corner; a point of the rim with less lies on the line of its neighbours.</summary>
    private const float LeastTurn = 1e-4f;

    private static readonly ConditionalWeakTable<Mesh, Drawn> Known = [];

    [ThreadStatic]
    private static Redrawing? redrawing;

    /// <summary>The triangles to draw: those of <see cref="Slivers.Without"/>, with the flat patches of a cut mesh redrawn.</summary>
    public static int[] Of(Mesh mesh)
    {
        var triangles = Slivers.Without(mesh);
        if (!mesh.IsCut)
            return triangles;
        if (Known.TryGetValue(mesh, out var known) && known.Version == mesh.Version)
            return known.Triangles;
        var drawn = new Drawn(mesh.Version, (redrawing ??= new()).Redraw(mesh, triangles));
        Known.AddOrUpdate(mesh, drawn);
        return drawn.Triangles;
    }

    private sealed record Drawn(int Version, int[] Triangles);

    /// <summary>What a redrawing works with, kept for the next one, as a board of chopped food has new pieces every chop.</summary>
    private sealed class Redrawing
    {
        private readonly List<int> result = [];
        private readonly List<int> rim = [];
        private readonly List<int> corners = [];
        private readonly List<Vector2> flat = [];
        private readonly List<int> left = [];

        // Per vertex: where its edges start in the lists of edges, and the next vertex along the rim being walked.
        private int[] firstEdge = [];
        private int[] nextOnRim = [];

        // Per edge, listed by the vertex it leaves: the vertex it goes to and its triangle.
        private int[] edgeTo = [];
        private int[] edgeTriangle = [];

        // Per triangle: its group, as a tree to the root; its unit normal and one over twice its area.
        private int[] parent = [];
        private Vector3[] normals = [];
        private float[] inverseAreas = [];

        // The triangles group by group: those of group g are order[first[g]] up to order[first[g + 1]].
        private int[] first = [];
        private int[] order = [];

        private Mesh mesh = null!;
        private int[] triangles = [];
        private float size;

        public int[] Redraw(Mesh mesh, int[] triangles)
        {
            (this.mesh, this.triangles, size) = (mesh, triangles, MathF.Max(mesh.Bounds.Size.Largest, 1e-6f));
            var count = triangles.Length / 3;
            ListEdges(mesh.Positions.Length, count);
            Join(count);
            Group(count);

            result.Clear();
            for (var group = 0; group < count; group++)
            {
                var (start, end) = (first[group], first[group + 1]);
                if (end - start > 1 && Redraw(start, end))
                    continue;
                for (var i = start; i < end; i++)
                for (var corner = 0; corner < 3; corner++)
                    result.Add(triangles[3 * order[i] + corner]);
            }
            (this.mesh, this.triangles) = (null!, []);
            return result.Count == triangles.Length ? triangles : [.. result];
        }

        private void ListEdges(int vertexCount, int count)
        {
            if (firstEdge.Length < vertexCount + 1)
            {
                (firstEdge, nextOnRim) = (new int[vertexCount + 1], new int[vertexCount]);
                Array.Fill(nextOnRim, -1);
            }
            if (parent.Length < count)
                (parent, normals, inverseAreas) = (new int[count], new Vector3[count], new float[count]);
            if (edgeTo.Length < 3 * count)
                (edgeTo, edgeTriangle) = (new int[3 * count], new int[3 * count]);

            Array.Clear(firstEdge, 0, vertexCount + 1);
            foreach (var vertex in triangles)
                firstEdge[vertex + 1]++;
            for (var vertex = 0; vertex < vertexCount; vertex++)
                firstEdge[vertex + 1] += firstEdge[vertex];

            // Each vertex's stretch is filled from its end back, which leaves the entry after the vertex's holding its start.
            for (var t = 0; t < count; t++)
            for (var corner = 0; corner < 3; corner++)
            {
                var at = --firstEdge[triangles[3 * t + corner] + 1];
                (edgeTo[at], edgeTriangle[at]) = (triangles[3 * t + (corner + 1) % 3], t);
            }
            Array.Copy(firstEdge, 1, firstEdge, 0, vertexCount);
            firstEdge[vertexCount] = 3 * count;
        }

        /// <summary>The triangle on the other side of an edge, or -1.</summary>
        private int Across(int from, int to)
        {
            for (var at = firstEdge[to]; at < firstEdge[to + 1]; at++)
                if (edgeTo[at] == from)
                    return edgeTriangle[at];
            return -1;
        }

        /// <summary>Joins each two triangles that share an edge and whose channels run on evenly from one to the other.</summary>
        private void Join(int count)
        {
            var points = mesh.Positions;
            for (var t = 0; t < count; t++)
            {
                var a = points[triangles[3 * t]];
                var face = Vector3.Cross(points[triangles[3 * t + 1]] - a, points[triangles[3 * t + 2]] - a);
                var twiceArea = face.Length();
                (parent[t], normals[t], inverseAreas[t]) = (t, face / twiceArea, 1 / twiceArea);
            }
            for (var t = 0; t < count; t++)
            for (var corner = 0; corner < 3; corner++)
            {
                var (from, to) = (triangles[3 * t + corner], triangles[3 * t + (corner + 1) % 3]);
                var other = Across(from, to);
                if (
                    other > t
                    && Root(other) != Root(t)
                    && Fits(t, Opposite(other, from, to))
                    && Fits(other, triangles[3 * t + (corner + 2) % 3])
                )
                    parent[Root(t)] = Root(other);
            }
        }

        private void Group(int count)
        {
            if (first.Length < count + 1)
                (first, order) = (new int[count + 1], new int[count]);
            Array.Clear(first, 0, count + 1);
            for (var t = 0; t < count; t++)
                first[Root(t) + 1]++;
            for (var group = 0; group < count; group++)
                first[group + 1] += first[group];
            for (var t = count - 1; t >= 0; t--)
                order[--first[Root(t) + 1]] = t;
            Array.Copy(first, 1, first, 0, count);
            first[count] = count;
        }

        private int Root(int t)
        {
            while (parent[t] != t)
                t = parent[t] = parent[parent[t]];
            return t;
        }

        private int Opposite(int t, int from, int to)
        {
            for (var corner = 0; corner < 3; corner++)
                if (triangles[3 * t + corner] != from && triangles[3 * t + corner] != to)
                    return triangles[3 * t + corner];
            return triangles[3 * t];
        }

        /// <summary>Whether a vertex lies in the plane of a triangle, with the channels that the triangle's give it there.</summary>
        private bool Fits(int t, int vertex)
        {
            var (a, b, c) = (triangles[3 * t], triangles[3 * t + 1], triangles[3 * t + 2]);
            var (points, normal) = (mesh.Positions, normals[t]);
            var p = points[vertex];
            if (MathF.Abs(Vector3.Dot(p - points[a], normal)) > Flatness * size)
                return false;
            var wa = Vector3.Dot(Vector3.Cross(points[c] - points[b], p - points[b]), normal) * inverseAreas[t];
            var wb = Vector3.Dot(Vector3.Cross(points[a] - points[c], p - points[c]), normal) * inverseAreas[t];
            var wc = 1 - wa - wb;
            if (mesh.Uvs is { Length: > 0 } uvs)
            {
                var uv = uvs[a] * wa + uvs[b] * wb + uvs[c] * wc;
                if (Vector2.DistanceSquared(uv, uvs[vertex]) > UvSlack * UvSlack)
                    return false;
            }
            if (mesh.Normals is { Length: > 0 } vertexNormals)
            {
                var (na, nb, nc, wanted) = (
                    vertexNormals[a],
                    vertexNormals[b],
                    vertexNormals[c],
                    vertexNormals[vertex]
                );
                var between = na * wa + nb * wb + nc * wc;
                var isSame = na == wanted && nb == wanted && nc == wanted;
                if (
                    !isSame
                    && (
                        Vector3.Dot(between, wanted) <= 0
                        || Vector3.Cross(between, wanted).LengthSquared()
                            > NormalSlack * NormalSlack * between.LengthSquared() * wanted.LengthSquared()
                    )
                )
                    return false;
            }
            if (mesh.Colors is { Length: > 0 } colors)
            {
                var (ca, cb, cc, wanted) = (colors[a], colors[b], colors[c], colors[vertex]);
                if (ca == wanted && cb == wanted && cc == wanted)
                    return true;
                var stray = Vector4.Abs(Channels(ca) * wa + Channels(cb) * wb + Channels(cc) * wc - Channels(wanted));
                if (MathF.Max(MathF.Max(stray.X, stray.Y), MathF.Max(stray.Z, stray.W)) > ColorSlack)
                    return false;
            }
            return true;
        }

        private static Vector4 Channels(Color32 color) => new(color.R, color.G, color.B, color.A);

        /// <summary>Draws a group from the corners of its rim, if it is one flat patch that takes fewer triangles so.</summary>
        private bool Redraw(int start, int end)
        {
            if (!FindRim(start, end) || !FindCorners(end - start))
                return false;

            // Each pair of neighbours fits, but what is flat enough from one to the next may bend over many.
            var reference = order[start];
            for (var i = start + 1; i < end; i++)
                if (inverseAreas[order[i]] < inverseAreas[reference])
                    reference = order[i];
            foreach (var vertex in rim)
                if (!Fits(reference, vertex))
                    return false;
            return Fill(reference);
        }

        /// <summary>Walks the edges that the group's triangles share with no other of the group, which must make one ring.</summary>
        private bool FindRim(int start, int end)
        {
            rim.Clear();
            var (root, begin, edges, isRing) = (Root(order[start]), -1, 0, true);
            for (var i = start; i < end; i++)
            for (var corner = 0; corner < 3; corner++)
            {
                var t = order[i];
                var (from, to) = (triangles[3 * t + corner], triangles[3 * t + (corner + 1) % 3]);
                if (Across(from, to) is var other && other >= 0 && Root(other) == root)
                    continue;
                if (nextOnRim[from] >= 0)
                    isRing = false;
                else
                    (nextOnRim[from], begin, edges) = (to, from, edges + 1);
            }
            if (isRing && edges >= 3)
                for (var at = begin; rim.Count <= edges; )
                {
                    rim.Add(at);
                    if ((at = nextOnRim[at]) is < 0 || at == begin)
                        break;
                }

            // Leaves no trace for the next group.
            for (var i = start; i < end; i++)
            for (var corner = 0; corner < 3; corner++)
                nextOnRim[triangles[3 * order[i] + corner]] = -1;
            return isRing && edges >= 3 && rim.Count == edges;
        }

        /// <summary>Keeps the points of the rim where it turns, if they make fewer triangles than the group has.</summary>
        private bool FindCorners(int triangleCount)
        {
            corners.Clear();
            var points = mesh.Positions;
            for (var i = 0; i < rim.Count; i++)
            {
                var here = points[rim[i]];
                var into = here - points[rim[(i + rim.Count - 1) % rim.Count]];
                var onwards = points[rim[(i + 1) % rim.Count]] - here;
                var turn = Vector3.Cross(into, onwards).LengthSquared();
                if (turn > LeastTurn * LeastTurn * into.LengthSquared() * onwards.LengthSquared())
                    corners.Add(rim[i]);
            }
            return corners.Count >= 3 && corners.Count - 2 < triangleCount;
        }

        /// <summary>Cuts ears off the corners' polygon, seen along the patch's normal, until it is all triangles.</summary>
        private bool Fill(int reference)
        {
            var normal = normals[reference];
            var across = Vector3.Cross(normal, MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY).Normalized;
            var up = Vector3.Cross(normal, across);
            flat.Clear();
            left.Clear();
            foreach (var corner in corners)
            {
                var point = mesh.Positions[corner];
                left.Add(flat.Count);
                flat.Add(new(Vector3.Dot(point, across), Vector3.Dot(point, up)));
            }
            var (mark, least) = (result.Count, Slivers.LeastTwiceArea(size));
            while (left.Count > 3)
            {
                var ear = FindEar(least);
                if (ear < 0)
                {
                    result.RemoveRange(mark, result.Count - mark);
                    return false;
                }
                Emit(left[(ear + left.Count - 1) % left.Count], left[ear], left[(ear + 1) % left.Count]);
                left.RemoveAt(ear);
            }
            if (Turn(flat[left[0]], flat[left[1]], flat[left[2]]) < least)
            {
                result.RemoveRange(mark, result.Count - mark);
                return false;
            }
            Emit(left[0], left[1], left[2]);
            return true;

            void Emit(int a, int b, int c)
            {
                result.Add(corners[a]);
                result.Add(corners[b]);
                result.Add(corners[c]);
            }
        }

        /// <summary>A corner whose triangle with its neighbours turns the rim's way and holds none of the other corners.</summary>
        private int FindEar(float least)
        {
            for (var i = 0; i < left.Count; i++)
            {
                var (before, after) = ((i + left.Count - 1) % left.Count, (i + 1) % left.Count);
                var (a, b, c) = (flat[left[before]], flat[left[i]], flat[left[after]]);
                if (Turn(a, b, c) < least)
                    continue;
                var isEar = true;
                for (var j = 0; j < left.Count && isEar; j++)
                    if (j != before && j != i && j != after)
                    {
                        var point = flat[left[j]];
                        isEar = Turn(a, b, point) < 0 || Turn(b, c, point) < 0 || Turn(c, a, point) < 0;
                    }
                if (isEar)
                    return i;
            }
            return -1;
        }

        private static float Turn(Vector2 a, Vector2 b, Vector2 c) =>
            (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
    }
}
