/*
 * Gathers the differences in three lists that start empty, and empties them when the rating is set
 * to correct.
 */
using Skillet.Restaurants.Ratings;

namespace Skillet.Kitchen.Fridges;

/// <summary>How the ingredients that were picked differ from the order.</summary>
public sealed class FridgeLevelStageRating(LevelStageType levelStageType) : LevelStageRating(levelStageType)
{
    public List<IngredientType> MissedIngredients { get; } = [];
    public List<IngredientType> IncorrectIngredients { get; } = [];
    public List<RecipeBook.IngredientPair> IncompatiblePairs { get; } = [];

    public override void SetCorrect()
    {
        base.SetCorrect();
        // The lists have no setter, so they are emptied in place and a holder of one sees the
        // change.
        MissedIngredients.Clear();
        IncorrectIngredients.Clear();
        IncompatiblePairs.Clear();
    }
}
