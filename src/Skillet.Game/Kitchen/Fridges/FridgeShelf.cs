namespace Skillet.Kitchen.Fridges;

/// <summary>A grid of cells on which boxes are set out. Row 0 is at the back; a box stands on the middle of its first cell.</summary>
public abstract class FridgeShelf : Component
{
    public required Transform containersRoot;
    public required IReadOnlyDictionary<
        FridgeContainer.FridgeContainerData,
        Template<FridgeContainer>
    > containerTemplates;

    /// <summary>The box that stands on the cells left over.</summary>
    public FridgeContainer.FridgeContainerData emptyContainerData = new(IngredientType.None, new(1, 1));
    public float containersAreaSizeByX = 21.8f;
    public float containersAreaSizeByZ = 21.8f;
    public int cellsCountByX = 3;
    public int cellsCountByZ = 3;

    /// <summary>The boxes on this grid, in the order they were made.</summary>
    public List<FridgeContainer> AllContainers { get; } = [];

    protected virtual Vector2 CellSize =>
        new(containersAreaSizeByX / cellsCountByX, containersAreaSizeByZ / cellsCountByZ);

    public Vector3 GetContainerLocalPosition(int cellIndexByX, int cellIndexByZ) =>
        (
            CellSize * new Vector2(cellIndexByX + 0.5f, cellsCountByZ - cellIndexByZ - 0.5f)
            - new Vector2(containersAreaSizeByX, containersAreaSizeByZ) / 2
        ).AtHeight(0);

    /// <summary>Sets the boxes out, skipping those without a template, and gives the cells that stay free.</summary>
    protected List<Vector2Int> CreateIngredientContainers(IEnumerable<FridgeContainerData> containerDatas)
    {
        var emptyCells = Cells(default, new(cellsCountByX, cellsCountByZ)).ToList();
        foreach (var placement in containerDatas)
        {
            var first = new Vector2Int(placement.cellIndexByX, placement.cellIndexByZ);
            if (TryCreateContainer(placement.fridgeContainerData, first) is { } container)
                emptyCells.RemoveAll(Cells(first, new(container.SizeByX, container.SizeByZ)).Contains);
        }
        return emptyCells;
    }

    protected List<FridgeContainer> FillEmptyCells(List<Vector2Int> emptyCells) =>
        [.. emptyCells.Select(cell => TryCreateContainer(emptyContainerData, cell)).OfType<FridgeContainer>()];

    private static IEnumerable<Vector2Int> Cells(Vector2Int first, Vector2Int size) =>
        from x in Enumerable.Range(first.X, size.X)
        from z in Enumerable.Range(first.Y, size.Y)
        select new Vector2Int(x, z);

    private FridgeContainer? TryCreateContainer(FridgeContainer.FridgeContainerData data, Vector2Int cell)
    {
        if (containerTemplates.GetValueOrDefault(data)?.Instantiate(containersRoot) is not { } container)
            return null;
        container.Transform.LocalPosition = GetContainerLocalPosition(cell.X, cell.Y);
        AllContainers.Add(container);
        return container;
    }
}
