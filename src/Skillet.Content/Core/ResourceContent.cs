/*
 * Fills a ResourceManager with the lists through which the game finds templates and pictures by
 * type. The entries are derived from the content's own tables, such as IngredientTemplates.Types
 * and DishSprites.All, so a new row there appears here by itself. ResourceRules checks the
 * installed result for gaps.
 */
using Skillet.Content.Economy;
using Skillet.Content.Economy.Hubs;
using Skillet.Content.Ingredients;
using Skillet.Content.Restaurants.Customers;
using Skillet.Content.Stages.Decoration;
using static Skillet.Core.ResourceManager;

namespace Skillet.Content.Core;

public static class ResourceContent
{
    /// <summary>
    /// Decoration icons share the ingredient sprite list and follow the ingredients. A hub's text
    /// key is made from its key in HubSprites.All, so renaming that key also calls for a new
    /// hub_name_ text.
    /// </summary>
    public static ResourceManager Tables() =>
        new()
        {
            ingredients = [.. IngredientTemplates.Types.Select(IngredientTemplates.Of)],
            ingredientsSprites =
            [
                .. IngredientTemplates.Types.Select(type => new IngredientSpriteInfo(
                    type,
                    IngredientTemplates.Icon(type)
                )),
                .. DecorationTemplates.Icons(),
            ],
            recipeSpriteInfos = [.. DishSprites.All.Select(dish => new RecipeSpriteInfo(dish.Key, dish.Value))],
            currencyInfos =
            [
                new(CurrencyType.Coins, Icons.Coin, CurrencySprites.CoinHeap, CurrencySprites.CoinChest),
                new(CurrencyType.Gems, Icons.Gem, CurrencySprites.GemHeap, CurrencySprites.GemChest),
            ],
            hubInfos = [.. HubSprites.All.Select(hub => new HubInfo(hub.Key, hub.Value, $"hub_name_{hub.Key}"))],
            customerInfos =
            [
                .. CustomerPortraits.All.Select(portrait => new CustomerInfo(portrait.Key, portrait.Value)),
            ],
        };
}
