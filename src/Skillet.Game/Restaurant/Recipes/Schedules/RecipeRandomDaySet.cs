using System.ComponentModel;
using System.Text.Json.Serialization;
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

    private RecipeManagerRandomData? cachedRecipeManagerRandomData;

    /// <summary>The schedule that the day belongs to, once it has been seeded.</summary>
    [JsonIgnore]
    public RecipeManagerRandomData? Schedule => cachedRecipeManagerRandomData;

    public int RecipesCount => recipes.Count;

    List<IRecipe>? IRecipeDaySet.Recipes => null;
    DayEventType IRecipeDaySet.DayEventType => dayEventType;
    CustomerType IRecipeDaySet.CustomerType => customerType;
    HubType IRecipeDaySet.HubType => hubType;

    /// <summary>Joins the schedule, and gives the day's orders the seeds from <paramref name="randomSeed"/> on.</summary>
    public void Initialize(RecipeManagerRandomData data, int randomSeed)
    {
        cachedRecipeManagerRandomData = data;
        foreach (var (index, order) in recipes.Index())
            order.randomSeed = randomSeed + index;
    }

    public List<IRecipe> CreateRecipes() => ((IRecipeDaySet)this).CreateRecipes();

    public IRecipe? GetRecipe(int index) =>
        recipes.ElementAtOrDefault(index) is { } order ? RandomRecipeBuilder.CreateRandomRecipe(order) : null;

    /// <summary>0 for a recipe that it cannot place, which includes every selective one.</summary>
    public int IndexOf(IRecipe? recipe) =>
        recipe is RecipeNew generated
            ? Math.Max(recipes.FindIndex(order => order?.randomSeed == generated.recipeID), 0)
            : 0;
}
