/*
 * Checks the installed ResourceManager for completeness by walking the enums and asking for the
 * entry of each value. Ingredients need a template and a picture, while dishes, currencies, hubs
 * and customers go through RequirePictures.
 */
using Skillet.Content.Checks;

namespace Skillet.Content.Core;

/// <summary>The game passes silently over a missing picture or template, so every one is asked for here.</summary>
public sealed class ResourceRules : ContentRules
{
    protected override void Check()
    {
        var tables = ResourceManager.Instance;
        // The type is read from the built sample, not from the list that made it. If a template
        // carries another ingredient's type, that type shows up twice and its own is missing.
        var built = tables.ingredients.ConvertAll(template => template.Sample.ingredientType);
        RequireUnique(built, "The list of ingredient templates");
        foreach (var type in IngredientTypes.Whole)
        {
            Require(built.Contains(type), type, "has no template");
            // Here a lookup that succeeds with a null icon fails too.
            Require(tables.TryGetIngredientSprite(type, out var icon) && icon is not null, type, "has no picture");
        }
        RequirePictures<RecipeResultType>(dish => tables.TryGetRecipeSprite(dish, out _));
        RequirePictures<CurrencyType>(currency => tables.TryGetCurrencyInfo(currency, out _));
        RequirePictures<HubType>(hub => tables.TryGetHubSprite(hub, out _));
        RequirePictures<CustomerType>(customer => tables.TryGetCustomerSprite(customer, out _));
        foreach (var hub in tables.hubInfos)
            RequireText(hub.MapNameKey, hub.HubType);
    }

    private void RequirePictures<T>(Func<T, bool> hasPicture)
        where T : struct, Enum
    {
        // None is recognised by its name, so an enum without such a member is checked in full.
        foreach (var value in Enum.GetValues<T>().Where(value => $"{value}" != "None"))
            Require(hasPicture(value), $"{typeof(T).Name} {value}", "has no picture");
    }
}
