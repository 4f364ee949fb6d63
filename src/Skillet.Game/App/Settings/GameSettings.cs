using System.ComponentModel.DataAnnotations;
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying;
using Skillet.Stages.Frying.Pans;

namespace Skillet.App;

/// <summary>
/// The game's tunable values, and its switches between variants of stages and screens. Delays are seconds. Every
/// number has a <see cref="RangeAttribute"/>, wide enough for any sensible tuning, within which the game plays.
/// </summary>
public sealed class GameSettings : ScriptableSingleton<GameSettings>
{
    /// <summary>The most orders between two offers to play without advertisements.</summary>
    public const int LongestNoAdsInterval = 1000;

    private const float LongestDelay = 30;

    /// <summary>The store that this copy came from. It picks the loader's logo and offers the more-games page.</summary>
    public string channelName = "desktop";

    // Offers
    [Range(0, 10000)]
    public int rateUsPopupLevel = 5;
    public bool isCurrencyPackPopupAtHubScreenAvailable = true;
    public bool isCurrencyPackPopupAtBuyFoodPopupAvailable = true;
    public bool isNoAdsPopupAvailable = true;

    [Range(0, 10000)]
    public int minLevelNumberForNoAds = 3;

    [Range(1, LongestNoAdsInterval)]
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

    [Range(int.MinValue, int.MaxValue)]
    public int foodDecorationSeed;

    /// <summary>A working copy for tuning. The timings in force are those of the frying pan's recipe stage.</summary>
    public PanControllerStrategyInfo? panControllerStrategyInfo;
    public FryingPanRecipeStage? fryingPanRecipeStage;

    // Rewards
    public ResultScreenType resultScreenType;
    public CurrencyType dayResultScreenCurrencyType = CurrencyType.Gems;

    // Each pays a reward several times over, which must still fit in a balance.
    [Range(1, 100)]
    public int collectXReward = 3;

    [Range(1, 100)]
    public int gemsRewardMultiplier = 3;

    [Range(1, 100)]
    public int coinsRewardMultiplier = 3;

    /// <summary>The share of the progress bar that an order fills, where no row of the rewards table says.</summary>
    [Range(0, 10)]
    public float progressionPerLevel = 2.5f;

    [Range(int.MinValue, int.MaxValue)]
    public int rouletteSeed;

    [Range(0, LongestDelay)]
    public float progressionRewardSkipButtonShowDelay = 3;

    [Range(0, LongestDelay)]
    public float dayResultRewardSkipButtonShowDelay = 3;

    [Range(0, LongestDelay)]
    public float ingredientsCustomerSkipButtonShowDelay = 3;

    [Range(0, LongestDelay)]
    public float prizeCustomerSkipButtonShowDelay = 3;

    [Range(0, LongestDelay)]
    public float surpriseBoxSkipButtonShowDelay = 3;

    [Range(0, LongestDelay)]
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
