/*
 * Turns the saved queue of owned ingredients into fridge pages. CreateFridgeNew adds pages until
 * the queue is empty, and FillPage takes one ingredient from that shared queue for each cell of
 * the page's design.
 */
using Skillet.Kitchen.Fridges;

namespace Skillet.Restaurants.Recipes.Generation;

/// <summary>Lays out the paged fridge: everything the player owns, in the order it was gained, whatever the recipe.</summary>
public static class PagedFridgeLayout
{
    public static FridgeRecipeStageNew CreateFridgeNew(FridgeRecipeStage recipeStage)
    {
        SerializedIngredientsQueue.TryDeserialize(out var owned);
        var waiting = new Queue<IngredientType>(owned.queue.Select(entry => entry.type));
        var designs = RecipeManager.Instance.fridgeData.createFridgePageDatas;
        List<List<FridgeContainerData>> pages = [];
        // The number of finished pages picks the design: with two designs, pages 0, 1 and 2 use
        // designs 0, 1 and 0.
        while (waiting.Count > 0)
            pages.Add(FillPage(designs[pages.Count % designs.Count], waiting));
        return new()
        {
            currentLevelStageType = LevelStageType.Fridge,
            misconductPenalty = recipeStage.misconductPenalty,
            fridgeContainersDatas = pages,
            fridgeOpeningType = FridgeOpeningType.ThreeRows,
        };
    }

    /// <summary>
    /// Sorting comes before dequeuing, so ingredients follow the cell index, not the list order.
    /// Cells left over once the queue runs dry hold None.
    /// </summary>
    private static List<FridgeContainerData> FillPage(CreateFridgePageData design, Queue<IngredientType> waiting) =>
        [
            .. from cell in design.cells
            orderby cell.index
            let ingredient = waiting.TryDequeue(out var next) ? next : IngredientType.None
            select new FridgeContainerData(new(ingredient, cell.size), cell.position),
        ];
}
