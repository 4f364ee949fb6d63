/*
 * Puts the preview model of each kitchen in the shop on sheets of three columns, labelled with its
 * shop name.
 */
namespace Skillet.Tools.Gallery;

internal sealed class KitchenSection : IGallerySection
{
    public void Shoot(Studio studio) =>
        studio.Sheet(
            "kitchens",
            ShopManager
                .Instance.shopItems.OfType<KitchenShopItem>()
                .Select(item => Exhibit.Of(item.shopItemName, item.previewTemplate!)),
            columns: 3
        );
}
