using Skillet.Content.Economy;
using Skillet.Content.Economy.Hubs;
using static Skillet.Core.ResourceManager;

namespace Skillet.Content.Core;

public static class ResourceContent
{
    public static ResourceManager Tables() =>
        new()
        {
            ingredients = [],
            ingredientsSprites = [],
            recipeSpriteInfos = [],
            currencyInfos =
            [
                new(CurrencyType.Coins, Icons.Coin, CurrencySprites.CoinHeap, CurrencySprites.CoinChest),
                new(CurrencyType.Gems, Icons.Gem, CurrencySprites.GemHeap, CurrencySprites.GemChest),
            ],
            hubInfos = [.. HubSprites.All.Select(hub => new HubInfo(hub.Key, hub.Value, $"hub_name_{hub.Key}"))],
            customerInfos = [],
        };
}
