using Skillet.Stages.Appliances.Doughs;
using Skillet.Tools.Play;

namespace Skillet.Tests.Game.Stages.Appliances.Doughs;

public sealed class GridGeneratorTests
{
    [Fact]
    public void AWideGridIsSplitIntoChunksThatJoinUpAndFaceUp()
    {
        using var game = new Pilot();
        var grid = new SceneObject("Batter").Add(new GridGenerator { gridWidth = 300, gridHeight = 0.9f });
        grid.Object.Spawn();

        Assert.Equal([256 * 3, 256 * 3, 91 * 3], grid.Parts.Select(part => part.mesh!.Positions.Length));
        Assert.Equal([-150, -22.5, 105], grid.Parts.Select(part => Math.Round(part.Transform.Position.X, 2)));
        Assert.Equal(600 * 2 * 2, grid.TrianglesCount);
        Assert.Equal(Vector2.One, grid.Parts[^1].mesh!.Uvs[^1]);
        Assert.True(grid.Parts[0].mesh!.FaceNormal(0).Y > 0);
    }
}
