using System.Diagnostics.CodeAnalysis;

namespace Skillet.Economy;

/// <summary>What is in the next surprise box. A consumable gift never opens, so it comes again until it is skipped.</summary>
public sealed class SurpriseBoxManager : ScriptableSingleton<SurpriseBoxManager>
{
    public List<PricedReward> mainRewardInfos = [];
    public List<PricedReward> cycleRewardInfos = [];

    private RewardSequence Sequence =>
        new(mainRewardInfos, cycleRewardInfos, StatisticsManager.Instance.CurrentSurpriseBoxRewardIndex);

    public bool TryGetCurrentRewardInfo([NotNullWhen(true)] out PricedReward? rewardInfo) =>
        (rewardInfo = Sequence.Current) is not null;

    /// <summary>Buys the gift and equips it, and calls back with whether that worked.</summary>
    public void TryPurchaseReward(PricedReward rewardInfo, Action<bool>? callback) => rewardInfo.Take(callback);

    public void TryPurchaseCurrentReward(Action<bool>? callback)
    {
        if (TryGetCurrentRewardInfo(out var gift))
            TryPurchaseReward(gift, callback);
        else
            callback?.Invoke(false);
    }

    public void SkipRewardPurchase(PricedReward rewardInfo) => Sequence.Skip(rewardInfo);

    public void SkipCurrentRewardPurchase()
    {
        if (TryGetCurrentRewardInfo(out var gift))
            SkipRewardPurchase(gift);
    }

    /// <summary>The gifts of the list that are still closed, in order.</summary>
    public static bool TryFindRewardsToOpen(List<PricedReward> rewardInfos, out List<PricedReward> rewardInfosToOpen) =>
        (rewardInfosToOpen = rewardInfos.FindAll(reward => !reward.ShopItem.IsOpen)).Count > 0;

    /// <summary>Takes over the table, unless a list is missing or names something unknown.</summary>
    public void ApplyRemotes(SurpriseBoxSettings? settings)
    {
        if (settings is not { mainRewards: { } mainRows, cycleRewards: { } cycleRows })
            return;
        var (main, cycle) = (RewardSequence.Resolve(mainRows), RewardSequence.Resolve(cycleRows));
        if (main.Count == mainRows.Count && cycle.Count == cycleRows.Count)
            (mainRewardInfos, cycleRewardInfos) = (main, cycle);
    }
}

public sealed class SurpriseBoxSettings
{
    public List<PricedRewardSerialized?>? mainRewards;
    public List<PricedRewardSerialized?>? cycleRewards;
}
