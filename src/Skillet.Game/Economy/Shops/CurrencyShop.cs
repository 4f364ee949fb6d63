/*
 * Checks and takes a price in the currency of one purse. PriceOf gives null when a growing price
 * meets an item without a level, and null compares as not affordable, so Buy stops there and
 * Charge can rely on a number.
 */
namespace Skillet.Economy;

/// <summary>Sells for coins or gems, at a fixed price or at one that depends on the item's level.</summary>
internal sealed class CurrencyShop(CostType costType, Purse purse) : Shop(costType)
{
    /// <summary>
    /// The state flag changes only the price asked about; Charge takes the one from PriceOf.
    /// </summary>
    public override bool CanPurchase(CostValue cost, IShopItem item, bool state = false) =>
        (
            state && (cost, item) is (CoinsUpgradableCostValue coins, IUpgradableShopItem upgradable)
                ? coins.GetCost1(upgradable.CurrentLevel)
                : PriceOf(cost, item)
        ) <= purse.Balance.Value;

    protected override void Charge(CostValue cost, IShopItem item, Action<bool> onCharged)
    {
        purse.Pay(PriceOf(cost, item)!.Value);
        onCharged(true);
    }

    private static int? PriceOf(CostValue cost, IShopItem item) =>
        (cost, item) switch
        {
            (CoinsCostValue coins, _) => coins.coinsValue,
            (UpgradableCostValue growing, IUpgradableShopItem upgradable) => growing.GetCost(upgradable.CurrentLevel),
            _ => null,
        };
}
