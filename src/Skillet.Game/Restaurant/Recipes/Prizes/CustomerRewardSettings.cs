namespace Skillet.Restaurants.Recipes.Prizes;

/// <summary>One table of prizes.</summary>
public sealed class CustomerRewardSettings
{
    /// <summary>The table applies once the player has met this many reward customers.</summary>
    public int startRewardNumber;

    /// <summary>The chances of the epic prize being in the first, second or third box that is opened.</summary>
    public List<WeightIndex> epicRewardsWeights = WeightIndex.Create(3);
    public List<RewardCustomerReward> rewardCustomerRewards = [];
}
