using Skillet.Restaurants.Ratings;
using Skillet.Stages.Decoration;

namespace Skillet.Restaurants.Customers;

/// <summary>Praises a premium decoration.</summary>
public sealed class PremiumRecipeFeedbackEmoji : BaseEmoji
{
    public required Sprite likeSprite;

    /// <param name="isCorrect">False when no premium decoration was used, and the bubble has switched itself off.</param>
    public void Initialize(LevelStageRating? levelStageRating, out bool isCorrect)
    {
        Clear();
        if (levelStageRating is FoodDecorationLevelStageRating { IsPremiumUsed: true } decoration)
        {
            isCorrect = true;
            AddIngredients([decoration.UsedPremiumDecorations.RandomObject()]);
            AddSign(likeSprite);
        }
        else
        {
            isCorrect = false;
            Object.SetActive(false);
        }
        FinishFilling();
    }
}
