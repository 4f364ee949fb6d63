namespace Skillet.Restaurants.Recipes;

/// <summary>A recipe generated for one order from a dish's base recipe.</summary>
public sealed class RecipeNew : RecipeBase
{
    /// <summary>Opened for free when a stage of this order finishes.</summary>
    public IngredientType unlockIngredient;
    public bool showRewardIngredients;
    public List<IRecipeStage> stages = [];

    /// <summary>The seed it was generated from, by which its day knows it.</summary>
    public int recipeID;

    protected override List<IRecipeStage> StageList => stages;
    protected override bool OffersIngredients => showRewardIngredients;

    /// <summary>
    /// Takes over the base recipe's stages and count table. Its fridge is left out: the generator lays out a new one
    /// and puts it first.
    /// </summary>
    public void Initialize(IRecipe recipe, int id)
    {
        recipeID = id;
        stages = [.. recipe.Stages];
        if (recipe.FindStage(LevelStageType.Fridge) is { } fridge)
            stages.Remove(fridge);
        ingredientCountInfos = recipe.IngredientCountInfos.ConvertAll(row => row.Duplicate());
    }
}
