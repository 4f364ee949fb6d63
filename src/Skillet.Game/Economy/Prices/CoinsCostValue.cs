/*
 * Announces whether the coin balance covers the price, on each balance update; a balance equal to
 * coinsValue is enough.
 */
using R3;

namespace Skillet.Economy;

public sealed class CoinsCostValue : CostValue
{
    public int coinsValue;

    public override CostType CostType => CostType.Coins;

    protected override IDisposable Watch() =>
        Purse.Coins.Balance.Subscribe(balance => FireOnPurchaseAbilityChange(balance >= coinsValue));
}
