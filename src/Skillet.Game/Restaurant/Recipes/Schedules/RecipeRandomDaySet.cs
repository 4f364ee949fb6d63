using System.ComponentModel;
using Skillet.Restaurants.Recipes.Generation;

namespace Skillet.Restaurants.Recipes.Schedules;

/// <summary>A day whose recipes are generated. Asking for one reseeds <see cref="Rng.Shared"/>.</summary>
public sealed class RecipeRandomDaySet : IRecipeDaySet
{
    public CustomerType customerType;
    public DayEventType dayEventType;

    [DefaultValue(HubType.Default)]
    public HubType hubType = HubType.Default;
    public List<RandomRecipeInfo> recipes = [];

    public int RecipesCount => recipes.Count;

    List<IRecipe>? IRecipeDaySet.Recipes => null;
    DayEventType IRecipeDaySet.DayEventType => dayEventType;
    CustomerType IRecipeDaySet.CustomerType => customerType;
    HubType IRecipeDaySet.HubType => hubType;

    public IRecipe? GetRecipe(int index) =>
        recipes.ElementAtOrDefault(index) is { } order ? RandomRecipeBuilder.CreateRandomRecipe(order) : null;

    /// <summary>0 for a recipe that it cannot place, which includes every selective one.</summary>
    public int IndexOf(IRecipe recipe) =>
        recipe is RecipeNew generated
            ? Math.Max(recipes.FindIndex(order => order.randomSeed == generated.recipeID), 0)
            : 0;
}
