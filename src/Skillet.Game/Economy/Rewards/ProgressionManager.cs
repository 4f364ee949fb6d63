/*
 * Keeps the saved bar and decides which reward it leads to. IncreaseProgression raises the bar,
 * TryGetCurrentItemInfo names the reward, and TryPurchaseItem or SkipCurrentItemPurchase ends the
 * round by emptying it. The choice itself is left to RewardSequence, which works on the two lists
 * here and an index held by StatisticsManager. ApplyRemotes can replace the lists and the fill
 * table at run time.
 */
using System.Diagnostics.CodeAnalysis;

namespace Skillet.Economy;

/// <summary>The bar that each order fills towards the next skin. Taking or skipping the skin empties it.</summary>
public sealed class ProgressionManager : ScriptableSingleton<ProgressionManager>
{
    public List<PricedReward> mainItemInfos = [];
    public List<PricedReward> cycleItemInfos = [];
    public ProgressionSettingsInfo progressionSettingsInfo = new();

    /// <summary>The bar before the last fill. It is not saved.</summary>
    public float PreviousProgressionValue { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float CurrentProgressionValue
    {
        get => StatisticsManager.Instance.CurrentProgressionValue.Value;
        set => StatisticsManager.Instance.CurrentProgressionValue.Value = Maths.Clamp01(value);
    }

    /// <summary>
    /// The stored reward index selects the row; when no row applies, the general value from
    /// GameSettings is used.
    /// </summary>
    public float ProgressionPerLevel =>
        progressionSettingsInfo
            .progressionSettings.TierInForce(ItemIndex.Value, row => row.startRewardNumber)
            ?.progressionPerLevel
        ?? GameSettings.Instance.progressionPerLevel;

    private static IntPrefsReactiveProperty ItemIndex => StatisticsManager.Instance.CurrentProgressionItemIndex;

    /// <summary>
    /// Built anew at each use, so it sees the lists that ApplyRemotes has put in place.
    /// </summary>
    private RewardSequence Sequence => new(mainItemInfos, cycleItemInfos, ItemIndex);

    public bool TryGetCurrentItemInfo([NotNullWhen(true)] out PricedReward? itemInfo) =>
        (itemInfo = Sequence.Current) is not null;

    public void IncreaseProgression()
    {
        // Must be copied before the next line overwrites it. The setter clamps, so 0.9 plus 0.25
        // is stored as 1 and the surplus is lost.
        PreviousProgressionValue = CurrentProgressionValue;
        CurrentProgressionValue += ProgressionPerLevel;
    }

    /// <summary>Refuses unless the bar is full.</summary>
    public void TryPurchaseItem(PricedReward itemInfo, Action<bool>? callback = null)
    {
        if (CurrentProgressionValue < 1)
        {
            callback?.Invoke(false);
            return;
        }
        itemInfo.Take(isBought =>
        {
            // A failed purchase leaves the bar full, so it can be tried again. The bar is emptied
            // before the callback, which therefore sees the new value.
            if (isBought)
                CurrentProgressionValue = 0;
            callback?.Invoke(isBought);
        });
    }

    public void SkipCurrentItemPurchase()
    {
        // With no reward left the bar keeps its value.
        if (!TryGetCurrentItemInfo(out var current))
            return;
        // Moves the index round the closed rewards: with three closed, index 2 goes to 0.
        Sequence.Skip(current);
        CurrentProgressionValue = 0;
    }

    /// <summary>Takes over a table that has fills.</summary>
    public void ApplyRemotes(ProgressionSettingsInfo? info)
    {
        // Rejects a missing table, a missing or empty fill list, and a list with a null row, and
        // keeps the present settings whole in each case.
        if (info?.progressionSettings is not [_, ..] fills || fills.Contains(null!))
            return;
        progressionSettingsInfo = info;
        (mainItemInfos, cycleItemInfos) = (
            RewardSequence.Resolve(info.mainItems),
            RewardSequence.Resolve(info.cycleItems)
        );
    }
}

public sealed class ProgressionSettingsInfo
{
    public List<ProgressionSettings> progressionSettings = [];
    public List<PricedRewardSerialized?>? mainItems;
    public List<PricedRewardSerialized?>? cycleItems;
}

/// <summary>What an order adds to the bar, from a reward number on.</summary>
public sealed class ProgressionSettings
{
    public int startRewardNumber;
    public float progressionPerLevel;
}
