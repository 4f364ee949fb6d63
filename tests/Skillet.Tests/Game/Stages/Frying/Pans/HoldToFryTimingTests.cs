using Skillet.Stages.Frying.Pans;

namespace Skillet.Tests.Game.Stages.Frying.Pans;

/// <summary>The campaign has one hot dish, so the gauge is what changes from one frying order to the next.</summary>
public sealed class HoldToFryTimingTests
{
    [Fact]
    public void TheGreenWindowNarrowsAndMovesAsThePlayerFriesMore()
    {
        var first = GreenWindow(0);
        var later = Enumerable.Range(6, 6).Select(GreenWindow).ToList();

        Assert.All(later, window => Assert.True(window.Width < first.Width - 0.01f, $"{window} is not narrower"));
        Assert.True(later.Select(window => MathF.Round(window.Start, 3)).Distinct().Count() > 1);
    }

    private static (float Start, float Width) GreenWindow(int fried)
    {
        using var game = RealGame.Start(prepare: () =>
        {
            Orders.Force(RecipeResultType.HotDish, "Fridge", "HoldToFry", "Plate");
            StatisticsManager.Instance.CurrentFryingPanQteIndex.Value = fried;
        });
        var stage = new AutoPlayer(game, new()).PlayUntil<FryingPanLevelStage>();
        var gauge = stage.panControllerStrategy5ProgressBar;

        // Every kitchen built counts, and the first order after launch is built twice: behind the customer, then to cook.
        Assert.True(StatisticsManager.Instance.CurrentFryingPanQteIndex.Value > fried);
        return (
            gauge.beforePerfectSpace.ActualFill,
            gauge.perfectSpace.ActualFill - gauge.beforePerfectSpace.ActualFill
        );
    }
}
