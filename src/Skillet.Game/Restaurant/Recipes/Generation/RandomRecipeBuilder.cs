/*
 * Builds a playable recipe from an order and the recipe book's entry for the dish. Create seeds
 * the random numbers, picks wanted and forbidden ingredients from the open shop items, and
 * initializes the recipe from the book. If the book's recipe has a fridge stage, Stock then lays
 * out the food, adjusts the count marks and sends the food to a fridge stage or the cutting board.
 * Building also has lasting effects: it trims the list of recently gained ingredients and writes
 * to the dish's shared board record.
 */
using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Recipes.Schedules;
using Skillet.Stages.Cutting;

namespace Skillet.Restaurants.Recipes.Generation;

/// <summary>
/// Turns an order's description into a recipe. The same seed gives the same recipe and fridge for as long as the open
/// ingredients and the recently gained ones stay the same.
/// </summary>
public static class RandomRecipeBuilder
{
    private const int MaxRecentIngredients = 3;

    public static IRecipe CreateRandomRecipe(RandomRecipeInfo randomRecipeInfo) =>
        randomRecipeInfo.IsSelective
            ? CreateSelectiveRecipe(randomRecipeInfo)
            : Create(randomRecipeInfo, randomRecipeInfo.resultType);

    /// <summary>
    /// All the dishes share the order's seed and counts, and Create seeds afresh for each, so the
    /// draws for one dish do not shift those for the next.
    /// </summary>
    public static SelectiveRecipe CreateSelectiveRecipe(RandomRecipeInfo randomRecipeInfo) =>
        new([.. randomRecipeInfo.Dishes.Select(dish => Create(randomRecipeInfo, dish))]);

    /// <summary>The items of each category in turn.</summary>
    public static List<IngredientShopItem> FindNeededIngredients(
        List<IngredientShopItem> available,
        List<IngredientCategory> needInCategory
    ) =>
        [
            .. from category in needInCategory
            from item in available
            where RecipeBook.Instance.CategoryOf(item.ingredientType) == category
            select item,
        ];

    private static RecipeNew Create(RandomRecipeInfo order, RecipeResultType dish)
    {
        // Must come before the picks and the fridge layout, which both draw at random.
        Rng.Seed(order.randomSeed);
        var entry =
            RecipeBook.Instance.FindRecipeInfo(dish)
            ?? throw new InvalidOperationException($"The recipe book has no {dish}.");
        var open = ShopManager.Instance.ingredientsShopItems.FindAll(item => item.IsOpen);
        var recipe = new RecipeNew
        {
            recipeName = entry.defaultName,
            resultType = dish,
            ingredientInfos = PickIngredients(FindNeededIngredients(open, entry.ingredients), order),
            showRewardCustomer = order.showRewardCustomer,
            showRewardIngredients = order.showRewardIngredients,
            unlockedItem = order.unlockedItem,
            showSurpriseBox = order.showSurpriseBox,
            levelType = order.levelType,
            unlockIngredient = order.unlockIngredient,
            correctIngredientMissPenalty = entry.recipe.correctIngredientMissPenalty,
            incorrectIngredientPenalty = entry.recipe.incorrectIngredientPenalty,
            defaultCoinsReward = entry.recipe.defaultCoinsReward,
            coinsRewardInfos = entry.recipe.coinsRewardInfos,
        };
        recipe.Initialize(entry.recipe, order.randomSeed);
        // A dish without a fridge stage in the book skips all stocking: its count marks and its
        // board stay untouched.
        if (entry.recipe.FindStage(LevelStageType.Fridge) is FridgeRecipeStage baseFridge)
            Stock(recipe, baseFridge, open, order);
        return recipe;
    }

    /// <summary>The wanted ingredients, then the forbidden ones. What the player has just gained is picked first.</summary>
    private static List<RecipeIngredientInfo> PickIngredients(List<IngredientShopItem> pool, RandomRecipeInfo order)
    {
        var recent = TrimRecentIngredients();
        List<RecipeIngredientInfo> picked = [];
        // Stops early when the pool runs out. The forbidden ingredients come last, so they are the
        // first to go short.
        while (pool.Count > 0 && picked.Count < order.correctCount + order.incorrectCount)
        {
            var item = pool.Find(item => recent.Contains(item.ingredientType)) ?? pool.RandomObject()!;
            pool.Remove(item);
            // The count is read before the new entry is added. With 2 correct and 1 incorrect, it
            // reads 0, 1 and 2, which gives true, true and false.
            picked.Add(new() { type = item.ingredientType, isCorrect = picked.Count < order.correctCount });
        }
        return picked;
    }

