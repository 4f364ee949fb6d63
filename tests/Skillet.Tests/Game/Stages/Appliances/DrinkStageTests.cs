/*
 * Plays soda orders at the drink machine and checks which tap pours, how the glass fills and how
 * its colour is mixed. The tests find a tap's button on the screen and press there, or call the
 * machine's pointer methods directly when the order of events matters. Desc looks up what the
 * recipe pours from a tap, and the expected colours are worked out from that. StartSoda gives the
 * common order; one test changes the recipe so that a tap has nothing to pour.
 */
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
        // A short click on the ice must leave the level at 0, which shows that filling needs the
        // long press below.
        Assert.Equal(0, glass.liquidController.FillAmount);

        game.Press(button);
        game.WaitUntil(() => stage.IsFinished);
        var cubes = glass.CookedObjects.Count;
        // The press is still held during these two seconds, so an unchanged count shows that the
        // tap stopped by itself.
        game.Wait(2);
        Assert.InRange(cubes, 10, 15);
        Assert.Equal(cubes, glass.CookedObjects.Count);
        Assert.All(
            glass.CookedObjects,
            cube => Assert.InRange((cube.Transform.Position - glass.Transform.Position).XZ.Length(), 0, 2.4f)
        );
    }

    [Fact]
    public void TapsInTurnsMixByWhatEachPouredAndStopTheMomentTheGlassIsFull()
    {
        using var game = StartSoda();
        var stage = new AutoPlayer(game, new()).PlayUntil<DrinkLevelStage>();
        var (taps, glass) = (stage.drinkMachine.drinkMachineParts, stage.drinkMachineGlass);
        var drink = glass.liquidController;
        game.Wait(1);
        var (orange, strawberry) = (Desc(stage, DrinkMachinePartType.Left), Desc(stage, DrinkMachinePartType.Center));

        game.Press(Pilot.ScreenPoint(taps[0].drinkMachineButton.buttonCollider.Transform));
        game.WaitUntil(() => drink.FillAmount >= drink.cylinderHeight / 3);
        game.Release();
        // Read straight after the release and before the second tap pours, so it is the first
        // drink's share alone, about a third.
        var first = drink.FillAmount / drink.cylinderHeight;
        // Starts as true so that the check below also fails if the event never comes.
        var (fulls, stillPouring) = (0, true);
        glass.OnGlassIsFull.Add(() =>
        {
            fulls++;
            // Looked up inside the event, because a tap that stopped a frame too late would no
            // longer show once the wait is over.
            stillPouring = taps.Exists(tap => tap.drinkMachineSpawner.IsSpawning);
        });
        game.Press(Pilot.ScreenPoint(taps[1].drinkMachineButton.buttonCollider.Transform));
        game.WaitUntil(() => stage.IsFinished);
        // The press is held for another second after the stage has finished, to show that a full
        // glass is reported once.
        game.Wait(1);
        game.Release();

        Assert.Equal(1, fulls);
        Assert.False(stillPouring);
        var second = 1 - first;
        // The second drink fills whatever the first left, so the shares add up to 1. With a third
        // of orange, strawberry counts for two thirds.
        var expected = (orange.color.Vector * first + strawberry.color.Vector * second) + Color.Black.Vector;
        Assert.True(Vector4.Distance(expected, drink.Color.Vector) < 0.01f, $"{expected} is not {drink.Color}.");
        Assert.Equal(orange.transparency, drink.Transparency, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheNextButtonFillsTheRestOfTheGlassInTheMixPouredSoFar(bool hasPoured)
    {
        using var game = StartSoda();
        var stage = new AutoPlayer(game, new()).PlayUntil<DrinkLevelStage>();
        var drink = stage.drinkMachineGlass.liquidController;
        game.Wait(1);
        if (hasPoured)
        {
            game.Press(
                Pilot.ScreenPoint(stage.drinkMachine.drinkMachineParts[0].drinkMachineButton.buttonCollider.Transform)
            );
            game.WaitUntil(() => drink.FillAmount >= drink.cylinderHeight / 4);
        }

        // In the poured case the button is still held here, so the skip has to win over a running
        // tap. The release comes a step later.
        stage.Skip();
        game.Step();
        game.Release();

        Assert.True(stage.IsFinished);
        Assert.Equal(drink.cylinderHeight, drink.FillAmount, 2);
        var descs = stage.RecipeStage.drinkMachinePartsDescs;
        // With something poured, the rest follows that mix, here the left drink alone. With an
        // empty glass there is no mix to follow, so all the recipe's drinks count equally: red and
        // blue would give half of each.
        var expected = hasPoured
            ? Desc(stage, DrinkMachinePartType.Left).color.Vector
            : descs.Aggregate(Vector4.Zero, (sum, desc) => sum + desc.color.Vector) / descs.Count;
        Assert.True(
            Vector4.Distance(expected + Color.Black.Vector, drink.Color.Vector) < 0.01f,
            $"{expected} is not {drink.Color}."
        );
    }

    [Fact]
    public void APressGoesToOneTapWithALiquidAtATimeAndEndsOnlyOnAnotherObstacle()
    {
        using var game = RealGame.Start(
            0,
            prepare: () =>
            {
                var recipe = Orders.Force(RecipeResultType.Drink, "DrinkMachine", "Clean");
                var soda = (DrinkRecipeStage)recipe.stages[0];
                // The stage is replaced by one without the centre drink. The middle tap stays on
                // the machine but has nothing to pour, which makes it the dry one.
                recipe.stages[0] = new DrinkRecipeStage
                {
                    drinkMachinePartsDescs =
                    [
                        .. soda.drinkMachinePartsDescs.Where(desc =>
                            desc.machinePartType != DrinkMachinePartType.Center
                        ),
                    ],
                };
            }
        );
        var stage = new AutoPlayer(game, new()).PlayUntil<DrinkLevelStage>();
        var machine = stage.drinkMachine;
        var (left, dry, right) = (
            machine.drinkMachineParts[0],
            machine.drinkMachineParts[1],
            machine.drinkMachineParts[2]
        );
        game.Wait(1);
        var (pressed, released) = (new List<DrinkMachinePart>(), new List<DrinkMachinePart>());
        machine.OnPressPartEvent.Add(pressed.Add);
        machine.OnWringOutPartEvent.Add(released.Add);
        Vector2 On(DrinkMachinePart tap) => Pilot.ScreenPoint(tap.drinkMachineButton.buttonCollider.Transform);

        machine.PointerDown(On(dry));
        // A tap without a liquid must not even report the press.
        Assert.Empty(pressed);

        machine.PointerDown(On(left));
        // Moves the pointer to a spot near the edge of the canvas, away from the taps, without
        // lifting it.
        machine.Drag(new(Canvas.Size.X / 2, 10));
        machine.PointerDown(On(right));
        // Pressing the right tap while the left is still down leaves the left reported as released
        // once, so two never pour together.
        Assert.Equal([left, right], pressed);
        Assert.Equal([left], released);

        // Dragging onto another tap ends the current press but does not start the new one: a
        // second later no tap is pouring.
        machine.Drag(On(left));
        Assert.Equal([left, right], released);
        game.Wait(1);
        Assert.All(machine.drinkMachineParts, tap => Assert.False(tap.drinkMachineSpawner.IsSpawning));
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
        // However well or badly it is played, the order must be completed and counted.
        Assert.Equal(1, StatisticsManager.Instance.CurrentLevelNumber.Value);
    }

    /// <summary>
    /// Find returns null when the recipe has no drink for the tap, so ask only for taps that it
    /// does use.
    /// </summary>
    private static DrinkMachinePartDesc Desc(DrinkLevelStage stage, DrinkMachinePartType tap) =>
        stage.RecipeStage.drinkMachinePartsDescs.Find(desc => desc.machinePartType == tap)!;

    private static Pilot StartSoda() =>
        RealGame.Start(0, prepare: () => Orders.Force(RecipeResultType.Drink, "DrinkMachine", "Clean"));
}
