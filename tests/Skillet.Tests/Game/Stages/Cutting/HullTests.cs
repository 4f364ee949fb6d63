/*
 * Checks the two mesh cutters, FastHull and LegacyHull, and the Triangulator that fills a loop of
 * edges. CheckRepeatedCuts halves a body over and over and tests each half for closed surface,
 * facing, volume and UVs; the main theory runs it on every body with each hull type. The remaining
 * tests pin down single cuts of a plain box, where volumes and edge numbers can be worked out by
 * hand. Split returns the half on the normal's side first.
 */
using Skillet.Stages.Cutting;

namespace Skillet.Tests.Game.Stages.Cutting;

public class HullTests
{
    /// <summary>
    /// Shared by the tests and reused for every seed, so a hull must not alter the mesh it is
    /// given.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Bodies = new()
    {
        ["box"] = Solids.Box(2, 2, 2),
        ["striped ball"] = Shapes.Sphere(1.2f).Striped("#FF0000", 5),
        ["ring"] = Shapes.Torus(1, 0.45f),
        ["star"] = Shapes.Extrude(Outlines.Star(1.6f, 0.6f), 1, bevel: 0),
        ["cup"] = Shapes.Lathe(Outlines.Points(0, -1, 1.2f, -1, 1.2f, 1, 0.9f, 1, 0.9f, -0.6f, 0, -0.6f)),
        ["ball with a stalk"] = Shapes.Sphere(1) + Shapes.Capsule(new(0, 0.2f, 0), new(0.9f, 1.6f, 0), 0.3f),
        ["ball with caves"] = Shapes.Sphere(1.5f) + Cave(0.5f).Moved(0.7f, 0, 0).Around(3),
        ["ball in a cave"] = Shapes.Sphere(1.5f) + Cave(1.1f) + Shapes.Sphere(0.7f) + Cave(0.3f),
    };

    /// <summary>
    /// Pairs every body with every hull type, so a new entry in either is tested without further
    /// work.
    /// </summary>
    public static TheoryData<string, HullType> Cases =>
        [.. Bodies.Keys.SelectMany(name => Enum.GetValues<HullType>().Select(type => (name, type)))];

