namespace Skillet.Economy;

/// <summary>Carries out the purchases of one type of price.</summary>
internal abstract class Shop(CostType costType)
{
    public CostType CostType => costType;

    /// <summary>Whether the player has the means, even if the item is open already.</summary>
    /// <param name="state">Asks the coins-upgradable shop for the shifted price of <see cref="CoinsUpgradableCostValue.GetCost1"/>.</param>
    public abstract bool CanPurchase(CostValue cost, IShopItem item, bool state = false);

    /// <summary>Ends in exactly one result.</summary>
    public void Buy(IShopItem item, CostValue cost, Action<PurchaseResult>? onFinishPurchaseCallback)
    {
        if (!CanPurchase(cost, item))
            Finish(PurchaseResultState.InsufficientFunds);
        else if (item.IsOpen)
            Finish(PurchaseResultState.AlreadyPurchased);
        else
            Charge(cost, item, OnCharged);

        void OnCharged(bool isPaid)
        {
            if (isPaid)
                item.Open(cost.OpenMethodType);
            Finish(isPaid ? PurchaseResultState.OK : PurchaseResultState.Error);
        }

        void Finish(PurchaseResultState state) => onFinishPurchaseCallback?.Invoke(new(state, cost, item));
    }

    /// <summary>Takes the price, and calls back with whether it was paid.</summary>
    protected abstract void Charge(CostValue cost, IShopItem item, Action<bool> onCharged);
}
