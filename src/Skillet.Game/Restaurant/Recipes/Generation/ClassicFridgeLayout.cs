using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Recipes.Schedules;

namespace Skillet.Restaurants.Recipes.Generation;

/// <summary>
/// Lays out the classic fridge: first what the order names, then what the player has just gained, then anything else
/// that is open.
/// </summary>
public static class ClassicFridgeLayout
{
    private const int MaxAttempts = 20;
    private const int MaxFillPasses = 50;

    public static FridgeRecipeStageNew CreateFridge(
        FridgeRecipeStage recipeStage,
        List<IngredientShopItem> availableIngredients,
        List<RecipeIngredientInfo> recipeIngredientInfo,
        RandomRecipeInfo randomRecipeInfo
    )
    {
        FridgeGrid grid;
        List<IngredientShopItem> unused;
        var attempts = 0;
        do
        {
            grid = new(randomRecipeInfo.fridgeOpeningType);
            unused = [.. availableIngredients];
        } while (!PlaceEssentials(grid, unused, recipeIngredientInfo) && ++attempts < MaxAttempts);

        // Only once everything has had its turn does an ingredient get a second container.
        for (var pass = 0; pass < MaxFillPasses && grid.HasRoom; pass++)
            foreach (var item in (pass == 0 ? unused : availableIngredients).InRandomOrder())
                grid.TryPlaceAnySize(item);

        return new()
        {
            currentLevelStageType = LevelStageType.Fridge,
            misconductPenalty = recipeStage.misconductPenalty,
            fridgeContainerDatas = grid.Placements,
            fridgeOpeningType = randomRecipeInfo.fridgeOpeningType,
        };
    }

    /// <summary>False when a recent ingredient was left out; with other container sizes it may yet fit.</summary>
    private static bool PlaceEssentials(
        FridgeGrid grid,
        List<IngredientShopItem> unused,
        List<RecipeIngredientInfo> named
    )
    {
        var recent = LastIngredients.GetIngredients();
        foreach (var info in named)
            if (Take(unused, info.type) is { } item)
            {
                recent.Remove(info.type);
                grid.TryPlace(item);
            }
        return recent.Count(type => !grid.Holds(type) && Take(unused, type) is { } item && grid.TryPlaceAnySize(item))
            == recent.Count;
    }

    private static IngredientShopItem? Take(List<IngredientShopItem> items, IngredientType type) =>
        items.Find(item => item.ingredientType == type) is { } found && items.Remove(found) ? found : null;
}
