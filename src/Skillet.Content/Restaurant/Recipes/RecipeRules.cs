/*
 * Checks the recipe data against the stages, the shop and the fridges, so that an order can be
 * cooked and served. Check goes from the parts to the whole: categories and stage records, then
 * the dishes of the book, then the recipes of the manager, and last the fridge layouts. Dishes and
 * recipes share CheckFair, which looks for clashing or spoilt ingredients, and the fridges share
 * CheckLayout. The rules read the installed book, manager, shop and levels through their Instance
 * properties, so those must be in place before the check runs.
 */
using Skillet.Content.Checks;
using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Recipes.Generation;
using Skillet.Stages.Cutting;
using static Skillet.Restaurants.LevelStageType;

namespace Skillet.Content.Restaurants.Recipes;

/// <summary>Every dish can be cooked, and a cook who does as the order says makes no mistake.</summary>
public sealed class RecipeRules : ContentRules
{
    /// <summary>The stages that end with a dish that can be carried to the customer.</summary>
    private static readonly LevelStageType[] ServingStages =
    [
        PlateStage,
        Bowl,
        PiePlate,
        WafflePlate,
        SkewerPlate,
        Glass,
        Clean,
        IceCream,
        PopcornServing,
        BeadSort,
        HotDishDecoration,
        SaladDecoration,
        PieDecoration,
        WaffleDecoration,
        KebabDecoration,
        DrinkDecoration,
    ];

    /// <summary>
    /// Looked up at each use and not kept in a field, so the rules follow the instance that is
    /// installed at the time.
    /// </summary>
    private static RecipeBook Book => RecipeBook.Instance;
    private static RecipeManager Manager => RecipeManager.Instance;

    protected override void Check()
    {
        CheckCategories();
        CheckStageRecords();
        RequireUnique(Book.recipesInfos.Select(dish => dish.recipeType), "The recipe book");
        // Uniqueness alone would not show a missing dish, so each result type but None is looked
        // up as well.
        foreach (var type in Enum.GetValues<RecipeResultType>().Where(type => type != RecipeResultType.None))
            Require(Book.FindRecipeInfo(type) is not null, type, "is not in the recipe book");
        Book.recipesInfos.ForEach(CheckDish);
        Manager.recipes.ForEach(CheckRecipe);
        CheckFridges();
    }

    private void CheckCategories()
    {
        RequireUnique(Book.ingredientTypesByCategories.Values.SelectMany(members => members), "The list of categories");
        foreach (var type in IngredientTypes.Whole.Concat(IngredientTypes.Sauces).Concat(IngredientTypes.Toppings))
            Require(Book.CategoryOf(type) is not null, type, "has no category");
    }

    private void CheckStageRecords()
    {
        RequireUnique(RecipeStages.All.Select(stage => stage.Name), "The list of stage records");
        // A kind counts as used if a recipe holds a stage of that class or of one derived from it.
        foreach (var kind in RecipeStages.Kinds)
            Require(
                Manager.recipes.SelectMany(recipe => recipe.stages).Any(kind.IsInstanceOfType),
                kind.Name,
                "is in no recipe"
            );
        foreach (var board in RecipeStages.All.OfType<CuttingBoardRecipeStage>())
            Require(
                board.cuttingProgressInfos is [_, ..] marks && marks.TrueForAll(mark => mark.needCutCountFactor > 0),
                board,
                "needs marks, all above 0"
            );
    }

    private void CheckDish(RecipeBook.RecipeInfo dish)
    {
        RequireText(dish.defaultName, dish.recipeType);
        Require(dish.recipe.resultType == dish.recipeType, dish.recipeType, "has another dish's recipe");
        // Both sides must agree: categories without a fridge fail, and so does a fridge without
        // categories.
        Require(
            HasFridge(dish.recipe) == dish.ingredients.Count > 0,
            dish.recipeType,
            "must have categories exactly if it has a fridge"
        );
        // The order is not known yet, so the check takes all the shop ingredients that the dish's
        // categories could draw on. A single clash among them fails the dish, even if few orders
        // would bring the pair together.
        var drawable = RandomRecipeBuilder.FindNeededIngredients(
            ShopManager.Instance.ingredientsShopItems,
            dish.ingredients
        );
        CheckFair(drawable.ConvertAll(item => item.ingredientType), dish.recipe, dish.recipeType);
    }

