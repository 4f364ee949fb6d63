/*
 * Makes a sheet of the skins' icons, gathered from the groups of each shop tab, then opens the
 * scene and photographs the shop popup with each tab clicked in turn.
 */
using Skillet.Content;
using Skillet.Economy.ShopScreen;

namespace Skillet.Tools.Gallery;

/// <summary>Every skin, and each tab of the shop.</summary>
internal sealed class ShopSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var skins = ShopManager
            .Instance.shopInfo.data.SelectMany(tab => tab.costsGroups)
            .SelectMany(group => group.shopItems);
        studio.Sheet("skins", skins.Select(item => new Exhibit(item.shopItemName, item.openIcon!)), columns: 5);

        // Set before the scene opens, so the shop is photographed with 800 coins.
        StatisticsManager.Instance.CoinsCount.Value = 800;
        SkilletGame.OpenScene(skipLoader: true);
        studio.Game.Wait(2);
        var shop = (ShopPopup)GUIManager.ShowPopup(PopupType.Shop)!;
        foreach (var tab in shop.TabButtons)
        {
            studio.Game.Click(tab.button);
            // A second for the tab's content to settle before the picture.
            studio.Game.Wait(1);
            studio.Shot($"shop-{tab.ItemType}");
        }
    }
}
