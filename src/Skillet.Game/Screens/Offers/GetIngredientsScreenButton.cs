/*
 * Swaps a free button for an advertisement button and keeps in CurrentButtonState which of them
 * counts. Both carry the same click action, so GetIngredientScreen tells the two ways of paying
 * apart by that state alone.
 */
namespace Skillet.Screens;

/// <summary>An offer that is free until another has been chosen, and then costs an advertisement.</summary>
public sealed class GetIngredientsScreenButton : IngredientOfferButton
{
    public enum ButtonState
    {
        None = 0,
        Default = 1,
        Ads = 2,
    }

    public required UIAnimatedButtonWrapper freeButton;
    public required UIAnimatedButtonWrapper adsButton;

    public ButtonState CurrentButtonState { get; private set; } = ButtonState.Default;

    protected override void OnCreate() => hideAnimation.SetBeginState();

    public void Click(Action onClick)
    {
        freeButton.OnClick.Add(onClick);
        adsButton.OnClick.Add(onClick);
    }

    public void ShowFree()
    {
        freeButton.Show();
        CurrentButtonState = ButtonState.Default;
    }

    public void ShowAds()
    {
        // Stays None until the free button has gone, so clicks during the swap are ignored.
        CurrentButtonState = ButtonState.None;
        freeButton.Hide(callback: () =>
        {
            adsButton.Show();
            CurrentButtonState = ButtonState.Ads;
        });
    }

    public override void Open(OpenItemMethodType openMethodType, Action? onFinishCallback = null)
    {
        // The base runs the callback and opens the item before the buttons are hidden.
        base.Open(openMethodType, onFinishCallback);
        Hide();
    }

    public override void Hide(bool immediately = false, Action? callback = null)
    {
        CurrentButtonState = ButtonState.None;
        // Both are switched off at once, since the hide animation may still take a while.
        freeButton.button.Enabled = adsButton.button.Enabled = false;
        hideAnimation.PlayOrJump(immediately, callback);
    }
}
