using Skillet.Kitchen.Fridges;

namespace Skillet.Tests.Game.Restaurants.Recipes;

/// <summary>Makes small shops for the tests of recipes and rewards.</summary>
internal static class Pantry
{
    /// <summary>An ingredient in boxes of the given sizes, or else in one of a single cell.</summary>
    public static IngredientShopItem Item(IngredientType type, bool open = true, params Vector2Int[] boxes) =>
        new()
        {
            contentKey = $"{(int)type}",
            ingredientType = type,
            isDefault = open,
            fridgeContainers =
            [
                .. boxes.DefaultIfEmpty(new(1, 1)).Select(size => new FridgeContainer.FridgeContainerData(type, size)),
            ],
        };

    public static CoinsShopItem Coins(int count) =>
        new()
        {
            contentKey = $"{50000 + count}",
            coinsCount = count,
            consumable = true,
        };

    public static void Stock(params ShopItemBase[] items) =>
        Resources.Register(() =>
            new ShopManager { shopItems = [.. items], ingredientsShopItems = [.. items.OfType<IngredientShopItem>()] }
        );

    /// <summary>Marks the item as owned, without what opening it sets off.</summary>
    public static void Own(ShopItemBase item) => CustomPlayerPrefs.SetBool($"{item.contentKey}_is_open", true);
}
