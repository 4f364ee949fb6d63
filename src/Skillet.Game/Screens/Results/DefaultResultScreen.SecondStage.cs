/*
 * Runs the end of the result screen, from the skin progress to the next order, day result or
 * delivery room. ChooseWayOut settles early which exit is open. PlaySecondStageAnimations then
 * either goes on unasked through GoOnUnasked and Leave, or shows the announcer, skin bar, map and
 * exit button and waits for a click. Both routes end in LeaveForNextLevel or LeaveForDelivery.
 */
using Skillet.Restaurants.Days;

namespace Skillet.Screens;

// The second stage goes on by itself, unless the publisher's switch asks for the announcer, the skin bar and the map.
public sealed partial class DefaultResultScreen
{
    /// <summary>Lets the coins land, where no surprise box has given them the time.</summary>
    private const float CoinFlightPause = 1;

    public required MTweenAnimation announcerShowAnimation;
    public required UILocalizedText orderLabel;
    public required NewSkinProgress newSkinProgress;
    public LocationMap? locationMap;
    public required UIAnimatedButtonWrapper nextLevelButton;
    public required UIAnimatedButtonWrapper deliveryButton;

    // From the start of the second stage
    public float announcerShowDelay;
    public float newSkinProgressShowDelay = 1;
    public float locationMapShowDelay;
    public float nextLevelButtonShowDelay;
    public float deliveryButtonShowDelay;

    /// <summary>How much sooner the buttons and the map come once a skin has been offered.</summary>
    public float removeDelay = 0.5f;

    private bool isDeliveryAvailable;
    /// <summary>
    /// Remembers that a skin was in progress, so that HideSecondStage hides the bar only if there
    /// was one.
    /// </summary>
    private bool hasReward;

    private static bool WaitsForButtons => PublisherSdk.Instance.GameConfig.showResultScreen != 0;
    private static ProgressionManager Progression => ProgressionManager.Instance;

    /// <summary>
    /// Foretells whether this order completes the skin: 0.75 with 0.25 per level reaches 1 and
    /// does, 0.5 with 0.25 doesn't. Without a current item it is false.
    /// </summary>
    private static bool FillsSkinBar =>
        Progression.TryGetCurrentItemInfo(out _)
        && Progression.CurrentProgressionValue + Progression.ProgressionPerLevel >= 1;

    /// <summary>
    /// Takes the smallest delay off the duration: 0.8 seconds with delays of 0.3 and 0.5 give 0.5.
    /// A missing or empty animation counts as 0, since Min would throw on an empty list.
    /// </summary>
    private static float GetDurationWithoutMinDelay(MTweenAnimation? animation) =>
        animation is { tweensInfos.Count: > 0 }
            ? animation.Duration - animation.tweensInfos.Min(info => info.delay)
            : 0;

    private static void SwapChannelAds()
    {
        ChannelSdk.Instance.OpenAd("level_win");
        ChannelSdk.Instance.CloseAd(ChannelSdk.NativeSlot);
    }

    internal static void ShowDayResult(IRecipeDaySet day) =>
        GUIManager.ShowScreen(
            DayRecipeManager.Instance.TryGetDayEvent(day.DayEventType, out _)
                ? ScreenType.DayResultEvent
                : ScreenType.DayResult
        );

    /// <summary>
    /// Runs as the callback of the fade in. It uses shared objects only and nothing of this screen.
    /// The room's own callback starts the next level and destroys the room.
    /// </summary>
    private static void VisitDeliveryRoom()
    {
        Screens.PlayFadeOut();
        var room = Restaurant.CreateContentRoom();
        CoinsCounter?.Hide(immediately: true);
        room.Show(() =>
        {
            // A room with nothing to deliver is left before its screen is up, which the restaurant would take for a glide.
            Restaurant.MoveCameraToCustomer(immediately: true);
            GameManager.Instance.CreateNextLevel();
            CoinsCounter?.Show(immediately: true);
            room.Object.Destroy();
        });
    }

    /// <summary>
    /// Just one of the two buttons is active and has a handler. The answer is kept because Leave
    /// needs it when no button is used.
    /// </summary>
    private void ChooseWayOut()
    {
        isDeliveryAvailable = ContentRoom.NeedShow();
        deliveryButton.Object.SetActive(isDeliveryAvailable);
        nextLevelButton.Object.SetActive(!isDeliveryAvailable);
        if (isDeliveryAvailable)
            deliveryButton.OnClick.Add(LeaveForDelivery);
        else
            nextLevelButton.OnClick.Add(LeaveForNextLevel);
    }

    private void PrepareAnnouncer()
    {
        announcerShowAnimation.SetBeginState();
        // The announcer names the coming order, so a current level number of 4 is shown as 5.
        orderLabel.SetLocalizedString(StatisticsManager.Instance.CurrentLevelNumber.Value + 1);
    }

