namespace Skillet.Kitchen.Fridges;

/// <summary>The classic fridge: one grid, pulled out as far as the order has rows.</summary>
public sealed class Fridge : FridgeBase
{
    /// <summary>The moves within the two animations.</summary>
    public required MTweenPosition openAnimationPosition;
    public required MTweenPosition closeAnimationPosition;
    public Dictionary<FridgeOpeningType, Vector3> openingTypeToEndPosition = [];

    public override void Initialize(List<FridgeContainerData> containerDatas, FridgeOpeningType openingType)
    {
        FillEmptyCells(CreateIngredientContainers(containerDatas));
        if (openingTypeToEndPosition.TryGetValue(openingType, out var open))
            openAnimationPosition.endPosition = closeAnimationPosition.startPosition = open;
        Shut();
    }
}
