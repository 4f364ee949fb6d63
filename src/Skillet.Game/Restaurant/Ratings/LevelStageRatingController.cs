using System.Diagnostics.CodeAnalysis;

namespace Skillet.Restaurants.Ratings;

/// <summary>Collects the stage ratings and the ingredients of the latest level, and names its worst mistake.</summary>
public sealed class LevelStageRatingController : Asset
{
    /// <summary>A mistake without an entry is never complained about.</summary>
    public List<NegativeRatingInfo> negativeRatingInfos = [];

    private readonly List<LevelStageRating> levelStageRatings = [];
    private readonly List<IngredientType> usedIngredients = [];

    /// <summary>In stage order.</summary>
    public IReadOnlyList<LevelStageRating> LevelStageRatings => levelStageRatings;

    /// <summary>Each once, in the order of first use.</summary>
    public IReadOnlyList<IngredientType> UsedIngredients => usedIngredients;

    public void AddRating(LevelStageRating? rating)
    {
        if (rating is not null)
            levelStageRatings.Add(rating);
    }

    public void AddUsedIngredients(IEnumerable<IngredientType> ingredients) =>
        usedIngredients.AddRange([.. ingredients.Except(usedIngredients)]);

    public void Clear()
    {
        levelStageRatings.Clear();
        usedIngredients.Clear();
    }

    public void SetCorrect() => levelStageRatings.ForEach(rating => rating.SetCorrect());

    /// <summary>The weightiest mistake that was made, and the first stage that made it.</summary>
    public bool TryGetNegativeInfo(
        out LevelStageNegativeRatingType ratingType,
        [NotNullWhen(true)] out LevelStageRating? levelStageRating
    )
    {
        (ratingType, levelStageRating) = (
            from info in negativeRatingInfos.OrderByDescending(info => info.weight)
            from rating in levelStageRatings
            where rating.NegativeRatingTypes.Contains(info.ratingType)
            select (info.ratingType, rating)
        ).FirstOrDefault();
        return levelStageRating is not null;
    }

    public sealed class NegativeRatingInfo
    {
        public LevelStageNegativeRatingType ratingType;
        public float weight = 1;
    }
}
