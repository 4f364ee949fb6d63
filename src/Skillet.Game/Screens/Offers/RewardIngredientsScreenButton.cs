/*
 * Shows one ingredient offer with either a coin price or an advertisement button. Initialize sets
 * the price and subscribes ShowPrice to the coin balance, which swaps the normal and the locked
 * button as coins come and go. Click attaches what a choice does, directly for coins and after a
 * watched advertisement otherwise. Hide and Open end the subscription before they put the buttons
 * away.
 */
using R3;
using Skillet.Restaurants.Recipes.Offers;

namespace Skillet.Screens;

/// <summary>An offer with a price: coins, which it looks locked without, or an advertisement.</summary>
public sealed class RewardIngredientsScreenButton : IngredientOfferButton
{
    public required UIAnimatedButtonWrapper defaultButton;

    /// <summary>Stands in for <see cref="defaultButton"/> while the coins are short.</summary>
    public required UIAnimatedButtonWrapper closeDefaultButton;
    public required UIAnimatedButtonWrapper rewardedButton;
    public required Text coinsCountLabel;
    public required Text coinsLabel;
    public required MTweenAnimation showAnimation;

    private RewardedOffer advertisement = null!;
    /// <summary>
    /// Stays null for a rewarded offer, which has no price to watch.
    /// </summary>
    private IDisposable? checkCoinsDisposable;

    public int CurrentCost { get; private set; }

    /// <summary>Set it before <see cref="Initialize"/>.</summary>
    public bool IsRewarded { get; set; }

    protected override void OnCreate()
    {
        advertisement = new(this, "dj_mfzs");
        // Readiness is asked once, here; without an advertisement the button's object is switched
        // off.
        var isReady = advertisement.IsReady;
        Log.Debug(isReady ? "新食材准备成功" : "新食材准备失败");
        rewardedButton.Object.SetActive(isReady);
    }

    public override void Initialize(RewardIngredientsCostInfo offer, int index)
    {
        base.Initialize(offer, index);
        HideButtons(immediately: true);
        if (IsRewarded)
            return;
        // The first offer costs cost1 and any later one cost2. The price must be set before
        // subscribing: a reactive property sends its current value at once, and ShowPrice would
        // compare it with 0.
        CurrentCost = index == 0 ? offer.cost1 : offer.cost2;
        coinsCountLabel.text = coinsLabel.text = $"{CurrentCost}";
        checkCoinsDisposable = Own(StatisticsManager.Instance.CoinsCount.Subscribe(ShowPrice));
    }

    /// <summary>Says what choosing the offer does. Until then its buttons ignore clicks.</summary>
    public void Click(Action onChosen)
    {
        defaultButton.OnClick.Add(onChosen);
        rewardedButton.OnClick.Add(() => WatchAdvertisement(onChosen));
    }

    /// <summary>
    /// Brings up the advertisement button only, since ShowPrice already handles the coin buttons.
    /// </summary>
    public void Show(bool immediately = false, Action? callback = null)
    {
        showAnimation.PlayOrJump(immediately, callback);
        if (IsRewarded)
            rewardedButton.Show();
    }

    public override void Hide(bool immediately = false, Action? callback = null)
    {
        // With the subscription alive, a later change of the coins would show a price button again
        // on a hidden offer.
        checkCoinsDisposable?.Dispose();
        hideAnimation.PlayOrJump(immediately, callback);
        HideButtons(immediately: false);
    }

    public override void Open(OpenItemMethodType openMethodType, Action? onFinishCallback = null)
    {
        checkCoinsDisposable?.Dispose();
        base.Open(openMethodType, onFinishCallback);
        HideButtons(immediately: false);
    }

    private void ShowPrice(int balance)
    {
        // The exact price is enough: 50 coins buy an offer of 50, while 49 show the locked button.
        var isAffordable = balance >= CurrentCost;
        (isAffordable ? defaultButton : closeDefaultButton).Show();
        (isAffordable ? closeDefaultButton : defaultButton).Hide();
    }

    private void HideButtons(bool immediately)
    {
        rewardedButton.Hide(immediately);
        defaultButton.Hide(immediately);
        closeDefaultButton.Hide(immediately);
    }

    /// <summary>
    /// The choice goes through only after a completed view. A declined one switches the button off,
    /// so it can't be tried again from here.
    /// </summary>
    private void WatchAdvertisement(Action onWatched)
    {
        Log.Debug("点击到获取新食材");
        advertisement.Watch(
            () =>
            {
                Log.Debug("新食材视频播放成功");
                onWatched();
            },
            onDeclined: () => rewardedButton.Object.SetActive(false)
        );
    }
}
