/*
 * Ties the recipe's rolling step to LevelStageType.RotatingBall, with no settings of its own.
 */
namespace Skillet.Stages.Appliances.IceCreams;

public sealed class RotatingBallRecipeStage() : RecipeStage(LevelStageType.RotatingBall);
