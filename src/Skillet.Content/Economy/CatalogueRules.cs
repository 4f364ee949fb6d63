/*
 * Checks the shop's data as the running game holds it, in ShopManager and ContentManager, not as
 * rows of the catalogue file. Check goes from single entries to the links between them: keys,
 * items and prices first, then ingredients, the layout of tabs and groups, and the appliances.
 * Broken rules are collected by Require, so one bad entry does not hide the next. The rules for
 * skins depend on the layout, because a skin can be chosen only where a tab shows it.
 */
using Skillet.Content.Checks;

namespace Skillet.Content.Economy;

public sealed class CatalogueRules : ContentRules
{
    private static readonly ItemType[] SkinTypes = [ItemType.Knife, ItemType.TablewarePack, ItemType.Kitchen];

    private static ShopManager Shop => ShopManager.Instance;

    protected override void Check()
    {
        CheckKeys(Shop.shopItems.Select(item => item.contentKey), "The catalogue");
        CheckKeys(Shop.costValues.Select(cost => cost.costKey), "The price list");
        Shop.shopItems.ForEach(CheckItem);
        Shop.costValues.ForEach(CheckPrice);
        CheckIngredients();
        CheckLayout();
        CheckAppliances();
    }

    /// <summary>
    /// Keys are strings but must read as whole numbers from 0 to 4294967295, so an empty or
    /// negative key is a fault.
    /// </summary>
    private void CheckKeys(IEnumerable<string> keys, string table)
    {
        RequireUnique(keys, table);
        foreach (var key in keys)
            Require(uint.TryParse(key, out _), table, $"Cannot parse ID [{key}]");
    }

    private void CheckItem(ShopItemBase item)
    {
        Require(item.shopItemName != "", item, "has no name");
        Require(item is { openIcon: not null, closeIcon: not null }, item, "lacks an icon");
        Require(item.previewTemplate is not null, item, "has no preview");
        var isMoney = item is CoinsShopItem or GemsShopItem;
        // A reward screen says what it gives.
        RequireText(ShopItemBase.KindKey(item.CurrentItemType), item);
        // A missing text comes back as its own key, so a display name equal to nameKey means that
        // nothing was found. Money is exempt.
        if (!isMoney)
            Require(item.DisplayName is var name && name != "" && name != item.nameKey, item, "has no name to show");
        // Comparing the two flags tests both directions: money that is not consumable fails, and
        // so does a consumable skin.
        Require(item.consumable == isMoney, item, "must be consumable exactly if it is money");
        Require(!(item.consumable && item.isDefault), item, "is a default consumable, which can never be had");
        Require(
            item is not (CoinsShopItem { coinsCount: <= 0 } or GemsShopItem { gemsCount: <= 0 }),
            item,
            "pays nothing"
        );
    }

    private void CheckPrice(CostValue cost)
    {
        var entry = $"Price {cost.costKey}";
        // The negated patterns let other kinds of cost through: a price in coins is tested for its
        // amount, and a video price for its placement.
        Require(cost is not CoinsCostValue { coinsValue: <= 0 }, entry, "is free");
        Require(cost is not RewardedVideoCostValue { adRewardedPlace: "" }, entry, "has no placement");
        // Fixed prices leave here. Require returns its condition, so a growing price with a zero
        // maxLevel or roundValue is reported and also leaves, before GetCost can run with it.
        if (
            cost is not UpgradableCostValue growing
            || !Require(growing is { maxLevel: > 0, roundValue: > 0 }, entry, "divides by zero")
        )
            return;
        // Levels run from 0 to maxLevel inclusive, so a maxLevel of 3 gives four prices.
        var prices = Enumerable.Range(0, growing.maxLevel + 1).Select(growing.GetCost).ToList();
        // A list equal to its sorted copy never falls: 10, 20, 20 passes, while 10, 30, 20 fails
        // against 10, 20, 30.
        Require(prices[0] > 0 && prices.SequenceEqual(prices.Order()), entry, "must start above 0 and never fall");
    }

    private void CheckIngredients()
    {
        var items = Shop.ingredientsShopItems;
        RequireUnique(items.Select(item => item.ingredientType), "The ingredient list");
        // Orders are compared among the default items alone, since the others need none.
        RequireUnique(items.Where(item => item.isDefault).Select(item => item.defaultOrder), "The default order");
        foreach (var type in IngredientTypes.Whole)
            Require(items.Exists(item => item.ingredientType == type), type, "has no item");
        foreach (var item in items)
        {
            // A missing template gives null here, which equals no type, so it fails like a wrong
            // one.
            Require(item.template?.Sample.ingredientType == item.ingredientType, item, "lacks its own template");
            Require(item.fridgeContainers.Count > 0, item, "comes in no fridge box");
        }
    }

    private void CheckLayout()
    {
        RequireUnique(Shop.shopInfo.data.Select(tab => tab.type), "The shop's layout");
        // The tab's type is passed along with each group, as the items in a group must match the
        // tab that holds them.
        foreach (var tab in Shop.shopInfo.data)
        foreach (var group in tab.costsGroups)
            CheckGroup(group, tab.type);
        foreach (var type in SkinTypes)
            CheckSkins(type);
    }

    private void CheckGroup(ShopInfo.ShopItemsGroupInfo group, ItemType type)
    {
        var entry = $"{type} group {group.groupKey}";
        RequireText(group.groupKey, entry);
        Require(
            group.shopItems.TrueForAll(item => item.CurrentItemType == type),
            entry,
            "holds an item of another type"
        );
        // Reads as "if the buttons offer a coin roulette, there must be a price in coins"; groups
        // with other buttons pass at once. A fixed or a growing coin price will do.
        Require(
            group.buttonsGroupType is not (ButtonsGroupType.Coins or ButtonsGroupType.CoinsAndCoinsForAds)
                || group.costsValues.Exists(cost => cost is CoinsCostValue or CoinsUpgradableCostValue),
            entry,
            "has a roulette but no price in coins"
        );
    }

    private void CheckSkins(ItemType type)
    {
        var skins = Shop.shopItems.FindAll(item => item.CurrentItemType == type);
        // Tabs and groups are flattened into one list, so a skin placed in two groups of its type
        // counts as a duplicate.
        var shown = Shop
            .shopInfo.data.Where(tab => tab.type == type)
            .SelectMany(tab => tab.costsGroups)
            .SelectMany(group => group.shopItems)
            .ToList();
        RequireUnique(shown, $"The {type} tab");
        foreach (var skin in skins)
        {
            Require(shown.Contains(skin), skin, "is not in the shop, so it could not be chosen again");
            // This is asked for each skin: a tab with five skins and no default gives five faults,
            // and a type without skins gives none.
            Require(shown.Exists(item => item.isDefault), skin, "has no default item on its tab");
        }
    }

    private void CheckAppliances()
    {
        var content = ContentManager.Instance;
        RequireUnique(content.contentItems.Select(item => item.itemType), "The appliance list");
        // An appliance's itemName is a text key, not the text to show.
        foreach (var item in content.contentItems)
            RequireText(item.itemName, item.itemType);
    }
}
