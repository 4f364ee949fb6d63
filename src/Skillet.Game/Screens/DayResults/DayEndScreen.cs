using Skillet.Restaurants.Days;

namespace Skillet.Screens;

/// <summary>The end of a day: its customers' reactions, the reward that they add up to, and a bonus on offer.</summary>
public abstract class DayEndScreen : ResultScreen
{
    private const string AnalyticsName = "day_result_screen";
    private const string Placement = OvletApp.AD_REWARDED_COLLECT_X_DAY_RESULT;

    public float announcerShowDelay;
    public required MTweenAnimation announcerShowAnimation;
    public float dayResultPanelShowDelay;
    public required DayResultPanel dayResultPanel;
    public float earnedCashPanelShowDelay;
    public required MTweenAnimation earnedCashPanelShowAnimation;
    public required Text earnedCashCountLabel;
    public CurrencyIcons currencyIcons = new();

    /// <summary>Takes the plain reward and goes without the bonus.</summary>
    public required UIAnimatedButtonWrapper noButton;
    public float collectXButtonShowDelay;
    public required UIAnimatedButtonWrapper collectXButton;

    /// <summary>Lies unseen over the picture of the reward.</summary>
    public required Button additionalCollectXButton;

    /// <summary>Where the coins or gems fly from.</summary>
    public required Transform gemsCollectEffectTransform;

    private IDisposable? collectXButtonShowDisposable;
    private IDisposable? noButtonShowDisposable;

    /// <summary>The button that offers the bonus; null when there is none to offer.</summary>
    public virtual UIAnimatedButtonWrapper? BonusButton => collectXButton;

    /// <summary>The plain reward, in <see cref="Currency"/>.</summary>
    public int Earned { get; private set; }

    protected static CurrencyType Currency => GameSettings.Instance.dayResultScreenCurrencyType;
    protected static ScreenManager Screens => GUIManager.Instance.screenManager;

    /// <summary>Where the plain reward flies from.</summary>
    protected virtual Transform EarnedSource => gemsCollectEffectTransform;

    private static OvletManager Publisher => OvletManager.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        var reactions = DayProgressController
            .GetDayProgressData()
            .levelResultDatas.ConvertAll(order => order.customerReactionType);
        announcerShowAnimation.SetBeginState();
        earnedCashPanelShowAnimation.SetBeginState();
        dayResultPanel.Initialize(reactions);
        Earned = DayProgressController.Instance.GetTotalReward(reactions, Currency);
        earnedCashCountLabel.text = $"{Earned}";
        currencyIcons.Show(Currency);

        additionalCollectXButton.Enabled = false;
        collectXButton.Hide(immediately: true);
        noButton.Hide(immediately: true);
        noButton.OnClick.Add(TakePlainReward);
    }

    protected override void ShowStart()
    {
        Publisher.TrackScreen(AnalyticsName);
        Publisher.TrackSlotOnScreen("get_x_coins", Placement);
        After(announcerShowDelay, announcerShowAnimation.PlayForwardFromStart);
        After(dayResultPanelShowDelay, dayResultPanel.Show);
        After(earnedCashPanelShowDelay, earnedCashPanelShowAnimation.PlayForwardFromStart);
        collectXButtonShowDisposable = After(
            collectXButtonShowDelay,
            () => BonusButton?.Show(callback: () => additionalCollectXButton.Enabled = true)
        );
        noButtonShowDisposable = After(GameSettings.Instance.dayResultRewardSkipButtonShowDelay, () => noButton.Show());

        if (Currency != CurrencyType.Coins)
            Screens.uiSharedObjects.coinsCounter?.Hide();
        if (Currency == CurrencyType.Gems)
            Screens.uiSharedObjects.gemsCounter?.Show();
    }

    protected override void HideStart() => Screens.uiSharedObjects.gemsCounter?.Hide();

    /// <summary>Asks the publisher for the bonus, and puts the buttons away if it is granted.</summary>
    protected void ProcessCollectXButtonClick(Action onGranted)
    {
        Publisher.TrackClick("collect_x", AnalyticsName);
        Publisher.ShowRewarded(
            Placement,
            isGranted =>
            {
                if (!isGranted)
                    return;
                HideButtons();
                onGranted();
            }
        );
    }

    /// <summary>Flies an amount to its counter, and credits it when the last icon is in.</summary>
    protected void PlayCollectEffect(CurrencyType currencyType, int count, Transform source, Action? callback = null)
    {
        if (currencyType is not (CurrencyType.Coins or CurrencyType.Gems))
        {
            callback?.Invoke();
            return;
        }

        var isGems = currencyType == CurrencyType.Gems;
        // Each flight holds a lock of its own, as a prize may still fly when the reward is in.
        var flight = new object();
        void Credit()
        {
            GUIManager.InputEnable(flight);
            if (isGems)
                StatisticsManager.Instance.AddGems(count, AnalyticsName);
            else
                StatisticsManager.Instance.AddCoins(count, AnalyticsName);
            callback?.Invoke();
        }

        GUIManager.InputDisable(flight);
        var effect = isGems ? Screens.gemsCollectEffect : Screens.coinsCollectEffect;
        if (currencyType != Currency)
            effect.counter.Show();
        effect.Collect(count, count, source.Position, Credit);
    }

    protected void CreateNextLevel(bool showInterstitial)
    {
        if (showInterstitial)
            Publisher.ShowInterstitial(OvletApp.AD_INTERSTITIAL_LEVEL_COMPLETE);
        StartNextDay();
    }

    protected virtual void StartNextDay()
    {
        // A boss's stage has nothing to build, and the hub would open over the versus screen.
        var showsHub = GameSettings.Instance.showHubAfterDayResult && !IsTomorrowABossDay();
        GameManager.Instance.CreateNextLevel();
        if (showsHub)
            GameManager.Instance.restaurant.ShowHub();
    }

    protected static bool IsTomorrowABossDay()
    {
        var schedule = RecipeManager.Instance;
        schedule.CalculateRecipeData(schedule.CurrentRecipeIndex + 1, out _, out var tomorrow, out _);
        return tomorrow.HubType == HubType.Boss;
    }

    private void TakePlainReward()
    {
        Publisher.TrackClick("cancel", AnalyticsName);
        HideButtons();
        PlayCollectEffect(Currency, Earned, EarnedSource, () => CreateNextLevel(showInterstitial: true));
    }

    private void HideButtons()
    {
        collectXButtonShowDisposable?.Dispose();
        noButtonShowDisposable?.Dispose();
        BonusButton?.Hide();
        noButton.Hide();
        additionalCollectXButton.Enabled = false;
        BonusButton?.OnClick.RemoveAll();
        noButton.OnClick.RemoveAll();
        additionalCollectXButton.OnClick.RemoveAll();
    }
}
