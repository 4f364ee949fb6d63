/*
 * Converts the prize tables to and from a form that JSON can carry, where a content key stands in
 * for the shop item itself. Both directions walk down from the whole set through each table to
 * each prize, but the way back also needs the shop items, to look the keys up in. Seed,
 * thresholds, weights and order pass through unchanged.
 */
namespace Skillet.Restaurants.Recipes.Prizes;

/// <summary>The prize tables as JSON carries them, with each item named by its content key.</summary>
public sealed class CustomerRewardSettingsInfoSerialized
{
    public int seed;
    public List<CustomerRewardSettingsSerialized> settings = [];

    public static CustomerRewardSettingsInfoSerialized CreateSerialized(CustomerRewardSettingsInfo info) =>
        new()
        {
            seed = info.seed,
            settings = info.settings.ConvertAll(CustomerRewardSettingsSerialized.CreateSerialized),
        };

    /// <summary>A prize whose key names none of the items is dropped.</summary>
    public static CustomerRewardSettingsInfo Create(
        CustomerRewardSettingsInfoSerialized info,
        List<ShopItemBase> shopItems
    ) =>
        new()
        {
            seed = info.seed,
            settings = info.settings.ConvertAll(table => CustomerRewardSettingsSerialized.Create(table, shopItems)),
        };
}

public sealed class CustomerRewardSettingsSerialized
{
    public int startRewardNumber;
    /// <summary>
    /// Empty when the JSON leaves it out, and Create copies that over the three default weights of
    /// the runtime table.
    /// </summary>
    public List<WeightIndex> epicRewardsWeights = [];
    public List<RewardCustomerRewardSerialized> rewardCustomerRewards = [];

    /// <summary>
    /// The prizes become new objects, but the weights list is the table's own, so a change to it
    /// shows in both forms.
    /// </summary>
    public static CustomerRewardSettingsSerialized CreateSerialized(CustomerRewardSettings setting) =>
        new()
        {
            startRewardNumber = setting.startRewardNumber,
            epicRewardsWeights = setting.epicRewardsWeights,
            rewardCustomerRewards = setting.rewardCustomerRewards.ConvertAll(
                RewardCustomerRewardSerialized.CreateSerialized
            ),
        };

    /// <summary>
    /// An unknown key turns its prize into null, which OfType filters out: three prizes with one
    /// unknown key leave two, in their old order. A table that loses them all stays in place with
    /// an empty list.
    /// </summary>
    public static CustomerRewardSettings Create(
        CustomerRewardSettingsSerialized setting,
        List<ShopItemBase> shopItems
    ) =>
        new()
        {
            startRewardNumber = setting.startRewardNumber,
            epicRewardsWeights = setting.epicRewardsWeights,
            rewardCustomerRewards =
            [
                .. setting
                    .rewardCustomerRewards.Select(prize => RewardCustomerRewardSerialized.Create(prize, shopItems))
                    .OfType<RewardCustomerReward>(),
            ],
        };
}

public sealed class RewardCustomerRewardSerialized : IWeightObject
{
    public RewardType rewardType;
    public float weight = 1;
    public string showItemKey = "";

    float IWeightObject.Weight => weight;

    public static RewardCustomerRewardSerialized CreateSerialized(RewardCustomerReward reward) =>
        new()
        {
            rewardType = reward.rewardType,
            weight = reward.weight,
            showItemKey = reward.showItem.contentKey,
        };

    /// <summary>
    /// Keys are compared exactly, case included, and the first match wins if several items share a
    /// key.
    /// </summary>
    public static RewardCustomerReward? Create(RewardCustomerRewardSerialized reward, List<ShopItemBase> shopItems) =>
        shopItems.Find(item => item.contentKey == reward.showItemKey) is { } found
            ? new()
            {
                rewardType = reward.rewardType,
                weight = reward.weight,
                showItem = found,
            }
            : null;
}
