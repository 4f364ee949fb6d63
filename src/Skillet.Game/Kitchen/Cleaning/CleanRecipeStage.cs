/*
 * Marks a recipe step as cleaning by passing LevelStageType.Clean to its base.
 */
namespace Skillet.Kitchen.Cleaning;

public sealed class CleanRecipeStage() : RecipeStage(LevelStageType.Clean);
