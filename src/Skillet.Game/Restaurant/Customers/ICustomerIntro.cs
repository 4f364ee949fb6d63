namespace Skillet.Restaurants.Customers;

/// <summary>A component beside a <see cref="Customer"/> whose speech takes the place of the order bubble, as a boss's does.</summary>
public interface ICustomerIntro
{
    void ShowIntroEmoji(bool fromStart, Action? callback = null);

    void HideIntroEmoji(bool fromStart, Action? callback = null);
}
