namespace Skillet.Restaurants.Recipes.Prizes;

/// <summary>A prize that a reward customer may bring.</summary>
public sealed class RewardCustomerReward : IWeightObject
{
    public RewardType rewardType;
    public float weight = 1;
    public required ShopItemBase showItem;

    float IWeightObject.Weight => weight;
}
