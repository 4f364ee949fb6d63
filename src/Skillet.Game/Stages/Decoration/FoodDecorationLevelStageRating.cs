/*
 * Extends the stage rating with the details of a decoration stage, which the level stage fills in
 * when it checks the used decorations at its end.
 */
using Skillet.Restaurants.Ratings;

namespace Skillet.Stages.Decoration;

/// <summary>The decorations that clashed, and the premium ones that were used.</summary>
public sealed class FoodDecorationLevelStageRating(LevelStageType levelStageType) : LevelStageRating(levelStageType)
{
    public List<RecipeBook.IngredientPair> IncompatiblePairs { get; } = [];
    public List<IngredientType> UsedPremiumDecorations { get; } = [];

    public bool IsPremiumUsed => UsedPremiumDecorations.Count > 0;

    public override void SetCorrect()
    {
        base.SetCorrect();
        // The premium list is kept, so IsPremiumUsed does not change.
        IncompatiblePairs.Clear();
    }
}
