using System.Text.Json.Serialization;
using Skillet.Kitchen.Fridges;

namespace Skillet.Restaurants.Recipes;

/// <summary>A recipe as JSON carries it. It can be cooked once <see cref="Initialize"/> has found its stages.</summary>
public sealed class RecipeSerialized : RecipeBase
{
    [JsonPropertyOrder(-1)]
    public bool showRewardIngredients;

    [JsonPropertyOrder(1)]
    public FridgeRecipeStageNew? fridgeRecipeStageNew;

    /// <summary>The keys of the stages after the fridge, in cooking order.</summary>
    [JsonPropertyOrder(1)]
    public List<string> recipeStagesKeys = [];

    protected override List<IRecipeStage> StageList { get; } = [];
    protected override bool OffersIngredients => showRewardIngredients;
    protected override string DisplayName => recipeName;

    /// <summary>Call it once. A key that names no stage is skipped.</summary>
    public void Initialize(List<RecipeStage> recipeManagerStages)
    {
        if (fridgeRecipeStageNew is { currentLevelStageType: LevelStageType.Fridge })
            StageList.Add(fridgeRecipeStageNew);
        StageList.AddRange(
            recipeStagesKeys
                .Select(key => recipeManagerStages.Find(stage => stage.recipeStageKey == key))
                .OfType<RecipeStage>()
        );
    }
}
