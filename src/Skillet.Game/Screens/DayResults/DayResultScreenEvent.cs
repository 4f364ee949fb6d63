/*
 * Ends an event day by offering the event's prize on top of the plain reward. OnCreate finds the
 * prize by today's event type and wires the buttons, ShowStart presents it after a delay, and a
 * watched advertisement or the additional button leads to GivePrize. PrizeMoney splits the flow:
 * coins or gems are paid by a collect effect, while another item plays an animation and is then
 * opened and equipped by HandOver. Both ways end by creating the next level.
 */
using Skillet.Restaurants.Days;

namespace Skillet.Screens;

/// <summary>The end of an event day, whose bonus is the event's prize on top of the plain reward.</summary>
public sealed class DayResultScreenEvent : DayEndScreen
{
    public required Text titleLabel;

    /// <summary>Are switched off when no advertisement is ready.</summary>
    public List<SceneObject> advertisementParts = [];

    // A prize that is a thing.
    public required ModelStand rewardStand;
    public required ModelStand knifeRewardStand;
    public required PrizeName rewardName;
    public required MTweenAnimation showRewardAnimation;
    public required MTweenAnimation collectRewardAnimation;

    // A prize that is coins or gems.
    public required MTweenAnimation cashPanelShowAnimation;
    public required UIAnimatedButtonWrapper collectXButton2;
    public List<Text> collectGemsCounts = [];
    public CurrencyIcons rewardCurrencyIcons = new();

    private RewardedOffer advertisement = null!;

    /// <summary>Null when the player has all there is to win.</summary>
    public ShopItemBase? Prize { get; private set; }

    /// <summary>
    /// Depends on Prize, so it is null until OnCreate has set that. A prize of 500 coins gives
    /// collectXButton2, a knife gives collectXButton.
    /// </summary>
    public override UIAnimatedButtonWrapper? BonusButton =>
        Prize is null ? null
        : PrizeMoney is null ? collectXButton
        : collectXButton2;

    protected override Transform EarnedSource => earnedCashCountLabel.Transform;

    /// <summary>
    /// Null has two meanings, no prize at all and a prize that is a thing, so callers that care
    /// must look at Prize as well.
    /// </summary>
    private (CurrencyType Currency, int Count)? PrizeMoney =>
        Prize switch
        {
            CoinsShopItem coins => (CurrencyType.Coins, coins.coinsCount),
            GemsShopItem gems => (CurrencyType.Gems, gems.gemsCount),
            _ => null,
        };

    protected override void OnCreate()
    {
        base.OnCreate();
        // HandOver waits for this animation to end, and ignoring the time scale lets it end even
        // while game time is stopped.
        collectRewardAnimation.ignoreTimeScale = true;
        collectRewardAnimation.SetBeginState();
        showRewardAnimation.SetBeginState();
        cashPanelShowAnimation.SetBeginState();
        collectXButton2.Hide(immediately: true);

        RecipeManager.Instance.CalculateCurrentRecipeData(out _, out var today, out _);
        if (DayRecipeManager.Instance.TryGetDayEvent(today.DayEventType, out var dayEvent))
            titleLabel.text = dayEvent.LocalizationName;
        // When the lookup fails Prize stays null: no bonus button is wired, the advertisement
        // parts are switched off and ShowStart presents nothing.
        if (DayRecipeManager.Instance.TryGetShopItem(today.DayEventType, out var prize))
            Prize = prize;

        advertisement = new(this, "skin");
        // Must come after Prize is set, because BonusButton picks the button from it.
        BonusButton?.OnClick.Add(WatchAdvertisement);
        additionalCollectXButton.OnClick.Add(() => ProcessCollectXButtonClick(GivePrize));
        var isReady = advertisement.IsReady;
        Log.Debug(isReady ? "每日餐具奖励准备成功" : "每日餐具奖励准备失败");
        advertisementParts.ForEach(part => part.SetActive(isReady && Prize is not null));
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        if (Prize is { } prize)
            After(earnedCashPanelShowDelay, () => Present(prize));
    }

    private void Present(ShopItemBase prize)
    {
        if (PrizeMoney is var (currency, count))
        {
            rewardCurrencyIcons.Show(currency);
            collectGemsCounts.ForEach(label => label.text = $"{count}");
            cashPanelShowAnimation.PlayForwardFromStart();
            return;
        }
        // A knife is shown by its hand template on a stand of its own, anything else by its
        // preview template.
        if (prize is KnifeShopItem knife)
            knifeRewardStand.Show(knife.handTemplate);
        else
            rewardStand.Show(prize.previewTemplate);
        rewardName.Show(prize);
        showRewardAnimation.PlayForwardFromStart();
    }

    private void WatchAdvertisement()
    {
        // Cannot be null here: the handler is added only to an existing bonus button, and Prize
        // does not change after OnCreate.
        BonusButton!.Object.SetActive(false);
        advertisement.Watch(
            () =>
            {
                Log.Debug("每日餐具奖励播放成功");
                ProcessCollectXButtonClick(GivePrize);
            },
            onDeclined: () => Log.Debug("每日餐具奖励播放失败")
        );
    }

    private void GivePrize()
    {
        if (PrizeMoney is var (currency, count))
            PlayCollectEffect(
                currency,
                count,
                gemsCollectEffectTransform,
                () => CreateNextLevel(showInterstitial: false)
            );
        else
        {
            // The animation is the key of this input lock, and HandOver releases it with the same
            // key once the animation has ended.
            GUIManager.InputDisable(collectRewardAnimation);
            collectRewardAnimation.Play(fromStart: true, () => HandOver(Prize!));
        }
        // Runs for both kinds of prize and has no callback, since the prize's own path creates the
        // next level. With a prize of 500 coins and 80 earned, two effects start, one for each
        // sum.
        PlayCollectEffect(Currency, Earned, EarnedSource);
    }

    private void HandOver(ShopItemBase prize)
    {
        GUIManager.InputEnable(collectRewardAnimation);
        // The item is opened, then equipped, and only then is the next level created, so the level
        // starts with the new item already in use.
        prize.Open(OpenItemMethodType.RewardedVideo);
        StatisticsManager.Instance.CurrentShopEquippedItems.EquipItem(prize.CurrentItemType, prize.contentKey);
        CreateNextLevel(showInterstitial: false);
    }
}
