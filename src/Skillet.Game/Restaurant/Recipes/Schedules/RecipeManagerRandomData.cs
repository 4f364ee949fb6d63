using System.Text.Json.Serialization;
using Skillet.Stages.Decoration.BeadSort;

namespace Skillet.Restaurants.Recipes.Schedules;

/// <summary>The schedule that only describes its orders, and generates a recipe from its seed whenever it is asked for.</summary>
public sealed class RecipeManagerRandomData : RecipeSchedule<RecipeRandomDaySet>
{
    private const int EventSearchLimit = 50;

    /// <summary>The seed of the first order. The others count on from it, and keep theirs in every pass of the cycle.</summary>
    [JsonPropertyOrder(-1)]
    public int randomSeed;

    [JsonPropertyOrder(1)]
    public BeadSortTypes beadSortTypes = new();

    public static RecipeStage? GetLevelStage(LevelStageType levelStageType) =>
        RecipeManager.Instance.recipeStages.Find(stage => stage.CurrentLevelStageType == levelStageType);

    public static Recipe? GetRecipe(RecipeResultType resultType) =>
        RecipeManager.Instance.recipes.Find(recipe => recipe.resultType == resultType);

    /// <summary>Hands out the seeds.</summary>
    public void Initialize()
    {
        var seed = randomSeed;
        foreach (var day in AllDays())
        {
            day.Initialize(this, seed);
            seed += day.RecipesCount;
        }
    }

    public IEnumerable<RandomRecipeInfo> AllOrders() => AllDays().SelectMany(day => day.recipes);

    /// <summary>Looks no further than the schedule's first fifty orders, and counts the days it passed if it finds none.</summary>
    public bool CalculateRecipeNextEventDay(int recipeIndex, out int daysToEvents)
    {
        var days = Enumerable
            .Range(0, EventSearchLimit)
            .Skip(recipeIndex)
            .Select(index => Locate(index).Day)
            .Distinct()
            .ToList();
        var found = days.FindIndex(day => GetRecipeDaySet(day).DayEventType != DayEventType.None);
        daysToEvents = found >= 0 ? found : days.Count - 1;
        return true;
    }

    public void OptimizeBeforeSerialization()
    {
        foreach (var order in AllOrders())
            order.OptimizeBeforeSerialization();
    }
}
