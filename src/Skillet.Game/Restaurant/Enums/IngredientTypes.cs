/*
 * Sorts ingredients into lists by where their enum numbers fall, each list being built once.
 */
namespace Skillet.Restaurants;

public static class IngredientTypes
{
    /// <summary>What can be taken from the fridge and cut.</summary>
    public static IReadOnlyList<IngredientType> Whole { get; } =
    [.. Between(IngredientType.Banana, IngredientType.Pumpkin).Where(type => type != IngredientType.Pie)];

    public static IReadOnlyList<IngredientType> Sauces { get; } =
    [.. Between(IngredientType.Ketchup, IngredientType.Yogurt)];

    public static IReadOnlyList<IngredientType> Toppings { get; } =
    [.. Between(IngredientType.ChocoChip, IngredientType.Walnut)];

    /// <summary>
    /// Both ends are included and the comparison is numeric, so a new member numbered inside a
    /// range joins that list unasked.
    /// </summary>
    private static IEnumerable<IngredientType> Between(IngredientType first, IngredientType last) =>
        Enum.GetValues<IngredientType>().Where(type => type >= first && type <= last);
}
