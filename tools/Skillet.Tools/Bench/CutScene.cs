using Skillet.Content.Ingredients;
using Skillet.Harness;
using Skillet.Stages.Cutting;

namespace Skillet.Tools.Bench;

/// <summary>One cut through a whole ingredient of a thousand triangles, with its juice and the pieces' colliders.</summary>
internal sealed class CutScene : BenchScene
{
    private Template<Cuttable> template = null!;
    private Cuttable food = null!;
    private List<Cuttable> pieces = [];

    public override string Name => "cut-1k";

    // A cut is so short that it takes thousands for the just-in-time compiler to settle.
    public override int Frames => 3000;

    public override void SetUp(Pilot game) =>
        template = IngredientTemplates
            .Types.Select(IngredientTemplates.Of)
            .Where(each => Triangles(each) >= 1000)
            .MinBy(Triangles)!;

    public override void Prepare(Pilot game, int frame)
    {
        pieces.ForEach(piece => piece.Object.Destroy());
        food = template.Instantiate();
        food.CachedRigidbody.useGravity = false;
        game.WaitUntil(() => food.CanBeCutted);
    }

    public override void Measure(Pilot game)
    {
        var plane = Plane.Through(food.Transform.Position, Rng.Shared.OnUnitSphere());
        if (!food.TryCut(food.Transform.Position, plane.Normal, Quaternion.Identity, plane, out pieces))
            throw new InvalidOperationException($"{food} was not cut.");

        // The step in which physics takes the pieces in.
        game.Step();
    }

    private static int Triangles(Template<Cuttable> ingredient) => ingredient.Sample.MeshRenderer!.mesh!.TriangleCount;
}