    /// <summary>Forgets all but the oldest few.</summary>
    private static List<IngredientType> TrimRecentIngredients()
    {
        var recent = LastIngredients.GetIngredients();
        if (recent.Count > MaxRecentIngredients)
        {
            // The slice is a list of its own, so it survives the Clear below and can be written
            // back in the same order.
            recent = recent[..MaxRecentIngredients];
            LastIngredients.Clear();
            recent.ForEach(LastIngredients.AddIngredient);
        }
        return recent;
    }

    /// <summary>Lays out the order's food, and puts it either in a fridge stage or straight on the cutting board.</summary>
    private static void Stock(
        RecipeNew recipe,
        FridgeRecipeStage baseFridge,
        List<IngredientShopItem> open,
        RandomRecipeInfo order
    )
    {
        var board = recipe.FindStage(LevelStageType.CuttingBoardStage) as CuttingBoardRecipeStage;
        var dropsOnBoard = order.spawnObjects && board is not null;
        // Food for the board comes from the classic layout even when the new fridge is switched
        // on, because the paged one ignores the order.
        var fridge =
            GameSettings.Instance.useNewFridge && !dropsOnBoard
                ? PagedFridgeLayout.CreateFridgeNew(baseFridge)
                : ClassicFridgeLayout.CreateFridge(baseFridge, open, recipe.ingredientInfos, order);
        var contents = fridge.fridgeContainerDatas.ConvertAll(placed => ContentsOf(placed.fridgeContainerData, open));
        FitCountsTo(contents, recipe, order.isStrict);
        // With the food on the board there is no fridge stage to play; the layout has then served
        // only to decide the contents. Otherwise the fridge becomes the first stage.
        if (!dropsOnBoard)
            recipe.stages.Insert(0, fridge);

        // Every recipe of this dish shares the board's record, so the latest one built decides.
        board?.SpawnObjects = dropsOnBoard;
        board?.SetIngredients(dropsOnBoard ? contents : []);
    }

    /// <summary>
    /// The piece count comes from the shop item that owns the container, so one of the given items
    /// must own it, or First throws.
    /// </summary>
    private static CuttingBoardRecipeStage.IngredientInfo ContentsOf(
        FridgeContainer.FridgeContainerData container,
        List<IngredientShopItem> items
    ) =>
        new()
        {
            ingredientType = container.ingredientType,
            count = items.First(item => item.fridgeContainers.Contains(container)).PiecesIn(container),
        };

    /// <summary>Moves the two upper marks of the fridge's bar to what the fridge can supply.</summary>
    private static void FitCountsTo(
        List<CuttingBoardRecipeStage.IngredientInfo> contents,
        RecipeNew recipe,
        bool isStrict
    )
    {
        // A strict order counts the first container of each wanted type, and 0 for a missing one.
        // Any other order counts every container that is not forbidden, named or not. With A
        // wanted, B unnamed and containers A 4, A 4 and B 3, the supply is 4 when strict and 11
        // otherwise.
        var supply = isStrict
            ? recipe.WantedIngredients().Sum(type => contents.Find(box => box.ingredientType == type)?.count ?? 0)
            : contents.Where(box => !recipe.ForbiddenIngredients().Contains(box.ingredientType)).Sum(box => box.count);
        // From a supply of 1 both marks would come out as 1, and from 0 both as 0, so the recipe's
        // own marks stay.
        if (supply <= 1)
            return;
        var (half, full) = (recipe.ingredientCountInfos[1], recipe.ingredientCountInfos[2]);
        // A strict order may raise or lower the full mark, any other can only lower it. The half
        // mark rounds up: a full mark of 8 with a supply of 5 becomes 5, and the half mark 3.
        full.count = isStrict ? supply : Math.Min(full.count, supply);
        half.count = (full.count + 1) / 2;
    }
}
