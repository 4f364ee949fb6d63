namespace Skillet.Economy;

/// <summary>How a purchase ended, with the price and the item as they were asked for.</summary>
public sealed record PurchaseResult(PurchaseResultState State, CostValue Cost, IShopItem ShopContentItem);

public enum PurchaseResultState
{
    None = 0,
    OK = 1,
    Error = 2,
    InsufficientFunds = 3,
    AlreadyPurchased = 4,
}
