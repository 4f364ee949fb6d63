/*
 * Runs one gift box from its closed look to the granted prize. Initialize sets the reward and its
 * look and may be called again before opening; Click then arms both buttons with the screen's
 * callback. ShowRewardedButton moves the box from a free click to an advertisement, and Open plays
 * the opening and grants the reward set last. The box decides nothing about price or prize itself:
 * it reports the choice and waits for Open.
 */
using Skillet.Restaurants.Recipes.Prizes;

namespace Skillet.Screens;

/// <summary>One gift box.</summary>
public sealed class RewardCustomerScreenButton : Component
{
    /// <summary>The box itself: opens it for free.</summary>
    public required Button defaultButton;
    public required UIAnimatedButtonWrapper rewardedButton;

    /// <summary>The prize's look when it is coins, and when it is anything else.</summary>
    public required SceneObject moneyReward;
    public required SceneObject skinReward;
    public required Image iconImage;
    public required Image skinImage;
    public required Text coinsCountLabel;
    public required PrizeName skinName;

    /// <summary>Seconds from the opening to the grant. The open animation must last at least as long.</summary>
    public float openDelay = 0.5f;
    public required MBTweenAnimation openAnimation;
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;
    public Feedback defaultRewardOpenFeedback = new();
    public Feedback epicRewardOpenFeedback = new();

    private RewardedOffer advertisement = null!;

    public RewardCustomerReward RewardCustomerReward { get; private set; } = null!;
    /// <summary>
    /// Becomes true when the box is offered for an advertisement; Initialize sets it back to false,
    /// so it also turns false when a paid box is chosen.
    /// </summary>
    public bool IsRewarded { get; private set; }
    /// <summary>
    /// Set as soon as opening begins, before the prize is granted, so a screen closed in between
    /// does not count the box as lost.
    /// </summary>
    public bool IsOpened { get; private set; }

    protected override void OnCreate()
    {
        defaultButton.Enabled = false;
        advertisement = new(this, "gift_mfzs");
        var isReady = advertisement.IsReady;
        Log.Debug(isReady ? "快递礼包准备成功" : "快递礼包准备失败");
        rewardedButton.Object.SetActive(isReady);
    }

    public void Initialize(RewardCustomerReward reward)
    {
        (RewardCustomerReward, IsRewarded) = (reward, false);
        iconImage.sprite = skinImage.sprite = reward.showItem.openIcon;
        // Null for anything but coins, and that selects the look: an item of 100 coins gives the
        // text +100 and turns moneyReward on, while another item turns skinReward on.
        var coins = reward.showItem as CoinsShopItem;
        coinsCountLabel.text = $"+{coins?.coinsCount}";
        skinName.Show(reward.showItem);
        moneyReward.SetActive(coins is not null);
        skinReward.SetActive(coins is null);
    }

    /// <summary>Says what a free click or a watched advertisement does. Until then the box takes no click.</summary>
    public void Click(Action onChosen)
    {
        defaultButton.Enabled = true;
        // Handlers are added and not replaced, so this must be called once per box; a second call
        // would make one click choose twice.
        defaultButton.OnClick.Add(() =>
        {
            // Disabled before the callback, so that a quick second click cannot choose the box
            // again.
            defaultButton.Enabled = false;
            onChosen();
        });
        rewardedButton.OnClick.Add(() => WatchAdvertisement(onChosen));
    }

    public void Show(bool immediately = false, Action? onFinish = null) =>
        showAnimation.PlayOrJump(immediately, onFinish);

    public void Hide(bool immediately = false, Action? onFinish = null)
    {
        rewardedButton.Hide();
        hideAnimation.PlayOrJump(immediately, onFinish);
    }

    public void Open(OpenItemMethodType openMethodType, Action? onFinish = null)
    {
        IsOpened = true;
        // The reward is read when the delay ends, not now, so it must not be changed between
        // opening and grant.
        After(openDelay, () => Grant(RewardCustomerReward.showItem, openMethodType));
        // With the default delay of 0.5 and an animation of 1.2 seconds, the grant comes at 0.5
        // and onFinish at 1.2. A shorter animation would report the end before the prize is
        // granted.
        After(openAnimation.TotalDuration, () => onFinish?.Invoke());
        openAnimation.SetEndState();
        rewardedButton.Hide();
        var isEpic = RewardCustomerReward.rewardType == RewardType.Epic;
        (isEpic ? epicRewardOpenFeedback : defaultRewardOpenFeedback).Play();
    }

    /// <summary>
    /// Closes the free way at the same time, leaving the advertisement as the way to open the box.
    /// The callback goes to the button's show.
    /// </summary>
    public void ShowRewardedButton(Action? onFinish = null)
    {
        (IsRewarded, defaultButton.Enabled) = (true, false);
        rewardedButton.Show(callback: onFinish);
    }

    public void HideRewardedButton() => IsRewarded = false;

    private void Grant(ShopItemBase item, OpenItemMethodType openMethodType)
    {
        // Read before the item is opened, so that the tracked balance is the one from before these
        // coins.
        var balance = StatisticsManager.Instance.CoinsCount.Value;
        item.Open(openMethodType, iconImage.Transform);
        if (item is CoinsShopItem coins)
            OvletManager.Instance.TrackSoftIncome(coins.coinsCount, balance, RewardCustomerScreen.AnalyticsName);
        StatisticsManager.Instance.CurrentShopEquippedItems.EquipItem(item.CurrentItemType, item.contentKey);
    }

    private void WatchAdvertisement(Action onWatched)
    {
        // Hidden before the advertisement starts, so that it cannot be asked for twice.
        rewardedButton.Object.SetActive(false);
        advertisement.Watch(
            () =>
            {
                onWatched();
                Log.Debug("快递礼包播放成功");
            },
            onDeclined: () => Log.Debug("快递礼包播放失败")
        );
    }
}
