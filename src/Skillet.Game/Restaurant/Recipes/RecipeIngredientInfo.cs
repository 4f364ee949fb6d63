namespace Skillet.Restaurants.Recipes;

/// <summary>An ingredient that an order names.</summary>
public sealed class RecipeIngredientInfo
{
    public IngredientType type;

    /// <summary>True when it is wanted, false when it is forbidden.</summary>
    public bool isCorrect;
}
