using Skillet.Restaurants.Days;
using Skillet.Restaurants.Ratings;
using Skillet.Stages.Decoration;

namespace Skillet.Restaurants;

public sealed partial class Restaurant
{
    /// <summary>Where the finished dish is set down. Its height is the dish's own.</summary>
    public required Transform resultTablewareContainerTransform;
    public TranslateSettings resultTranslateSettings = new();

    private void EndOrder(Level level)
    {
        FinishLevel(level);
        ProcessLevelResult(level);
        if (HubScene is BossHubScene arena)
            arena.StartShowdown();
        else
            GUIManager.ShowScreen(ScreenType.DefaultResultScreen);
        OvletManager.Instance.TrackLevelCompleted(LevelNumber + 1, 0);
    }

    private void FinishLevel(Level level)
    {
        var lastStage = level.CurrentLevelStages[^1];
        if (lastStage.Rating is FoodDecorationLevelStageRating { IsPremiumUsed: true })
        {
            level.ratingController.SetCorrect();
            level.LevelResult = 1;
        }

        // A showdown presents the dish itself.
        if (HubScene is BossHubScene)
            return;
        if (lastStage is ITakeawayStage { Takeaway: var box })
            Serve(box, () => box.Transform.SetParent(customerController.CurrentCustomer?.bodyPartsTransform));
        else if (lastStage.tablewareContainer is { } dish)
            Serve(dish);
        cameraController.TranslateTo(
            customerController.resultCameraTransform,
            customerController.resultCameraTranslateSettings
        );
    }

    // A move reads its target as it starts, so the anchor can go back at once and offsets never add up.
    private void Serve(TablewareContainer dish, Action? onArrival = null)
    {
        var anchor = resultTablewareContainerTransform;
        var home = anchor.Position;
        anchor.Position = home.WithY(dish.Transform.Position.Y) + dish.resultTransformPositionOffset;
        dish.TranslateTo(anchor, TransformType.Current, resultTranslateSettings, onArrival);
        anchor.Position = home;
    }

    private void ProcessLevelResult(Level level)
    {
        var paidAlready = paidBeforeStart == LevelNumber ? DayProgressController.GetLastLevelResultData() : null;
        paidBeforeStart = null;
        level.LevelResult += LevelResultSettings.Instance.levelResultFault.Random();
        currentRecipe.GetResult(level.TotalLevelResult, out var reaction, out var payout);
        level.CoinsReward += payout;
        if (paidAlready is null)
            StatisticsManager.Instance.AddCoins(level.CoinsReward, "level_finish");
        DayProgressController.SetLevelResultData(
            currentRecipeSet.IndexOf(currentRecipe),
            new() { customerReactionType = reaction, coinsReward = paidAlready?.coinsReward ?? level.CoinsReward }
        );
    }
}
