/*
 * Loads a table of rewards and turns its rows into priced shop items, which the two public methods
 * hand over as a main and a cycle list in a new manager. Resolving a row asks
 * ShopManager.Instance, so the shop must be made before either method runs. The nested rules check
 * the finished managers, taken from their own Instance, and not the table they came from.
 */
using Skillet.Content.Checks;

namespace Skillet.Content.Economy.Rewards;

/// <summary>Makes the skin bar's and the surprise boxes' rewards from Rewards.json.</summary>
public static class RewardContent
{
    public static ProgressionManager Progression()
    {
        var table = Table.Load();
        var (main, cycle) = table.progression.Resolve();
        return new()
        {
            mainItemInfos = main,
            cycleItemInfos = cycle,
            progressionSettingsInfo = new() { progressionSettings = table.fills },
        };
    }

    public static SurpriseBoxManager SurpriseBoxes()
    {
        var (main, cycle) = Table.Load().surpriseBox.Resolve();
        return new() { mainRewardInfos = main, cycleRewardInfos = cycle };
    }

    private sealed class Table
    {
        public List<ProgressionSettings> fills = [];
        public Sequence progression = new();
        public Sequence surpriseBox = new();

        public static Table Load() => ContentFiles.Table<Table>("Economy/Rewards/Rewards.json");
    }

    private sealed class Sequence
    {
        /// <summary>
        /// One price serves both lists: main and cycle rewards are looked up under this same key.
        /// </summary>
        public string costKey = "";
        public List<string> main = [];
        public List<string> cycle = [];

        /// <summary>
        /// A row that parses as a whole number, such as "101", is itself a shop key and gives one
        /// reward; any other row is taken as a group's name and gives one reward for each key in
        /// that group. Row order is kept and duplicates stay.
        /// </summary>
        public (List<PricedReward> Main, List<PricedReward> Cycle) Resolve()
        {
            var shop = ShopManager.Instance;
            var groups = ContentFiles.Table<Catalogue>("Economy/Catalogue.json").SkinKeysByGroup();
            List<PricedReward> Rewards(List<string> rows) =>
                [
                    .. rows.SelectMany(row => int.TryParse(row, out _) ? [row] : groups[row])
                        .Select(key => new PricedReward(shop.GetShopItem(key), shop.GetCostValue(costKey))),
                ];

            return (Rewards(main), Rewards(cycle));
        }
    }

    private sealed class Rules : ContentRules
    {
        protected override void Check()
        {
            var spots = SurpriseBoxTemplates.Popup.Sample.rewardSpawnInfos;
            var boxes = SurpriseBoxManager.Instance;
            foreach (var (gift, _) in boxes.mainRewardInfos.Concat(boxes.cycleRewardInfos))
                Require(
                    spots.Exists(spot => spot.itemType == gift.CurrentItemType),
                    gift,
                    "has no place in the surprise box"
                );
            foreach (var fill in ProgressionManager.Instance.progressionSettingsInfo.progressionSettings)
                Require(
                    fill.progressionPerLevel > 0,
                    $"Fill from reward {fill.startRewardNumber}",
                    "never fills the bar"
                );
        }
    }
}
