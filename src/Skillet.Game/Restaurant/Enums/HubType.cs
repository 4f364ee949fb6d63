namespace Skillet.Restaurants;

/// <summary>Where a day is spent. A day at the Boss hub is a boss day.</summary>
public enum HubType
{
    None = 0,
    Default = 1,
    Beach = 2,
    Boss = 3,
    North = 4,
    WildWest = 5,
    Asia = 6,
}
