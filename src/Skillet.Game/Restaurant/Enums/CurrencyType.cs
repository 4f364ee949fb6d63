namespace Skillet.Restaurants;

/// <summary>What things are paid in.</summary>
public enum CurrencyType
{
    None = 0,
    Coins = 1,
    Gems = 2,
}
