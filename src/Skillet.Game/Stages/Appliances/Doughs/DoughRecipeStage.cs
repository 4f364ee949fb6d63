namespace Skillet.Stages.Appliances.Doughs;

public sealed class DoughRecipeStage() : RecipeStage(LevelStageType.Dough)
{
    /// <summary>The drops in the bag.</summary>
    public int dropsCount = 100;
}
