namespace Skillet.Stages.Decoration.BeadSort;

public sealed class BeadSortRecipeStage() : RecipeStage(LevelStageType.BeadSort)
{
    /// <summary>The bead templates of a variant that has none of its own.</summary>
    public List<Template> ingredients = [];
    public List<BeadSortRecipeSettings> settings = [];
}
