/*
 * Lets the player take one ingredient free and the others for a rewarded advertisement each.
 * Present shows the free buttons, Choose sends a click down the free or the rewarded path by the
 * button's state, and the hand-over methods run as the callback of the button's Open. The free
 * path switches the remaining offers to advertisements and brings in the cancel button after a
 * delay. Once all are taken, TryClose leaves without a click.
 */
using static Skillet.Kitchen.Fridges.FridgeContainer;
using static Skillet.Screens.GetIngredientsScreenButton;

namespace Skillet.Screens;

/// <summary>Any one of the new ingredients is free; the others then cost an advertisement each.</summary>
public sealed class GetIngredientScreen : IngredientOfferScreen<GetIngredientsScreenButton>
{
    /// <summary>The order, counted from 1, before which the first offer comes.</summary>
    private const int TutorialOrder = 3;

    /// <summary>Raised when the free ingredient has been chosen.</summary>
    public Signal OnFreeChoice { get; } = new();

    protected override void ShowStart()
    {
        Publisher.TryTrackTutorialStep(TutorialOrder, 19);
        Publisher.TryTrackTutorialStep(5, 34);
        base.ShowStart();
    }

    protected override void Prepare(Offer offer, bool isLast) =>
        offer.Box?.SwitchPremium(PremiumType.New, true, immediately: true);

    protected override void Present(Offer offer)
    {
        offer.Button.ShowFree();
        offer.Button.Click(() => Choose(offer));
    }

    protected override void TryClose()
    {
        // CountTaken calls this after each offer, and only the third gets past.
        if (!AreAllTaken)
            return;
        // Also sets IsLeaving, which keeps a cancel button that is still waiting on its delay from
        // appearing now.
        PutButtonsAway();
        After(
            screenAutoHideDelay,
            () =>
            {
                Publisher.TryTrackTutorialStep(TutorialOrder, 21);
                Leave();
            }
        );
    }

    protected override void CancelButton_OnClick()
    {
        // The same step is reported in TryClose, since a visit ends in one way or the other.
        Publisher.TryTrackTutorialStep(TutorialOrder, 21);
        base.CancelButton_OnClick();
    }

    private void Choose(Offer offer)
    {
        // In state None, while a button is changing or going away, neither branch runs and the
        // click is dropped.
        if (offer.Button.CurrentButtonState == ButtonState.Ads)
            ProcessRewardedClick(offer.Button, () => HandOverRewarded(offer));
        else if (offer.Button.CurrentButtonState == ButtonState.Default)
            ProcessUnrewardedClick(offer.Button, () => HandOverFree(offer));
    }

    private static void ProcessUnrewardedClick(GetIngredientsScreenButton button, Action onFinishCallback)
    {
        Publisher.TryTrackTutorialStep(TutorialOrder, 20);
        Publisher.TrackClick("free", AnalyticsName);
        button.Open(OpenItemMethodType.Free, onFinishCallback);
    }

    private void HandOverFree(Offer offer)
    {
        // No other offer can have been taken yet, because advertisements become available only
        // through the next line.
        var others = Offers.FindAll(other => other != offer);
        others.ForEach(other => other.Button.ShowAds());
        OnFreeChoice.Raise();
        // Open has marked this offer as opened before running the callback, so the count includes
        // it.
        CountTaken();
        ShowCancelButtonLater();
        if (offer.Box is null)
            return;

        // Input returns as the flight routine starts. With a close delay of 0.5 the chosen box
        // dims at once, the routine starts at 0.5 seconds and the other boxes dim at 1.
        GUIManager.InputDisable(this);
        Dim(offer);
        After(
            fridgeContainerCloseDelay,
            () =>
            {
                FlyPieces(offer, useDelay: true);
                GUIManager.InputEnable(this);
                After(fridgeContainerCloseDelay, () => others.ForEach(Dim));
            }
        );
    }

    private void HandOverRewarded(Offer offer)
    {
        CountTaken();
        if (offer.Box is null)
            return;
        offer.Box.DisablePremiumEffect();
        FlyPieces(offer, useDelay: false);
    }

    private static void Dim(Offer offer) => offer.Box?.SwitchPremium(PremiumType.New, false, immediately: false);
}
