/*
 * Marks a recipe step as the glass stage and adds no settings of its own.
 */
namespace Skillet.Stages.Appliances.Blenders;

public sealed class GlassRecipeStage() : RecipeStage(LevelStageType.Glass);