    private void PlaySecondStageAnimations()
    {
        if (!WaitsForButtons)
        {
            // With a customer delay of 0.5 the wait is 1.5 seconds, or 0.5 after a surprise box.
            After(customerHideDelay + (hasSurpriseBox ? 0 : CoinFlightPause), GoOnUnasked);
            return;
        }
        After(announcerShowDelay, announcerShowAnimation.PlayForwardFromStart);
        if (FillsSkinBar)
        {
            // A skin about to be completed is presented first, and the exit waits for its
            // callback. Otherwise the exit and the bar start together.
            PlayNewObject(() => ShowWayOut(headStart: removeDelay));
            return;
        }
        ShowWayOut(headStart: 0);
        PlayNewObject();
    }

    private void GoOnUnasked()
    {
        // Read before IncreaseProgression, because the forecast adds this level's step to the
        // value from before it.
        var offersSkin = FillsSkinBar;
        var halfPause = surpriseBoxPopupShowDelay / 2;
        Progression.IncreaseProgression();
        // The pause is split around the skin: of 1 second, half passes before it and half after
        // it. The second half applies only on the way to a delivery.
        if (offersSkin)
            After(halfPause, () => newSkinProgress.ShowRewardOnly(() => Leave(deliveryDelay: halfPause)));
        else
            Leave(deliveryDelay: surpriseBoxPopupShowDelay);
    }

    private void Leave(float deliveryDelay)
    {
        if (isDeliveryAvailable)
            After(deliveryDelay, LeaveForDelivery);
        else
            LeaveForNextLevel();
    }

    /// <summary>
    /// Calls back in either case, at once if no skin is in progress, so a caller waiting for it
    /// isn't left hanging.
    /// </summary>
    private void PlayNewObject(Action? onFinishCallback = null)
    {
        hasReward = Progression.TryGetCurrentItemInfo(out _);
        if (hasReward)
            After(newSkinProgressShowDelay, () => newSkinProgress.Show(onFinishCallback));
        else
            onFinishCallback?.Invoke();
    }

    private void ShowWayOut(float headStart)
    {
        // A delay of 2 with a head start of 0.5 becomes 1.5, counted from this call and so from
        // the end of the skin offer if there was one.
        After(nextLevelButtonShowDelay - headStart, () => nextLevelButton.Show());
        After(deliveryButtonShowDelay - headStart, () => deliveryButton.Show());
        locationMap?.Initialize();
        After(locationMapShowDelay - headStart, () => locationMap?.Show());
    }

    private void LeaveForNextLevel()
    {
        // The handler goes first, so that a click while the stage is hiding can't start the next
        // level twice.
        nextLevelButton.OnClick.RemoveAll();
        SwapChannelAds();
        var recipe = RecipeManager.Instance.GetCurrentRecipe(out var day, out _);
        // With 5 recipes, index 4 gives 5 and ends the day, while index 3 gives 4 and doesn't. An
        // interstitial is shown only between orders of one day.
        var isDayFinished = day.IndexOf(recipe) + 1 >= day.RecipesCount;
        if (!isDayFinished)
            Publisher.ShowInterstitial(OvletApp.AD_INTERSTITIAL_LEVEL_COMPLETE, onCloseCallback: null);

        Action goOn = isDayFinished ? () => ShowDayResult(day) : GameManager.Instance.CreateNextLevel;
        // Without buttons the second stage was never shown, so there is nothing to hide or wait
        // for.
        if (!WaitsForButtons)
        {
            goOn();
            return;
        }
        HideSecondStage();
        After(GetHideDuration(), goOn);
    }

    private void HideSecondStage()
    {
        announcerShowAnimation.PlayBackward();
        nextLevelButton.Hide();
        deliveryButton.Hide();
        locationMap?.Hide();
        if (hasReward)
            newSkinProgress.HideBar();
    }

    /// <summary>
    /// The pieces hide at the same time, so the longest of them sets the wait. A missing map counts
    /// as 0.
    /// </summary>
    private float GetHideDuration() =>
        new[]
        {
            announcerShowAnimation,
            nextLevelButton.showTween,
            deliveryButton.showTween,
            locationMap?.showAnimation,
        }.Max(GetDurationWithoutMinDelay);

    // This way passes the day's result by, so the campaign delivers nothing after a day's last order.
    private void LeaveForDelivery()
    {
        SwapChannelAds();
        Publisher.TryTrackTutorialStep(2, 17);
        Publisher.TrackClick("delivery", AnalyticsName);
        deliveryButton.OnClick.RemoveAll();
        Screens.PlayFadeIn(VisitDeliveryRoom);
    }
}
