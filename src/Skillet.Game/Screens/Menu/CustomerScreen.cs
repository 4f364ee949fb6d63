/*
 * Runs the menu from its appearance to the start of cooking. OnCreate picks the ordinary or the
 * event version of the start button and day bar, and later code works through CurrentStartButton
 * and currentDayBar. ShowStart fills in the order number, coins, bar and event, and a click on the
 * start button leads to StartCooking, which starts the restaurant and clears the menu away.
 * Enabling and disabling the screen also shows and hides the PushItem object by way of an event.
 */
using Skillet.Restaurants.Days;
using Skillet.Stages.Decoration;

namespace Skillet.Screens;

/// <summary>The menu before every order: the day's progress, the ways to the shop, hub and settings, and the start button.</summary>
public sealed class CustomerScreen : Screen
{
    public const string AnalyticsName = "main_menu";

    /// <summary>
    /// Counted from 0, so this is the sixth order; StartSteps covers the five before it.
    /// </summary>
    private const int LevelOfSecondGuide = 5;

    /// <summary>The tutorial step that starting each of the first orders reports.</summary>
    private static readonly int[] StartSteps = [3, 11, 22, 32, 36];

    public float showTapToPlayDelay = 1;
    public float showOrderDelay = 1;
    public float hideOrderDelay = 1;
    public required UILocalizedText orderLabel;
    public required MTweenAnimation showOrderAnimation;
    public required MTweenAnimation hideOrderAnimation;

    public required ShopButtonPanel shopButtonPanel;
    public required HubButtonPanel hubButtonPanel;
    public required SettingsButtonPanel settingsButtonPanel;

    public required UIAnimatedButtonWrapper startButton;
    public required DayCustomersProgressBar dayCustomersProgressBar;

    // What takes their place, and joins them, on the day of an event
    public required UIAnimatedButtonWrapper startButtonEvent;
    public required DayCustomersProgressBar dayCustomersProgressBarEvent;
    public required EventButton eventButton;
    public required DayEventPanel panel;

    /// <summary>Takes the whole menu out of the pointer's reach once cooking is to start.</summary>
    public required AlphaGroup widgets;

    /// <summary>
    /// Null, like CurrentStartButton, until OnCreate calls DressFor.
    /// </summary>
    private DayCustomersProgressBar currentDayBar = null!;
    /// <summary>
    /// Starts as false, so the popup opens by itself only after SetCanShowEvent(true).
    /// </summary>
    private bool showEvent;

    public UIAnimatedButtonWrapper CurrentStartButton { get; private set; } = null!;

    /// <summary>Whether the player has ever been shown an event.</summary>
    public BoolPrefsReactiveProperty IsPanelShown { get; private set; } = null!;

    private static int LevelNumber => StatisticsManager.Instance.CurrentLevelNumber.Value;
    private static EventManager Events => EventManager.GetInstance();

    protected override void OnCreate()
    {
        IsPanelShown = new("is_panel_shown");
        // Has to come before the click is hooked up, because it sets CurrentStartButton.
        DressFor(TodaysEvent(out _));
        CurrentStartButton.OnClick.Add(StartCooking);
    }

    protected override void OnEnable()
    {
        // The listener goes in first, or the dispatch that follows would not reach it.
        Events.AddEventListener(EventManager.PushItem, ShowPushItem);
        Events.DispatchEvent(EventManager.PushItem, true);
        Log.Debug("互推事件注册成功");
    }

    protected override void OnDisable()
    {
        // Dispatched while the listener is still registered, so that ShowPushItem gets to hide the
        // item.
        Events.DispatchEvent(EventManager.PushItem, false);
        Events.RemoveEventListener(EventManager.PushItem, ShowPushItem);
    }

    protected override void ShowStart()
    {
        OvletManager.Instance.TrackScreen(AnalyticsName);
        CurrentStartButton.Hide(immediately: true);
        After(showTapToPlayDelay, () => CurrentStartButton.Show());
        AnnounceOrder();
        ShowCoins();
        currentDayBar.Initialize();
        ShowEvent();
    }

    /// <summary>Whether the event's popup may open by itself on the day's first order.</summary>
    public void SetCanShowEvent(bool canShow) => showEvent = canShow;

