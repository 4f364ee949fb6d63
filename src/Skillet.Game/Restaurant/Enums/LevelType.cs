namespace Skillet.Restaurants;

/// <summary>The kind of a recipe's level.</summary>
public enum LevelType
{
    None = 0,
    Default = 1,
    Rewarded = 2,
}
