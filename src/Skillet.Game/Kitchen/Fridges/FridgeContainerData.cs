namespace Skillet.Kitchen.Fridges;

/// <summary>A container's place in a fridge, by its first cell.</summary>
public sealed record FridgeContainerData
{
    public FridgeContainer.FridgeContainerData fridgeContainerData = new();
    public int cellIndexByX;

    /// <summary>Row 0 is at the back.</summary>
    public int cellIndexByZ;

    public FridgeContainerData() { }

    public FridgeContainerData(FridgeContainer.FridgeContainerData container, Vector2Int cell) =>
        (fridgeContainerData, cellIndexByX, cellIndexByZ) = (container, cell.X, cell.Y);
}
