/*
 * Follows the state of a ContentRoom and turns the player's presses into calls on it. Initialize
 * subscribes to the room; Follow then brings up the open button once the box stands there, and the
 * collect button once it is open. Each press hides its own button before calling the room, whose
 * next state leads on to the next step.
 */
using R3;

namespace Skillet.Economy;

/// <summary>The delivery room's words and its two buttons: open the box, and take what was in it.</summary>
public sealed class ContentUnlockScreen : Screen
{
    public const float ScreenScale = 0.6f;

    public required Button openGiftButton;
    public required UIAnimatedButtonWrapper collectRewardButton;
    public required Text itemNameLabel;
    public required MTweenAnimation tutorTapShowAnimation;
    public required MTweenAnimation tutorTapHideAnimation;
    public required MTweenAnimation titleTextShowAnimation;
    public required MTweenAnimation titleTextHideAnimation;
    public required MTweenAnimation giftTextShowAnimation;

    private ContentRoom? room;

    protected override void OnCreate()
    {
        NativeAdRoom.Make(this, ScreenScale);
        openGiftButton.Object.SetActive(false);
        openGiftButton.OnClick.Add(OpenGift);
        collectRewardButton.OnClick.Add(Collect);
    }

    protected override void OnDestroy() => ChannelSdk.Instance.CloseAd(ChannelSdk.NativeSlot);

    protected override void ShowStart()
    {
        OvletManager.Instance.TrackScreen("delivery_screen");
        collectRewardButton.Hide(immediately: true);
        titleTextShowAnimation.PlayForwardFromStart();
    }

    public void Initialize(ContentRoom contentRoom)
    {
        room = contentRoom;
        // A ReactiveProperty hands its current value to a new subscriber at once, so a state or
        // item set before this call is not missed. Follow ignores None, and WhereNotNull drops the
        // empty item. AddTo ends both subscriptions with the screen.
        room.CurrentState.Subscribe(Follow).AddTo(this);
        room.CurrentContentItem.WhereNotNull().Subscribe(item => itemNameLabel.text = item.ItemName).AddTo(this);
    }

    private void Follow(ContentRoom.State state)
    {
        if (state == ContentRoom.State.ContentBoxShown)
        {
            openGiftButton.Object.SetActive(true);
            tutorTapShowAnimation.PlayForwardFromStart();
        }
        else if (state == ContentRoom.State.ContentBoxOpened)
        {
            collectRewardButton.Show();
            // The gift text is handed over as a callback, to take the title's place after the
            // title has gone.
            titleTextHideAnimation.Play(fromStart: true, giftTextShowAnimation.PlayForwardFromStart);
        }
    }

    private void OpenGift()
    {
        // Hidden first, so that a second press cannot open the same box again.
        openGiftButton.Object.SetActive(false);
        tutorTapShowAnimation.Stop();
        tutorTapHideAnimation.PlayForwardFromStart();
        room?.OpenCurrentContentBox();
    }

    private void Collect()
    {
        collectRewardButton.Hide();
        OvletManager.Instance.TryTrackTutorialStep(2, 18);
        room?.CollectReward();
    }
}
