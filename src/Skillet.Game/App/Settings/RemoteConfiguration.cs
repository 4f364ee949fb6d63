using System.Text.Json;
using Skillet.Restaurants.Days;
using Skillet.Restaurants.Recipes.Offers;
using Skillet.Restaurants.Recipes.Prizes;
using Skillet.Restaurants.Recipes.Schedules;
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying;

namespace Skillet.App;

/// <summary>Lays the publisher's configuration over the built-in one. Whatever is missing or unreadable stays as it is.</summary>
public static class RemoteConfiguration
{
    public static void Apply(OvletGameConfig config)
    {
        var settings = GameSettings.Instance;
        CustomGUI.NeedShowDebugForced = config.needShowDebugGUI == 1;
        ApplyNumbers(config, settings);
        ApplySwitches(config, settings);
        ApplyVariants(config, settings);
        if (StatisticsManager.Instance.IsFirstLaunch.Value)
            StatisticsManager.Instance.CoinsCount.Value = config.startCoinsCount;
        ApplyTables(config, settings);
    }

    private static void ApplyNumbers(OvletGameConfig config, GameSettings settings)
    {
        settings.rateUsPopupLevel = config.rateUsPopupLevel - 1;
        settings.rouletteSeed = config.rouletteSeed;
        settings.collectXReward = config.collectXReward;
        settings.gemsRewardMultiplier = config.gemsRewardMultiplier;
        settings.coinsRewardMultiplier = config.coinsRewardMultiplier;
        settings.progressionPerLevel = config.progressionPerLevel;
        settings.progressionRewardSkipButtonShowDelay = config.progressionRewardSkipButtonShowDelay;
        settings.dayResultRewardSkipButtonShowDelay = config.dayResultRewardSkipButtonShowDelay;
        settings.ingredientsCustomerSkipButtonShowDelay = config.ingredientsCustomerSkipButtonShowDelay;
        settings.prizeCustomerSkipButtonShowDelay = config.prizeCustomerSkipButtonShowDelay;
        settings.surpriseBoxSkipButtonShowDelay = config.surpriseBoxSkipButtonShowDelay;
        settings.nextResultScreenStageButtonShowDelay = config.nextResultScreenStageButtonShowDelay;
        settings.minLevelNumberForNoAds = config.minLevelNumberForNoAds;
        settings.levelsCountBetweenNoAdsPopup = config.levelsCountBetweenNoAdsPopup;
    }

    private static void ApplySwitches(OvletGameConfig config, GameSettings settings)
    {
        settings.finishCuttingOnMaxProgress = config.finishCuttingOnMaxProgress != 0;
        settings.showHubAfterDayResult = config.showHubAfterDayResult != 0;
        settings.showHubButton = config.showHubButton != 0;
        settings.isCurrencyPackPopupAtHubScreenAvailable = config.isCurrencyPackPopupAtHubScreenAvailable != 0;
        settings.isCurrencyPackPopupAtBuyFoodPopupAvailable = config.isCurrencyPackPopupAtBuyFoodPopupAvailable != 0;
        settings.isNoAdsPopupAvailable = config.isNoAdsPopupAvailable != 0;
        settings.useNewRewardIngredients = config.useNewRewardIngredients == 1;
        settings.useNewFridge = config.useNewFridge == 1;
        settings.useNewHubScreen = config.useNewHubScreen == 1;
        Lighting.Current.Shadows &= config.useShadows == 1;
    }

    private static void ApplyVariants(OvletGameConfig config, GameSettings settings)
    {
        Variant(config.knifeCutMoveType, ref settings.knifeCutMoveType);
        Variant(config.knifeCleanMoveType, ref settings.knifeCleanMoveType);
        Variant(config.doughBagMoveType, ref settings.doughBagMoveType);
        Variant(config.cornPeelerControlType, ref settings.cornPeelerControlType);
        Variant(config.cuttingBoardCleanType, ref settings.cuttingBoardCleanType);
        Variant(config.decorationSelectionType, ref settings.decorationSelectionType);
        Variant(config.resultScreenType, ref settings.resultScreenType);
        Variant(config.dayResultScreenCurrencyType, ref settings.dayResultScreenCurrencyType);
        Variant(config.hubScreenCurrencyType, ref settings.hubScreenCurrencyType);
    }

    // Each owner checks its table itself.
    private static void ApplyTables(OvletGameConfig config, GameSettings settings)
    {
        var (shop, schedule) = (ShopManager.Instance, RecipeManager.Instance);
        Table<UnlockContentRoadSerialized>(
            config.unlockContentRoadSerializedString,
            ContentManager.Instance.ApplyRemotes
        );
        Table<ShopInfosSerializable>(config.shopInfoSerializedString, shop.ApplyRemotes);
        Table<CostsInfosSerializable>(config.costValuesSerializedString, shop.ApplyRemotes, Json.Full);
        schedule.useRandomData = config.useRandomRecipes == 1;
        if (schedule.useRandomData)
            Table<RecipeManagerRandomData>(config.randomDataSerializedString, schedule.ApplyRemotes, Json.Full);
        else
            Table<RecipeManagerDataNew>(config.recipesSetsSerializedString, schedule.ApplyRemotes);
        Table<CustomerRewardSettingsInfoSerialized>(
            config.recipeCustomerSerializedString,
            RewardCustomerManager.Instance.ApplyRemotes
        );
        Table<ProgressionSettingsInfo>(
            config.progressionSettingsInfoSerializedString,
            ProgressionManager.Instance.ApplyRemotes
        );
        Table<SurpriseBoxSettings>(
            config.surpriseBoxSettingsSerializedString,
            SurpriseBoxManager.Instance.ApplyRemotes
        );
        Table<DayProgressController.DayProgressSettings>(
            config.dayProgressSettingsSerializedString,
            DayProgressController.Instance.ApplyRemotes
        );
        Table<RecipeBook.RecipeBookSettings>(
            config.recipeBookSettingsSerializedString,
            RecipeBook.Instance.ApplyRemotes
        );
        Table<KnifeRageSettings>(config.knifeRageSettingsSerializedString, settings.ApplyRemotes);
        Table<PanControllerStrategyInfo>(config.panControllerStrategyInfoSerializedString, settings.ApplyRemotes);
        Table<RewardIngredientsData>(config.rewardIngredientsDataSerializedString, shop.ApplyRemotes);
        Table<IngredientShopItemData>(config.ingredientsSerializedString, shop.ApplyRemotes, Json.Full);
    }

    // Only a value's own name or number: the general parser would also take padding, lists of names and numbers
    // that stand for no value.
    private static void Variant<T>(string? name, ref T setting)
        where T : struct, Enum
    {
        if (name is null || name.Trim() != name || name.Contains(','))
            return;
        if (Enum.TryParse<T>(name, out var value) && Enum.IsDefined(value))
            setting = value;
    }

    private static void Table<T>(string? text, Action<T> apply, JsonSerializerOptions? mode = null)
    {
        if (Json.TryRead(text, out T? table, mode))
            apply(table);
    }
}
