namespace Skillet.Restaurants.Recipes;

/// <summary>A mark on the fridge's bar: the coins for taking this many pieces.</summary>
public sealed class IngredientCountInfo : IDuplicatable<IngredientCountInfo>
{
    public int count;
    public int coinsReward;

    public IngredientCountInfo Duplicate() => new() { count = count, coinsReward = coinsReward };
}
