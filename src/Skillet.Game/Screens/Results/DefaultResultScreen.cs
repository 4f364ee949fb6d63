/*
 * Shows the outcome of an order and pays it out. OnCreate gathers the level, customer, reaction
 * and payout and chooses a layout; ShowStart schedules the first stage. A next button, or a
 * watched advertisement that multiplies the payout, leads to EndFirstStage, which puts the stage
 * away and calls TryShowSurpriseBox. That starts the second stage, either directly or through the
 * popup's callback. The steps are timers that run side by side, so the delays decide what the
 * player sees first.
 */
using Skillet.Restaurants.Customers;
using Skillet.Restaurants.Days;

namespace Skillet.Screens;

/// <summary>
/// Follows every order. In its first stage the customer eats, reacts and pays; then a surprise box may be offered; the
/// second stage moves the next skin closer and leads on. Delays are in seconds.
/// </summary>
public sealed partial class DefaultResultScreen : ResultScreen
{
    private const string AnalyticsName = "result_screen";

    public List<ScreenInfo> screenInfos = [];

    /// <summary>Show the plain payout, which the coin panel of the New layout does not.</summary>
    public List<Text> defaultRewardLabels = [];
    public required UIAnimatedButtonWrapper collectXButton;
    public List<UIAnimatedButtonWrapper> nextScreenStageButtons = [];
    public required LevelStagesFeedbackPanel levelStagesFeedbackPanel;

    // From the moment the screen shows
    public float customerEatingAnimationStartDelay;
    public float customerReactionDelay;
    public float customerCommentShowDelay;
    public float levelStagesFeedbackPanelShowDelay;
    public float coinsRewardPanelShowDelay;

    /// <summary>The New layout takes its delay from the game's settings.</summary>
    public float nextScreenStageButtonShowDelay;

    /// <summary>How much sooner everything comes for a box that is taken away rather than eaten.</summary>
    public float removeBeadSortTime = 0.5f;

    // From the end of the first stage
    public float customerCommentHideDelay;
    public float levelStagesFeedbackPanelHideDelay;
    public float coinsRewardPanelHideDelay;
    public float nextScreenStageButtonHideDelay;
    public float coinsCounterShowDelay;
    public float customerHideDelay;
    public float surpriseBoxPopupShowDelay;

    /// <summary>
    /// Set in OnCreate, like the layout and the advertisement offer; the code after it relies on
    /// them without checks.
    /// </summary>
    private Level level = null!;
    private Customer? customer;
    private CustomerReactionType customerReactionType;
    private ScreenInfo currentScreenInfo = null!;
    private RewardedOffer multipliedPayout = null!;
    /// <summary>
    /// Kept so that EndFirstStage can cancel buttons that haven't appeared yet.
    /// </summary>
    private IDisposable? nextScreenStageButtonShowDisposable;
    /// <summary>
    /// Turns true as the popup opens. The second stage reads it to decide whether the coins still
    /// need time to land.
    /// </summary>
    private bool hasSurpriseBox;

    /// <summary>
    /// Depends on the chosen layout, so it can't be used before ChooseLayout has run.
    /// </summary>
    public CoinsRewardPanel CoinsPanel => currentScreenInfo.coinsRewardPanel;

    private static Restaurant Restaurant => GameManager.Instance.restaurant;
    private static ScreenManager Screens => GUIManager.Instance.screenManager;
    private static UIValueCounter? CoinsCounter => Screens.uiSharedObjects.coinsCounter;
    private static EventManager Events => EventManager.GetInstance();
    private static OvletManager Publisher => OvletManager.Instance;

    private bool IsNewLayout => currentScreenInfo.type == ResultScreenType.New;

