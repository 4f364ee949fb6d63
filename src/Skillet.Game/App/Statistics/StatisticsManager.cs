using Skillet.Restaurants.Days;

namespace Skillet.App;

/// <summary>The player's saved progress. Every change of a value is stored as it is made.</summary>
public sealed class StatisticsManager
{
    private const int DebugStartBalance = 10000;
    private const int DebugGift = 1000;

    /// <summary>A balance is never below zero: a price is checked before it is paid.</summary>
    public static readonly SavedRange<int> Balances = new(0, int.MaxValue);

    /// <summary>
    /// The number of the last order there is. One more would be shown as an order past the largest number, and saved
    /// would read back as a save gone wrong.
    /// </summary>
    public const int LastLevelNumber = int.MaxValue - 1;

    private const string LevelKey = "current_level_number";

    /// <summary>
    /// The saved integers that all progress follows from, with the values that the game writes. A save that holds
    /// another is damaged, and the game goes on from its backup, which holds the real one.
    /// </summary>
    public static IReadOnlyDictionary<string, (int Min, int Max)> SavedProgress { get; } =
        new Dictionary<string, (int Min, int Max)> { [LevelKey] = (0, LastLevelNumber) };

    /// <summary>How many of something the player has had, with room to go on counting.</summary>
    public static readonly SavedRange<int> Counts = new(0, int.MaxValue / 2);

    private static readonly HostLocal<StatisticsManager> Current = new(() => new());

    // An order's number that had to be mended leaves the day's progress without its order.
    private StatisticsManager()
    {
        if (CurrentLevelNumber.IsMended)
            DayProgressController.ClearData();
    }

    public static StatisticsManager Instance => Current.Value;

    /// <summary>The number of the current order, from 0. Its recipe, day and place all follow from it.</summary>
    public IntPrefsReactiveProperty CurrentLevelNumber { get; } =
        new(LevelKey, 0, new(0, LastLevelNumber) { Resets = true });
    public IntPrefsReactiveProperty CoinsCount { get; } = new("coins_count", StartBalance, Balances);
    public IntPrefsReactiveProperty GemsCount { get; } = new("gems_count", StartBalance, Balances);
    public IntPrefsReactiveProperty CurrentProgressionItemIndex { get; } =
        new("current_progression_item_index", 0, Counts);
    public FloatPrefsReactiveProperty CurrentProgressionValue { get; } = new("current_progression_value", 0, new(0, 1));
    public IntPrefsReactiveProperty CurrentSurpriseBoxRewardIndex { get; } =
        new("current_surprise_box_reward_index", 0, Counts);
    public IntPrefsReactiveProperty CurrentFryingPanQteIndex { get; } = new("current_frying_pan_qte_index", 0, Counts);
    public BoolPrefsReactiveProperty IsFirstLaunch { get; } = new("is_first_launch", true);
    public BoolPrefsReactiveProperty WasDecorationTutorialShown { get; } = new("was_decoration_tutorial_shown", false);
    public BoolPrefsReactiveProperty WasFridgeTutorialShown { get; } = new("was_fridge_tutorial_shown", false);
    public IntPrefsReactiveProperty LastNoAdsPopupShowLevelNumber { get; } =
        new(
            "last_no_ads_popup_show_level_number",
            -GameSettings.Instance.levelsCountBetweenNoAdsPopup,
            new(-GameSettings.LongestNoAdsInterval, int.MaxValue - 1) { Resets = true }
        );

    /// <summary>Only new users report the tutorial funnel.</summary>
    public BoolPrefsReactiveProperty IsNewUser { get; } = new("is_new_user", false);

    public ShopEquippedItems CurrentShopEquippedItems { get; } = ShopEquippedItems.LoadData();

    // A balance that wrapped round would turn a fortune into a debt.
    private static int Saturated(long balance) => (int)Math.Clamp(balance, int.MinValue, int.MaxValue);

    private static int StartBalance => GameManager.GameDebug ? DebugStartBalance : 0;

    /// <summary>Moves to another order, never before the first nor past the last, where the last is served again.</summary>
    public void MoveLevel(int step)
    {
        var level = Math.Clamp((long)CurrentLevelNumber.Value + step, 0, LastLevelNumber);
        if (level == CurrentLevelNumber.Value && step > 0)
            Log.Info($"Order {level + 1} is the last there is, and comes again.");
        CurrentLevelNumber.Value = (int)level;
    }

    public void AddCoins(int amount, string place)
    {
        OvletManager.Instance.TrackSoftIncome(amount, CoinsCount.Value, place);
        CoinsCount.Value = Saturated(CoinsCount.Value + (long)amount);
    }

    /// <summary>The caller checks the price: the balance may go below zero.</summary>
    public void RemoveCoins(int amount, string place)
    {
        OvletManager.Instance.TrackSoftOutcome(amount, CoinsCount.Value, place);
        CoinsCount.Value = Saturated(CoinsCount.Value - (long)amount);
    }

    public void AddGems(int amount, string place)
    {
        OvletManager.Instance.TrackHardIncome(amount, GemsCount.Value, place);
        GemsCount.Value = Saturated(GemsCount.Value + (long)amount);
    }

    /// <inheritdoc cref="RemoveCoins"/>
    public void RemoveGems(int amount, string place)
    {
        OvletManager.Instance.TrackHardOutcome(amount, GemsCount.Value, place);
        GemsCount.Value = Saturated(GemsCount.Value - (long)amount);
    }

    /// <summary>For the debug panel: one gift at once, and another that flies to the counter.</summary>
    public void AddCoinsButton()
    {
        var screens = GUIManager.Instance.screenManager;
        CoinsCount.Value += DebugGift;
        screens.uiSharedObjects.coinsCounter?.SetValue(CoinsCount.Value);
        screens.coinsCollectEffect.Collect(
            20,
            DebugGift,
            screens.coinsCollectEffect.Transform.Position,
            // Added rather than set, so that coins earned while the effect flies are kept.
            () => CoinsCount.Value += DebugGift
        );
    }

    public void AddGemsButton() => GemsCount.Value += DebugGift;
}
