namespace Skillet.Restaurants.Recipes;

/// <summary>One day's orders.</summary>
public interface IRecipeDaySet
{
    /// <summary>Null for a day that makes its recipes on demand.</summary>
    List<IRecipe>? Recipes { get; }
    int RecipesCount { get; }
    DayEventType DayEventType { get; }
    CustomerType CustomerType { get; }
    HubType HubType { get; }

    /// <summary>Null at or past the end of the day.</summary>
    IRecipe? GetRecipe(int index);

    /// <summary>0 for no recipe.</summary>
    int IndexOf(IRecipe? recipe);
}
