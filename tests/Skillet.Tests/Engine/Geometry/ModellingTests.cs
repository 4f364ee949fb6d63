/*
 * Checks the mesh-building functions by measuring what they produce: closed surfaces, outward
 * normals, volumes, coarser copies and divided meshes. Shapes are kept as functions or rebuilt by
 * name, because a coarse copy is made by running the builder again, and the tests compare its
 * result with a finely built one. Expected values come from geometry formulas, with tolerances for
 * flat facets standing in for curves.
 */
namespace Skillet.Tests.Engine.Geometry;

public class ModellingTests
{
    /// <summary>
    /// Volumes follow the usual formulas. The capsule, for example, is a cylinder of radius 1 and
    /// length 2 (6.28) plus a whole sphere (4.19), which makes 10.47.
    /// </summary>
    private static readonly Dictionary<string, (Func<Mesh> Make, float Volume)> Solids = new()
    {
        ["sphere"] = (() => Shapes.Sphere(1, 32), 4.19f),
        ["cylinder"] = (() => Shapes.Cylinder(1, 2), 6.28f),
        ["cone"] = (() => Shapes.Cone(1, 0, 3, bevel: 0), 3.14f),
        ["torus"] = (() => Shapes.Torus(2, 0.5f, 40, 24), 9.87f),
        ["box"] = (() => Shapes.RoundedBox(new(1, 2, 3), 0.1f), 6),
        ["sharp box"] = (() => Shapes.RoundedBox(new(1, 2, 3), 0), 6),
        ["fully rounded box"] = (() => Shapes.RoundedBox(new(2), 1, 8), 4.19f),
        ["capsule"] = (() => Shapes.Capsule(new(1, 1, 1), new(1, 1, 3), 1, 32), 10.47f),
        ["concave slab"] = (() => Shapes.Extrude(Outlines.Points(0, 0, 0, 2, 1, 2, 1, 1, 2, 1, 2, 0), 1), 3),
        ["coarse capsule"] = (
            () => Shapes.Coarse(() => Shapes.Capsule(new(1, 1, 1), new(1, 1, 3), 1, 32), out _),
            10.05f
        ),
        ["mirrored and reworked"] = (
            () => Shapes.Sphere(1, 32).Subdivided().Bent(30).Striped(Color.Black, 4).Moved(3, 0, 0).Paired(),
            8.38f
        ),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var mesh = Solids[name].Make();

        // Corners are compared by position, not index, since vertices at one place may be stored
        // separately. Rounding to a ten-thousandth hides float noise, and adding zero turns
        // negative zero into plain zero.
        Vector3 At(int corner) => Vector3.Round(mesh.Positions[mesh.Triangles[corner]] * 1e4f) + Vector3.Zero;
        // The To corner wraps within its own triangle: from corner 4 it is 5, and from corner 5 it
        // is 3.
        var edges = Enumerable
            .Range(0, mesh.Triangles.Length)
            .Select(i => (From: At(i), To: At(i / 3 * 3 + (i + 1) % 3)))
            .ToHashSet();
        // In a closed surface, the neighbouring triangle runs along each shared edge the other
        // way. A hole or a flipped triangle leaves an edge without its reverse.
        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        Assert.Equal(Solids[name].Volume, mesh.Volume, Solids[name].Volume * 0.04f);
        // Each vertex normal must point to the same side as the face that uses it.
        Assert.All(
            Enumerable.Range(0, mesh.Triangles.Length),
            corner =>
                Assert.True(Vector3.Dot(mesh.Normals[mesh.Triangles[corner]], mesh.FaceNormal(corner / 3 * 3)) > 0)
        );
    }

    public static TheoryData<string> Rounds => ["ellipsoid", "torus", "sweep", "lathe"];

