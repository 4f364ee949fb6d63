/*
 * Opening either item adds its fixed count to the matching purse, with the transform passed on for
 * the effect. Neither override calls the base method, so the "item" event is not tracked, and the
 * name shown is the bare count.
 */
namespace Skillet.Economy;

public sealed class CoinsShopItem : ShopItemBase
{
    public int coinsCount;

    public override ItemType CurrentItemType => ItemType.Coins;

    public override string DisplayName => $"{coinsCount}";

    protected override void OpenInternal(OpenItemMethodType openMethodType, Transform? transform) =>
        Purse.Coins.Collect(coinsCount, transform);
}

public sealed class GemsShopItem : ShopItemBase
{
    public int gemsCount;

    public override ItemType CurrentItemType => ItemType.Gems;

    public override string DisplayName => $"{gemsCount}";

    protected override void OpenInternal(OpenItemMethodType openMethodType, Transform? transform) =>
        Purse.Gems.Collect(gemsCount, transform);
}
