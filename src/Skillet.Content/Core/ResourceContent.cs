namespace Skillet.Content.Core;

public static class ResourceContent
{
    public static ResourceManager Tables() =>
        new()
        {
            ingredients = [],
            ingredientsSprites = [],
            recipeSpriteInfos = [],
            currencyInfos = [],
            hubInfos = [],
            customerInfos = [],
        };
}
