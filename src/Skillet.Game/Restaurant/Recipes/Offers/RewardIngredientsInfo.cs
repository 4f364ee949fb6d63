namespace Skillet.Restaurants.Recipes.Offers;

/// <summary>An ingredient named on its own, outside any pool.</summary>
public sealed class RewardIngredientsInfo
{
    public IngredientType ingredientType;
}
