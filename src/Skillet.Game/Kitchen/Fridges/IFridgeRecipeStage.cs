namespace Skillet.Kitchen.Fridges;

/// <summary>What the classic fridge holds for an order.</summary>
public interface IFridgeRecipeStage : IRecipeStage
{
    List<FridgeContainerData> FridgeContainerDatas { get; }
    FridgeOpeningType FridgeOpeningType { get; }
}
