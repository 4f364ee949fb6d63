/*
 * Puts hub pictures, shop skins and appliance icons into one contact sheet, in that order.
 */
using Skillet.Content.Economy;
using Skillet.Content.Economy.Hubs;

namespace Skillet.Tools.Gallery;

/// <summary>The locations' postcards, and the icon of every skin and appliance.</summary>
internal sealed class EconomySection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        // Only knives, tableware packs and kitchens pass the filter; another kind of shop item
        // must be added here to be shown, and needs an open icon.
        var skins = ShopContent
            .Shop()
            .shopItems.Where(item => item is KnifeShopItem or TablewarePackShopItem or KitchenShopItem);
        studio.Sheet(
            "economy",
            [
                .. HubSprites.All.Select(hub => new Exhibit($"{hub.Key}", hub.Value)),
                .. skins.Select(item => new Exhibit(item.shopItemName, item.openIcon!)),
                .. ShopContent
                    .Appliances()
                    .contentItems.Select(item => new Exhibit($"{item.itemType}", item.iconSprite)),
            ]
        );
    }
}
