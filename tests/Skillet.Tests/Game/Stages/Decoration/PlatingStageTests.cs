/*
 * Checks that food moves from one serving vessel to the next, how it lies afterwards, and which
 * vessel a stage ends up with. Most cases force a salad order, fill the first stage through
 * SaladBar and wait for the stage after the pour to start, then compare the vessels' CookedObjects
 * and positions. The bowl case has AutoPlayer play up to the bowl instead, and the waffle case
 * builds a stage from its template without any order.
 */
using Skillet.Content.Stages.Decoration.Plating;
using Skillet.Harness.Stages;
using Skillet.Stages.Cutting;
using Skillet.Stages.Decoration.Plating;

namespace Skillet.Tests.Game.Stages.Decoration;

public class PlatingStageTests
{
    [Fact]
    public void AVesselPoursItsFoodIntoTheNextAndGoesHome()
    {
        using var game = RealGame.Start(prepare: () =>
            Orders.Force(RecipeResultType.Salad, "Plate", "Bowl", "DressSalad")
        );
        var stages = game.StartCooking().CurrentLevelStages;
        var (plate, bowl) = (stages[0].tablewareContainer!, stages[1].tablewareContainer!);
        SaladBar.Fill(stages[0]);
        // The food and the plate's place are noted before the pour, because both are what the
        // outcome is compared with. ToList keeps the pieces even after the plate has given them
        // up.
        var (food, home) = (plate.CookedObjects.ToList(), plate.Transform.Position);

        // After the fill no more input is given: the pour runs by itself, and the third stage
        // starting is the sign that it is over.
        game.WaitUntil(() => stages[2].IsStarted);
        game.Wait(1);

        // Except leaves the pieces that are missing from the bowl, so an empty result means all of
        // them arrived. The bowl may hold other things as well.
        Assert.Empty(food.Except(bowl.CookedObjects));
        Assert.All(
            food,
            piece => Assert.InRange((piece.Transform.Position - bowl.Transform.Position).XZ.Length(), 0, 6)
        );
        Assert.InRange(Vector3.Distance(home.WithY(0), plate.Transform.Position.WithY(0)), 0, 0.01f);
        Assert.InRange(plate.Transform.Position.Y - home.Y, -0.01f, 0.01f);
        // The Y of the up direction is the cosine of the lean, so a value near 1 means that the
        // plate, tipped or not on its way, stands upright again.
        Assert.InRange(plate.objectParentTransform.Up.Y, 0.999f, 1.001f);
    }

    /// <summary>
    /// The pairs take different shapes of vessel as source and target, including a bowl into a
    /// bowl, since the pour has to fit both ends.
    /// </summary>
    [Theory]
    [InlineData("Bowl", "Plate")]
    [InlineData("Bowl", "PiePlate")]
    [InlineData("Bowl", "Bowl")]
    [InlineData("Plate", "PiePlate")]
    [InlineData("PiePlate", "Bowl")]
    public void EveryServingVesselPoursAllItsFoodIntoAnother(string from, string to)
    {
        using var game = RealGame.Start(prepare: () => Orders.Force(RecipeResultType.Salad, from, to, "DressSalad"));
        var stages = game.StartCooking().CurrentLevelStages;
        var (source, target) = (stages[0].tablewareContainer!, stages[1].tablewareContainer!);
        SaladBar.Fill(stages[0]);
        var food = source.CookedObjects.ToList();

        game.WaitUntil(() => stages[2].IsStarted);
        game.Wait(1);

        // The source must let go of its food as well as the target take it, or a piece would
        // belong to two vessels at once.
        Assert.Empty(source.CookedObjects);
        Assert.Empty(food.Except(target.CookedObjects));
        // Distances are taken from the target's food parent to the centre of the piece, and only
        // across the ground, so the height of the pile does not count.
        var middle = target.objectParentTransform.Position;
        Assert.All(
            food,
            body =>
                Assert.InRange((body.Object.Require<Cuttable>().Center - middle).XZ.Length(), 0, TablewarePack.Radius)
        );
    }

    [Fact]
    public void FoodSweptIntoTheBowlSettlesAboutItsMiddleAndLyingDown()
    {
        using var game = RealGame.Start(prepare: () => Orders.Force(RecipeResultType.Salad));
        var bowl = new AutoPlayer(game, new()).PlayUntil<BowlLevelStage>().tablewareContainer!;
        game.Wait(1.4f);

        var middle = bowl.objectParentTransform.Position;
        var food = bowl.CookedObjects.Select(body => body.Object.Require<Cuttable>()).ToList();
        // This is the average sideways offset, so pieces on opposite sides cancel out: one at +1
        // and one at -1 give 0. A heap against one wall would give a large value.
        var offset = food.Aggregate(Vector2.Zero, (sum, piece) => sum + (piece.Center - middle).XZ) / food.Count;
        Assert.InRange(food.Count, 40, 200);
        // The division is between whole numbers, so 40 pieces allow 2 on end and 59 still allow 2.
        Assert.InRange(offset.Length(), 0, 0.6f);
        // Poured anyhow, about one piece in twelve stood on end.
        Assert.InRange(food.Count(StandsOnEnd), 0, food.Count / 20);
    }

    /// <summary>A piece half as long again as it is wide, whose length stands steeper than 60 degrees.</summary>
    private static bool StandsOnEnd(Cuttable piece)
    {
        // The mesh bounds are unrotated, so scaling them gives the piece's true length along its
        // own three axes, whichever way it lies.
        var size = piece.MeshRenderer!.mesh!.Bounds.Size * piece.Transform.WorldScale;
        (float Length, Vector3 Axis)[] axes =
        [
            .. new[] { (size.X, Vector3.Right), (size.Y, Vector3.Up), (size.Z, Vector3.Forward) }.OrderDescending(),
        ];
        // Turns the longest axis into world space, where its Y is the sine of its steepness. Sizes
        // 3, 2 and 1 just pass the length test, as 3 >= 1.5 * 2, and the piece then counts if Y is
        // above about 0.87. Abs makes either end up count the same.
        var along = piece.Transform.Rotation * axes[0].Axis;
        return axes[0].Length >= 1.5f * axes[1].Length && MathF.Abs(along.Y) > Maths.Sin(60);
    }

    [Fact]
    public void APlateStaysForADecorationStageOfAnotherKind()
    {
        using var game = RealGame.Start(prepare: () => Orders.Force(RecipeResultType.Salad, "Plate", "DressSalad"));
        var stages = game.StartCooking().CurrentLevelStages;

        // Without a second vessel there is nothing to pour into, so the next stage has to start
        // within three seconds and take over the same plate.
        game.WaitUntil(() => stages[1].IsStarted, seconds: 3);

        Assert.Same(World.Find<Plate>(), stages[1].tablewareContainer);
    }

    [Fact]
    public void WithoutATablewarePackTheWaffleIsServedOnTheStagesOwnPlate()
    {
        using var game = RealGame.Start();
        var stage = PlatingTemplates.WafflePlateStage.Instantiate();
        var own = stage.plate;

        // An empty list means no tableware is offered, and the stage must then fall back on the
        // plate it was built with.
        stage.Customize([]);

        // Two nulls would also be the same object, so the plate has to exist for the checks below
        // to prove anything.
        Assert.NotNull(own);
        Assert.Same(own, stage.tablewareContainer);
        Assert.Same(own, stage.plate);
    }
}
