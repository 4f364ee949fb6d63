/*
 * Plays through the installed recipe campaign without cooking, to check its order of dishes,
 * unlocks, day events, fridge stock and prizes. A Pilot game and the content are set up anew for
 * each test, and the managers are then reached through their static Instance. Some tests only read
 * the schedule, while others set a level and ask RecipeManager for its order. The helpers at the
 * end work out what a player would win, whether a recipe can be made from its fridge, and a text
 * form of a recipe for comparison.
 */
using Skillet.Content;
using Skillet.Content.Checks;
using Skillet.Content.Restaurants.Recipes;
using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Days;
using Skillet.Restaurants.Recipes.Schedules;
using Skillet.Stages.Appliances.Blenders;
using static Skillet.Economy.ContentItem;
using static Skillet.Restaurants.RecipeResultType;

namespace Skillet.Tests.Content.Restaurants.Recipes;

public sealed class CampaignTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game already exists when the
    /// content is installed into it.
    /// </summary>
    private readonly Pilot game = new();

    public CampaignTests() => GameContent.Install();

    private static RecipeManagerRandomData Campaign => RecipeManager.Instance.randomData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryDishComesEarlyButNeverBeforeItsAppliance()
    {
        var opening = Campaign.AllOrders().Take(25).ToList();
        (ContentItemType, RecipeResultType)[] needs =
        [
            (ContentItemType.FryingPan, HotDish),
            (ContentItemType.Blender, Drink),
            (ContentItemType.Baker, Pie),
            (ContentItemType.Wafflemaker, Waffle),
            (ContentItemType.IceCream, IceCream),
            (ContentItemType.KebabGrill, Kebab),
        ];

        Assert.Equal([Salad, Salad, HotDish], Campaign.recipeDaysSets[0].recipes.Select(order => order.resultType));
        Assert.Equal(9, opening.SelectMany(order => order.Dishes).Distinct().Count());
        // The dish must first appear in the order right after the one that unlocks its appliance:
        // an unlock at index 4 needs the dish at index 5. If both were absent, 0 would be compared
        // with -1 and the check would still fail.
        foreach (var (appliance, dish) in needs)
            Assert.Equal(
                opening.FindIndex(order => order.unlockedItem == appliance) + 1,
                opening.FindIndex(order => order.Dishes.Contains(dish))
            );
    }

    [Fact]
    public void AfterTheFirstDayNoDishComesTwiceRunningWhateverIsChosenInAShowdown()
    {
        // The first order of the repeating cycle is added so that the step from the campaign into
        // the cycle is checked too.
        var orders = Campaign.AllOrders().Append(Campaign.cycleRecipeDaysSets[0].recipes[0]).ToList();

        // The first day holds orders 0 to 2, so the first pair compared is 3 with 2. Intersecting
        // all the dishes of both orders covers every choice a player could make in either.
        var repeats = Enumerable
            .Range(3, orders.Count - 3)
            .Where(level => orders[level].Dishes.Intersect(orders[level - 1].Dishes).Any());

        Assert.Empty(repeats);
    }

    [Fact]
    public void TheBlendersPouringGuideHasADrinkToShowOn()
    {
        var order = Campaign.AllOrders().ElementAt(BlenderLevelStage.GuideLevel);

        Assert.Equal([Drink], order.Dishes);
    }

    [Fact]
    public void EveryDayEventComesOnTheFirstJourney()
    {
        var events = Campaign.recipeDaysSets.Select(day => day.dayEventType).Where(type => type != DayEventType.None);

        // Sorting the distinct events makes the comparison independent of the days on which they
        // fall.
        Assert.Equal(
            Enum.GetValues<DayEventType>().Where(type => type != DayEventType.None),
            events.Distinct().Order()
        );
    }

    [Fact]
    public void OverAThousandOrdersTheFridgeHoldsAllThatIsWantedAndEveryIngredientIsWon()
    {
        for (var level = 0; level < 1000; level++)
        {
            StatisticsManager.Instance.CurrentLevelNumber.Value = level;
            var order = RecipeManager.Instance.GetOrderToCook(out var day);
            // A selective order lets the player pick one of several recipes, so each of them has
            // to be stocked.
            foreach (var recipe in (order as SelectiveRecipe)?.Recipes ?? [order])
                AssertStocked(recipe, level);

            LastIngredients.Clear();
            // PrizesWon is lazy, so each item is opened before the next prize is looked for, and
            // the later lookups see what has just been unlocked.
            foreach (var item in PrizesWon(order, day))
                item.Open(OpenItemMethodType.Free);
        }

        Assert.Empty(ShopManager.Instance.ingredientsShopItems.FindAll(item => !item.IsOpen));
    }

    [Fact]
    public void TheSameSaveGivesTheSameRecipeAndFridgeWhateverWasDrawnBefore()
    {
        // ToList forces all hundred descriptions to be made now, while the first game still
        // exists.
        var first = Enumerable.Range(0, 100).Select(Describe).ToList();
        game.Dispose();
        using var restarted = new Pilot(new() { ShuffleSeed = 99 });
        GameContent.Install();

        // The second game has another shuffle seed and asks for levels 99 down to 0. The outer
        // Reverse puts the answers back in rising order, so a result that hung on earlier draws
        // would show up as a difference.
        Assert.Equal(first, Enumerable.Range(0, 100).Reverse().Select(Describe).Reverse());
        // Without this, a campaign that gave the same recipe at every level would pass.
        Assert.True(first.Distinct().Count() > 60);
    }

    [Fact]
    public void ATestCanChooseItsOrder()
    {
        var soda = Orders.Force(Drink, "DrinkMachine", "Clean");

        Assert.Same(soda, RecipeManager.Instance.GetCurrentRecipe(out _, out _));
    }

    [Fact]
    public void TheContentCheckNamesTheEntryThatBreaksARule()
    {
        // Five entries are spoiled, yet six faults are expected, because the mushrooms added to
        // the drink break two recipe rules.
        Campaign.recipeDaysSets[0].recipes[0].correctCount = 4;
        Campaign.recipeDaysSets[1].recipes[^1].unlockedItem = ContentItemType.Baker;
        Campaign.recipeDaysSets[3].recipes[0].showRewardCustomer = true;
        RecipeBook.Instance.FindRecipeInfo(Drink)!.ingredients.Add(IngredientCategory.Mushrooms);
        ShopManager.Instance.rewardIngredientsData.baseRewardIngredientsInfo.commonIngredients.Add(IngredientType.Kiwi);

        var faults = new ContentRules[] { new ScheduleRules(), new RecipeRules(), new RewardRules() }
            .SelectMany(rules => rules.FindFaults())
            .ToList();

        string[] expected =
        [
            "Day 1, order 1: can name more",
            "Day 2: must end",
            "Day 4: must be one selective",
            "Drink: can ask for Banana - Mushroom",
            "Drink: can ask for Mushroom, which Blend spoils",
            "The offers: lists Kiwi",
        ];
        // Only the start of each fault is matched, and further faults are allowed.
        Assert.All(expected, start => Assert.Contains(faults, fault => fault.StartsWith(start)));
    }

    /// <summary>What a player who takes everything gets after an order: ingredients, and an event day's prize of any kind.</summary>
    private static IEnumerable<ShopItemBase> PrizesWon(IRecipe order, IRecipeDaySet day)
    {
        var (shop, offers) = (ShopManager.Instance, ShopManager.Instance.rewardIngredientsData);
        if (
            shop.ingredientsShopItems.Find(item => item.ingredientType == (order as RecipeNew)?.unlockIngredient) is
            { } gift
        )
            yield return gift;
        if (
            order.ShowRewardIngredients
            && offers.CheckIngredients(day.DayEventType, day.HubType, 3)
            && offers.TryGetNextIngredients(day.DayEventType, day.HubType, 2, 1, out var offered)
        )
            yield return offered[0].shopItem;
        // An event's prize comes only with the day's last order, which is index 2 on a day of
        // three.
        if (
            day.DayEventType != DayEventType.None
            && day.IndexOf(order) == day.RecipesCount - 1
            && DayRecipeManager.Instance.TryGetShopItem(day.DayEventType, out var prize)
        )
            yield return prize;
    }

    private static void AssertStocked(IRecipe recipe, int level)
    {
        var boxes = (recipe.Stages[0] as IFridgeRecipeStage)?.FridgeContainerDatas ?? [];
        // Except compares sets, so an ingredient wanted twice needs only one box. A recipe that
        // doesn't start at the fridge has no boxes, and so may list no ingredients.
        var missing = recipe
            .IngredientInfos.Select(info => info.type)
            .Except(boxes.Select(box => box.fridgeContainerData.ingredientType));
        Assert.True(!missing.Any(), $"Order {level} lacks {string.Join(", ", missing)}");
        Assert.Equal(boxes.Count > 0, recipe.WantedIngredients().Any());
    }

    /// <summary>
    /// The level is passed in directly, so the current level number need not be set. Text lets
    /// recipes from two separate games be compared by value.
    /// </summary>
    private static string Describe(int level)
    {
        RecipeManager.Instance.CalculateRecipeData(level, out _, out _, out var recipe);
        Assert.NotNull(recipe);
        return $"{recipe.ResultType} {Json.Write(recipe.IngredientInfos)} {Json.Write(recipe.Stages[0] as FridgeRecipeStageNew)}";
    }
}
