/*
 * Plays forced orders in a full game and checks how decorations end up on a dish: an umbrella on
 * its spot, cream on a pie plate, toppings in the next stage's vessel, and which hint is shown
 * meanwhile. The prepare callback given to RealGame.Start picks the stages, and AutoPlayer then
 * plays on until the wanted one is reached. From there the tests work the pointer themselves and
 * let game time pass with Wait before they look at the outcome.
 */
using Skillet.Harness.Stages;
using Skillet.Stages.Decoration;
using Skillet.Stages.Decoration.Panels;
using Skillet.Stages.Decoration.Shakers;

namespace Skillet.Tests.Game.Stages.Decoration;

public class GarnishTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUmbrellaLandsOnItsSpotAndEndsOnlyItsOwnStage(bool isSkippedInFlight)
    {
        using var game = RealGame.Start(prepare: () =>
            Orders.Force(RecipeResultType.Salad, "Bowl", "Umbrella", "DressSalad")
        );
        var stages = game.StartCooking().CurrentLevelStages;
        // The spot is hung on the first stage's vessel before anything is played, so that the
        // umbrella has a known transform to end up under.
        var spot = stages[0].tablewareContainer!.Object.Add(new Spot());
        var stage = new AutoPlayer(game, new()).PlayUntil<DrinkDecorationLevelStage>();
        var umbrella = stage.Decorations[1];

        // The second click follows with no wait between, while the umbrella is still under way. It
        // must not use up another decoration, so the umbrella is the only one marked as used
        // afterwards.
        game.Click(DecorationGestures.PointOf(umbrella));
        game.Click(DecorationGestures.PointOf(stage.Decorations[0]));
        if (isSkippedInFlight)
            stage.Skip();
        game.Wait(4);

        Assert.Equal([umbrella], stage.Decorations.Where(decoration => decoration.IsUsed));
        Assert.Same(spot.Transform, umbrella.DecorationPlateObject.Transform.Parent);
        // Started, and not Finished, shows that neither the second click nor the skip carried over
        // and ended the following stage too.
        Assert.Equal(LevelBehaviourState.Started, stages[2].CurrentState.CurrentValue);
    }

    [Fact]
    public void WhippedCreamSpreadsOnThePiePlateAndSets()
    {
        using var game = RealGame.Start(prepare: () =>
            Orders
                .Force(RecipeResultType.Pie, "PiePlate")
                .stages.Add(new PieDecorationRecipeStage { randomDecorationTypes = [PieDecorationType.Cream] })
        );
        var stage = new AutoPlayer(game, new()).PlayUntil<PieDecorationLevelStage>();
        game.Pick(stage.Decorations.Single());
        game.Wait(1);

        // A second of spreading and then a release leaves blobs in motion; the wait after it gives
        // them time to set, which the kinematic check below relies on.
        game.StartSpreading(World.Find<ParticlesShaker>()!, seconds: 1, reach: 2);
        game.Release();
        game.Wait(1.5f);

        // Assert.All passes on an empty list, so there must be blobs before their state means
        // anything.
        Assert.NotEmpty(World.FindAll<ShakerBlob>());
        Assert.All(
            World.FindAll<ShakerBlob>(),
            blob =>
            {
                Assert.True(
                    blob.rigidBody.IsKinematic && stage.tablewareContainer!.CookedObjects.Contains(blob.rigidBody)
                );
                Assert.InRange(blob.Transform.WorldScale.X, 1.3f, 1.7f);
                Assert.InRange(blob.Transform.Position.Y, 0.9f, 1.6f);
            }
        );
    }

    /// <summary>
    /// The button that leads on must stay out of reach while nothing has been shaken out, and the
    /// toppings must be in the next stage's vessel by the time this stage is finished.
    /// </summary>
    [Fact]
    public void IceCreamToppingsGoIntoTheNextStagesVesselBeforeThePlayerMayLeave()
    {
        using var game = RealGame.Start(prepare: () =>
        {
            StatisticsManager.Instance.WasDecorationTutorialShown.Value = true;
            Orders.Force(RecipeResultType.IceCream, "ShakeToppings", "Plate");
        });
        var player = new AutoPlayer(game, new());
        var stage = player.PlayUntil<RotatingBallDecorationLevelStage>();
        var done = World
            .FindAll<UIDecorationLevelStage>()
            .Single(panel => panel.StageType == stage.StageType)
            .nextStageButton!.button;
        // Three seconds without input are long enough for a button that merely appears late to
        // show up, so being unclickable here is down to the untouched toppings.
        game.Wait(3);
        Assert.False(Pilot.CanClick(done));

        player.PlayUntil(() => stage.IsFinished);

        Assert.InRange(stage.NextStage!.tablewareContainer!.CookedObjects.Count, 10, 200);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTraySaysWhatToDoUntilTheFirstTouchUnlessTheFirstLessonSaysIt(bool isPractised)
    {
        using var game = RealGame.Start(prepare: () =>
        {
            StatisticsManager.Instance.WasDecorationTutorialShown.Value = isPractised;
            // The guide to the fridge has been seen, or the hints would wait for it.
            CustomPlayerPrefs.SetString(GuiDancePanel.SaveDataKey, "0");
            Orders.Force(RecipeResultType.IceCream, "ShakeToppings", "Plate");
        });
        var stage = new AutoPlayer(game, new()).PlayUntil<RotatingBallDecorationLevelStage>();
        var panel = World.FindAll<UIDecorationLevelStage>().Single(panel => panel.StageType == stage.StageType);
        game.Wait(1);
        // Exactly one of the two is shown: a practised player gets (true, false), the hint, and a
        // new one gets (false, true), the tutorial.
        Assert.Equal((isPractised, !isPractised), (IsShown(panel.tapHint!), IsShown(panel.tapTutorial!)));
        // Between the toppings' names and the buttons there is room for one line, so the words shrink to fit it.
        var words = panel.tapHint!.Object.GetInChildren<Text>()!;
        // The text at its full size has to be wider than its box, or a single line would not prove
        // that it was shrunk.
        Assert.True(words.PreferredWidth > words.Object.Rect.Size.X, words.text);
        Assert.Single(words.Lines);

        game.Pick(stage.Decorations[0]);
        game.Wait(1);
        Assert.False(IsShown(panel.tapHint!) || IsShown(panel.tapTutorial!));
    }

    /// <summary>
    /// Being shown is read from the scale, so a panel that has been shrunk to nothing counts as
    /// hidden although it still exists.
    /// </summary>
    private static bool IsShown(BasePanel part) => part.Transform.LocalScale.X > 0.01f;

    /// <summary>
    /// Stands in the vessel as a place for a decoration and offers its own transform as the parent,
    /// which lets the test compare by identity.
    /// </summary>
    private sealed class Spot : Component, IObjectDecorable
    {
        public Transform DecorationObjectTransform => Transform;
    }
}
