/*
 * Checks that the triangles FlatPatches picks for drawing a cut mesh look the same as those it
 * had, only fewer. One test chops a striped sphere at random and compares area, then samples the
 * middle of each kept triangle; the other uses a small square whose result can be counted by hand.
 * Both triangle lists index the same mesh's vertices, so the helpers take a mesh together with the
 * list to read. Weights gives a point's share of each corner, from which Under finds a triangle
 * and At blends its channels.
 */
using Skillet.Stages.Cutting;

namespace Skillet.Tests.Engine.Rendering;

public class FlatPatchesTests
{
    [Fact]
    public void ChoppedPiecesAreDrawnWithFewerTrianglesThatLookTheSame()
    {
        using var game = new Pilot();
        var (before, after) = (0, 0);
        foreach (var piece in Chopped(new FastHull(Shapes.Sphere(1.2f).Striped("#FF0000", 5)), cuts: 40))
        {
            var (kept, drawn) = (Slivers.Without(piece), FlatPatches.Of(piece));
            // The tolerance grows with the piece, to a hundred-thousandth of its area.
            Assert.Equal(Area(piece, kept), Area(piece, drawn), 1e-5f * Area(piece, kept));

            // With the same area, a drawn triangle under the middle of each kept one, with its channels, is the same
            // surface with the same look. A triangle too thin to have a direction of its own covers nothing to look at.
            var size = piece.Bounds.Size.Largest;
            for (var i = 0; i < kept.Length; i += 3)
            {
                var (a, b, c) = Corners(piece, kept, i);
                // The cross product's length is twice the area, so it is held against the size
                // squared: for a piece of size 2 the limit is 0.00004.
                if (Vector3.Cross(b - a, c - a).Length() < 1e-5f * size * size)
                    continue;
                var middle = (a + b + c) / 3;
                var (uv, normal, color) = At(piece, kept, i, middle);
                var under = Under(piece, drawn, middle, Vector3.Normalize(Vector3.Cross(b - a, c - a)));
                Assert.True(under >= 0, $"Nothing is drawn at the middle of triangle {i / 3} of a piece.");
                var (drawnUv, drawnNormal, drawnColor) = At(piece, drawn, under, middle);
                Assert.True(Vector2.Distance(uv, drawnUv) < 2e-3f, $"{uv} is drawn as {drawnUv}.");
                Assert.True(Vector3.Distance(normal, drawnNormal) < 0.01f, $"{normal} is drawn as {drawnNormal}.");
                // Less than two steps of 255, measured over the four channels together.
                Assert.True((color - drawnColor).Length() < 2f / 255, $"{color} is drawn as {drawnColor}.");
            }
            (before, after) = (before + kept.Length / 3, after + drawn.Length / 3);
        }
        // Handing back the kept triangles unchanged would pass the checks above, so the total must
        // also drop by more than 15 percent.
        Assert.True(
            after < before * 0.85f,
            $"Chopping left {before} triangles to draw, and they are drawn as {after}."
        );
    }

    [Fact]
    public void OnlyAPatchWhoseChannelsRunEvenlyIsDrawnFromItsCorners()
    {
        // A square drawn as a fan to the middle of its bottom and top sides, as two cuts leave it.
        Vector3[] square = [new(0, 0, 0), new(0.5f, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0.5f, 1, 0), new(0, 1, 0)];
        // Four triangles, where corners 1 and 4 lie in the middle of the bottom and top sides.
        // Without these two the square needs only two triangles.
        int[] fan = [0, 1, 4, 0, 4, 5, 1, 2, 3, 1, 3, 4];
        Mesh Square(Color32 middle) =>
            new()
            {
                Positions = square,
                Normals = [.. square.Select(_ => Vector3.UnitZ)],
                Colors = [White, middle, White, White, middle, White],
                Triangles = fan,
                IsCut = true,
            };

        Assert.Equal(2, FlatPatches.Of(Square(White)).Length / 3);
        // At 250 the middle is not the blend of the white corners beside it, so dropping it would
        // change the look. The very same array must come back, not a copy.
        Assert.Same(fan, FlatPatches.Of(Square(new(250, 250, 250, 255))));
        Assert.Same(fan, Slivers.Without(new Mesh { Positions = square, Triangles = fan }));
        Assert.Same(fan, FlatPatches.Of(new Mesh { Positions = square, Triangles = fan }));
    }

