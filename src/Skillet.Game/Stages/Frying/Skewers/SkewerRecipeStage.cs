/*
 * Ties this recipe stage to LevelStageType.Skewer and adds nothing of its own.
 */
namespace Skillet.Stages.Frying.Skewers;

public sealed class SkewerRecipeStage() : RecipeStage(LevelStageType.Skewer);
