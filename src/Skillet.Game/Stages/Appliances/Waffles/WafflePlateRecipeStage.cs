/*
 * Recipe entry for the waffle plate, with no settings of its own.
 */
namespace Skillet.Stages.Appliances.Waffles;

public sealed class WafflePlateRecipeStage() : RecipeStage(LevelStageType.WafflePlate);
