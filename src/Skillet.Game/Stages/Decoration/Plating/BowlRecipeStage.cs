/*
 * Supplies a recipe stage whose stage type is fixed to Bowl.
 */
namespace Skillet.Stages.Decoration.Plating;

public sealed class BowlRecipeStage() : RecipeStage(LevelStageType.Bowl);
