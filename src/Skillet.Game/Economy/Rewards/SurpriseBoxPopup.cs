/*
 * Shows a wrapped gift that is bought and equipped after an advertisement, or passed over.
 * Initialize hands in the gift and the closing callback, and closes the popup at once when no
 * advertisement is ready. Claim leads through the advertisement to Open, which buys the gift,
 * while Skip gives it up; both ways end in HidePopup, which picks the closing animation and, for a
 * gift left unopened, moves the sequence on.
 */
namespace Skillet.Economy;

/// <summary>Offers a wrapped gift for an advertisement.</summary>
public sealed class SurpriseBoxPopup : Popup
{
    public required UIAnimatedButtonWrapper claimButton;

    /// <summary>Further areas that act as the claim button.</summary>
    public List<Button> additionalClaimButtons = [];
    public required UIAnimatedButtonWrapper skipButton;

    // The two ways in which the popup closes
    public required MTweenAnimation claimAnimation;
    public required MTweenAnimation skipAnimation;

    /// <summary>A gift of a type that has no row is given unseen.</summary>
    public List<RewardSpawnInfo> rewardSpawnInfos = [];
    public required PrizeName rewardName;

    private RewardedOffer offer = null!;
    private PricedReward currentRewardInfo = null!;
    private Action? onCompleteCallback;
    private IDisposable? skipButtonShowDisposable;

    protected override void OnCreate()
    {
        base.OnCreate();
        offer = new(this, "box_mfzs") { IsRepeatable = true };
        claimButton.OnClick.Add(Claim);
        additionalClaimButtons.ForEach(button => button.OnClick.Add(Claim));
        skipButton.OnClick.Add(Skip);
    }

    protected override void ShowStart()
    {
        var publisher = OvletManager.Instance;
        publisher.TryTrackTutorialStep(2, 16);
        publisher.TryTrackTutorialStep(3, 28);
        publisher.TrackSlotOnScreen("surprise_box", OvletApp.AD_REWARDED_COLLECT_SURPRISE_BOX_REWARD);

        additionalClaimButtons.ForEach(button => button.Enabled = false);
        HideButtons();
        // The further areas take clicks only once the claim button has come in.
        claimButton.Show(callback: () => additionalClaimButtons.ForEach(button => button.Enabled = true));
        // Kept so that HideButtons can cancel it; otherwise the skip button could appear in a
        // popup that is already closing.
        skipButtonShowDisposable = After(GameSettings.Instance.surpriseBoxSkipButtonShowDelay, () => skipButton.Show());
    }

    protected override void HideStart()
    {
        // Stops clicks during the closing animation from claiming or skipping again. Only OnCreate
        // adds these handlers, so an instance that has begun to hide no longer answers its
        // buttons.
        claimButton.OnClick.RemoveAll();
        additionalClaimButtons.ForEach(button => button.OnClick.RemoveAll());
        skipButton.OnClick.RemoveAll();
        HideButtons();
    }

    /// <summary>Without an advertisement to show, the gift is skipped unseen.</summary>
    /// <param name="onComplete">Runs when the popup is gone.</param>
    public void Initialize(PricedReward rewardInfo, Action? onComplete)
    {
        (currentRewardInfo, onCompleteCallback) = (rewardInfo, onComplete);
        Log.Debug("加载礼盒");
        var isReady = offer.IsReady;
        Log.Debug(isReady ? "礼盒广告加载成功" : "礼盒广告加载失败");
        // Zero scale keeps the popup out of sight while the usual closing path runs, so the gift
        // is still skipped and onComplete is still passed on.
        Transform.LocalScale = isReady ? Vector3.One : Vector3.Zero;
        if (!isReady)
            HidePopup(isSurpriseBoxOpened: false);
    }

    private static void TellResultScreen() =>
        EventManager.GetInstance().DispatchEvent(EventManager.DefaultResultScreen);

    private void HideButtons()
    {
        claimButton.Hide(immediately: true);
        skipButton.Hide(immediately: true);
        skipButtonShowDisposable?.Dispose();
    }

    private void Claim()
    {
        // Deactivated before the advertisement starts, so a second tap on it cannot ask for
        // another. If the advertisement is declined, the popup stays open and the gift is not
        // skipped.
        claimButton.Object.SetActive(false);
        offer.Watch(Open, onDeclined: () => Log.Debug("礼盒视频播放失败"));
    }

    private void Open()
    {
        Log.Debug("礼盒视频播放成功");
        currentRewardInfo.Take(isBought =>
        {
            if (!isBought)
                return;
            // The gift has to be on its stand before closing begins, because the claim animation
            // is itself the closing animation.
            TryCreateRewardPreview(currentRewardInfo.ShopItem);
            HidePopup(isSurpriseBoxOpened: true);
        });
        // Outside the purchase callback, so the event is sent whether or not the purchase
        // succeeds.
        TellResultScreen();
    }

    private void Skip()
    {
        TellResultScreen();
        Log.Debug("关闭礼盒界面");
        HidePopup(isSurpriseBoxOpened: false);
    }

    private void HidePopup(bool isSurpriseBoxOpened)
    {
        // Must be set before PopupManager is asked to hide the popup.
        hideAnimation = isSurpriseBoxOpened ? claimAnimation : skipAnimation;
        // A bought gift that is now open drops out of the closed rewards by itself, so only an
        // unopened one needs the index moved.
        if (!isSurpriseBoxOpened)
            SurpriseBoxManager.Instance.SkipRewardPurchase(currentRewardInfo);
        PopupManager.Instance.HidePopup(type, onCompleteCallback);
    }

    private void TryCreateRewardPreview(ShopItemBase gift)
    {
        rewardName.Show(gift);
        // Knives are shown from their own template, other gifts from the preview template. Without
        // a row for the type, only the name is set.
        rewardSpawnInfos
            .Find(info => info.itemType == gift.CurrentItemType)
            ?.parent.Show(gift is KnifeShopItem knife ? knife.template : gift.previewTemplate);
    }

    public sealed record RewardSpawnInfo(ItemType itemType, ModelStand parent);
}
