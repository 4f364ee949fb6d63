namespace Skillet.Restaurants;

/// <summary>The kind of a customer, which decides the looks.</summary>
public enum CustomerType
{
    Default = 0,
    Reward = 1,
    Sweet = 2,
    Tropical = 3,
    Pirate = 4,
    Boss1 = 5,
    Boss2 = 6,
    North = 100,
    WildWest = 101,
    Asia = 102,
    Boss3 = 200,
    Boss4 = 201,
    Boss5 = 202,
}
