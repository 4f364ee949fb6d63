/*
 * Marks a recipe step as ice cream and carries no settings, as IceCream.Create picks ball and cone
 * at random.
 */
namespace Skillet.Stages.Appliances.IceCreams;

public sealed class IceCreamRecipeStage() : RecipeStage(LevelStageType.IceCream);
