/*
 * Reduces a schedule of authored recipes to their keys, day by day, which RecipeManager turns back
 * into recipes by looking each key up among its own.
 */
namespace Skillet.Restaurants.Recipes.Schedules;

/// <summary>A schedule that only names authored recipes by their keys.</summary>
public sealed class RecipeManagerSerializable
{
    /// <summary>
    /// Null or empty here leaves the manager's fixed days as they are when the form is applied.
    /// </summary>
    public List<RecipeDaySetSerializeData>? recipeDaysSets = [];
    public List<RecipeDaySetSerializeData>? cycleRecipeDaysSets = [];

    public static RecipeManagerSerializable CreateData(
        List<RecipeDaySet> recipeDaysSets,
        List<RecipeDaySet> cycleRecipeDaysSets
    ) =>
        new()
        {
            recipeDaysSets = recipeDaysSets.ConvertAll(KeysOf),
            cycleRecipeDaysSets = cycleRecipeDaysSets.ConvertAll(KeysOf),
        };

    private static RecipeDaySetSerializeData KeysOf(RecipeDaySet day) =>
        new() { recipeKeys = day.recipes.ConvertAll(recipe => recipe.recipeKey) };
}

public sealed class RecipeDaySetSerializeData
{
    public List<string> recipeKeys = [];
}