    private static Mesh Round(string name) =>
        name switch
        {
            "ellipsoid" => Shapes.Ellipsoid(new(4, 1, 1.5f), 28),
            "torus" => Shapes.Torus(3, 1, 32, 16),
            "sweep" => Shapes.Sweep([new(0, 0, 0), new(0, 3, 1), new(0, 6, 0)], t => 0.5f + 1.5f * t, 24),
            _ => Shapes.Lathe(Outlines.Points(0, 0, 3, 0, 3, 2, 1, 4, 0, 4), 30),
        };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void ACoarseCopyHasFarFewerTrianglesAndStraysNoFurtherThanItSays(string name)
    {
        var fine = Round(name);

        var coarse = Shapes.Coarse(() => Round(name), out var shift);

        Assert.InRange(coarse.TriangleCount, 1, fine.TriangleCount * 0.6f);
        Assert.InRange(shift, 1e-3f, fine.Bounds.Size.Largest * 0.05f);
        var area = Enumerable.Range(0, fine.TriangleCount).Sum(i => FaceArea(fine, 3 * i));
        // A surface that moves inwards by at most shift can lose no more than about its area times
        // shift. The lower bound of 0 means that the coarse copy may not gain volume.
        Assert.InRange(fine.Volume - coarse.Volume, 0, area * shift);
        // Building the shape again must give the fine mesh, so making a coarse copy may leave no
        // lasting effect on later builds.
        Assert.Equal(fine.Positions, Round(name).Positions);
    }

    [Fact]
    public void ACoarseCopyKeepsWhatIsAlreadyPlain()
    {
        var plain = Shapes.Capsule(default, Vector3.Up, 0.2f, 6) + Shapes.RoundedBox(new(1, 2, 3), 0.1f);

        var coarse = Shapes.Coarse(
            () => Shapes.Capsule(default, Vector3.Up, 0.2f, 6) + Shapes.RoundedBox(new(1, 2, 3), 0.1f),
            out var shift
        );

        // Shapes with nothing to spare come back with the same vertices and a shift of exactly 0.
        Assert.Equal(plain.Positions, coarse.Positions);
        Assert.Equal(0, shift);
    }

    /// <summary>
    /// The start is an index into Triangles, so callers pass multiples of 3. The cross product's
    /// length is the area of a parallelogram, twice the triangle's.
    /// </summary>
    private static float FaceArea(Mesh mesh, int start)
    {
        var (a, b, c) = (
            mesh.Positions[mesh.Triangles[start]],
            mesh.Positions[mesh.Triangles[start + 1]],
            mesh.Positions[mesh.Triangles[start + 2]]
        );
        return Vector3.Cross(b - a, c - a).Length() / 2;
    }

    [Fact]
    public void ADividedMeshKeepsEveryTriangleWithItsVertexDataAndOnlyTheVerticesItUses()
    {
        var whole =
            Shapes.Sphere(1, 12).Painted(Color.Black).Moved(-3, 0, 0)
            + Shapes.Sphere(1, 12).Painted(Color.White).Moved(3, 0, 2);

        // Three groups are allowed but the function only answers 0 or 2. The empty group 1 yields
        // no part, hence the two parts expected below.
        var parts = whole.Divided(3, point => point.X < 0 ? 0 : 2);

        static IEnumerable<(Vector3, Vector3, Color32)> Corners(Mesh mesh) =>
            mesh.Triangles.Select(vertex => (mesh.Positions[vertex], mesh.Normals[vertex], mesh.Colors[vertex]));
        Assert.Equal(2, parts.Length);
        // Corners looks vertices up through the indices, so the parts may renumber them, but the
        // triangles must keep their order and data.
        Assert.Equal(Corners(whole), parts.SelectMany(Corners));
        // Each sphere owns half of the vertices, so a part that kept unused ones would be larger.
        Assert.All(parts, part => Assert.Equal(whole.Positions.Length / 2, part.Positions.Length));
        Assert.Equal([-3f, 3f], parts.Select(part => part.Bounds.Center.X));
        Assert.All(parts, part => Assert.Equal(whole.Volume / 2, part.Volume, 1e-3f));
    }
}
