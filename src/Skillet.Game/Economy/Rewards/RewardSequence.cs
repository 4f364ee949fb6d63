namespace Skillet.Economy;

/// <summary>
/// Rewards in turn: the main list until all of it is open, then the cycle list. One stored index picks among those still
/// closed, so taking a reward moves on by itself, and one that was skipped comes round again.
/// </summary>
internal readonly struct RewardSequence(
    List<PricedReward> main,
    List<PricedReward> cycle,
    IntPrefsReactiveProperty index
)
{
    public PricedReward? Current =>
        (Closed(main) is [_, ..] first ? first : Closed(cycle)) is [_, ..] closed
            ? closed[Math.Max(0, index.Value) % closed.Count]
            : null;

    /// <summary>The rewards that the table names, without those that the shop does not know.</summary>
    public static List<PricedReward> Resolve(List<PricedRewardSerialized?>? rows) =>
        [.. (rows ?? []).Select(row => row?.Resolve()).OfType<PricedReward>()];

    public void Skip(PricedReward reward)
    {
        var list = main.Contains(reward) ? main : cycle;
        if (list.Contains(reward) && Closed(list).Count is > 0 and var count)
            index.Value = (index.Value + 1) % count;
    }

    private static List<PricedReward> Closed(List<PricedReward> rewards) =>
        rewards.FindAll(reward => !reward.ShopItem.IsOpen);
}
