/*
 * Scores the ingredients used for an order and works out its pay. The used ingredients are checked
 * against the wanted and forbidden ones, giving lists, then counts, then a penalty. Pay comes from
 * a band of LevelResultSettings, found by level result or by reaction. GetResult takes the level
 * result as given, so the penalty has to be taken off before the call. Subclasses supply the
 * stages and may change the shown name and whether ingredients are offered.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Skillet.Restaurants.Ratings;

namespace Skillet.Restaurants.Recipes;

/// <summary>The values and the rules that authored, generated and serialised recipes have in common.</summary>
public abstract class RecipeBase : IRecipe
{
    /// <summary>A localisation key.</summary>
    [JsonPropertyOrder(-2)]
    public string recipeName = "";

    [JsonPropertyOrder(-2)]
    public bool showRewardCustomer;
    public RecipeResultType resultType;
    public List<RecipeIngredientInfo> ingredientInfos = [];
    public List<IngredientCountInfo> ingredientCountInfos = [];

    /// <summary>For each wanted ingredient that is left out.</summary>
    public float correctIngredientMissPenalty = 0.1f;

    /// <summary>For each forbidden ingredient that is used.</summary>
    public float incorrectIngredientPenalty = 0.1f;
    public int defaultCoinsReward = 300;
    /// <summary>
    /// Multipliers that replace the band's for a given reaction. A null list or a reaction without
    /// a row falls back to the band.
    /// </summary>
    public List<CoinsRewardInfo>? coinsRewardInfos = [];
    public ContentItem.ContentItemType unlockedItem;
    public bool showSurpriseBox;
    public LevelType levelType = LevelType.Default;

    /// <summary>
    /// Read again on every access. Recipe builds a new list each time, so adding to the result does
    /// not add a stage to the recipe.
    /// </summary>
    protected abstract List<IRecipeStage> StageList { get; }
    protected virtual bool OffersIngredients => false;
    protected virtual string DisplayName => Localization.Get(recipeName);

    bool IRecipe.ShowRewardCustomer => showRewardCustomer;
    bool IRecipe.ShowRewardIngredients => OffersIngredients;
    string IRecipe.RecipeName => DisplayName;
    List<IRecipeStage> IRecipe.Stages => StageList;
    RecipeResultType IRecipe.ResultType => resultType;
    List<RecipeIngredientInfo> IRecipe.IngredientInfos => ingredientInfos;
    List<IngredientCountInfo> IRecipe.IngredientCountInfos => ingredientCountInfos;
    ContentItem.ContentItemType IRecipe.UnlockedItem => unlockedItem;
    bool IRecipe.ShowSurpriseBox => showSurpriseBox;
    LevelType IRecipe.LevelType => levelType;

    /// <summary>
    /// An index below zero or past the last stage gives false and null instead of throwing.
    /// </summary>
    public bool TryGetStage(int index, [NotNullWhen(true)] out IRecipeStage? outRecipeStage) =>
        (outRecipeStage = StageList.ElementAtOrDefault(index)) is not null;

    public float GetTotalPenalty(IEnumerable<IngredientType> usedIngredientTypes)
    {
        CheckRecipeIngredients(usedIngredientTypes, out int missed, out int incorrect);
        // Not capped: at the default rates, two missed and one forbidden ingredient give 0.1 * 2 +
        // 0.1 * 1 = 0.3.
        return correctIngredientMissPenalty * missed + incorrectIngredientPenalty * incorrect;
    }

    public void GetResult(float levelResult, out CustomerReactionType customerReactionType, out int coinsReward)
    {
        // With no band for the result, the reaction is None and RewardFor logs an error and pays
        // 0.
        var band = LevelResultSettings.Instance.GetResultInfo(levelResult);
        customerReactionType = band?.customerReactionType ?? CustomerReactionType.None;
        coinsReward = RewardFor(band, levelResult);
    }

    public int GetReward(CustomerReactionType customerReactionType) =>
        RewardFor(LevelResultSettings.Instance.GetResultInfo(customerReactionType), customerReactionType);

    public void CheckRecipeIngredients(
        IEnumerable<IngredientType> usedIngredientTypes,
        out int correctIngredientsMissCount,
        out int incorrectIngredientsCount
    )
    {
        // The spelled-out list type picks the other overload; var for both would make the call
        // ambiguous.
        CheckRecipeIngredients(usedIngredientTypes, out List<IngredientType> missed, out var incorrect);
        correctIngredientsMissCount = missed.Count;
        incorrectIngredientsCount = incorrect.Count;
    }

    public void CheckRecipeIngredients(
        IEnumerable<IngredientType> usedIngredientTypes,
        out List<IngredientType> missedIngredients,
        out List<IngredientType> incorrectIngredients
    )
    {
        // As a set, an ingredient used twice counts once. Both results follow the recipe's order,
        // not the order of use.
        var used = usedIngredientTypes.ToHashSet();
        missedIngredients = [.. this.WantedIngredients().Where(type => !used.Contains(type))];
        incorrectIngredients = [.. this.ForbiddenIngredients().Where(used.Contains)];
    }

    private int RewardFor(LevelResultSettings.ResultInfo? band, object outcome)
    {
        if (band is null)
        {
            Log.Error($"No result band covers {outcome}.");
            return 0;
        }
        var own = coinsRewardInfos?.Find(row => row.customerReactionType == band.customerReactionType);
        // Fractions round up, so 25 coins at 0.5 pay 13. The recipe's own multiplier wins even
        // when it is 0.
        return (int)MathF.Ceiling(defaultCoinsReward * (own?.coinsRewardMultiplier ?? band.coinsRewardMultiplier));
    }
}
