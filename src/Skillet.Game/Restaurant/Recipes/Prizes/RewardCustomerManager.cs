namespace Skillet.Restaurants.Recipes.Prizes;

/// <summary>Draws the prizes of reward customers. The same save always meets the same prizes, in varying order.</summary>
public sealed class RewardCustomerManager : ScriptableSingleton<RewardCustomerManager>
{
    public CustomerRewardSettingsInfo customerRewardSettingsInfo = new();

    /// <summary>How many draws have succeeded.</summary>
    public IntPrefsReactiveProperty CurrentRewardNumber { get; } =
        new("current_reward_number", 0, StatisticsManager.Counts);

    /// <summary>The next reward customer's prizes.</summary>
    public bool TryGetRewards(
        int count,
        out List<RewardCustomerReward> outRewardCustomerReward,
        out List<WeightIndex> epicRewardsWeights
    )
    {
        Rng.Seed(customerRewardSettingsInfo.seed + CurrentRewardNumber.Value);
        if (!TryGetRewards(count, CurrentRewardNumber.Value, out outRewardCustomerReward, out epicRewardsWeights))
            return false;
        CurrentRewardNumber.Value++;
        return true;
    }

    /// <summary>One top prize, and ordinary ones up to the count. It neither seeds the generator nor counts the draw.</summary>
    public bool TryGetRewards(
        int count,
        int rewardNumber,
        out List<RewardCustomerReward> outRewardCustomerReward,
        out List<WeightIndex> epicRewardsWeights
    )
    {
        (outRewardCustomerReward, epicRewardsWeights) = ([], []);
        if (!customerRewardSettingsInfo.TryGetRewardSettings(rewardNumber, out var table))
            return false;
        epicRewardsWeights = table.epicRewardsWeights;
        var top = TopPrizes(table.rewardCustomerRewards);
        var ordinary = table.rewardCustomerRewards.FindAll(prize => prize.rewardType == RewardType.Default);
        if (top.Count == 0 || ordinary.Count == 0)
            return false;

        List<RewardCustomerReward> drawn = [top.RandomObjectWithWeights()!];
        while (drawn.Count < count)
            drawn.Add(ordinary.RandomObjectWithWeights()!);
        outRewardCustomerReward = drawn.ShuffleList();
        return true;
    }

    /// <summary>Takes over the tables, if there are any.</summary>
    public void ApplyRemotes(CustomerRewardSettingsInfoSerialized? customerRewardSettingsInfoSerialized)
    {
        if (customerRewardSettingsInfoSerialized is { settings: [_, ..] } tables)
            customerRewardSettingsInfo = CustomerRewardSettingsInfoSerialized.Create(
                tables,
                ShopManager.Instance.shopItems
            );
    }

    /// <summary>The tables as they travel, kept by <see cref="Serialize"/> for <see cref="Deserialize()"/>.</summary>
    public string recipeCustomerSerializedString = "";

    public string Serialize() =>
        recipeCustomerSerializedString = Json.Write(
            CustomerRewardSettingsInfoSerialized.CreateSerialized(customerRewardSettingsInfo)
        );

    public void Deserialize() => Deserialize(recipeCustomerSerializedString);

    public void Deserialize(string json)
    {
        if (Json.TryRead(json, out CustomerRewardSettingsInfoSerialized? tables))
            ApplyRemotes(tables);
    }

    /// <summary>The things that the player does not own yet, or when there are none, the epic sums of coins.</summary>
    private static List<RewardCustomerReward> TopPrizes(List<RewardCustomerReward> prizes)
    {
        var things = prizes.FindAll(prize => prize.showItem is { CurrentItemType: not ItemType.Coins, IsOpen: false });
        return things.Count > 0
            ? things
            : prizes.FindAll(prize =>
                prize is { showItem.CurrentItemType: ItemType.Coins, rewardType: RewardType.Epic }
            );
    }
}
