/*
 * Holds plain settings with their defaults, and neither checks nor interprets them. PublisherSdk
 * keeps one instance in gameConfig and hands out that same object through GameConfig, so a change
 * to a field is seen by whoever reads it afterwards. A field that nothing sets keeps the default
 * written here, or else 0 for numbers and null for texts.
 */
namespace Skillet.App.Sdk;

/// <summary>The publisher's remote configuration. Switches are 0 or 1, variants go by name, and tables are JSON texts.</summary>
public sealed class OvletGameConfig
{
    // Switches
    public int needShowDebugGUI;
    /// <summary>
    /// Without an initializer a switch starts at 0, which is off.
    /// </summary>
    public int showResultScreen;
    /// <summary>
    /// Starts on, so turning it off takes an explicit 0; leaving the value out is not enough.
    /// </summary>
    public int useShadows = 1;
    public int finishCuttingOnMaxProgress;
    public int showHubAfterDayResult;
    public int showHubButton;
    public int useRandomRecipes;
    public int useNewRewardIngredients;
    public int useNewFridge;
    public int useNewHubScreen = 1;
    public int isCurrencyPackPopupAtHubScreenAvailable;
    public int isCurrencyPackPopupAtBuyFoodPopupAvailable;
    public int isNoAdsPopupAvailable = 1;

    // Numbers
    public int rateUsPopupLevel = 5;
    /// <summary>
    /// An unset seed also reads as 0, so the field alone cannot tell a chosen 0 from none.
    /// </summary>
    public int rouletteSeed;
    public int collectXReward = 3;
    public int gemsRewardMultiplier = 3;
    public int coinsRewardMultiplier = 3;
    public int startCoinsCount;
    public int minLevelNumberForNoAds = 3;
    public int levelsCountBetweenNoAdsPopup = 3;
    public float progressionPerLevel = 10.25f;
    public float showNoButtonDelay = 3;
    public float progressionRewardSkipButtonShowDelay = 3;
    public float dayResultRewardSkipButtonShowDelay = 3;
    public float ingredientsCustomerSkipButtonShowDelay = 3;
    public float prizeCustomerSkipButtonShowDelay = 3;
    public float surpriseBoxSkipButtonShowDelay = 3;
    public float nextResultScreenStageButtonShowDelay = 5;

    // Variants
    public string? knifeCutMoveType;
    /// <summary>
    /// Null until a variant is named, so a reader needs an answer for null as well as for the names
    /// it knows.
    /// </summary>
    public string? knifeCleanMoveType;
    public string? cuttingBoardCleanType;
    public string? doughBagMoveType;
    public string? cornPeelerControlType;
    public string? decorationSelectionType;
    public string? resultScreenType;
    public string? dayResultScreenCurrencyType;
    public string? hubScreenCurrencyType;

    // Tables
    public string? shopInfoSerializedString;
    /// <summary>
    /// Kept as raw text, so malformed JSON goes unnoticed until a reader parses it.
    /// </summary>
    public string? costValuesSerializedString;
    public string? recipesSetsSerializedString;
    public string? unlockContentRoadSerializedString;
    public string? knifeRageSettingsSerializedString;
    public string? recipeCustomerSerializedString;
    public string? progressionSettingsInfoSerializedString;
    public string? surpriseBoxSettingsSerializedString;
    public string? dayProgressSettingsSerializedString;
    public string? recipeBookSettingsSerializedString;
    public string? ingredientsSerializedString;
    public string? randomDataSerializedString;
    public string? panControllerStrategyInfoSerializedString;
    public string? rewardIngredientsDataSerializedString;
}
