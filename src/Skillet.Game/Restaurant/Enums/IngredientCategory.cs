namespace Skillet.Restaurants;

/// <summary>An ingredient's group in the recipe book.</summary>
public enum IngredientCategory
{
    Universal = 0,
    Fruit = 1,
    Vegetables = 2,
    Meat = 3,
    Fish = 4,
    Mushrooms = 5,
    Cheese = 6,
    Greens = 7,
    UniversalSauce = 8,
    FruitSauce = 9,
    VegetableSauce = 10,
    Egg = 11,
    Choco = 12,
}
