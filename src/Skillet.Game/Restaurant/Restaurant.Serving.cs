using Skillet.Restaurants.Days;
using Skillet.Restaurants.Ratings;
using Skillet.Stages.Decoration;

namespace Skillet.Restaurants;

public sealed partial class Restaurant
{
    /// <summary>Where the finished dish is set down. Its height is the dish's own.</summary>
    public required Transform resultTablewareContainerTransform;
    public TranslateSettings resultTranslateSettings = new();

    /// <summary>The pay and the record of the order just served, for a duel until it is decided.</summary>
    private (int Position, DayProgressController.LevelResultData Result)? unsettled;

    /// <summary>Pays a duel's dish. Only a duel won counts as served: a lost one is cooked again.</summary>
    public void SettleShowdown(bool isWon) => Settle(isServed: isWon);

    private void EndOrder(Level level)
    {
        FinishLevel(level);
        ProcessLevelResult(level);
        if (HubScene is BossHubScene arena)
            arena.StartShowdown();
        else
        {
            Settle(isServed: true);
            GUIManager.ShowScreen(ScreenType.DefaultResultScreen);
        }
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
        level.LevelResult += LevelResultSettings.Instance.levelResultFault.Random();
        currentRecipe.GetResult(level.TotalLevelResult, out var reaction, out var payout);
        level.CoinsReward += payout;
        unsettled = (
            currentRecipeSet.IndexOf(currentRecipe),
            new() { customerReactionType = reaction, coinsReward = level.CoinsReward }
        );
    }

    // The pay and the record that the order is served reach the disk together, at the end of this frame, so that a
    // game closed at any later moment neither pays nor cooks the order again.
    private void Settle(bool isServed)
    {
        if (unsettled is not { } pending)
            return;
        unsettled = null;
        var (position, result) = pending;
        StatisticsManager.Instance.AddCoins(result.coinsReward, "level_finish");
        DayProgressController.SetLevelResultData(position, result);
        if (isServed)
            CustomPlayerPrefs.SetInt(ServedLevelNumberKey, LevelNumber);
        CustomPlayerPrefs.Save();
    }
}
