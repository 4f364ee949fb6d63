namespace Skillet.Stages.Appliances.Drinks;

public sealed class DrinkRecipeStage() : RecipeStage(LevelStageType.Drink)
{
    /// <summary>One for each tap that the drink uses.</summary>
    public List<DrinkMachinePartDesc> drinkMachinePartsDescs = [];
}
