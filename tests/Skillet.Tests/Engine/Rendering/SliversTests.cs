/*
 * Checks that Slivers.Without drops triangles with practically no area and leaves the visible
 * surface whole. One test uses a hand-made mesh, one an untouched sphere, and one the pieces of a
 * sphere cut again and again, where Area compares the surface before and after.
 */
using Skillet.Stages.Cutting;

namespace Skillet.Tests.Engine.Rendering;

public class SliversTests
{
    [Fact]
    public void OnlyTrianglesThinnerThanAnyPixelAreLeftOut()
    {
        var mesh = new Mesh
        {
            Positions =
            [
                new(0, 0, 0),
                new(1, 0, 0),
                new(1, 1, 0),
                new(0, 1, 0),
                new(0.5f, 1e-8f, 0), // all but on the bottom edge
                new(0.5f, 0, 0), // on it
                new(0.5f, 0.5f, 0),
                new(0.503f, 0.5f, 0),
                new(0.5f, 0.503f, 0), // a small triangle, but a whole one
            ],
            Triangles = [0, 1, 2, 0, 2, 3, 0, 4, 1, 0, 5, 1, 6, 7, 8],
        };

        // The triangles through points 4 and 5 have a height of 1e-8 and 0 over a base of 1. The
        // last has legs of only 0.003 but is as high as it is wide, so shape decides, not size.
        Assert.Equal([0, 1, 2, 0, 2, 3, 6, 7, 8], Slivers.Without(mesh));
    }

    [Fact]
    public void AMeshWithoutSliversIsDrawnFromItsOwnArrayUntilItChanges()
    {
        var mesh = Shapes.Sphere(1);
        Assert.Same(mesh.Triangles, Slivers.Without(mesh));

        // The added triangle names corner 0 twice and so has no area; MarkChanged follows the edit
        // so that the next call looks at the new array.
        mesh.Triangles = [.. mesh.Triangles, 0, 0, 1];
        mesh.MarkChanged();
        Assert.Equal(mesh.Triangles[..^3], Slivers.Without(mesh));
    }

    [Fact]
    public void WhatIsLeftOutOfChoppedPiecesCoversNoneOfTheirSurface()
    {
        using var game = new Pilot();
        var random = new RandomStream(7);
        IHull hull = new FastHull(Shapes.Sphere(1.2f).Striped("#FF0000", 5));
        var (pieces, dropped) = (0, 0);
        for (var cut = 0; cut < 40; cut++)
        {
            var whole = hull.GetMesh()!;
            var normal = random.Pick([Vector3.Right, Vector3.Up, Vector3.Back, random.OnUnitSphere()]);
            // The plane passes through an existing corner, often along an axis used before, which
            // is what makes slivers.
            var (a, b, _) = hull.Split(
                random.Pick(whole.Positions),
                normal,
                fillCut: true,
                new TargetUvMapper(),
                new SolidColorMapper()
            );
            foreach (var piece in new[] { a, b }.Select(half => half.GetMesh()).OfType<Mesh>())
            {
                var drawn = Slivers.Without(piece);
                Assert.Equal(Area(piece, piece.Triangles), Area(piece, drawn), 1e-5f * Area(piece, piece.Triangles));
                (pieces, dropped) = (pieces + 1, dropped + piece.TriangleCount - drawn.Length / 3);
            }
            // An empty half is not cut further; the hull from before the cut is used again, so
            // GetMesh at the top of the loop has a mesh to return.
            hull = random.Pick([a, b]) is { IsEmpty: false } next ? next : hull;
        }
        // Without this the area check could pass with nothing left out at all.
        Assert.True(dropped > pieces, $"Cutting through corners left only {dropped} slivers in {pieces} pieces.");
    }

    /// <summary>
    /// Takes the indices apart from the mesh, so that full and thinned lists are measured over the
    /// same positions.
    /// </summary>
    private static float Area(Mesh mesh, int[] triangles)
    {
        var area = 0f;
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Positions[triangles[i]],
                mesh.Positions[triangles[i + 1]],
                mesh.Positions[triangles[i + 2]]
            );
            area += Vector3.Cross(b - a, c - a).Length() / 2;
        }
        return area;
    }
}
