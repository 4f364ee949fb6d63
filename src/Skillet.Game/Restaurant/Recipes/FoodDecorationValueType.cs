/*
 * Three fixed values with explicit numbers, so reordering the names changes nothing.
 */
namespace Skillet.Restaurants.Recipes;

public enum FoodDecorationValueType
{
    None = 0,
    Default = 1,
    Premium = 2,
}
