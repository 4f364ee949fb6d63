/*
 * Ties this recipe stage to LevelStageType.PopcornServing and adds nothing of its own.
 */
namespace Skillet.Stages.Frying.Popcorn;

public sealed class PopcornServingRecipeStage() : RecipeStage(LevelStageType.PopcornServing);
