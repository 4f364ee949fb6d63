/*
 * Ties a panel to the drink stage by its type, adding no bindings to the base panel.
 */
namespace Skillet.Stages.Appliances.Drinks;

public sealed class UIDrinkLevelStage : UILevelStage<DrinkLevelStage>
{
    public override LevelStageType StageType => LevelStageType.Drink;
}
