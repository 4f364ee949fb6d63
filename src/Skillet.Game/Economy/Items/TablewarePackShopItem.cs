namespace Skillet.Economy;

/// <summary>The five vessels of one look, which are bought and equipped together.</summary>
public sealed class TablewarePackShopItem : ShopItemBase
{
    public required PlateShopItem plateShopItem;
    public required PiePlateShopItem piePlateShopItem;
    public required WafflePlateShopItem wafflePlateShopItem;
    public required BowlShopItem bowlShopItem;
    public required TrayShopItem trayShopItem;

    public override ItemType CurrentItemType => ItemType.TablewarePack;
    public Template? SkewerPlateTemplate => plateShopItem.template;
    public IReadOnlyList<VesselShopItem> Vessels =>
        [plateShopItem, piePlateShopItem, wafflePlateShopItem, bowlShopItem, trayShopItem];
}

/// <summary>One piece of a tableware pack.</summary>
public abstract class VesselShopItem(ItemType type) : ShopItemBase
{
    public Template? template;

    public override ItemType CurrentItemType => type;
}

public sealed class PlateShopItem() : VesselShopItem(ItemType.Plate);

public sealed class PiePlateShopItem() : VesselShopItem(ItemType.PiePlate);

public sealed class WafflePlateShopItem() : VesselShopItem(ItemType.WafflePlate);

public sealed class BowlShopItem() : VesselShopItem(ItemType.Bowl);

public sealed class TrayShopItem() : VesselShopItem(ItemType.Tray);
