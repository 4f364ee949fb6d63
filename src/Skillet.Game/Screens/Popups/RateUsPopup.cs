/*
 * Runs a rating dialog with stars, a store button and a close button. OpenPopup resets its state
 * and starts a timer for the buttons; choosing a star lights the stars and brings the buttons up
 * sooner. Rate opens the store page and then closes, and Close hands control back through the
 * callback given to OpenPopup.
 */
namespace Skillet.Screens;

/// <summary>Asks for stars and leads to the game's store page. It stands by itself, outside the popup manager.</summary>
public sealed class RateUsPopup : Component
{
    public required MBTweenAnimation showAnimation;
    public float customPopupDelay;

    public required Button[] starButtons;
    public required MBTweenAnimation[] starOnAnimations;

    /// <summary>Seconds from one lit star to the next.</summary>
    public float starsDelay;

    public required Button rateButton;
    public required Button closeButton;
    public required MBTweenAnimation buttonsShowAnimation;

    /// <summary>Seconds after which the buttons show without a rating. Every opening adds the popup's delay to it.</summary>
    public float buttonsDelay = 4;

    private bool ratingSet;
    private bool isButtonsShown;
    private Action? onCloseCallback;
    private IDisposable? showButtonsDisposable;

    protected override void Start()
    {
        rateButton.OnClick.Add(Rate);
        closeButton.OnClick.Add(Close);
        // Indexes start at 0 and ratings at 1, so the first star gives a rating of 1.
        foreach (var (index, star) in starButtons.Index())
            star.OnClick.Add(() => ChooseRating(index + 1));
    }

    public void OpenPopup(Action? onClose = null)
    {
        (ratingSet, isButtonsShown, onCloseCallback) = (false, false, onClose);
        buttonsDelay += customPopupDelay;
        buttonsShowAnimation.SetBeginStateImmediately();
        Array.ForEach(starOnAnimations, star => star.SetBeginStateImmediately());
        // A timer left from an earlier opening would otherwise show the buttons too soon.
        showButtonsDisposable?.Dispose();
        showButtonsDisposable = After(buttonsDelay, ShowButtons);
        showAnimation.SetEndState(customPopupDelay);
    }

    public void LightStars(int count)
    {
        // Three stars with a delay of 0.2 light up after 0, 0.2 and 0.4 seconds. The count must
        // not exceed the number of star animations.
        for (var i = 0; i < count; i++)
            starOnAnimations[i].SetEndState(starsDelay * i);
        if (!isButtonsShown)
            ShowButtons();
    }

    private void ChooseRating(int stars)
    {
        // The first choice holds until the popup is opened again.
        if (ratingSet)
            return;
        ratingSet = true;
        LightStars(stars);
    }

    private void ShowButtons()
    {
        showButtonsDisposable?.Dispose();
        isButtonsShown = true;
        buttonsShowAnimation.SetEndState();
    }

    private void Rate()
    {
        ChannelSdk.Instance.OpenAddress($"store://app?id={ApplicationInfo.Identifier}");
        Close();
    }

    private void Close()
    {
        showAnimation.SetBeginState();
        // The field is cleared before the call, so closing twice calls back once, and a callback
        // that opens the popup again keeps the new callback it sets.
        var callback = onCloseCallback;
        onCloseCallback = null;
        callback?.Invoke();
    }
}
