namespace Skillet.Kitchen.Fridges;

/// <summary>The paged fridge: a row of grids that the player slides sideways.</summary>
public sealed class FridgeNew : FridgeBase
{
    /// <summary>As one long grid, it shows this many cells each way at a time.</summary>
    private const int CellsInView = 3;

    public required Template<FridgeCell> fridgeCellTemplate;
    public float containersDistance = 21.8f;

    public FridgeNew() => cellsCountByZ = 2;

    public List<FridgeCell> CreatedCells { get; } = [];

    /// <summary>How far the one long grid reaches beyond what is in view.</summary>
    public float FridgeWidth { get; private set; }

    public override IEnumerable<FridgeContainer> Containers => CreatedCells.SelectMany(page => page.AllContainers);

    protected override Vector2 CellSize => new Vector2(containersAreaSizeByX, containersAreaSizeByZ) / CellsInView;

    public void Initialize(IEnumerable<FridgeData> fridgeDatas)
    {
        foreach (var data in fridgeDatas)
        {
            var page = fridgeCellTemplate.Instantiate(containersRoot);
            page.Transform.LocalPosition = new(CreatedCells.Count * containersDistance, 0, -containersAreaSizeByZ);
            page.Initialize(data);
            CreatedCells.Add(page);
        }
    }

    /// <summary>Lays the boxes out as one long grid, without pages.</summary>
    public override void Initialize(List<FridgeContainerData> containerDatas, FridgeOpeningType openingType)
    {
        cellsCountByX = containerDatas.Count;
        FridgeWidth = MathF.Max(0, CellSize.X * (containerDatas.Count - CellsInView));
        CreateIngredientContainers(containerDatas);
        Shut();
    }

    /// <param name="position">0 at the first page, 1 at the last.</param>
    public void ScrollTo(float position) =>
        containersRoot.LocalPosition = new(-(CreatedCells.Count - 1) * containersDistance * position, 0, 0);
}
