/*
 * Turns the catalogue's rows into shop items, joins them with looks, prices and recipe offers, and
 * hands back a finished ShopManager. Each kind of row has its own method, which makes the item and
 * passes it through Described, skins going by way of Skin, to fill the fields that all items
 * share. The layout comes last, because its keys are resolved against the items and prices already
 * in the shop. Appliances are made separately, from their looks alone, and go into a
 * ContentManager with their delivery boxes.
 */
using Skillet.Content.Economy.Delivery;
using Skillet.Content.Ingredients;
using Skillet.Content.Kitchen.Fridges;
using Skillet.Content.Restaurants.Recipes;
using Skillet.Kitchen.Fridges;

namespace Skillet.Content.Economy;

/// <summary>Makes the shop from its three tables (catalogue, prices, layout) and from <see cref="ItemLooks"/>.</summary>
public static class ShopContent
{
    public static ShopManager Shop()
    {
        var catalogue = ContentFiles.Table<Catalogue>("Economy/Catalogue.json");
        // Ingredients and packs are made into lists at once because both are read more than once
        // below. A lazy Select would make new items on each pass, and ingredientsShopItems would
        // then hold other objects than shopItems.
        var ingredients = catalogue.ingredients.ConvertAll(Ingredient);
        var packs = catalogue.tablewarePacks.ConvertAll(TablewarePack);
        var shop = new ShopManager
        {
            shopItems =
            [
                .. catalogue.knives.Select(Knife),
                .. packs,
                .. packs.SelectMany(pack => pack.Vessels),
                .. catalogue.kitchens.Select(Kitchen),
                .. ingredients,
                .. catalogue.coins.Select(Coins),
                .. catalogue.gems.Select(Gems),
            ],
            ingredientsShopItems = ingredients,
            rewardIngredientsData = RecipeContent.Offers(),
            costValues = ContentFiles.Table<Prices>("Economy/Prices.json").All,
        };
        // Only now, when the shop has its items and costs, can the layout be resolved against it.
        shop.shopInfo = Layout(catalogue).Resolve(shop);
        return shop;
    }

    public static ContentManager Appliances()
    {
        var content = new ContentManager();
        foreach (var (type, look) in ItemLooks.Appliances)
        {
            var item = new ContentItem
            {
                itemType = type,
                itemName = $"appliance_{type}",
                template = look.Model,
                iconSprite = new ModelSprite(look.Model),
            };
            content.contentItems.Add(item);
            // An appliance whose look names no delivery box comes in the common one.
            content.contentItemsDescs.Add(new(item, look.DeliveryBox ?? DeliveryTemplates.Box));
        }
        return content;
    }

    /// <summary>Puts each skin into the group that it names, and leaves out the groups and tabs that stay empty.</summary>
    private static ShopInfosSerializable Layout(Catalogue catalogue)
    {
        var layout = ContentFiles.Table<ShopInfosSerializable>("Economy/ShopLayout.json");
        var skins = catalogue.SkinKeysByGroup();
        foreach (var tab in layout.data)
        {
            // Keys already listed in the layout stay in front; the group's skins are added behind
            // them.
            tab.costsGroups.ForEach(group => group.itemKeys.AddRange(skins[group.groupKey]));
            tab.costsGroups.RemoveAll(group => group.itemKeys.Count == 0);
        }
        // Follows the loop for two reasons: a tab may lose its last group only there, and removing
        // tabs from the list while it is being walked would throw.
        layout.data.RemoveAll(tab => tab.costsGroups.Count == 0);
        return layout;
    }

    private static KnifeShopItem Knife(Catalogue.Skin row)
    {
        // The row's name picks the look, so each name in the catalogue needs an entry of the same
        // spelling in ItemLooks.
        var look = ItemLooks.Knives[row.Name];
        return Skin(
            new KnifeShopItem { template = look.Knife, handTemplate = look.Hand },
            row,
            look.Preview ?? look.Knife,
            $"knife_{row.Name}"
        );
    }

    private static KitchenShopItem Kitchen(Catalogue.Skin row)
    {
        var look = ItemLooks.Kitchens[row.Name];
        var item = new KitchenShopItem
        {
            commonTableTemplate = look.CommonTable,
            customerTableTemplate = look.CustomerTable,
        };
        return Skin(item, row, look.Preview ?? look.CommonTable, $"kitchen_{row.Name}");
    }

