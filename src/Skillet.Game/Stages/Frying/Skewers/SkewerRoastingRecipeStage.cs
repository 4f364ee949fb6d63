/*
 * Ties this recipe stage to LevelStageType.SkewerRoasting and adds nothing of its own.
 */
namespace Skillet.Stages.Frying.Skewers;

public sealed class SkewerRoastingRecipeStage() : RecipeStage(LevelStageType.SkewerRoasting);
