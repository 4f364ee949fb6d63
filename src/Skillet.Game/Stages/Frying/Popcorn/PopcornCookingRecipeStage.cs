/*
 * Ties this recipe stage to LevelStageType.PopcornCooking and adds nothing of its own.
 */
namespace Skillet.Stages.Frying.Popcorn;

public sealed class PopcornCookingRecipeStage() : RecipeStage(LevelStageType.PopcornCooking);
