using Skillet.Kitchen.Fridges;

namespace Skillet.Restaurants.Recipes.Generation;

/// <summary>The open rows of the classic fridge while containers are being packed into them.</summary>
public sealed class FridgeGrid
{
    public const int Side = 3;

    private readonly Matrix2D matrix = new(new(Side, Side));

    public FridgeGrid(FridgeOpeningType opening)
    {
        var closedRows = opening is FridgeOpeningType.OneRow or FridgeOpeningType.TwoRows ? Side - (int)opening : 0;
        foreach (var cell in matrix.Cells.Take(closedRows * Side))
            cell.isEmpty = false;
    }

    public List<FridgeContainerData> Placements { get; } = [];
    public bool HasRoom => matrix.HasEmpty;

    public bool Holds(IngredientType type) =>
        Placements.Exists(placed => placed.fridgeContainerData.ingredientType == type);

    /// <summary>Places the first of the item's containers that fits.</summary>
    public bool TryPlace(IngredientShopItem item) => item.fridgeContainers.Any(TryPlace);

    /// <summary>Places a random one of the item's containers that fit.</summary>
    public bool TryPlaceAnySize(IngredientShopItem item) => item.fridgeContainers.InRandomOrder().Any(TryPlace);

    private bool TryPlace(FridgeContainer.FridgeContainerData container)
    {
        if (!matrix.TryPlace(container.size, out var cell, container))
            return false;
        if (container.ingredientType == IngredientType.None)
            Log.Error("ERROR");
        Placements.Add(new(container, cell));
        return true;
    }
}
