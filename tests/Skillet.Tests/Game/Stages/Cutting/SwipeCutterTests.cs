/*
 * Drives the swipe cutters with a simulated finger over tomatoes and reads the outcome from the
 * shared CuttablesController.Cuttables list. Stage places the cutter and the tomatoes first, then
 * each test drags across them: one cutter acts when the finger lifts, the other as soon as a step
 * is long enough.
 */
using Skillet.Content.Ingredients;
using Skillet.Stages.Cutting;
using Skillet.Tests.Game.Kitchen;

namespace Skillet.Tests.Game.Stages.Cutting;

public sealed class SwipeCutterTests
{
    [Fact]
    public void LiftingTheFingerCutsEachIngredientUnderTheLineOnce()
    {
        using var game = new Pilot();
        var cutter = Stage(game, new Cutter { lineMaterial = Materials.Unlit, raycastCount = 20 }, -2, 2);

        game.Press(Pilot.ScreenPoint(new Vector3(-5, 1, 0)));
        game.MoveTo(Pilot.ScreenPoint(new Vector3(5, 1, 0)), 0.2f);
        Assert.NotNull(cutter.Object.GetInChildren<MeshRenderer>());
        Assert.Equal(2, CuttablesController.Cuttables.Count);

        game.Release();
        Assert.Null(cutter.Object.GetInChildren<MeshRenderer>());
        Assert.Equal(4, CuttablesController.Cuttables.Count);
    }

    [Theory]
    [InlineData(39, 1)]
    [InlineData(40, 2)]
    public void OnlyAFastStepCutsAndThrowsThePiecesApart(float step, int pieces)
    {
        using var game = new Pilot();
        Stage(game, new SwipeCut { swipeThreshold = 40, force = 5 }, 0);
        // Whole pixels keep the step exact at the threshold of 40, and starting 20 below the
        // centre makes that step pass across the tomato.
        var start = Vector2.Round(Pilot.ScreenPoint(CuttablesController.Cuttables[0].Center)) - new Vector2(0, 20);

        game.Drag(start, start + new Vector2(0, step), seconds: 0);

        Assert.Equal(pieces, CuttablesController.Cuttables.Count);
        // Only the cut case matches this pattern. The sign makes the order of the pieces
        // irrelevant: the product is positive when they fly apart.
        if (CuttablesController.Cuttables is [var a, var b])
            Assert.True(
                (a.CachedRigidbody.Velocity.X - b.CachedRigidbody.Velocity.X) * MathF.Sign(a.Center.X - b.Center.X) > 4
            );
    }

    private static T Stage<T>(Pilot game, T cutter, params float[] tomatoesAt)
        where T : SwipeCutterBase
    {
        new Counter().Player.AddListeners(new SceneObject("Cutter").Spawn().Add(cutter));
        foreach (var x in tomatoesAt)
            IngredientTemplates.Of(IngredientType.Tomato).Instantiate(new(x, 1.1f, 0), Quaternion.Identity);
        game.Wait(0.3f);
        return cutter;
    }
}
