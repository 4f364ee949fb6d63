using System.Diagnostics.CodeAnalysis;

namespace Skillet.Restaurants.Recipes;

/// <summary>One order: how it is cooked, what the customer wants in it, what it pays and what follows it.</summary>
public interface IRecipe
{
    /// <summary>A reward customer comes after this order.</summary>
    bool ShowRewardCustomer { get; }

    /// <summary>A customer who offers new ingredients may come after this order.</summary>
    bool ShowRewardIngredients { get; }
    string RecipeName { get; }

    /// <summary>In cooking order.</summary>
    List<IRecipeStage> Stages { get; }
    RecipeResultType ResultType { get; }

    /// <summary>The wanted and the forbidden ingredients, in the order the bubble shows them.</summary>
    List<RecipeIngredientInfo> IngredientInfos { get; }
    List<IngredientCountInfo> IngredientCountInfos { get; }

    /// <summary>The appliance that is delivered after this order.</summary>
    ContentItem.ContentItemType UnlockedItem { get; }
    bool ShowSurpriseBox { get; }
    LevelType LevelType { get; }

    bool TryGetStage(int index, [NotNullWhen(true)] out IRecipeStage? outRecipeStage);

    /// <summary>What the missed and the forbidden ingredients take off the level's result.</summary>
    float GetTotalPenalty(IEnumerable<IngredientType> usedIngredientTypes);

    void GetResult(float levelResult, out CustomerReactionType customerReactionType, out int coinsReward);

    int GetReward(CustomerReactionType customerReactionType);

    void CheckRecipeIngredients(
        IEnumerable<IngredientType> usedIngredientTypes,
        out int correctIngredientsMissCount,
        out int incorrectIngredientsCount
    );

    void CheckRecipeIngredients(
        IEnumerable<IngredientType> usedIngredientTypes,
        out List<IngredientType> missedIngredients,
        out List<IngredientType> incorrectIngredients
    );
}
