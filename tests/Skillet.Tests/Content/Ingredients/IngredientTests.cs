using Skillet.Content.Ingredients;
using Skillet.Stages.Cutting;
using Skillet.Tests.Game.Stages.Cutting;

namespace Skillet.Tests.Content.Ingredients;

public class IngredientTests
{
    public static TheoryData<IngredientType> Types => [.. IngredientTypes.Whole, IngredientType.Pie];

    [Theory]
    [MemberData(nameof(Types))]
    public void IsAClosedModelThatCanBeCutAgainAndAgain(IngredientType type)
    {
        using var game = new Pilot();
        var food = IngredientTemplates.Of(type).Sample;
        var mesh = food.MeshRenderer!.mesh!;

        Assert.True(Solids.IsClosed(mesh));
        Assert.InRange(mesh.TriangleCount, 100, 1500);
        Assert.InRange(mesh.Bounds.Size.Largest, 1.5f, type == IngredientType.Pie ? 9 : 4.3f);
        for (var seed = 0; seed < 12; seed++)
            HullTests.CheckRepeatedCuts(new FastHull(mesh), seed, food.Object.Require<UvMapper>());
    }
}
