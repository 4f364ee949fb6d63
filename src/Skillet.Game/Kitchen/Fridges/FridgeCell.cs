namespace Skillet.Kitchen.Fridges;

/// <summary>What one page of the paged fridge holds, and how it looks.</summary>
public sealed record FridgeData(FridgeViewType ViewType, List<FridgeContainerData> ContainerDatas);

/// <summary>One page of the paged fridge.</summary>
public sealed class FridgeCell : FridgeShelf
{
    public required Transform viewParent;
    public List<ViewInfo> viewInfos = [];

    public void Initialize(FridgeData data)
    {
        viewInfos
            .Find(info => info.ViewType == data.ViewType)
            ?.ViewTemplate.InstantiateObject(viewParent)
            .Transform.ResetTransform();

        // An empty box that the page asks for is shut; those that only fill the gaps stand open.
        var emptyCells = CreateIngredientContainers(data.ContainerDatas);
        foreach (var container in AllContainers.FindAll(container => container.IngredientType == IngredientType.None))
            NextFrame(() => container.PlayCoverAnimation(isForward: true, immediately: true));
        foreach (var filler in FillEmptyCells(emptyCells))
            filler.PlayCoverAnimation(isForward: false, immediately: true);
    }

    public sealed record ViewInfo(FridgeViewType ViewType, Template ViewTemplate);
}
