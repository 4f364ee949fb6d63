namespace Skillet.Economy;

/// <summary>A look for the kitchen's tables.</summary>
public sealed class KitchenShopItem : ShopItemBase
{
    public required Template<Table> commonTableTemplate;
    public required Template<Table> customerTableTemplate;

    public override ItemType CurrentItemType => ItemType.Kitchen;
}
