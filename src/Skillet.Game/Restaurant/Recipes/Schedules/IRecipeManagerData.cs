namespace Skillet.Restaurants.Recipes.Schedules;

/// <summary>A schedule: some days that are played once, then some that repeat for ever. Orders and days count from 0.</summary>
public interface IRecipeManagerData
{
    List<IRecipeDaySet> RecipeDaysSets { get; }
    List<IRecipeDaySet> CycleRecipeDaysSets { get; }

    IRecipe? GetCurrentRecipe(out IRecipeDaySet recipeSet, out int day);

    void CalculateCurrentRecipeData(out int day, out IRecipeDaySet recipeSet, out IRecipe? recipe);

    /// <summary>The recipe is null for an order that the schedule leaves empty.</summary>
    void CalculateRecipeData(int index, out int day, out IRecipeDaySet recipeSet, out IRecipe? recipe);

    /// <summary>The orders of the block of days that today lies in. Blocks start at multiples of their length.</summary>
    List<IRecipe> GetRecipes(int daysCount, out int currentRecipeIndex);

    IRecipeDaySet GetRecipeDaySet(int dayIndex);
}
