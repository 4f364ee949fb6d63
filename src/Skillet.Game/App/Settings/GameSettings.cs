using Skillet.Stages.Cutting;
using Skillet.Stages.Frying;
using Skillet.Stages.Frying.Pans;

namespace Skillet.App;

/// <summary>The game's tunable values, and its switches between variants of stages and screens. Delays are seconds.</summary>
public sealed class GameSettings : ScriptableSingleton<GameSettings>
{
    /// <summary>The store that this copy came from. It picks the loader's logo and offers the more-games page.</summary>
    public string channelName = "desktop";

    // Offers
    public int rateUsPopupLevel = 5;
    public bool isCurrencyPackPopupAtHubScreenAvailable = true;
    public bool isCurrencyPackPopupAtBuyFoodPopupAvailable = true;
    public bool isNoAdsPopupAvailable = true;
    public int minLevelNumberForNoAds = 3;
    public int levelsCountBetweenNoAdsPopup = 3;
    public bool useNewRewardIngredients = true;

    // Kitchen
    public bool useNewFridge;
    public MoverType knifeCutMoveType;
    public MoverType knifeCleanMoveType;
    public CuttingBoardCleanType cuttingBoardCleanType;
    public bool finishCuttingOnMaxProgress;
    public KnifeRageSettings knifeRageSettings = new();
    public MoverType doughBagMoveType;
    public CornPeelerControlType cornPeelerControlType;
    public MoverType sauceMoverType;
    public MoverType shakerMoverType;
    public DecorationSelectionType decorationSelectionType;
    public int foodDecorationSeed;

    /// <summary>A working copy for tuning. The timings in force are those of the frying pan's recipe stage.</summary>
    public PanControllerStrategyInfo? panControllerStrategyInfo;
    public FryingPanRecipeStage? fryingPanRecipeStage;

    // Rewards
    public ResultScreenType resultScreenType;
    public CurrencyType dayResultScreenCurrencyType = CurrencyType.Gems;
    public int collectXReward = 3;
    public int gemsRewardMultiplier = 3;
    public int coinsRewardMultiplier = 3;
    public float progressionPerLevel = 2.5f;
    public int rouletteSeed;
    public float progressionRewardSkipButtonShowDelay = 3;
    public float dayResultRewardSkipButtonShowDelay = 3;
    public float ingredientsCustomerSkipButtonShowDelay = 3;
    public float prizeCustomerSkipButtonShowDelay = 3;
    public float surpriseBoxSkipButtonShowDelay = 3;
    public float nextResultScreenStageButtonShowDelay = 5;

    // Hub
    public HubType hubType = HubType.Default;
    public CurrencyType hubScreenCurrencyType = CurrencyType.Gems;
    public bool showHubAfterDayResult;
    public bool showHubButton;
    public bool useNewHubScreen = true;

    // The two tables in the form that the remote configuration carries
    public string? knifeRageSettingsSerializedString;
    public string? panControllerStrategyInfoSerializedString;

    /// <summary>Takes new rage levels, unless there are none.</summary>
    public void ApplyRemotes(KnifeRageSettings? newKnifeRageSettings)
    {
        if (newKnifeRageSettings is { rageSettings.Count: > 0 })
            knifeRageSettings = newKnifeRageSettings;
    }

    /// <summary>Gives the frying pan's recipe stage new timings, unless any are missing.</summary>
    public void ApplyRemotes(PanControllerStrategyInfo? timings)
    {
        if (timings is { IsComplete: true })
            fryingPanRecipeStage?.panControllerStrategyInfo = timings;
    }

    public void SerializeKnifeRageSettings() => knifeRageSettingsSerializedString = Json.Write(knifeRageSettings);

    public void DeserializeKnifeRageSettings()
    {
        if (Json.TryRead(knifeRageSettingsSerializedString, out KnifeRageSettings? table))
            ApplyRemotes(table);
    }

    public void SerializePan() => panControllerStrategyInfoSerializedString = Json.Write(panControllerStrategyInfo);

    public void DeserializePan()
    {
        if (Json.TryRead(panControllerStrategyInfoSerializedString, out PanControllerStrategyInfo? table))
            ApplyRemotes(table);
    }
}
