using Skillet.Kitchen.Fridges;

namespace Skillet.Restaurants.Recipes;

/// <summary>An authored recipe: an order of the fixed schedule, or the base of the generated orders of a dish.</summary>
public sealed class Recipe : RecipeBase
{
    /// <summary>Decimal digits, unique among the recipes.</summary>
    public string recipeKey = "";
    public List<RecipeStage> stages = [];

    protected override List<IRecipeStage> StageList => [.. stages];

    /// <summary>The form that travels as text: the fridge inline, the other stages by key.</summary>
    public RecipeSerialized Serialize() =>
        new()
        {
            recipeName = recipeName,
            showRewardCustomer = showRewardCustomer,
            resultType = resultType,
            ingredientInfos = ingredientInfos,
            ingredientCountInfos = ingredientCountInfos,
            correctIngredientMissPenalty = correctIngredientMissPenalty,
            incorrectIngredientPenalty = incorrectIngredientPenalty,
            defaultCoinsReward = defaultCoinsReward,
            coinsRewardInfos = coinsRewardInfos,
            unlockedItem = unlockedItem,
            showSurpriseBox = showSurpriseBox,
            levelType = levelType,
            fridgeRecipeStageNew = (this.FindStage(LevelStageType.Fridge) as FridgeRecipeStage)?.ToPlainRecord(),
            recipeStagesKeys =
            [
                .. stages.Where(stage => stage is not FridgeRecipeStage).Select(stage => stage.recipeStageKey),
            ],
        };
}
