namespace Skillet.Restaurants.Recipes;

public static class RecipeExtensions
{
    public static IEnumerable<IngredientType> WantedIngredients(this IRecipe recipe) =>
        recipe.IngredientInfos.Where(info => info.isCorrect).Select(info => info.type);

    public static IEnumerable<IngredientType> ForbiddenIngredients(this IRecipe recipe) =>
        recipe.IngredientInfos.Where(info => !info.isCorrect).Select(info => info.type);

    /// <summary>The settings of the recipe's first stage of that kind.</summary>
    public static IRecipeStage? FindStage(this IRecipe recipe, LevelStageType type) =>
        recipe.Stages.Find(stage => stage.CurrentLevelStageType == type);

    /// <summary>The day's recipes, also when it has to generate them.</summary>
    public static List<IRecipe> CreateRecipes(this IRecipeDaySet day) =>
        [.. Enumerable.Range(0, day.RecipesCount).Select(day.GetRecipe).OfType<IRecipe>()];
}
