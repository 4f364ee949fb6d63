/*
 * Checks how a random order becomes a recipe: which ingredients are wanted or forbidden, how the
 * fridge is filled, and how the stages and counts are adapted. The constructor sets up one salad
 * recipe, a vegetable category and a small pantry; tests then adjust the shared order and call
 * Build with a seed. The test framework makes a new instance for each test case, so these fields
 * start fresh and Dispose closes the game. Where the outcome could depend on chance, twenty seeds
 * are tried.
 */
using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Recipes.Generation;
using Skillet.Restaurants.Recipes.Schedules;
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying.Skewers;
using static Skillet.Restaurants.IngredientType;
using static Skillet.Tests.Game.Restaurants.Recipes.Pantry;

namespace Skillet.Tests.Game.Restaurants.Recipes;

public sealed class GenerationTests : IDisposable
{
    /// <summary>
    /// Declared first because the constructor fills singletons such as RecipeBook, which need a
    /// running game.
    /// </summary>
    private readonly Pilot game = new();
    /// <summary>
    /// Kept in a field because building a recipe writes to this very object, where the tests then
    /// look.
    /// </summary>
    private readonly CuttingBoardRecipeStage board = new();
    private readonly Recipe salad;
    private readonly RandomRecipeInfo order = new() { resultType = RecipeResultType.Salad };

