using Skillet.Restaurants.Recipes.Generation;
using Skillet.Restaurants.Recipes.Schedules;

namespace Skillet.Restaurants.Recipes;

/// <summary>Answers, from the schedule in force, what the saved level number orders and on which day.</summary>
public sealed partial class RecipeManager : ScriptableSingleton<RecipeManager>
{
    public RecipeManagerData data = new();
    public RecipeManagerRandomData randomData = new();

    /// <summary>Chooses the schedule at the start. Customers offer new ingredients only while it is on.</summary>
    public bool useRandomData;

    /// <summary>Every authored recipe.</summary>
    public List<Recipe> recipes = [];

    /// <summary>Every authored stage record.</summary>
    public List<RecipeStage> recipeStages = [];
    public CreateFridgeData fridgeData = new();

    private IRecipeManagerData currentData = null!;

    public int CurrentRecipeIndex => StatisticsManager.Instance.CurrentLevelNumber.Value;

    protected override void OnInstanceCreated()
    {
        if (useRandomData)
            randomData.Initialize();
        currentData = useRandomData ? randomData : data;
    }

    public IRecipe? GetCurrentRecipe(out IRecipeDaySet recipeSet, out int day) =>
        currentData.GetCurrentRecipe(out recipeSet, out day);

    /// <summary>The order to cook now. A schedule that leaves it empty cannot be played.</summary>
    public IRecipe GetOrderToCook(out IRecipeDaySet recipeSet) =>
        GetCurrentRecipe(out recipeSet, out _)
        ?? throw new InvalidOperationException($"Order {CurrentRecipeIndex} has no recipe.");

    public void CalculateCurrentRecipeData(out int day, out IRecipeDaySet recipeSet, out IRecipe? recipe) =>
        currentData.CalculateCurrentRecipeData(out day, out recipeSet, out recipe);

    public void CalculateRecipeData(int index, out int day, out IRecipeDaySet recipeSet, out IRecipe? recipe) =>
        currentData.CalculateRecipeData(index, out day, out recipeSet, out recipe);

    /// <inheritdoc cref="IRecipeManagerData.GetRecipes"/>
    public List<IRecipe> GetRecipes(int daysCount, out int currentRecipeIndex) =>
        currentData.GetRecipes(daysCount, out currentRecipeIndex);

    public IRecipeDaySet GetRecipeDaySet(int dayIndex) => currentData.GetRecipeDaySet(dayIndex);

    /// <summary>Puts the schedule in force, unless it has no fixed days.</summary>
    public void ApplyRemotes(RecipeManagerDataNew? recipeManagerDataNew)
    {
        if (recipeManagerDataNew is not { recipeDaysSets: [_, ..] })
            return;
        currentData = recipeManagerDataNew;
        foreach (var recipe in recipeManagerDataNew.AllDays().SelectMany(day => day.recipes))
            recipe.Initialize(recipeStages);
    }

    /// <inheritdoc cref="ApplyRemotes(RecipeManagerDataNew)"/>
    public void ApplyRemotes(RecipeManagerRandomData? recipeManagerRandomData)
    {
        if (recipeManagerRandomData is not { recipeDaysSets: [_, ..] })
            return;
        currentData = randomData = recipeManagerRandomData;
        randomData.Initialize();
    }

    /// <summary>Replaces those day lists of <see cref="data"/> that the form fills. An unknown key is skipped.</summary>
    public void ApplyRemotes(RecipeManagerSerializable? recipeManagerSerializable)
    {
        if (recipeManagerSerializable?.recipeDaysSets is [_, ..] fixedDays)
            data.recipeDaysSets = fixedDays.ConvertAll(Resolve);
        if (recipeManagerSerializable?.cycleRecipeDaysSets is [_, ..] cycleDays)
            data.cycleRecipeDaysSets = cycleDays.ConvertAll(Resolve);
    }

    private RecipeDaySet Resolve(RecipeDaySetSerializeData day) =>
        new() { recipes = [.. day.recipeKeys.SelectMany(key => FindRecipes(key).Take(1))] };
}
