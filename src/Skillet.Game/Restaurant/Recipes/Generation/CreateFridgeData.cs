using Skillet.Kitchen.Fridges;

namespace Skillet.Restaurants.Recipes.Generation;

/// <summary>The page designs of the paged fridge, which take turns.</summary>
public sealed class CreateFridgeData
{
    public List<CreateFridgePageData> createFridgePageDatas = [];
}

public sealed class CreateFridgePageData
{
    public List<FridgeCellData> cells = [];
}
