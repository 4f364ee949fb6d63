namespace Skillet.Restaurants.Recipes.Schedules;

/// <summary>A schedule that carries its recipes whole, as JSON can.</summary>
public sealed class RecipeManagerDataNew : RecipeSchedule<RecipeDaySetNew>;
