/*
 * Supplies a recipe stage whose stage type is fixed to PiePlate.
 */
namespace Skillet.Stages.Decoration.Plating;

public sealed class PiePlateRecipeStage() : RecipeStage(LevelStageType.PiePlate);
