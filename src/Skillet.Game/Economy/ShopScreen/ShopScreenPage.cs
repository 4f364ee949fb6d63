namespace Skillet.Economy.ShopScreen;

/// <summary>What a spin costs, and the price that charges it.</summary>
public sealed record RoulettePrice(CostValue Cost, int Coins);

/// <summary>A grid of items from one group. Its roulette hops over the closed ones and buys the one it stops on.</summary>
public sealed class ShopScreenPage : Component
{
    public required Template<ShopScreenCell> cellTemplate;
    public required Transform cellParent;
    public int maxCellsCount = 9;
    public RouletteDesc rouletteDesc = new();

    public Signal OnItemPurchased { get; } = new();
    public ShopInfo.ShopItemsGroupInfo GroupInfo { get; private set; } = null!;
    public List<ShopScreenCell> Cells { get; } = [];
    public bool ContainsClosedItems => ClosedCells.Count > 0;

    /// <summary>Null for a group that coins cannot buy. A fixed price goes before a growing one.</summary>
    public RoulettePrice? RoulettePrice =>
        GroupInfo
            .costsValues.OfType<CoinsCostValue>()
            .Select(cost => new RoulettePrice(cost, cost.coinsValue))
            .FirstOrDefault()
        ?? GroupInfo
            .costsValues.OfType<CoinsUpgradableCostValue>()
            .Select(cost => new RoulettePrice(cost, cost.GetCost(GroupInfo.GainedCount)))
            .FirstOrDefault();

    public bool IsInteractable
    {
        set => Cells.ForEach(cell => cell.selectButton.interactable = value);
    }

    private List<ShopScreenCell> ClosedCells => Cells.FindAll(cell => !cell.ShopItem.IsOpen);

    public void Initialize(IEnumerable<ShopItemBase> items, ShopInfo.ShopItemsGroupInfo groupInfo)
    {
        GroupInfo = groupInfo;
        foreach (var item in items)
        {
            Cells.Add(cellTemplate.Instantiate(cellParent));
            Cells[^1].Initialize(item);
        }
    }

    public void PlayRouletteAnimation(RoulettePrice price, Action onRouletteFinish)
    {
        var closed = ClosedCells;
        if (closed.Count == 0)
        {
            onRouletteFinish();
            return;
        }
        IsInteractable = false;
        Cells.ForEach(cell => cell.Unselect(immediately: true));
        OvletManager.Instance.TrackClick("buy", ShopPopup.AnalyticsName);
        var hops = closed.Count switch
        {
            1 => closed,
            2 => CreateRouletteSelectionList(closed, rouletteDesc.twoObjectsSelectedCount),
            _ => CreateRouletteSelectionList(closed, rouletteDesc.selectedCount),
        };
        StartRoutine(RouletteRoutine(hops, price, onRouletteFinish));
    }

    /// <summary>Visits every cell before any comes again, and none twice running. The same cells always give the same winner.</summary>
    private static List<ShopScreenCell> CreateRouletteSelectionList(List<ShopScreenCell> closedCells, int count)
    {
        Rng.Seed(GameSettings.Instance.rouletteSeed);
        List<ShopScreenCell> hops = [];
        for (List<ShopScreenCell> pool = []; hops.Count < count; pool.Remove(hops[^1]))
        {
            if (pool.Count == 0)
                pool.AddRange(closedCells);
            hops.Add(Rng.Shared.Pick(pool.FindAll(cell => cell != hops.LastOrDefault())));
        }
        return hops;
    }

    private IEnumerable<Wait> RouletteRoutine(List<ShopScreenCell> hops, RoulettePrice price, Action onFinishCallback)
    {
        // The highlight rests on the winner while it is bought, and stays there if the purchase fails.
        for (var i = 0; i < hops.Count; i++)
        {
            hops.ForEach(cell => cell.UnselectRoulette());
            hops[i].SelectRoulette();
            if (i < hops.Count - 1)
                yield return Wait.Seconds(
                    rouletteDesc.delays.Lerp(rouletteDesc.selectedCurve.Evaluate((float)i / (hops.Count - 1)))
                );
        }
        Buy(hops[^1], price);
        IsInteractable = true;
        onFinishCallback();
    }

    private void Buy(ShopScreenCell cell, RoulettePrice price)
    {
        var balance = StatisticsManager.Instance.CoinsCount.Value;
        IShopItem item =
            price.Cost is CoinsUpgradableCostValue
                ? new ShopItemAdapter(cell.ShopItem, GroupInfo.GainedCount)
                : cell.ShopItem;
        ShopManager.Instance.Buy(
            item,
            price.Cost,
            result =>
            {
                if (result.State != PurchaseResultState.OK)
                    return;
                cell.UnselectRoulette();
                cell.PlaySkinOpen();
                cell.Select(immediately: true);
                OvletManager.Instance.TrackSoftOutcome(price.Coins, balance, ShopPopup.AnalyticsName);
                OnItemPurchased.Raise();
            }
        );
    }

    public sealed class RouletteDesc
    {
        /// <summary>The hops for three or more closed items, and for two.</summary>
        public int selectedCount = 10;
        public int twoObjectsSelectedCount = 3;

        /// <summary>Seconds of pause after the first hop, and towards the last.</summary>
        public MinMaxFloat delays;
        public Curve selectedCurve = Curve.Linear;
    }
}
