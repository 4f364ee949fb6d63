namespace Skillet.Restaurants.Recipes.Schedules;

/// <summary>A day of ready-made recipes. It is always a plain one: events, bosses and travel need a generated day.</summary>
public abstract class RecipeSet<TRecipe> : IRecipeDaySet
    where TRecipe : class, IRecipe
{
    public List<TRecipe> recipes = [];

    public int RecipesCount => recipes.Count;

    List<IRecipe> IRecipeDaySet.Recipes => [.. recipes];
    DayEventType IRecipeDaySet.DayEventType => DayEventType.None;
    CustomerType IRecipeDaySet.CustomerType => CustomerType.Default;
    HubType IRecipeDaySet.HubType => HubType.Default;

    public IRecipe? GetRecipe(int index) => recipes.ElementAtOrDefault(index);

    /// <summary>-1 for a recipe that is not one of the day's.</summary>
    public int IndexOf(IRecipe? recipe) => recipe is null ? 0 : recipes.FindIndex(own => own == recipe);
}

public sealed class RecipeDaySet : RecipeSet<Recipe>;

public sealed class RecipeDaySetNew : RecipeSet<RecipeSerialized>;