    private static TablewarePackShopItem TablewarePack(Catalogue.Skin row)
    {
        var look = ItemLooks.Tableware[row.Name];
        var pack = new TablewarePackShopItem
        {
            plateShopItem = new() { template = look.Plate },
            piePlateShopItem = new() { template = look.PiePlate },
            wafflePlateShopItem = new() { template = look.WafflePlate },
            bowlShopItem = new() { template = look.Bowl },
            trayShopItem = new() { template = look.Tray },
        };
        var (preview, name) = (look.Preview ?? look.Plate, $"tableware_{row.Name}");
        // Vessels have no rows of their own. They take the pack's name, preview and default flag,
        // and the keys just after the pack's: with a pack key of 200 the first gets 201 and the
        // second 202. Those numbers must stay free in the catalogue, and a new order of Vessels
        // would give the keys to other vessels. Skin fills each vessel in place, so its result is
        // not needed.
        foreach (var (index, vessel) in pack.Vessels.Index())
            Skin(vessel, row with { Key = row.Key + 1 + index }, preview, name);
        return Skin(pack, row, preview, name);
    }

    /// <summary>
    /// Sets what only skins have and leaves the rest to Described. The icon is drawn from the same
    /// template that serves as the preview, so the two agree.
    /// </summary>
    private static T Skin<T>(T item, Catalogue.Skin row, Template preview, string nameKey)
        where T : ShopItemBase
    {
        (item.isDefault, item.nameKey) = (row.IsDefault, nameKey);
        return Described(item, row.Key, row.Name, new ModelSprite(preview), preview);
    }

    private static IngredientShopItem Ingredient(Catalogue.Ingredient row)
    {
        // A DefaultOrder of 0 still marks a default ingredient; only a missing one does not.
        // Missing Boxes give a single 1 by 1 container, but an empty list gives none.
        var item = new IngredientShopItem
        {
            ingredientType = row.Type,
            template = IngredientTemplates.Of(row.Type),
            isDefault = row.DefaultOrder is not null,
            defaultOrder = row.DefaultOrder ?? 0,
            fridgeContainers =
            [
                .. (row.Boxes ?? [new(1, 1)]).Select(size => new FridgeContainer.FridgeContainerData(row.Type, size)),
            ],
        };
        // Needs the ResourceManager to exist before the shop is made.
        ResourceManager.Instance.TryGetIngredientSprite(row.Type, out var icon);
        return Described(item, row.Key, $"{row.Type}", icon, FridgeBoxTemplates.Of(row.Type));
    }

    private static CoinsShopItem Coins(Catalogue.Money row) =>
        Described(
            new CoinsShopItem { coinsCount = row.Count, consumable = true },
            row.Key,
            $"{row.Count} coins",
            CurrencySprites.CoinHeap,
            CurrencyTemplates.Coins
        );

    /// <summary>
    /// ShopTemplates sells the gems whose count is 10 and fails to build its button if no such row
    /// is in the catalogue.
    /// </summary>
    private static GemsShopItem Gems(Catalogue.Money row) =>
        Described(
            new GemsShopItem { gemsCount = row.Count, consumable = true },
            row.Key,
            $"{row.Count} gems",
            CurrencySprites.GemHeap,
            CurrencyTemplates.Gems
        );

    private static T Described<T>(T item, int key, string name, Sprite? icon, Template? preview)
        where T : ShopItemBase
    {
        // The number becomes text here, and items are asked for by that text, as in the reward
        // tables.
        item.contentKey = $"{key}";
        item.shopItemName = name;
        item.openIcon = icon;
        item.closeIcon = ItemSprites.Mystery;
        item.previewTemplate = preview;
        return item;
    }

    /// <summary>
    /// Each class of price has its own list, so a row's place in the table decides which class it
    /// becomes.
    /// </summary>
    private sealed class Prices
    {
        public List<CoinsCostValue> coins = [];
        public List<RewardedVideoCostValue> rewarded = [];
        public List<CoinsUpgradableCostValue> coinsUpgradable = [];
        public List<GemsUpgradableCostValue> gemsUpgradable = [];

        /// <summary>
        /// Joins the lists into a new one on each read, so adding to the result does not change the
        /// table.
        /// </summary>
        public List<CostValue> All => [.. coins, .. rewarded, .. coinsUpgradable, .. gemsUpgradable];
    }
}
