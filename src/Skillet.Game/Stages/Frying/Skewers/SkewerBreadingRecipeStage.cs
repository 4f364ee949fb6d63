/*
 * Ties this recipe stage to LevelStageType.SkewerBreading and adds nothing of its own.
 */
namespace Skillet.Stages.Frying.Skewers;

public sealed class SkewerBreadingRecipeStage() : RecipeStage(LevelStageType.SkewerBreading);
