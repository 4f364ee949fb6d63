/*
 * Turns a stage's fault into a row of icons: the ingredients to blame and a sign that says what is
 * wrong with them. Initialize clears the row, picks the list that belongs to the fault and hands
 * it to ShowOnePair or ShowList, then fits the width.
 */
using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Ratings;
using Skillet.Stages.Decoration;
using static Skillet.Restaurants.LevelStageNegativeRatingType;

namespace Skillet.Restaurants.Customers;

/// <summary>Shows which ingredients cost a stage its rating. For other faults it switches itself off.</summary>
public sealed class RecipeFeedbackEmoji : BaseEmoji
{
    public required Sprite plusSprite;
    public required Sprite dislikeSprite;
    public required Sprite questionSprite;

    public void Initialize(LevelStageNegativeRatingType ratingType, LevelStageRating levelStageRating)
    {
        Clear();
        // Null for a rating of another class, in which case the fridge cases below add no icons.
        var fridge = levelStageRating as FridgeLevelStageRating;
        switch (ratingType)
        {
            case IncompatiblePairs:
                ShowOnePair(fridge?.IncompatiblePairs);
                break;
            case IncompatibleFoodDecoration:
                ShowOnePair((levelStageRating as FoodDecorationLevelStageRating)?.IncompatiblePairs);
                break;
            case UnsuitableFryingIngredient or UnsuitableBlenderIngredient or UnsuitableSaladIngredient:
                ShowList(levelStageRating.UnsuitableIngredients, dislikeSprite);
                break;
            case MissedIngredients:
                ShowList(fridge?.MissedIngredients, questionSprite);
                break;
            case IncorrectIngredients:
                // The only case that marks its ingredients as incorrect, which makes Show cross
                // them out.
                ShowList(fridge?.IncorrectIngredients, questionSprite, isCorrect: false);
                break;
            default:
                Object.SetActive(false);
                break;
        }
        FinishFilling();
    }

    /// <summary>
    /// Draws one pair at random, however many there are. When both have pictures the row holds
    /// three icons, the plus among them, so the default width is 222 + 70 * 1 = 292.
    /// </summary>
    private void ShowOnePair(List<RecipeBook.IngredientPair>? pairs)
    {
        if (pairs is not { Count: > 0 })
            return;
        var pair = pairs.RandomObject()!;
        AddIngredients([pair.First]);
        AddSign(plusSprite);
        AddIngredients([pair.Second]);
    }

    private void ShowList(IEnumerable<IngredientType>? ingredients, Sprite sign, bool isCorrect = true)
    {
        if (ingredients is null)
            return;
        AddIngredients(ingredients, isCorrect);
        // The sign comes last and is never crossed out, since isCorrect goes to the ingredients
        // alone.
        AddSign(sign);
    }
}
