/*
 * Lets the player open gift boxes, the first for free and later ones for an advertisement.
 * ShowStart fetches the rewards, draws the opening at which the epic one is due and creates a
 * button for each reward. OpenBox asks TakeReward what this opening yields and sends the box down
 * the free or the paid path, which meet in Reveal. The openings counter ties this together, as it
 * decides both the price and the epic's turn. Input is disabled when an opening begins, and the
 * callback passed down the path enables it again.
 */
using Skillet.Restaurants.Recipes.Prizes;

namespace Skillet.Screens;

/// <summary>
/// Three gift boxes: the first is free and the others cost an advertisement. What a box holds depends on when it is
/// opened, not on which one it is.
/// </summary>
public sealed class RewardCustomerScreen : GiftScreen
{
    public const string AnalyticsName = "reward_customer_screen";
    private const string Placement = OvletApp.AD_REWARDED_COLLECT_CUSTOMER_REWARD;
    private const int BoxCount = 3;
    private const int TutorialOrder = 6;
    private const int GuideIndex = 3;

    public required Image topPrizeIcon;

    /// <summary>Takes the place of <see cref="topPrizeIcon"/> when the top prize is coins.</summary>
    public required Image moneyImage;
    public required Text topPrizeCoinsLabel;

    /// <summary>Makes room for the top prize's name, which coins have no need of.</summary>
    public required RectTransform topPrizeCaption;
    public required PrizeName topPrizeName;
    public required MTweenAnimation showTopPrizeWinAnimation;
    public required Template<RewardCustomerScreenButton> rewardCustomerScreenButtonTemplate;
    public required Transform buttonsParent;

    /// <summary>
    /// Null when the fetched rewards hold no epic one; the top prize is then not filled in and
    /// TakeReward draws from the others alone.
    /// </summary>
    private RewardCustomerReward? epicReward;
    private List<RewardCustomerReward> otherRewards = [];
    /// <summary>
    /// Counted from zero, like openings: 0 makes the free box the epic one.
    /// </summary>
    private int epicOpening;
    /// <summary>
    /// Openings begun so far, including those whose advertisement was not granted.
    /// </summary>
    private int openings;

    /// <summary>Raised when the free box has been chosen.</summary>
    public Signal OnFreeChoice { get; } = new();

    /// <summary>The boxes that have finished showing.</summary>
    public List<RewardCustomerScreenButton> Boxes { get; } = [];

    protected override void OnCreate()
    {
        Log.Debug("打开惊喜奖品界面");
        GuiDancePanel.Instance?.PlayGuiDance(GuideIndex, delay: 1, showPointer: true);
        base.OnCreate();
    }

    protected override void ShowStart()
    {
        Publisher.TryTrackTutorialStep(TutorialOrder, 37);
        Publisher.TrackScreen(AnalyticsName);
        cancelButton.Hide(immediately: true);
        showScreenAnimation.PlayForwardFromStart();
        Screens.uiSharedObjects.coinsCounter?.Show(immediately: true);
        TrackSlotsOnScreen(Placement, "get_coins", "get_tableware");

        if (!RewardCustomerManager.Instance.TryGetRewards(BoxCount, out var rewards, out var epicWeights))
        {
            // Without rewards there are no boxes, and so no free opening to bring the cancel
            // button later; it has to be offered now.
            cancelButton.Show();
            return;
        }
        // The index of the drawn weight is the opening at which the epic reward comes. If the draw
        // yields nothing, it comes first.
        epicOpening = epicWeights.RandomObjectWithWeights()?.index ?? 0;
        epicReward = rewards.Find(IsEpic);
        otherRewards = rewards.FindAll(reward => !IsEpic(reward));
        if (epicReward is not null)
            ShowTopPrize(epicReward.showItem);
        rewards.ForEach(CreateButton);
    }

    protected override void OnDestroy()
    {
        // Reports each box left unopened as a loss, along with whether it was already on offer for
        // an advertisement. Quitting the game does not count as a loss.
        foreach (var box in Boxes.Where(box => !box.IsOpened && !Host.Current.IsQuitting))
            box.RewardCustomerReward.showItem.TrackLoss(box.IsRewarded);
        base.OnDestroy();
    }

