namespace Skillet.Restaurants;

/// <summary>The rarity of a reward customer's prize.</summary>
public enum RewardType
{
    Default = 1,
    Epic = 3,
}
