using Skillet.Content.Restaurants.Recipes;

namespace Skillet.Harness;

/// <summary>Decides what the next customer orders. Use it once the content is installed and before the game starts.</summary>
public static class Orders
{
    /// <summary>Goes to the campaign's first order of the dish.</summary>
    public static void SkipTo(RecipeResultType dish) =>
        StatisticsManager.Instance.CurrentLevelNumber.Value = RecipeManager
            .Instance.randomData.AllOrders()
            .Index()
            .First(order => order.Item.resultType == dish)
            .Index;

    /// <summary>Makes every order the dish's recipe from the book, cooked by the named stages if any are given.</summary>
    public static Recipe Force(RecipeResultType dish, params string[] stages)
    {
        var recipe = RecipeContent.Book().FindRecipeInfo(dish)!.recipe;
        if (stages.Length > 0)
            recipe.stages = [.. stages.Select(RecipeStages.Named<RecipeStage>)];
        Resources.Register(() =>
        {
            var manager = RecipeContent.Schedules();
            manager.useRandomData = false;
            manager.data = new() { cycleRecipeDaysSets = [new() { recipes = [recipe] }] };
            return manager;
        });
        return recipe;
    }
}
