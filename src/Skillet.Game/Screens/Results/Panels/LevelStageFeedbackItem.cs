/*
 * Marks one rated stage of an order as right or wrong. LevelStagesFeedbackPanel calls Initialize
 * as it makes the item, and that has to come first, since LevelStageType and TryShowPremiumEmoji
 * read the rating it stores. The panel then calls Show with a delay that grows along the row, and
 * passes ShowEmoji only to the item whose stage drew the complaint.
 */
using Skillet.Restaurants.Customers;
using Skillet.Restaurants.Ratings;

namespace Skillet.Screens;

/// <summary>One stage's badge, with a bubble for a complaint and one for praise.</summary>
public sealed class LevelStageFeedbackItem : Component
{
    public required Image levelStageImage;
    public required Image emotionImage;
    public required MTweenAnimation emotionShowAnimation;
    public required RecipeFeedbackEmoji emoji;
    public required PremiumRecipeFeedbackEmoji premiumEmoji;
    public required SceneObject correctRoot;
    public required SceneObject incorrectRoot;

    /// <summary>
    /// Null until Initialize, so reading LevelStageType before that throws.
    /// </summary>
    private LevelStageRating levelStageRating = null!;

    public LevelStageType LevelStageType => levelStageRating.LevelStageType;

    protected override void OnCreate() => emotionShowAnimation.SetBeginState();

    public void Initialize(LevelStageRating rating, Sprite levelStageSprite, Sprite emotionSprite)
    {
        levelStageRating = rating;
        (levelStageImage.sprite, emotionImage.sprite) = (levelStageSprite, emotionSprite);
        correctRoot.SetActive(rating.IsCorrect);
        incorrectRoot.SetActive(!rating.IsCorrect);
    }

    public void Show(float delay) => After(delay, emotionShowAnimation.PlayForward);

    /// <summary>A fault that no ingredient is to blame for has no bubble.</summary>
    public void ShowEmoji(LevelStageNegativeRatingType ratingType, LevelStageRating rating)
    {
        emoji.Initialize(ratingType, rating);
        // Initialize has to run before this check, which reads the emoji's ingredients for the
        // complaint at hand.
        if (emoji.Ingredients.Count > 0)
            emoji.Show();
    }

    public void TryShowPremiumEmoji()
    {
        premiumEmoji.Initialize(levelStageRating, out var isPremiumUsed);
        if (isPremiumUsed)
            premiumEmoji.Show();
    }
}
