namespace Skillet.Tests.Engine.Rendering;

public class MapBatchTests
{
    private const int MapSize = 256;

    private static readonly Matrix4x4 Light =
        Matrix4x4.CreateLookAt(new(10, 30, 10), Vector3.Zero, Vector3.UnitY)
        * Matrix4x4.CreateOrthographic(60, 60, -100, 100);

    /// <summary>Round things and low drums about a board, some mirrored, one of them twice in one place.</summary>
    private static List<(Mesh Mesh, Matrix4x4 Place, bool IsFlipped)> Casters()
    {
        var (round, box) = (Shapes.Sphere(1, 16), Shapes.Cylinder(1.5f, 1, sides: 8));
        var casters = Enumerable
            .Range(0, 70)
            .Select(i =>
            {
                var mirrored = i % 7 == 3;
                var place =
                    Matrix4x4.CreateScale(mirrored ? -0.8f : 0.3f + i % 5 * 0.4f, 1, 1)
                    * Matrix4x4.CreateFromYawPitchRoll(i * 0.7f, i * 0.3f, 0)
                    * Matrix4x4.CreateTranslation(i % 10 * 4 - 20, 0, i / 10 * 4 - 14);
                return (i % 3 == 0 ? box : round, place, mirrored);
            })
            .ToList();
        casters.Insert(40, casters[12]);
        return casters;
    }

    private static (Vector3[] Positions, int[] Indices) Gather(
        MapBatch batch,
        IEnumerable<(Mesh Mesh, Matrix4x4 Place, bool IsFlipped)> casters
    )
    {
        batch.Clear(Light, MapSize);
        foreach (var (mesh, place, isFlipped) in casters)
            batch.Add(mesh, place, isFlipped);
        batch.Gather();
        return (batch.Positions[..batch.VertexCount], batch.Indices[..batch.IndexCount]);
    }

    [Fact]
    public void CastersGatheredTogetherAreTheSameAsOneAtATime()
    {
        var casters = Casters();
        Assert.True(casters.Sum(caster => caster.Mesh.Positions.Length) >= MapBatch.SharedFrom);

        // One at a time, each caster is gathered alone, and the copy in the same place is left out.
        var (positions, indices) = (new List<Vector3>(), new List<int>());
        foreach (var caster in casters.Distinct())
        {
            var (points, triangles) = Gather(new(), [caster]);
            indices.AddRange(triangles.Select(index => index + positions.Count));
            positions.AddRange(points);
        }

        // Together, and again in the same batch, as the next frame does.
        var batch = new MapBatch();
        var first = Gather(batch, casters);
        var again = Gather(batch, casters);

        Assert.Equal(positions, first.Positions);
        Assert.Equal(indices, first.Indices);
        Assert.Equal(first.Positions, again.Positions);
        Assert.Equal(first.Indices, again.Indices);

        // Only triangles that face the light are kept, and each point in use is a caster's point in the world.
        var kept = indices.Count / 3;
        var all = casters.Distinct().Sum(caster => caster.Mesh.TriangleCount);
        Assert.InRange(kept, all / 4, all * 3 / 4);
        Assert.Equal(positions.Count, indices.Distinct().Count());
        var corners = casters
            .SelectMany(caster => caster.Mesh.Positions.Select(point => Vector3.Transform(point, caster.Place)))
            .ToHashSet();
        Assert.All(positions, point => Assert.Contains(point, corners));
    }

    [Fact]
    public void ABatchClearedOfItsCastersIsEmpty()
    {
        var batch = new MapBatch();
        Gather(batch, Casters());
        Assert.True(batch.IndexCount > 0);

        var (positions, indices) = Gather(batch, []);
        Assert.Empty(positions);
        Assert.Empty(indices);
    }
}
