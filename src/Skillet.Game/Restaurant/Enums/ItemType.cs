namespace Skillet.Restaurants;

/// <summary>The kind of a shop item. Saves carry these numbers, so they never change.</summary>
public enum ItemType
{
    Knife = 0,
    FryingPan = 1,
    Blender = 2,
    TablewarePack = 3,
    Plate = 4,
    PiePlate = 6,
    WafflePlate = 7,
    Bowl = 8,
    Tray = 9,
    Kitchen = 10,
    Coins = 20,
    Ingredient = 21,
    Gems = 22,
    NoAds = 23,
    CurrencyPack = 24,
}
