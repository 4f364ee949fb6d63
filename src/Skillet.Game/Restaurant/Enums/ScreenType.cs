/*
 * Gives every screen an explicit number; a member added without one takes the previous value plus
 * one, which after LoseScreen would be 13, the same as CustomerScreen.
 */
namespace Skillet.Restaurants;

/// <summary>The screens, of which one shows at a time.</summary>
public enum ScreenType
{
    None = 0,
    GameScreen = 1,
    Shop = 2,
    SecondChance = 3,
    DefaultResultScreen = 4,
    DefaultResultScreenFail = 5,
    PrizeMachine = 10,
    ShopBox = 11,
    LoseScreen = 12,
    CustomerScreen = 13,
    ContentUnlockScreen = 14,
    DayResult = 15,
    Hub = 16,
    RewardCustomer = 17,
    RewardIngredientsScreen = 18,
    GetIngredientScreen = 19,
    DayResultEvent = 20,
    BossCustomer = 21,
    BossCustomerResult = 22,
    NewLocation = 23,
    ShowdownStart = 24,
}
