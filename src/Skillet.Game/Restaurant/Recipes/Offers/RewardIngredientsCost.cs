namespace Skillet.Restaurants.Recipes.Offers;

/// <summary>A price tier, in coins.</summary>
public class RewardIngredientsCost
{
    /// <summary>The price of the first offer.</summary>
    public int cost1;

    /// <summary>The price of the second offer.</summary>
    public int cost2;

    /// <summary>What the player may take instead of an ingredient.</summary>
    public int reward;
}
