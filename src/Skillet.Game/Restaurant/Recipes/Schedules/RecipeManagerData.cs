namespace Skillet.Restaurants.Recipes.Schedules;

/// <summary>The schedule of authored recipes.</summary>
public sealed class RecipeManagerData : RecipeSchedule<RecipeDaySet>
{
    /// <summary>The last export.</summary>
    public string? serializedString;

    /// <summary>The same schedule as the JSON of a <see cref="RecipeManagerDataNew"/>, kept in <see cref="serializedString"/>.</summary>
    public string SerializeRecipes() =>
        serializedString = Json.Write(
            new RecipeManagerDataNew
            {
                recipeDaysSets = recipeDaysSets.ConvertAll(Export),
                cycleRecipeDaysSets = cycleRecipeDaysSets.ConvertAll(Export),
            }
        );

    private static RecipeDaySetNew Export(RecipeDaySet day) =>
        new() { recipes = day.recipes.ConvertAll(recipe => recipe.Serialize()) };
}
