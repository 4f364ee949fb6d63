using Skillet.Stages.Appliances.Drinks;

namespace Skillet.Tests.Game.Stages.Appliances;

public sealed class DrinkStageTests
{
    [Fact]
    public void OneLongPressFillsTheGlassAndTheTapThenStops()
    {
        using var game = StartSoda();
        var stage = new AutoPlayer(game, new()).PlayUntil<DrinkLevelStage>();
        var (ice, glass) = (stage.drinkMachine.drinkMachineParts[^1], stage.drinkMachineGlass);
        game.Wait(1);
        var button = Pilot.ScreenPoint(ice.drinkMachineButton.buttonCollider.Transform);

        game.Click(button);
        game.Wait(1);
        Assert.Equal(0, glass.liquidController.FillAmount);

        game.Press(button);
        game.WaitUntil(() => stage.IsFinished);
        var cubes = glass.CookedObjects.Count;
        game.Wait(2);
        Assert.InRange(cubes, 10, 15);
        Assert.Equal(cubes, glass.CookedObjects.Count);
        Assert.All(
            glass.CookedObjects,
            cube => Assert.InRange((cube.Transform.Position - glass.Transform.Position).XZ.Length(), 0, 2.4f)
        );
    }

    [Theory]
    [InlineData(PlayStyle.Good)]
    [InlineData(PlayStyle.Sloppy)]
    [InlineData(PlayStyle.Skip)]
    [InlineData(PlayStyle.Monkey)]
    public void ASodaIsServedAndPaidFor(PlayStyle style)
    {
        using var game = StartSoda();
        new AutoPlayer(game, new() { Style = style }).PlayOrders(1);
        Assert.Equal(1, StatisticsManager.Instance.CurrentLevelNumber.Value);
    }

    private static Pilot StartSoda() =>
        RealGame.Start(0, prepare: () => Orders.Force(RecipeResultType.Drink, "DrinkMachine", "Clean"));
}