    protected override void OnCreate()
    {
        // OnDestroy takes this listener off again; the shared event manager would otherwise go on
        // calling a destroyed screen.
        Events.AddEventListener(EventManager.DefaultResultScreen, MakeRoomForNativeAd);
        OfferMultipliedPayout();
        level = Restaurant.CurrentLevel.Value!;
        customer = Restaurant.customerController.CurrentCustomer;
        // This reaction is the fallback: FillInPayout replaces it with the stored one when the
        // last level left a result.
        level.CurrentRecipe.GetResult(level.LevelResult, out customerReactionType, out _);
        // Has to come before FillInPayout, which asks for the layout and its coin panel.
        ChooseLayout(GameSettings.Instance.resultScreenType);
        if (DayProgressController.GetLastLevelResultData() is { } result)
            FillInPayout(result);
        nextScreenStageButtons.ForEach(button => button.OnClick.Add(EndFirstStage));
        ChooseWayOut();
    }

    protected override void OnDestroy() =>
        Events.RemoveEventListener(EventManager.DefaultResultScreen, MakeRoomForNativeAd);

    protected override void ShowStart()
    {
        Publisher.TrackScreen(AnalyticsName);
        Publisher.TrackSlotOnScreen(AnalyticsName, OvletApp.AD_REWARDED_COLLECT_X_LEVEL_RESULT);
        // Hidden at once here; the timer in PlayFirstStageAnimations brings them back.
        nextScreenStageButtons.ForEach(button => button.Hide(immediately: true));
        PrepareAnnouncer();
        PlayFirstStageAnimations();
        DayCustomersProgressBar.AnimateCustomersProgression = true;
    }

    /// <summary>
    /// Readiness is asked once, on creation. Without an advertisement the button's object stays off
    /// for this screen.
    /// </summary>
    private void OfferMultipliedPayout()
    {
        multipliedPayout = new(this, "double_mfzs", OvletApp.AD_REWARDED_COLLECT_X_LEVEL_RESULT);
        var isReady = multipliedPayout.IsReady;
        Log.Debug(isReady ? "结算-过关金币翻倍准备成功" : "结算-过关金币翻倍准备失败");
        collectXButton.Object.SetActive(isReady);
        collectXButton.OnClick.Add(WatchForMultipliedPayout);
    }

    private void ChooseLayout(ResultScreenType type)
    {
        // First throws if no entry has the type, so the list needs one for every type the settings
        // can choose.
        currentScreenInfo = screenInfos.First(info => info.type == type);
        screenInfos.ForEach(info => info.buttonsRoot.SetActive(info == currentScreenInfo));
    }

    private void FillInPayout(DayProgressController.LevelResultData result)
    {
        // With a payout of 20 and a multiplier of 3, the New layout hands its panel 60 and 20, and
        // the other layout 20 and 20. The plain labels show 20 in both.
        var payout = result.coinsReward;
        customerReactionType = result.customerReactionType;
        CoinsPanel.Initialize(
            customerReactionType,
            IsNewLayout ? payout * GameSettings.Instance.collectXReward : payout,
            payout
        );
        defaultRewardLabels.ForEach(label => label.text = $"{payout}");
    }

    private void PlayFirstStageAnimations()
    {
        // The last stage tells how the dish is served, so the level must have at least one.
        var lastStage = level.CurrentLevelStages[^1];
        var headStart = lastStage is ITakeawayStage ? removeBeadSortTime : 0;
        var buttonDelay = IsNewLayout
            ? GameSettings.Instance.nextResultScreenStageButtonShowDelay
            : nextScreenStageButtonShowDelay;

        // The eating animation alone keeps its full delay; the head start shortens the steps after
        // it. The customer may be missing, and these steps then do nothing.
        After(customerEatingAnimationStartDelay, () => customer?.PlayEatingAnimation(lastStage.tablewareContainer));
        After(customerReactionDelay - headStart, () => customer?.PlayReaction(customerReactionType));
        After(customerCommentShowDelay - headStart, () => customer?.ShowCommentEmoji(customerReactionType));
        nextScreenStageButtonShowDisposable = After(
            MathF.Max(buttonDelay, coinsRewardPanelShowDelay) - headStart,
            () => nextScreenStageButtons.ForEach(button => button.Show())
        );
        After(coinsRewardPanelShowDelay - headStart, () => CoinsPanel.Show());
        After(
            levelStagesFeedbackPanelShowDelay - headStart,
            () =>
            {
                levelStagesFeedbackPanel.Initialize(level.ratingController);
                levelStagesFeedbackPanel.Show();
            }
        );
    }

