/*
 * Tells apart the causes of lost rating by explicit numbers, so that reordering the members leaves
 * their values unchanged.
 */
namespace Skillet.Restaurants;

/// <summary>Why a stage lost rating.</summary>
public enum LevelStageNegativeRatingType
{
    None = 0,
    IncompatiblePairs = 1,
    Cutting = 2,
    FryingQte = 3,
    BlenderQte = 4,
    OvenQte = 5,
    UnsuitableFryingIngredient = 6,
    UnsuitableBlenderIngredient = 7,
    UnsuitableSaladIngredient = 8,
    MissedIngredients = 9,
    IncorrectIngredients = 10,
    IncompatibleFoodDecoration = 11,
}