    public void ShowEvent()
    {
        // Starts from a hidden panel on each call; a day without an event then hides the button
        // too and leaves IsPanelShown as it was.
        panel.Hide(immediately: true);
        if (TodaysEvent(out var isFirstOrder) is not { } dayEvent)
        {
            eventButton.Hide(immediately: true);
            return;
        }
        IsPanelShown.Value = true;
        eventButton.Initialize(dayEvent);
        eventButton.Show();
        if (isFirstOrder && showEvent)
            eventButton.ShowPopup();
    }

    // The counter follows flights and purchases, but a showdown pays without either.
    private static void ShowCoins()
    {
        var screens = GUIManager.Instance.screenManager;
        var counter = screens.uiSharedObjects.coinsCounter;
        // A running collection keeps the counter's value as it is; otherwise the total is set
        // here.
        if (!screens.coinsCollectEffect.IsCollecting)
            counter?.SetValue(StatisticsManager.Instance.CoinsCount.Value);
        counter?.Show(immediately: true);
    }

    private static DayEventInfo? TodaysEvent(out bool isFirstOrder)
    {
        RecipeManager.Instance.CalculateCurrentRecipeData(out _, out var today, out var recipe);
        isFirstOrder = today.IndexOf(recipe) == 0;
        return DayRecipeManager.Instance.TryGetDayEvent(today.DayEventType, out var dayEvent) ? dayEvent : null;
    }

    private static void ShowPushItem(object? isVisible)
    {
        if (World.Find<PushItem>() is not { } item)
            return;
        Log.Debug($"主页互推:{isVisible}");
        // Anything but a true bool, null included, hides the item.
        item.SetVisible(isVisible is true);
    }

    private void DressFor(DayEventInfo? dayEvent)
    {
        // One of each pair is left active and the other switched off, and dayEvent decides both
        // choices alike.
        CurrentStartButton = Choose(startButton, startButtonEvent);
        currentDayBar = Choose(dayCustomersProgressBar, dayCustomersProgressBarEvent);
        if (dayEvent is not null)
            currentDayBar.back.color = dayEvent.progressColor;

        T Choose<T>(T ordinary, T festive)
            where T : Component
        {
            ordinary.Object.SetActive(dayEvent is null);
            festive.Object.SetActive(dayEvent is not null);
            return dayEvent is null ? ordinary : festive;
        }
    }

    private void AnnounceOrder()
    {
        hideOrderAnimation.SetBeginState();
        showOrderAnimation.SetBeginState();
        orderLabel.SetLocalizedString(LevelNumber + 1);
        After(showOrderDelay, showOrderAnimation.PlayForwardFromStart);
        // Both delays count from now: with each at 1, the label appears after 1 second and goes
        // after 2.
        After(showOrderDelay + hideOrderDelay, hideOrderAnimation.PlayForward);
    }

    private void StartCooking()
    {
        Log.Debug($"开始游戏{LevelNumber}");
        GuiDancePanel.Instance?.PlayGuiDance(0, 1, false);
        // The guide to dragging a topping waits for the toppings, past the fridge, where a drag does nothing.
        if (LevelNumber == LevelOfSecondGuide)
            FoodDecorationLevelStage.OnAnyPlateShow.AddOnce(() => GuiDancePanel.Instance?.PlayGuiDance(2, 1, true));
        // Removed before the button hides, so that a click while it is hiding cannot start cooking
        // again. OnCreate is where the listener is added, not ShowStart.
        CurrentStartButton.OnClick.RemoveAll();
        CurrentStartButton.Hide();
        // Levels 0 to 4 report a step, level 2 for instance step 22; past the end of the array
        // nothing is reported.
        if (LevelNumber < StartSteps.Length)
            OvletManager.Instance.TrackTutorialStep(StartSteps[LevelNumber]);
        GameManager.Instance.restaurant.StartCooking();
        ClearAway();
    }

    private void ClearAway()
    {
        widgets.blocksPointer = false;
        // The player may start before the announcement's own hide is due, so it is played here as
        // well.
        hideOrderAnimation.PlayForward();
        // Panels that are already hidden, such as a shop that is not open yet, are passed over.
        foreach (var side in (BasePanel[])[shopButtonPanel, hubButtonPanel, settingsButtonPanel])
            if (side.IsShown)
                side.Hide();
        eventButton.Hide();
        currentDayBar.Hide();
    }
}