    public GenerationTests()
    {
        // The fridge is listed after the board on purpose: in built recipes it comes first.
        salad = new()
        {
            stages = [board, new FridgeRecipeStage()],
            ingredientCountInfos = [new() { count = 1 }, new() { count = 2 }, new() { count = 8 }],
        };
        RecipeBook.Instance.ingredientTypesByCategories[IngredientCategory.Vegetables] =
        [
            Tomato,
            Onion,
            Carrot,
            Potato,
        ];
        RecipeBook.Instance.recipesInfos =
        [
            new()
            {
                recipeType = RecipeResultType.Salad,
                recipe = salad,
                ingredients = [IngredientCategory.Vegetables],
            },
        ];
        // Potato is a vegetable but not open, and Watermelon is open but no vegetable. It is also
        // the only one here with sizes given, 2 by 2 and 2 by 1.
        Stock(
            Item(Tomato),
            Item(Onion),
            Item(Carrot),
            Item(Potato, open: false),
            Item(Watermelon, true, new(2, 2), new(2, 1))
        );
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The 2 by 2 box goes to (0, 0) and the 3 by 1 box fills row 2. No column is then free for the
    /// 1 by 3 box, which is refused without blocking later ones. Size (0, 0) counts as one cell and
    /// takes (2, 0), the next takes (2, 1), and the grid is full for the last.
    /// </summary>
    [Fact]
    public void ContainersArePackedRowByRowIntoTheFirstGap()
    {
        var grid = new Matrix2D(new(3, 3));
        Vector2Int[] sizes = [new(2, 2), new(3, 1), new(1, 3), new(0, 0), new(1, 1), new(1, 1)];

        var places = sizes.Select(size => grid.TryPlace(size, out var at, new()) ? at : (Vector2Int?)null).ToList();

        Assert.Equal([new(0, 0), new(0, 2), null, new(2, 0), new(2, 1), null], places);
    }

    /// <summary>
    /// Four are remembered but the newest, Tomato, is dropped. Of the three kept, only Carrot is an
    /// open vegetable of this recipe, so it is wanted. Five forbidden ones are requested, but only
    /// Onion and Tomato are left. Watermelon fits neither group and still gets a box, right after
    /// those three.
    /// </summary>
    [Fact]
    public void RecentIngredientsAreWantedFirstAndStockedAndOnlyTheOldestThreeAreKept()
    {
        (order.correctCount, order.incorrectCount) = (1, 5);
        Remember(Carrot, Watermelon, Kiwi, Tomato);

        foreach (var recipe in Enumerable.Range(0, 20).Select(Build))
        {
            Assert.Equal([Carrot], recipe.WantedIngredients());
            Assert.Equal([Onion, Tomato], recipe.ForbiddenIngredients().Order());
            Assert.Equal(Watermelon, Boxes(recipe)[3].fridgeContainerData.ingredientType);
        }
        Assert.Equal([Carrot, Watermelon, Kiwi], LastIngredients.GetIngredients());
    }

    [Theory]
    [InlineData(FridgeOpeningType.OneRow, 1)]
    [InlineData(FridgeOpeningType.TwoRows, 2)]
    [InlineData(FridgeOpeningType.ThreeRows, 3)]
    [InlineData(FridgeOpeningType.None, 3)]
    public void TheOpenRowsAreFilledExactlyEvenWhenEveryAttemptFails(FridgeOpeningType opening, int rows)
    {
        (order.correctCount, order.fridgeOpeningType) = (2, opening);
        Remember(Potato);

        foreach (var recipe in Enumerable.Range(0, 20).Select(Build))
        {
            var cells = Boxes(recipe)
                .SelectMany(box =>
                    Matrix2D.Rectangle(new(box.cellIndexByX, box.cellIndexByZ), box.fridgeContainerData.size)
                );
            // Rows open from the highest index, so OneRow covers y = 2 only, and None behaves like
            // ThreeRows. Comparing sorted lists shows both gaps and overlaps, as a doubly used
            // cell would appear twice.
            Assert.Equal(Matrix2D.Rectangle(new(0, 3 - rows), new(3, rows)), cells.OrderBy(cell => (cell.Y, cell.X)));
            Assert.Equal(
                recipe.WantedIngredients(),
                Boxes(recipe)[..2].Select(box => box.fridgeContainerData.ingredientType)
            );
        }
    }

    /// <summary>
    /// The base counts are 1, 2 and 8. With three wanted, a strict order raises the last to 9 and a
    /// loose one keeps 8, with 5 and 4 in the middle. One wanted ingredient lowers the last to 3.
    /// With none wanted, the counts stay as they are.
    /// </summary>
    [Theory]
    [InlineData(true, 3, 0, 5, 9)]
    [InlineData(false, 3, 0, 4, 8)]
    [InlineData(false, 1, 2, 2, 3)]
    [InlineData(true, 0, 0, 2, 8)]
    public void TheFridgeAsksForNoMoreThanItCanSupply(bool strict, int wanted, int forbidden, int half, int full)
    {
        (order.isStrict, order.correctCount, order.incorrectCount) = (strict, wanted, forbidden);
        order.fridgeOpeningType = FridgeOpeningType.OneRow;

        Assert.Equal([1, half, full], Build(1).IngredientCountInfos.Select(row => row.count));
        // The recipe in the book must keep its own counts, or each order would change the next.
        Assert.Equal([1, 2, 8], salad.ingredientCountInfos.Select(row => row.count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FoodDropsOntoTheBoardInPlaceOfEitherFridgeButOnlyIfThereIsABoard(bool pagedFridge)
    {
        GameSettings.Instance.useNewFridge = pagedFridge;
        order.spawnObjects = true;

        Assert.Equal([board], Build(1).Stages);
        Assert.True(board.SpawnObjects);
        Assert.Equal(27, board.ingredientsInfos.Sum(box => box.count));

        // Without a board there is nothing to drop food on, so the fridge stays despite
        // spawnObjects. It is still in the recipe, since the first build left the stage list
        // alone.
        salad.stages[0] = new SkewerRecipeStage();
        Assert.Equal(
            [LevelStageType.Fridge, LevelStageType.Skewer],
            Build(1).Stages.Select(stage => stage.CurrentLevelStageType)
        );
    }

    [Fact]
    public void ThePagedFridgeListsWhatIsOwnedAndPadsItsLastPage()
    {
        GameSettings.Instance.useNewFridge = true;
        // Cells are filled by index, not by list position: the first item goes to index 0 at x =
        // 2, the second to index 1 at x = 0. The third needs another page, which repeats the
        // layout and fills its spare cell with None.
        RecipeManager.Instance.fridgeData.createFridgePageDatas =
        [
            new() { cells = [new() { index = 1 }, new() { index = 0, position = new(2, 0) }] },
        ];
        // The paged fridge reads this saved queue, so it must be stored before building. Kiwi and
        // Steak are not in the stocked pantry and are listed all the same.
        var owned = new SerializedIngredientsQueue();
        Array.ForEach([Kiwi, Onion, Steak], owned.Append);
        SerializedIngredientsQueue.Serialize(owned);

        var pages = ((FridgeRecipeStageNew)Build(1).Stages[0]).fridgeContainersDatas;

        Assert.Equal(
            [
                [(Kiwi, 2), (Onion, 0)],
                [(Steak, 2), (None, 0)],
            ],
            pages.ConvertAll(page => page.ConvertAll(box => (box.fridgeContainerData.ingredientType, box.cellIndexByX)))
        );
    }

    private static void Remember(params IngredientType[] types) => Array.ForEach(types, LastIngredients.AddIngredient);

    /// <summary>
    /// Works only for recipes that have a fridge, which a built recipe puts first.
    /// </summary>
    private static List<FridgeContainerData> Boxes(IRecipe recipe) =>
        ((IFridgeRecipeStage)recipe.Stages[0]).FridgeContainerDatas;

    /// <summary>
    /// The same seed and order settings are meant to describe one recipe, so set the order's fields
    /// before calling.
    /// </summary>
    private IRecipe Build(int seed)
    {
        order.randomSeed = seed;
        return RandomRecipeBuilder.CreateRandomRecipe(order);
    }
}
