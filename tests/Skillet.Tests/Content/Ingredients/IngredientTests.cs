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

    /// <summary>
    /// Cooking tells a cut face from the skin and the trimmings by where its texture coordinates lie: the skin on the
    /// left half, a cut face within 1.7 of the inside picture's radii, and leaves and stalks beyond. So crumbs stay off
    /// a leaf and a fry leaves the rings of an onion showing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void CookingCanTellTheSkinFromACutFaceAndTheTrimmings(IngredientType type)
    {
        using var game = new Pilot();
        var food = IngredientTemplates.Of(type).Instantiate();
        var mapper = food.Object.Require<SectionUvMapper>();
        Assert.Equal(1, food.MeshRenderer!.material!.Properties.GetFloat("_Zoned"));
        var cut = new Plane(Vector3.Right, -food.MeshRenderer.mesh!.Bounds.Center.X);

        Assert.True(food.CutForced(default, Vector3.Right, default, cut, out var halves));

        foreach (var mesh in halves.Select(half => half.MeshRenderer!.mesh!))
            for (var vertex = 0; vertex < mesh.Positions.Length; vertex++)
            {
                var (uv, isOnCut) = (mesh.Uvs[vertex], MathF.Abs(cut.DistanceTo(mesh.Positions[vertex])) < 1e-4f);
                var reach = ((uv - mapper.center) / mapper.radius).Length();
                if (isOnCut && MathF.Abs(mesh.Normals[vertex].X) > 0.999f)
                    Assert.InRange(reach, 0, 1.6f);
                else if (uv.X >= 0.5f)
                    Assert.True(reach < 1.6f || reach > 1.8f, $"{type} has a vertex between a cut face and a leaf");
            }
    }
}
