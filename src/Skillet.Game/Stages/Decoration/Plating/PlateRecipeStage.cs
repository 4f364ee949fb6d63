/*
 * Supplies a recipe stage whose stage type is fixed to PlateStage.
 */
namespace Skillet.Stages.Decoration.Plating;

public sealed class PlateRecipeStage() : RecipeStage(LevelStageType.PlateStage);