    protected override void CancelButton_OnClick()
    {
        cancelButton.Hide();
        Publisher.TryTrackTutorialStep(TutorialOrder, 38);
        Boxes.ForEach(box => box.Hide());
        Restaurant.ShowOrderCustomer();
        Publisher.TrackClick("close", AnalyticsName);
    }

    private static bool IsEpic(RewardCustomerReward reward) => reward.rewardType == RewardType.Epic;

    private void ShowTopPrize(ShopItemBase prize)
    {
        // Both images get the sprite, and the next two lines leave just one of them visible.
        topPrizeIcon.sprite = moneyImage.sprite = prize.openIcon;
        moneyImage.Object.SetActive(prize is CoinsShopItem);
        topPrizeIcon.Object.SetActive(prize is not CoinsShopItem);
        topPrizeCoinsLabel.text = $"{(prize as CoinsShopItem)?.coinsCount}";
        var isMoney = prize is CoinsShopItem;
        topPrizeName.Object.SetActive(!isMoney);
        topPrizeName.Show(prize);
        topPrizeCaption.AnchoredPosition = new(topPrizeCaption.AnchoredPosition.X, isMoney ? 4 : 30);
        topPrizeCaption.Size = new(topPrizeCaption.Size.X, isMoney ? 90 : 40);
    }

    private void CreateButton(RewardCustomerReward reward)
    {
        var box = rewardCustomerScreenButtonTemplate.Instantiate(buttonsParent);
        box.Initialize(reward);
        // A box takes clicks and joins Boxes only once its show animation has ended, so a box
        // still appearing is neither hidden by the cancel button nor reported as a loss.
        box.Show(onFinish: () =>
        {
            box.Click(() => OpenBox(box));
            Boxes.Add(box);
        });
    }

    private void OpenBox(RewardCustomerScreenButton box)
    {
        // Replaces the reward the box was created with by the one due now. This must precede the
        // increment below, as TakeReward compares the current count with epicOpening.
        box.Initialize(TakeReward());
        GUIManager.InputDisable(this);
        // The old value is tested: the first opening sees 0 and is free, the second sees 1 and
        // needs an advertisement.
        if (openings++ > 0)
        {
            ProcessRewardedClick(box, () => GUIManager.InputEnable(this));
            return;
        }
        ProcessUnrewardedClick(box, () => GUIManager.InputEnable(this));
        OnFreeChoice.Raise();
        After(GameSettings.Instance.prizeCustomerSkipButtonShowDelay, () => cancelButton.Show());
    }

    /// <summary>
    /// With an epic, two others and epicOpening 1, the openings yield an other, the epic, an other.
    /// If epicOpening is never reached, the epic comes once the others have run out. A reward taken
    /// from the others is removed, so it is not drawn twice.
    /// </summary>
    private RewardCustomerReward TakeReward()
    {
        if (epicReward is not null && (openings == epicOpening || otherRewards.Count == 0))
            return epicReward;
        var reward = otherRewards.RandomObject()!;
        otherRewards.Remove(reward);
        return reward;
    }

    private void ProcessUnrewardedClick(RewardCustomerScreenButton box, Action onFinish)
    {
        Publisher.TrackClick("get", AnalyticsName);
        Reveal(
            box,
            OpenItemMethodType.Free,
            () =>
            {
                // The remaining boxes now offer their advertisement buttons. Only the first of
                // them carries onFinish, so input is enabled once, when that button has shown.
                foreach (var (index, other) in Boxes.Where(other => other != box).Index())
                    other.ShowRewardedButton(index == 0 ? onFinish : null);
            }
        );
    }

    private void ProcessRewardedClick(RewardCustomerScreenButton box, Action onFinish)
    {
        Publisher.TrackClick("buy_rewarded", AnalyticsName);
        Publisher.ShowRewarded(
            Placement,
            isGranted =>
            {
                // Both answers must end in onFinish, directly or through Reveal, or input would
                // stay disabled.
                if (isGranted)
                    Reveal(box, OpenItemMethodType.RewardedVideo, onFinish);
                else
                    onFinish();
            }
        );
    }

    private void Reveal(RewardCustomerScreenButton box, OpenItemMethodType method, Action onFinish)
    {
        // Judged by the reward OpenBox has just put in the box, not the one it was created with.
        if (IsEpic(box.RewardCustomerReward))
            showTopPrizeWinAnimation.PlayForwardFromStart();
        box.Open(method, onFinish);
        PlayCustomerReaction();
    }
}
