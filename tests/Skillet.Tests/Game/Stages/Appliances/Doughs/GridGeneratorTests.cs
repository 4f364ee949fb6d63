/*
 * Checks the flat grid mesh by its numbers: how a wide one is cut into chunks, and how the points,
 * triangles and texture coordinates of a chunk are laid out. One test goes through a spawned
 * object, the other also calls CreateGridMesh directly.
 */
using Skillet.Stages.Appliances.Doughs;

namespace Skillet.Tests.Game.Stages.Appliances.Doughs;

public sealed class GridGeneratorTests
{
    [Fact]
    public void AWideGridIsSplitIntoChunksThatJoinUpAndFaceUp()
    {
        using var game = new Pilot();
        var grid = new SceneObject("Batter").Add(new GridGenerator { gridWidth = 300, gridHeight = 0.9f });
        grid.Object.Spawn();

        // Three rows of 256, 256 and 91 points hold 255 + 255 + 90 = 600 cells across, because
        // neighbours repeat the points on their shared border.
        Assert.Equal([256 * 3, 256 * 3, 91 * 3], grid.Parts.Select(part => part.mesh!.Positions.Length));
        // A cell is 0.5 wide, so the second chunk starts at -150 + 255 * 0.5 = -22.5 and the third
        // another 127.5 further on, at 105.
        Assert.Equal([-150, -22.5, 105], grid.Parts.Select(part => Math.Round(part.Transform.Position.X, 2)));
        Assert.Equal(600 * 2 * 2, grid.TrianglesCount);
        Assert.Equal(Vector2.One, grid.Parts[^1].mesh!.Uvs[^1]);
        Assert.True(grid.Parts[0].mesh!.FaceNormal(0).Y > 0);
    }

    [Fact]
    public void TheDefaultGridIsOneChunkThatSpansItAll()
    {
        using var game = new Pilot();
        var grid = new SceneObject("Batter").Add(new GridGenerator());
        grid.Object.Spawn();

        var chunk = grid.CreateGridMesh(4, 4, new(2, 2)).Single();
        Assert.Equal((25, 32), (grid.VertexCount, grid.TrianglesCount));
        Assert.Equal("GridPart0", grid.Parts.Single().Object.Name);
        Assert.Equal(new(-1, 0, -1), chunk.meshPosition);
        Assert.Equal((new Vector3(2, 0, 2), Vector2.One), (chunk.vertices[^1], chunk.uvs[^1]));
        // A row has five points, so point 5 lies behind point 0. This order of corners makes the
        // triangles face up.
        Assert.Equal([0, 5, 1, 1, 5, 6], chunk.indeces[..6]);

        // A chunk's texture is its own share of the whole.
        var corner = GridGenerator.CreateGridMesh(2, 1, new(1, 0.5f), Vector3.Zero, new(1, 1.5f), new(2, 2));
        // Offset and size are divided by the whole grid's size of 2 by 2: (1, 1.5) becomes (0.5,
        // 0.75), and (1, 0.5) becomes (0.5, 0.25).
        Assert.Equal((new Vector2(0.5f, 0.75f), new Vector2(0.5f, 0.25f)), (corner.textureOffset, corner.textureSize));
        Assert.Equal(
            [new(0.5f, 0.75f), new(0.75f, 0.75f), new(1, 0.75f), new(0.5f, 1), new(0.75f, 1), new(1, 1)],
            corner.uvs
        );
    }
}
