/*
 * Makes two sheets from the knives among the shop's items, one of their icons and one of their
 * models with the hand attached.
 */
using Skillet.Stages.Cutting;

namespace Skillet.Tools.Gallery;

/// <summary>Every knife as the shop shows it, and in its hand.</summary>
internal sealed class KnivesSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        var knives = ShopManager.Instance.shopItems.OfType<KnifeShopItem>().ToList();
        studio.Sheet("knives", knives.Select(item => new Exhibit(item.shopItemName, item.openIcon!)), columns: 3);
        studio.Sheet(
            "knives-held",
            knives.Select(item => Exhibit.Of(item.shopItemName, Held(item), new(30, 130, 0))),
            columns: 3
        );
    }

    /// <summary>
    /// The hand becomes a child of the knife's handPlace, so the exhibit's rotation turns both
    /// together.
    /// </summary>
    private static SceneObject Held(KnifeShopItem item)
    {
        var knife = item.template.BuildObject();
        knife.Require<Knife>().handPlace.Object.Attach(item.handTemplate.BuildObject());
        return knife;
    }
}
