namespace Skillet.Economy;

public sealed class KnifeShopItem : ShopItemBase
{
    public required Template template;

    /// <summary>The hand that holds this knife.</summary>
    public required Template<Hand> handTemplate;

    public override ItemType CurrentItemType => ItemType.Knife;
}
