/*
 * Groups five separately defined vessels under one item that a shop can sell. Opening the pack
 * runs only the inherited tracking; the vessels have open flags of their own, which it does not
 * set. Each vessel class just fixes its item type and holds a template.
 */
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
    /// <summary>
    /// Skewers share the plate's model, so this is null when the plate has no template.
    /// </summary>
    public Template? SkewerPlateTemplate => plateShopItem.template;
    public IReadOnlyList<ShopItemBase> Vessels =>
        [plateShopItem, piePlateShopItem, wafflePlateShopItem, bowlShopItem, trayShopItem];
}

/// <summary>A piece of a pack that food is served in.</summary>
public abstract class DishShopItem(ItemType type) : ShopItemBase
{
    public Template? template;

    public override ItemType CurrentItemType => type;
}

public sealed class PlateShopItem() : DishShopItem(ItemType.Plate);

public sealed class PiePlateShopItem() : DishShopItem(ItemType.PiePlate);

public sealed class WafflePlateShopItem() : DishShopItem(ItemType.WafflePlate);

public sealed class BowlShopItem() : DishShopItem(ItemType.Bowl);

/// <summary>
/// Stands outside DishShopItem because its template must be a Tray.
/// </summary>
public sealed class TrayShopItem : ShopItemBase
{
    public Template<Tray>? template;

    public override ItemType CurrentItemType => ItemType.Tray;
}