    private void CheckRecipe(Recipe recipe)
    {
        var entry = $"Recipe {recipe.recipeKey}";
        RequireText(recipe.recipeName, entry);
        var chain = recipe.stages.ConvertAll(stage => stage.CurrentLevelStageType);
        var built = LevelManager.Instance.levels.SelectMany(level => level.Sample.levelStageInfos);
        foreach (var type in chain.Except(built.Select(info => info.LevelStageType)))
            Require(false, entry, $"has a {type} stage, which no level builds");
        Require(ServingStages.Contains(chain.LastOrDefault()), entry, "ends with nothing to serve");
        // LastIndexOf gives -1 without a fridge and 0 for one in first place. Looking from the end
        // also catches a second fridge: Fridge, Bowl, Fridge gives 2 and fails.
        Require(chain.LastIndexOf(LevelStageType.Fridge) <= 0, entry, "has a fridge that does not come first");
        Require(
            !chain.SkipLast(1).Any(type => type is Clean or BeadSort),
            entry,
            "goes on after a stage that must be last"
        );
        CheckFair([.. recipe.WantedIngredients()], recipe, entry);

        // Without a fridge stage the stock is empty, so a recipe that wants any ingredient then
        // fails for each of them.
        var stocked = (recipe.FindStage(LevelStageType.Fridge) as FridgeRecipeStage)?.fridgeContainerDatas ?? [];
        foreach (
            var type in recipe.WantedIngredients().Except(stocked.Select(box => box.fridgeContainerData.ingredientType))
        )
            Require(false, entry, $"wants {type}, which is not in its fridge");
        var counts = recipe.ingredientCountInfos.ConvertAll(row => row.count);
        // The pattern asks for at least three counts with the first above 0, and the comparison
        // with the sorted list asks that they never fall: 1, 2, 2 passes and 1, 3, 2 does not. A
        // recipe without a fridge may have any counts.
        Require(
            !HasFridge(recipe) || (counts is [> 0, _, _, ..] && counts.SequenceEqual(counts.Order())),
            entry,
            "needs three or more rising counts for its fridge"
        );
    }

    /// <summary>
    /// Tests the ingredients against each other and then against each stage of the recipe. For a
    /// dish the list is what could be drawn, for a recipe what it wants.
    /// </summary>
    private void CheckFair(List<IngredientType> wanted, Recipe recipe, object entry)
    {
        foreach (var pair in Book.FindIncompatiblePairs(wanted))
            Require(false, entry, $"can ask for {pair}, which clash");
        foreach (var stage in recipe.stages)
            if (Book.TryGetUnsuitableIngredientInfo(stage.CurrentLevelStageType, out var spoilt))
                foreach (var type in wanted.Intersect(spoilt.ingredients))
                    Require(false, entry, $"can ask for {type}, which {stage.Name} spoils");
    }

    private void CheckFridges()
    {
        foreach (var fridge in RecipeStages.All.OfType<FridgeRecipeStage>())
            CheckLayout(fridge.fridgeContainerDatas, fridge);
        foreach (var page in Book.fridgeEventInfos)
            CheckLayout(page.fridgeContainerDatas, $"The fridge of {page.eventType}");

        var designs = Manager.fridgeData.createFridgePageDatas;
        // TrueForAll is true for an empty list, so the count of pages has to be tested separately.
        Require(
            designs.Count > 0 && designs.TrueForAll(page => page.cells.Count > 0),
            "The paged fridge",
            "needs pages, each with cells"
        );
        // A cell gives a size and a position but no ingredient, so each page is laid out once for
        // each shop item, filled with that item alone. Every item must therefore come in every
        // cell size used.
        foreach (var (number, page) in designs.Index())
        foreach (var item in ShopManager.Instance.ingredientsShopItems)
            CheckLayout(
                page.cells.ConvertAll(cell => new FridgeContainerData(
                    new(item.ingredientType, cell.size),
                    cell.position
                )),
                $"Fridge page {number}"
            );
    }

    private void CheckLayout(List<FridgeContainerData> placements, object entry)
    {
        // A placed box must equal one that the shop lists, in ingredient and size together; a size
        // that only another ingredient comes in does not count.
        var boxes = ShopManager.Instance.ingredientsShopItems.SelectMany(item => item.fridgeContainers);
        foreach (var box in placements.Select(placed => placed.fridgeContainerData).Except(boxes))
            Require(false, entry, $"holds {box.ingredientType} in a box of a size that it does not come in");
        // Each box is spread into the grid cells it covers. A cell covered twice stands in the
        // list twice, so the distinct count falls short: two boxes of 2 cells that share one give
        // 4 cells, 3 of them distinct.
        var cells = placements
            .SelectMany(placed =>
                Matrix2D.Rectangle(new(placed.cellIndexByX, placed.cellIndexByZ), placed.fridgeContainerData.size)
            )
            .ToList();
        Require(cells.Distinct().Count() == cells.Count, entry, "has boxes that overlap");
        // The grid starts at cell 0, 0, so an index below 0, or one of FridgeGrid.Side or more,
        // lies outside it.
        Require(
            !cells.Except(Matrix2D.Rectangle(default, new(FridgeGrid.Side, FridgeGrid.Side))).Any(),
            entry,
            "has a box outside the grid"
        );
    }

    private static bool HasFridge(Recipe recipe) => recipe.FindStage(LevelStageType.Fridge) is FridgeRecipeStage;
}
