namespace Skillet.Restaurants;

/// <summary>The kind of dish that a recipe makes.</summary>
public enum RecipeResultType
{
    None = 0,
    HotDish = 1,
    Drink = 2,
    Salad = 3,
    Pie = 4,
    Waffle = 5,
    IceCream = 6,
    Kebab = 7,
    Chocobox = 8,
    Popcorn = 9,
}
