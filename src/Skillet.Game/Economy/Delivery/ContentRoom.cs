namespace Skillet.Economy;

/// <summary>The room where a new appliance is delivered.</summary>
public sealed class ContentRoom : Component
{
    /// <summary>The restaurant whose camera the room borrows.</summary>
    public Restaurant? Restaurant { get; private set; }

    public void Initialize(Restaurant restaurant) => Restaurant = restaurant;
}
