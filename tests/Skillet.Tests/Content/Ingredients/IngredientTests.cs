using System.Globalization;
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
    /// Cooking tells a cut face from the skin and the trimmings by where its texture coordinates lie, by the numbers
    /// that the shaders are given: the skin left of an edge, a cut face within a reach of the inside picture's middle,
    /// and leaves and stalks beyond. So crumbs stay off a leaf and a fry leaves the rings of an onion showing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void CookingCanTellTheSkinFromACutFaceAndTheTrimmings(IngredientType type)
    {
        using var game = new Pilot();
        var shader = ShaderLayout.Read();
        var food = IngredientTemplates.Of(type).Instantiate();
        Assert.Equal(1, food.MeshRenderer!.material!.Properties.GetFloat("_Zoned"));
        var cut = new Plane(Vector3.Right, -food.MeshRenderer.mesh!.Bounds.Center.X);

        Assert.True(food.CutForced(default, Vector3.Right, default, cut, out var halves));

        foreach (var mesh in halves.Select(half => half.MeshRenderer!.mesh!))
            for (var vertex = 0; vertex < mesh.Positions.Length; vertex++)
            {
                var (uv, isOnCut) = (mesh.Uvs[vertex], MathF.Abs(cut.DistanceTo(mesh.Positions[vertex])) < 1e-4f);
                var reach = ((uv - shader.InsideCenter) / shader.InsideRadius).Length();
                if (isOnCut && MathF.Abs(mesh.Normals[vertex].X) > 0.999f)
                    Assert.InRange(reach, 0, shader.FaceEdge - 0.1f);
                else if (uv.X >= shader.SkinEdge)
                    Assert.True(
                        MathF.Abs(reach - shader.FaceEdge) > 0.1f,
                        $"{type} has a vertex between a cut face and a leaf"
                    );
            }
    }

    /// <summary>A cut leaves nothing of a piece standing apart from it, such as a shrimp's tail fan or a fin's end.</summary>
    [Theory]
    [MemberData(nameof(Types))]
    public void EachPieceOfACutHoldsTogether(IngredientType type)
    {
        using var game = new Pilot();
        var bounds = IngredientTemplates.Of(type).Sample.MeshRenderer!.mesh!.Bounds;
        foreach (var normal in new[] { Vector3.Right, Vector3.Forward })
            for (var step = 1; step < 8; step++)
            {
                var food = IngredientTemplates.Of(type).Instantiate();
                var cut = Plane.Through(Vector3.Lerp(bounds.Min, bounds.Max, step / 8f), normal);
                if (food.CutForced(default, normal, default, cut, out var halves))
                    Assert.All(halves, half => Assert.Equal(1, Solids.Lumps(half.MeshRenderer!.mesh!)));
            }
    }

    /// <summary>
    /// Fruit that comes opened shows one picture across the edge where a cut meets its open face, so that the core and
    /// seeds of a kiwi run on from one face to the other rather than a second kiwi showing through the first.
    /// </summary>
    [Theory]
    [InlineData(IngredientType.Kiwi)]
    [InlineData(IngredientType.Coconut)]
    [InlineData(IngredientType.Papaya)]
    public void ACutFaceCarriesOnTheOpenFace(IngredientType type)
    {
        using var game = new Pilot();
        var shader = ShaderLayout.Read();
        var food = IngredientTemplates.Of(type).Instantiate();
        var cut = new Plane(Vector3.Right, -food.MeshRenderer!.mesh!.Bounds.Center.X);

        Assert.True(food.CutForced(default, Vector3.Right, default, cut, out var halves));

        // Where the plane crosses the open face, the cut face has a vertex of its own in the same place.
        var onCut = halves
            .Select(half => half.MeshRenderer!.mesh!)
            .SelectMany(mesh =>
                Enumerable
                    .Range(0, mesh.Positions.Length)
                    .Where(vertex => MathF.Abs(cut.DistanceTo(mesh.Positions[vertex])) < 1e-4f)
                    .Select(vertex =>
                        (
                            Place: mesh.Positions[vertex],
                            IsFace: MathF.Abs(mesh.Normals[vertex].X) > 0.999f,
                            Uv: mesh.Uvs[vertex],
                            Reach: (mesh.Uvs[vertex] - shader.InsideCenter) / shader.InsideRadius
                        )
                    )
            )
            .ToList();
        var faces = onCut.Where(vertex => vertex.IsFace).ToLookup(vertex => vertex.Place, vertex => vertex.Reach);
        var edge = onCut
            .Where(vertex =>
                !vertex.IsFace
                && vertex.Uv.X >= shader.SkinEdge
                && vertex.Reach.Length() < shader.FaceEdge
                && faces.Contains(vertex.Place)
            )
            .ToList();

        Assert.True(edge.Count > 6, $"{type} has no edge between its faces");
        // The pictures are round, so the two faces agree if they are as far from the middle at each point.
        Assert.All(
            edge,
            vertex =>
                Assert.InRange(
                    faces[vertex.Place].Min(reach => MathF.Abs(reach.Length() - vertex.Reach.Length())),
                    0,
                    0.15f
                )
        );
    }

    /// <summary>The texture's layout as the shaders are given it, read back from their constants.</summary>
    private sealed record ShaderLayout(float SkinEdge, Vector2 InsideCenter, Vector2 InsideRadius, float FaceEdge)
    {
        public static ShaderLayout Read()
        {
            var defines = IngredientTextureLayout
                .ShaderDefines.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(' ', 3))
                .ToDictionary(
                    parts => parts[1],
                    parts =>
                        parts[2]
                            .Trim("vec2()".ToCharArray())
                            .Split(", ")
                            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))
                            .ToArray()
                );
            return new(
                defines["SKIN_EDGE"].Single(),
                new(defines["INSIDE_CENTER"]),
                new(defines["INSIDE_RADIUS"]),
                defines["FACE_EDGE"].Single()
            );
        }
    }
}