    private static readonly Color32 White = new(255, 255, 255, 255);

    /// <summary>
    /// Yields both halves of each cut, then goes on with one of them. The fixed seed gives the same
    /// cuts in each run.
    /// </summary>
    private static IEnumerable<Mesh> Chopped(IHull hull, int cuts)
    {
        var random = new RandomStream(7);
        for (var cut = 0; cut < cuts; cut++)
        {
            var whole = hull.GetMesh()!;
            var normal = random.Pick([Vector3.Right, Vector3.Up, Vector3.Back, random.OnUnitSphere()]);
            // The cut goes through a corner drawn in towards the origin by a fifth. It can still
            // miss the piece and leave one half empty.
            var (a, b, _) = hull.Split(
                random.Pick(whole.Positions) * 0.8f,
                normal,
                fillCut: true,
                new TargetUvMapper(),
                new SolidColorMapper()
            );
            // An empty half may have no mesh, and OfType drops the null.
            foreach (var piece in new[] { a, b }.Select(half => half.GetMesh()).OfType<Mesh>())
                yield return piece;
            // If the half picked is empty, the present hull is cut again, so there is something to
            // cut in the next round.
            hull = random.Pick([a, b]) is { IsEmpty: false } next ? next : hull;
        }
    }

    /// <summary>The first triangle that holds a point and faces the same way, or -1.</summary>
    private static int Under(Mesh mesh, int[] triangles, Vector3 point, Vector3 facing)
    {
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = Corners(mesh, triangles, i);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Turns down triangles that face more than about 2.6 degrees away, or whose plane is
            // more than 0.0001 from the point.
            if (Vector3.Dot(normal, facing) < 0.999f || MathF.Abs(Vector3.Dot(point - a, normal)) > 1e-4f)
                continue;
            var weights = Weights(a, b, c, point);
            // The slack keeps a point on the edge between two triangles from being missed by both
            // through rounding. A triangle without area gets here with NaN for weights, which
            // fails these tests.
            if (weights.X > -1e-4f && weights.Y > -1e-4f && weights.Z > -1e-4f)
                return i;
        }
        return -1;
    }

    private static (Vector2 Uv, Vector3 Normal, Vector4 Color) At(Mesh mesh, int[] triangles, int i, Vector3 point)
    {
        var (a, b, c) = Corners(mesh, triangles, i);
        var w = Weights(a, b, c, point);
        var (ia, ib, ic) = (triangles[i], triangles[i + 1], triangles[i + 2]);
        // Blended as floats, so that rounding to whole levels does not hide or add a difference.
        Vector4 Color(int vertex) => ((Color)mesh.Colors[vertex]).Vector;
        return (
            mesh.Uvs[ia] * w.X + mesh.Uvs[ib] * w.Y + mesh.Uvs[ic] * w.Z,
            (mesh.Normals[ia] * w.X + mesh.Normals[ib] * w.Y + mesh.Normals[ic] * w.Z).Normalized,
            Color(ia) * w.X + Color(ib) * w.Y + Color(ic) * w.Z
        );
    }

    private static (Vector3, Vector3, Vector3) Corners(Mesh mesh, int[] triangles, int i) =>
        (mesh.Positions[triangles[i]], mesh.Positions[triangles[i + 1]], mesh.Positions[triangles[i + 2]]);

    /// <summary>
    /// Each weight is the signed area of the triangle across from a corner, as a share of the
    /// whole, so the three add up to 1 and one is negative outside. For corners (0, 0), (1, 0) and
    /// (0, 1), the point (0.25, 0.5) gives 0.25, 0.25 and 0.5.
    /// </summary>
    private static Vector3 Weights(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        var face = Vector3.Cross(b - a, c - a);
        // The square of twice the area: one factor cancels the face's length in the dot product,
        // the other makes the area a share.
        var twice = face.LengthSquared();
        var wa = Vector3.Dot(Vector3.Cross(c - b, point - b), face) / twice;
        var wb = Vector3.Dot(Vector3.Cross(a - c, point - c), face) / twice;
        return new(wa, wb, 1 - wa - wb);
    }

    private static float Area(Mesh mesh, int[] triangles)
    {
        var area = 0f;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = Corners(mesh, triangles, i);
            area += Vector3.Cross(b - a, c - a).Length() / 2;
        }
        return area;
    }
}
