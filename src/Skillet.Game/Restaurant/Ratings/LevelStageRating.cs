namespace Skillet.Restaurants.Ratings;

/// <summary>What went wrong in one stage of an order.</summary>
public class LevelStageRating(LevelStageType levelStageType)
{
    public LevelStageType LevelStageType => levelStageType;

    /// <summary>A type may appear more than once.</summary>
    public List<LevelStageNegativeRatingType> NegativeRatingTypes { get; } = [];
    public List<IngredientType> UnsuitableIngredients { get; } = [];

    public bool IsCorrect => NegativeRatingTypes.Count == 0 && UnsuitableIngredients.Count == 0;

    /// <summary>Forgives every mistake.</summary>
    public virtual void SetCorrect()
    {
        NegativeRatingTypes.Clear();
        UnsuitableIngredients.Clear();
    }
}
