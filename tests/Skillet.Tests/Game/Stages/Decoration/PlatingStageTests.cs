using Skillet.Content.Stages.Decoration.Plating;
using Skillet.Harness.Stages;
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
        var (food, home) = (plate.CookedObjects.ToList(), plate.Transform.Position);

        game.WaitUntil(() => stages[2].IsStarted);
        game.Wait(1);

        Assert.Empty(food.Except(bowl.CookedObjects));
        Assert.All(
            food,
            piece => Assert.InRange((piece.Transform.Position - bowl.Transform.Position).XZ.Length(), 0, 6)
        );
        Assert.InRange(Vector3.Distance(home.WithY(0), plate.Transform.Position.WithY(0)), 0, 0.01f);
        Assert.InRange(plate.Transform.Position.Y - home.Y, -0.01f, 0.01f);
        Assert.InRange(plate.objectParentTransform.Up.Y, 0.999f, 1.001f);
    }

    [Fact]
    public void APlateStaysForADecorationStageOfAnotherKind()
    {
        using var game = RealGame.Start(prepare: () => Orders.Force(RecipeResultType.Salad, "Plate", "DressSalad"));
        var stages = game.StartCooking().CurrentLevelStages;

        game.WaitUntil(() => stages[1].IsStarted, seconds: 3);

        Assert.Same(World.Find<Plate>(), stages[1].tablewareContainer);
    }

    [Fact]
    public void WithoutATablewarePackTheWaffleIsServedOnTheStagesOwnPlate()
    {
        using var game = RealGame.Start();
        var stage = PlatingTemplates.WafflePlateStage.Instantiate();
        var own = stage.plate;

        stage.Customize([]);

        Assert.NotNull(own);
        Assert.Same(own, stage.tablewareContainer);
        Assert.Same(own, stage.plate);
    }
}
