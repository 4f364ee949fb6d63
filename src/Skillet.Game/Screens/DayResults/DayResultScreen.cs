/*
 * Ends an ordinary day by offering the earned reward, multiplied, for a watched advertisement.
 * OnCreate fills the labels and wires both collect buttons to WatchAdvertisement, whose success
 * leads through ProcessCollectXButtonClick to PayMultiplied, which pays and then creates the next
 * level. StartNextDay goes through a boss transition when tomorrow is a boss day and otherwise
 * leaves the work to the base class.
 */
namespace Skillet.Screens;

/// <summary>The end of an ordinary day, whose bonus is the reward several times over.</summary>
public sealed class DayResultScreen : DayEndScreen
{
    private static readonly HostLocal<bool> WasShown = new(() => false);

    public required UILocalizedText dayNumberLabel;
    public List<Text> collectXButtonLabels = [];
    public List<Text> collectXButtonMultiplierLabels = [];

    private RewardedOffer advertisement = null!;

    /// <summary>Set from a day's result until the player is back from the hub. It holds the next day's event popup back.</summary>
    public static bool isDayResultScreenShown
    {
        get => WasShown.Value;
        set => WasShown.Value = value;
    }

    /// <summary>
    /// A currency other than gems or coins gives 1, so the bonus equals the plain reward. With a
    /// coins multiplier of 3 and 50 coins earned, the labels read X3 and 150.
    /// </summary>
    private static int Multiplier =>
        Currency switch
        {
            CurrencyType.Gems => GameSettings.Instance.gemsRewardMultiplier,
            CurrencyType.Coins => GameSettings.Instance.coinsRewardMultiplier,
            _ => 1,
        };

    protected override void OnCreate()
    {
        base.OnCreate();
        collectXButtonMultiplierLabels.ForEach(label => label.text = $"X{Multiplier}");
        collectXButtonLabels.ForEach(label => label.text = $"{Multiplier * Earned}");
        RecipeManager.Instance.CalculateCurrentRecipeData(out var day, out _, out _);
        dayNumberLabel.SetLocalizedString(day + 1);

        advertisement = new(this, "level_win_mfzs");
        collectXButton.OnClick.Add(() => WatchAdvertisement(collectXButton.Object));
        additionalCollectXButton.OnClick.Add(() => WatchAdvertisement(additionalCollectXButton.Object));
        var isReady = advertisement.IsReady;
        Log.Debug(isReady ? "每日金币钻石准备成功" : "每日金币钻石准备失败");
        collectXButton.Object.SetActive(isReady);
    }

    protected override void ShowStart()
    {
        OvletManager.Instance.TryTrackTutorialStep(3, 29);
        base.ShowStart();
    }

    protected override void StartNextDay()
    {
        // Set before the branch, so that it holds for a boss day as well as an ordinary one.
        isDayResultScreenShown = true;
        if (IsTomorrowABossDay())
            Screens.ShowBossTransition(StartBossDay);
        else
            base.StartNextDay();
    }

    private static void StartBossDay()
    {
        // The camera jumps and the level is created before the transition is hidden, so neither
        // change happens in plain view.
        GameManager.Instance.restaurant.MoveCameraToCustomer(immediately: true);
        GameManager.Instance.CreateNextLevel();
        Screens.HideBossTransition();
    }

    private void WatchAdvertisement(SceneObject pressedButton)
    {
        Log.Debug("点击每日金币或者钻石");
        // Hidden before the advertisement starts, so that a second press cannot ask for another.
        pressedButton.SetActive(false);
        advertisement.Watch(
            () =>
            {
                Log.Debug("每日金币钻石播放成功");
                ProcessCollectXButtonClick(PayMultiplied);
            },
            onDeclined: () => Log.Debug("每日金币钻石播放失败")
        );
    }

    /// <summary>
    /// The next level waits for the collect effect's callback, so the payment is seen first.
    /// </summary>
    private void PayMultiplied() =>
        PlayCollectEffect(
            Currency,
            Multiplier * Earned,
            gemsCollectEffectTransform,
            () => CreateNextLevel(showInterstitial: false)
        );
}