    private void WatchForMultipliedPayout()
    {
        // Switched off before the advertisement starts, so it is offered once. After a declined
        // one the player goes on with the plain payout.
        collectXButton.Object.SetActive(false);
        Log.Debug("点击到结算三倍");
        multipliedPayout.Watch(PayMultiplied, onDeclined: () => Log.Debug("结算三倍播放失败"));
    }

    // The plain payout was credited as the dish was served.
    private void PayMultiplied()
    {
        Log.Debug("结算三倍播放完成");
        Publisher.TrackClick("collect_x", AnalyticsName);
        // Adds only the difference: a panel holding 60 in all and 20 already credited adds 40.
        // Adding the whole 60 would pay the plain payout twice.
        StatisticsManager.Instance.AddCoins(CoinsPanel.CoinsCount - CoinsPanel.CollectCoinsCount, AnalyticsName);
        // Raised before EndFirstStage, because the panel's CollectCash runs in there and should
        // find the full amount.
        CoinsPanel.CollectCoinsCount = CoinsPanel.CoinsCount;
        EndFirstStage();
    }

    private void EndFirstStage()
    {
        // The handlers come off first, so that further clicks can't end the stage again while its
        // pieces are still hiding.
        nextScreenStageButtons.ForEach(button => button.OnClick.RemoveAll());
        // The stage may end before the buttons were due, after an advertisement for example; the
        // timer would then show them over the second stage.
        nextScreenStageButtonShowDisposable?.Dispose();
        collectXButton.OnClick.RemoveAll();
        Publisher.TryTrackTutorialStep(1, 10);
        Publisher.TryTrackTutorialStep(2, 15);
        Publisher.TryTrackTutorialStep(3, 27);
        BackgroundMusicController.Instance.SwitchMusic(BackgroundMusicController.MusicType.Main);
        FinishFirstStage();
        TryShowSurpriseBox(PlaySecondStageAnimations);
    }

    /// <summary>
    /// The delays all count from this call, independently of one another. Only the cash is
    /// collected at once.
    /// </summary>
    private void FinishFirstStage()
    {
        After(customerHideDelay, () => Restaurant.customerController.HideCustomer(immediately: false));
        After(coinsRewardPanelHideDelay, () => CoinsPanel.Hide());
        After(nextScreenStageButtonHideDelay, () => nextScreenStageButtons.ForEach(button => button.Hide()));
        After(levelStagesFeedbackPanelHideDelay, levelStagesFeedbackPanel.Hide);
        After(customerCommentHideDelay, () => customer?.HideRecipeCommentEmoji());
        After(coinsCounterShowDelay, () => CoinsCounter?.Show());
        CoinsPanel.CollectCash();
    }

    private void TryShowSurpriseBox(Action onFinishCallback)
    {
        // The manager is asked for a gift only if the recipe allows a box. Without one, the event
        // makes this screen give room to the native advertisement, and the second stage starts
        // right away.
        if (!level.CurrentRecipe.ShowSurpriseBox || !SurpriseBoxManager.Instance.TryGetCurrentRewardInfo(out var gift))
        {
            Events.DispatchEvent(EventManager.DefaultResultScreen);
            onFinishCallback();
            return;
        }
        // The second stage isn't started here: the popup receives the callback and decides when to
        // go on.
        After(
            surpriseBoxPopupShowDelay,
            () =>
            {
                hasSurpriseBox = true;
                (GUIManager.ShowPopup(PopupType.SurpriseBox) as SurpriseBoxPopup)?.Initialize(gift, onFinishCallback);
            }
        );
    }

    private void MakeRoomForNativeAd(object? _) => NativeAdRoom.Make(this, scale: 0.7f);

    /// <summary>One of the two layouts.</summary>
    public sealed record ScreenInfo(ResultScreenType type, SceneObject buttonsRoot, CoinsRewardPanel coinsRewardPanel);
}
