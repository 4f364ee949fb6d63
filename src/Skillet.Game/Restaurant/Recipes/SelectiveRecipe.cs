using System.Diagnostics.CodeAnalysis;

namespace Skillet.Restaurants.Recipes;

/// <summary>An order whose dish the player chooses. It answers as the chosen candidate does.</summary>
public sealed class SelectiveRecipe(List<IRecipe> recipes) : IRecipe
{
    // The screen that offers the choice and the level that cooks it hold different instances of the same order.
    private static readonly HostLocal<int> SelectedIndex = new(() => 0);

    public IReadOnlyList<IRecipe> Recipes => recipes;

    /// <summary>The choice outlives its order, and a later order may have fewer candidates: then it is the first.</summary>
    public IRecipe CurrentRecipe => recipes.ElementAtOrDefault(SelectedIndex.Value) ?? recipes[0];

    public bool ShowRewardCustomer => CurrentRecipe.ShowRewardCustomer;
    public bool ShowRewardIngredients => CurrentRecipe.ShowRewardIngredients;
    public string RecipeName => CurrentRecipe.RecipeName;
    public List<IRecipeStage> Stages => CurrentRecipe.Stages;
    public RecipeResultType ResultType => CurrentRecipe.ResultType;
    public List<RecipeIngredientInfo> IngredientInfos => CurrentRecipe.IngredientInfos;
    public List<IngredientCountInfo> IngredientCountInfos => CurrentRecipe.IngredientCountInfos;
    public ContentItem.ContentItemType UnlockedItem => CurrentRecipe.UnlockedItem;
    public bool ShowSurpriseBox => CurrentRecipe.ShowSurpriseBox;
    public LevelType LevelType => CurrentRecipe.LevelType;

    /// <summary>A recipe that is no candidate selects the first.</summary>
    public void SelectRecipe(IRecipe recipe) => SelectedIndex.Value = Math.Max(recipes.IndexOf(recipe), 0);

    public bool TryGetStage(int index, [NotNullWhen(true)] out IRecipeStage? outRecipeStage) =>
        CurrentRecipe.TryGetStage(index, out outRecipeStage);

    public float GetTotalPenalty(IEnumerable<IngredientType> usedIngredientTypes) =>
        CurrentRecipe.GetTotalPenalty(usedIngredientTypes);

    public void GetResult(float levelResult, out CustomerReactionType customerReactionType, out int coinsReward) =>
        CurrentRecipe.GetResult(levelResult, out customerReactionType, out coinsReward);

    public int GetReward(CustomerReactionType customerReactionType) => CurrentRecipe.GetReward(customerReactionType);

    public void CheckRecipeIngredients(
        IEnumerable<IngredientType> usedIngredientTypes,
        out int correctIngredientsMissCount,
        out int incorrectIngredientsCount
    ) =>
        CurrentRecipe.CheckRecipeIngredients(
            usedIngredientTypes,
            out correctIngredientsMissCount,
            out incorrectIngredientsCount
        );

    public void CheckRecipeIngredients(
        IEnumerable<IngredientType> usedIngredientTypes,
        out List<IngredientType> missedIngredients,
        out List<IngredientType> incorrectIngredients
    ) => CurrentRecipe.CheckRecipeIngredients(usedIngredientTypes, out missedIngredients, out incorrectIngredients);
}
