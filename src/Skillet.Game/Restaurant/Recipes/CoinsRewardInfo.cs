namespace Skillet.Restaurants.Recipes;

/// <summary>A recipe's own share of the payout for one reaction, in place of the result band's.</summary>
public sealed class CoinsRewardInfo
{
    public CustomerReactionType customerReactionType;
    public float coinsRewardMultiplier = 1;
}
