/*
 * Holds what gift screens share: shortcuts to the managers, the cancel button, slot tracking and
 * the customer's delayed joy. A derived screen supplies the cancel action and must call the base
 * OnCreate and OnDestroy when it overrides them, or the cancel button does nothing and an input
 * lock may outlive the screen.
 */
namespace Skillet.Screens;

/// <summary>The screen of a customer who brings something instead of ordering.</summary>
public abstract class GiftScreen : Screen
{
    public required MTweenAnimation showScreenAnimation;
    public required UIAnimatedButtonWrapper cancelButton;

    /// <summary>Seconds from taking a thing to the customer's joy.</summary>
    public float customerReactionDelay;

    protected static OvletManager Publisher => OvletManager.Instance;
    protected static Restaurant Restaurant => GameManager.Instance.restaurant;
    protected static ScreenManager Screens => GUIManager.Instance.screenManager;

    protected override void OnCreate() => cancelButton.OnClick.Add(CancelButton_OnClick);

    /// <summary>
    /// Releases the lock if the screen goes while an opening still has input disabled.
    /// </summary>
    protected override void OnDestroy() => GUIManager.InputEnable(this);

    protected abstract void CancelButton_OnClick();

    protected static void TrackSlotsOnScreen(string placement, params List<string> slots) =>
        Publisher.TrackSlotOnScreen(Json.Write(new EventDesc { slotsOnScreen = slots }), placement);

    protected void PlayCustomerReaction() =>
        After(
            customerReactionDelay,
            () =>
            {
                // Looked up only after the delay, because the customer may have changed or been
                // destroyed meanwhile; with none there, nothing plays.
                if (Restaurant.customerController.CurrentCustomer is { IsDestroyed: false } customer)
                    customer.PlayReaction(CustomerReactionType.VeryHappy);
            }
        );

    private sealed class EventDesc
    {
        public List<string> slotsOnScreen = [];
    }
}
