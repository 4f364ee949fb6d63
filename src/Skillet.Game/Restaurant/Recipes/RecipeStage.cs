namespace Skillet.Restaurants.Recipes;

/// <summary>The authored settings of one kitchen stage. Recipes share these records.</summary>
public abstract class RecipeStage(LevelStageType stageType) : Asset, IRecipeStage
{
    /// <summary>Decimal digits, unique among the stage records.</summary>
    public string recipeStageKey = "";

    /// <inheritdoc cref="IRecipeStage.MisconductPenalty"/>
    public float misconductPenalty;

    public LevelStageType CurrentLevelStageType => stageType;

    float IRecipeStage.MisconductPenalty => misconductPenalty;
}
