/*
 * Ties this recipe stage to LevelStageType.SkewerPlate and adds nothing of its own.
 */
namespace Skillet.Stages.Frying.Skewers;

public sealed class SkewerPlateRecipeStage() : RecipeStage(LevelStageType.SkewerPlate);
