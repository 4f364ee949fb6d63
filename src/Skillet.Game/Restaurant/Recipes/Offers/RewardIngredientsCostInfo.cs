namespace Skillet.Restaurants.Recipes.Offers;

/// <summary>An offered ingredient, with the prices of the tier in force.</summary>
public sealed class RewardIngredientsCostInfo : RewardIngredientsCost
{
    public required IngredientShopItem shopItem;
}
