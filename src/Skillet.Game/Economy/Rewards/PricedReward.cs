namespace Skillet.Economy;

/// <summary>An item on offer after an order, and the price by which it is taken.</summary>
public sealed record PricedReward(ShopItemBase ShopItem, CostValue CostValue)
{
    /// <summary>Buys the item and puts it to use.</summary>
    public void Take(Action<bool>? callback) =>
        ShopManager.Instance.Buy(
            ShopItem,
            CostValue,
            result =>
            {
                var isBought = result.State == PurchaseResultState.OK;
                if (isBought)
                    StatisticsManager.Instance.CurrentShopEquippedItems.EquipItem(
                        ShopItem.CurrentItemType,
                        ShopItem.contentKey
                    );
                callback?.Invoke(isBought);
            }
        );
}

/// <summary>A <see cref="PricedReward"/> as tables name it.</summary>
public sealed class PricedRewardSerialized
{
    public string itemKey = "";
    public string costKey = "";

    /// <summary>Null when the shop knows no such item or price.</summary>
    public PricedReward? Resolve() =>
        ShopManager.Instance.TryGetShopItem(itemKey ?? "", out var item)
        && ShopManager.Instance.costValues.Find(cost => cost.costKey == costKey) is { } price
            ? new(item, price)
            : null;
}
