namespace Skillet.Restaurants.Customers;

/// <summary>The bubble of someone who brings a gift or new ingredients.</summary>
public sealed class RewardCustomerEmoji : Component
{
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;

    public void Show(Action? onFinishCallback = null) => showAnimation.Play(fromStart: true, onFinishCallback);

    public void Hide(Action? onFinishCallback = null) => hideAnimation.Play(fromStart: true, onFinishCallback);
}
