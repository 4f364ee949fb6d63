using System.Diagnostics.CodeAnalysis;
using Skillet.Stages.Cutting;

namespace Skillet.Core;

/// <summary>The ingredients' templates, and the pictures of ingredients, dishes, currencies, hubs and customers.</summary>
public sealed class ResourceManager : ScriptableSingleton<ResourceManager>
{
    /// <summary>Spare texts for content; the game reads none of them.</summary>
    public List<string> strings = [];

    /// <summary>Each is named after its type, so that finding one does not build the models of all the others.</summary>
    public List<Template<Cuttable>> ingredients = [];
    public List<IngredientSpriteInfo> ingredientsSprites = [];
    public List<RecipeSpriteInfo> recipeSpriteInfos = [];
    public List<CurrencyInfo> currencyInfos = [];
    public List<HubInfo> hubInfos = [];
    public List<CustomerInfo> customerInfos = [];

    public IReadOnlyList<Template<Cuttable>> Ingredients => ingredients;
    public IReadOnlyList<IngredientSpriteInfo> IngredientsSprites => ingredientsSprites;

    public Cuttable? CreateIngredient(IngredientType type, Transform? parent) =>
        ingredients.Find(template => template.Name == $"{type}")?.Instantiate(parent);

    /// <summary>True when the ingredient has an entry, even one without a picture.</summary>
    public bool TryGetIngredientSprite(IngredientType type, out Sprite? sprite)
    {
        var info = ingredientsSprites.Find(entry => entry.Type == type);
        sprite = info?.Sprite;
        return info is not null;
    }

    public bool TryGetRecipeSprite(RecipeResultType type, [NotNullWhen(true)] out Sprite? sprite) =>
        (sprite = recipeSpriteInfos.Find(entry => entry.Type == type)?.Sprite) is not null;

    public bool TryGetCurrencyInfo(CurrencyType type, [NotNullWhen(true)] out CurrencyInfo? info) =>
        (info = currencyInfos.Find(entry => entry.CurrencyType == type)) is not null;

    public bool TryGetHubInfo(HubType type, [NotNullWhen(true)] out HubInfo? info) =>
        (info = hubInfos.Find(entry => entry.HubType == type)) is not null;

    public bool TryGetHubSprite(HubType type, [NotNullWhen(true)] out Sprite? sprite) =>
        (sprite = TryGetHubInfo(type, out var info) ? info.HubSprite : null) is not null;

    public bool TryGetCustomerSprite(CustomerType type, [NotNullWhen(true)] out Sprite? sprite) =>
        (sprite = customerInfos.Find(entry => entry.CustomerType == type)?.CustomerSprite) is not null;

    public sealed record IngredientSpriteInfo(IngredientType Type, Sprite? Sprite);

    public sealed record RecipeSpriteInfo(RecipeResultType Type, Sprite? Sprite);

    /// <param name="SmallIcon">A single piece, for prices and counters.</param>
    /// <param name="BigIcon">A heap, for rewards.</param>
    /// <param name="BoxIcon">A full box, for prizes.</param>
    public sealed record CurrencyInfo(CurrencyType CurrencyType, Sprite SmallIcon, Sprite BigIcon, Sprite BoxIcon);

    /// <param name="MapNameKey">The text key of the hub's name on the map.</param>
    public sealed record HubInfo(HubType HubType, Sprite? HubSprite, string MapNameKey);

    public sealed record CustomerInfo(CustomerType CustomerType, Sprite? CustomerSprite);
}