    /// <summary>Cuts a piece again and again: at random, through its vertices, and along the axes that its faces follow.</summary>
    internal static void CheckRepeatedCuts(IHull hull, int seed, UvMapper uvMapper)
    {
        // The seed fixes the whole run of cuts, so a failure can be repeated.
        var random = new RandomStream(seed);
        for (var cut = 0; cut < 6; cut++)
        {
            var whole = hull.GetMesh()!;
            var point = random.Pick(whole.Positions);
            // Half the cuts go exactly through a vertex, where rounding is hardest; the others go
            // through a point between that vertex and the centre of the bounds.
            point = random.Chance(0.5f) ? point : Vector3.Lerp(point, whole.Bounds.Center, random.Value());
            var normal = random.Chance(0.6f)
                ? random.OnUnitSphere()
                : random.Pick([Vector3.Right, Vector3.Up, Vector3.Down, Vector3.Back]);
            var (a, b, _) = hull.Split(point, normal, fillCut: true, uvMapper, new SolidColorMapper());
            // An empty half means the plane only grazed the body, which leaves nothing to compare.
            if (a.GetMesh() is not { } above || b.GetMesh() is not { } below)
                return;

            Assert.Equal(whole.Volume, above.Volume + below.Volume, 1e-3f);
            // The cut face of the upper half looks against the normal and that of the lower half
            // along it. The same direction tells on which side the vertices must lie.
            foreach (var (half, outwards) in new[] { (above, -normal), (below, normal) })
            {
                Assert.True(Solids.IsClosed(half), "A half is open.");
                Assert.InRange(half.Volume, -1e-4f, whole.Volume + 1e-3f);
                Assert.InRange(Solids.InsideOutArea(half, outwards), 0, 1e-3f);
                Assert.All(half.Positions, position => Assert.True(Vector3.Dot(position - point, outwards) < 1e-4f));
                // The sum is finite only if both coordinates are, and the equal count also shows
                // that no vertex lacks a UV.
                Assert.Equal(half.Positions.Length, half.Uvs.Count(uv => float.IsFinite(uv.X + uv.Y)));
            }
            hull = random.Pick([a, b]);
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void HalvesAreClosedFaceOutwardsAndKeepTheVolume(string name, HullType type)
    {
        using var game = new Pilot();
        for (var seed = 0; seed < 100; seed++)
            CheckRepeatedCuts(
                type == HullType.FastHull ? new FastHull(Bodies[name]) : new LegacyHull(Bodies[name]),
                seed,
                new TargetUvMapper()
            );
    }

    [Fact]
    public void AZeroNormalMeansUpAndTheCentreIsThatOfTheFace()
    {
        using var game = new Pilot();
        // The box spans 2 to 4 along X, so the cut point at x = 0 lies outside it. The plane still
        // crosses it, and the centre returned must be that of the face, not the point passed in.
        var hull = new FastHull(Solids.Box(2, 2, 2).Moved(3, 0, 0));

        var (a, b, center) = hull.Split(
            new(0, 0.5f, 0),
            Vector3.Zero,
            true,
            new WorldUvMapper(),
            new SolidColorMapper()
        );

        // Above y = 0.5 remain 2 × 2 × 0.5 = 2, below it 6.
        Assert.Equal(2, a.GetMesh()!.Volume, 1e-4f);
        Assert.Equal(6, b.GetMesh()!.Volume, 1e-4f);
        Assert.InRange(Vector3.Distance(center, new(3, 0.5f, 0)), 0, 0.2f);
        // FastHull leaves the source as it was.
        Assert.Equal(8, hull.GetMesh()!.Volume, 1e-4f);
    }

    /// <summary>
    /// The bottom of the box is at −1, so the lower half is height + 1 thick: nothing at −2, 0.05
    /// at −0.95, which the legacy hull alone drops, and 0.2 at −0.8, which both keep.
    /// </summary>
    [Theory]
    [InlineData(-2, true, true)]
    [InlineData(-0.99999f, true, true)]
    [InlineData(-0.95f, false, true)]
    [InlineData(-0.8f, false, false)]
    public void EachKindDropsHalvesThatAreTooThinForIt(float height, bool fastDrops, bool legacyDrops)
    {
        using var game = new Pilot();
        var (fast, legacy) = (new FastHull(Bodies["box"]), new LegacyHull(Bodies["box"]));

        Assert.Equal(fastDrops, fast.Split(new(0, height, 0), Vector3.Up, false, null, null).B.IsEmpty);
        Assert.Equal(legacyDrops, legacy.Split(new(0, height, 0), Vector3.Up, false, null, null).B.IsEmpty);
        // Splitting uses up a LegacyHull but not a FastHull, so a legacy one cannot be split
        // twice.
        Assert.Equal((false, true), (fast.IsEmpty, legacy.IsEmpty));
    }

    [Fact]
    public void WithoutAMapperForAChannelTheFaceStaysOpen()
    {
        using var game = new Pilot();
        var box = Bodies["box"];
        // Has neither UVs nor colours, so no mapper is missed and the face can be closed.
        var bare = new Mesh { Positions = box.Positions, Triangles = box.Triangles };
        bool Closes(IHull hull, UvMapper? uvs) =>
            Solids.IsClosed(hull.Split(default, Vector3.Up, true, uvs, null).A.GetMesh()!);

        Assert.False(Closes(new FastHull(box), new WorldUvMapper()));
        Assert.False(Closes(new LegacyHull(box), null));
        Assert.True(Closes(new LegacyHull(bare), null));
        // Two entries in the order of the first two cuts; the cut of the bare mesh logs nothing.
        Assert.Collection(
            game.Logged,
            entry => Assert.Contains("A ColorMapper", entry.Message),
            entry => Assert.Contains("A UvMapper", entry.Message)
        );
    }

    [Fact]
    public void TheTriangulatorNumbersItsEdgesAndReportsABrokenLoop()
    {
        using var game = new Pilot();
        Vector3[] square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];

        var (newEdges, triangles, triangleEdges) = new Triangulator(
            square,
            [0, 1, 1, 2, 2, 3, 3, 0],
            Vector3.Forward
        ).Fill();

        // One diagonal, from 0 to 2, splits the square. The four given edges are numbered 0 to 3
        // and the diagonal gets 4, which both triangles share.
        Assert.Equal([0, 2], newEdges);
        Assert.Equal([0, 1, 2, 2, 3, 0], triangles);
        Assert.Equal([0, 1, 4, 2, 3, 4], triangleEdges);
        Assert.Equal(
            ["The edges do not form an edge loop!"],
            game.ExpectErrors(() => new Triangulator(square, [0, 1, 2, 3, 3, 0], Vector3.Forward).Fill())
        );
    }

    private static Mesh Cave(float radius)
    {
        var ball = Shapes.Sphere(radius, 10);
        // Reversing the whole index list flips the winding of each triangle, so the ball faces
        // inwards and counts as a hole. Smoothing comes after, on the flipped faces.
        ball.Triangles = [.. Enumerable.Reverse(ball.Triangles)];
        return ball.Smoothed();
    }
}
