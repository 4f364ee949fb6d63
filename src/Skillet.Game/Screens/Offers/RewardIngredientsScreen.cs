/*
 * Sells new ingredients for coins, and the last one for an advertisement. Present shows an offer
 * and then wires its clicks to Choose, which branches into a coin purchase or the rewarded route.
 * Both are given HandOver as their callback, which counts the offer as taken and sends its pieces
 * flying. A separate advertisement button pays coins through GrantCoins. TryClose lets the screen
 * leave by itself once the offers are taken and those coins are granted, whichever comes last.
 */
using static Skillet.Kitchen.Fridges.FridgeContainer;

namespace Skillet.Screens;

/// <summary>Two new ingredients for coins and the rare one for an advertisement; another advertisement pays coins.</summary>
public sealed class RewardIngredientsScreen : IngredientOfferScreen<RewardIngredientsScreenButton>
{
    private const float CountDuration = 0.3f;

    public required UIAnimatedButtonWrapper adsButton;
    public required Transform coinsCollectEffectTransform;

    /// <summary>
    /// Becomes true when the advertisement's coins are granted; a click alone, or an advertisement
    /// that grants nothing, leaves it false.
    /// </summary>
    private bool isAdsButtonClicked;

    private static StatisticsManager Statistics => StatisticsManager.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        adsButton.OnClick.Add(AdsButton_OnClick);
    }

    protected override void ShowStart()
    {
        base.ShowStart();
        ShowCancelButtonLater();
        Screens.uiSharedObjects.coinsCounter?.Show(immediately: true);
        adsButton.Hide(immediately: true);
        // The button's reward is read from the first offer, so it stays hidden when there are no
        // offers.
        if (Offers.Count > 0)
            adsButton.Show();
    }

    protected override void Prepare(Offer offer, bool isLast)
    {
        offer.Button.IsRewarded = isLast;
        offer.Box?.SwitchPremium(PremiumType.Default, isLast, immediately: true);
    }

    /// <summary>
    /// Clicks are wired in the show callback, so an offer can't be chosen while it is still
    /// appearing.
    /// </summary>
    protected override void Present(Offer offer) =>
        offer.Button.Show(callback: () => offer.Button.Click(() => Choose(offer)));

    protected override void TryClose()
    {
        if (!AreAllTaken || !isAdsButtonClicked)
            return;
        PutButtonsAway();
        After(screenAutoHideDelay, Leave);
    }

    protected override void CancelButton_OnClick()
    {
        base.CancelButton_OnClick();
        adsButton.Hide();
        foreach (var button in Offers.Select(offer => offer.Button).Where(button => !button.IsOpened))
            button.RewardIngredientsCostInfo.shopItem.TrackLoss(button.IsRewarded);
    }

    private void Choose(Offer offer)
    {
        // An advertisement takes time, so the choice may arrive after the offer was opened or
        // while the screen is leaving. It is dropped then.
        if (offer.Button.IsOpened || IsLeaving)
            return;
        if (offer.Button.IsRewarded)
            ProcessRewardedClick(offer.Button, () => HandOver(offer));
        else
            ProcessUnrewardedClick(offer.Button, () => HandOver(offer));
    }

    private static void ProcessUnrewardedClick(RewardIngredientsScreenButton button, Action onFinishCallback)
    {
        Publisher.TrackClick("buy", AnalyticsName);
        // Both numbers are taken before anything is paid, because the counter needs the old
        // balance: 100 coins and a price of 60 make it run from 100 to 40. A balance equal to the
        // price is enough.
        var (balance, price) = (Statistics.CoinsCount.Value, button.CurrentCost);
        if (balance < price)
        {
            HintPanel.Instance?.OpenHintPanel(HintPanel.OfferCoinsShort);
            return;
        }
        // Open goes before the payment because it ends the button's watch on the coins. Otherwise
        // the drop to 40 would reach ShowPrice, which would bring up the locked button of an offer
        // just bought for 60.
        button.Open(OpenItemMethodType.SoftMoney, onFinishCallback);
        Statistics.RemoveCoins(price, AnalyticsName);
        Screens.uiSharedObjects.coinsCounter?.SetValue(balance, balance - price, CountDuration);
    }

    private void HandOver(Offer offer)
    {
        // Comes before the check for a box, so that an offer without one still counts as taken.
        CountTaken();
        if (offer.Box is not { } box)
            return;
        if (offer.Button.IsRewarded)
        {
            box.Transform.Find(PlainPremiumRoot)?.Object.GetInChildren<ParticleSystem>()?.Stop();
            box.DisablePremiumEffect();
        }
        FlyPieces(
            offer,
            useDelay: true,
            () => After(fridgeContainerCloseDelay, () => box.PlayCoverAnimation(isForward: true, immediately: false))
        );
    }

    private void AdsButton_OnClick()
    {
        Publisher.TrackClick("get_coins", AnalyticsName);
        Publisher.ShowRewarded(
            OvletApp.AD_REWARDED_COLLECT_CUSTOMER_REWARD_INGREDIENT_COINS,
            isGranted =>
            {
                if (isGranted)
                    GrantCoins(Offers[0].Button.RewardIngredientsCostInfo.reward);
            }
        );
    }

    private void GrantCoins(int coinsCount)
    {
        // TryClose reads this flag, so it has to be set first.
        isAdsButtonClicked = true;
        TryClose();
        adsButton.Hide();
        Screens.coinsCollectEffect.Collect(
            coinsCount,
            coinsCount,
            coinsCollectEffectTransform.Position,
            () => Statistics.AddCoins(coinsCount, AnalyticsName)
        );
    }
}
