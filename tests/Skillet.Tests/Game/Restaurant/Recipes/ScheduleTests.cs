/*
 * Checks how a running level number is turned into a day and an order, and how schedules survive
 * export and import. The constructor installs three fixed days with 3, 0 and 4 orders, followed by
 * a cycle of days with 5, 5 and 6 that repeats without end. The later tests replace parts of that
 * schedule, or use the separate random one, and compare what comes back.
 */
using Skillet.Kitchen.Fridges;
using Skillet.Restaurants.Recipes.Schedules;
using Skillet.Stages.Cutting;

namespace Skillet.Tests.Game.Restaurants.Recipes;

public sealed class ScheduleTests : IDisposable
{
    private readonly Pilot game = new();
    private readonly RecipeManager manager = RecipeManager.Instance;

    public ScheduleTests()
    {
        manager.data.recipeDaysSets = [Day(3), Day(0), Day(4)];
        manager.data.cycleRecipeDaysSets = [Day(5), Day(5), Day(6)];
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The fixed days hold 7 orders and one pass of the cycle 16. Level 45 leaves 38 after the
    /// fixed days and 6 after two passes; the cycle's first day takes 5, so it is position 1 of day
    /// 3 + 6 + 1 = 10. Level 3 lands on day 2 because day 1 is empty.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 2, 0)]
    [InlineData(6, 2, 3)]
    [InlineData(7, 3, 0)]
    [InlineData(22, 5, 5)]
    [InlineData(23, 6, 0)]
    [InlineData(45, 10, 1)]
    public void AnOrderIsFoundAcrossEmptyDaysAndPassesOfTheCycle(int level, int expectedDay, int position)
    {
        StatisticsManager.Instance.CurrentLevelNumber.Value = level;

        var recipe = manager.GetCurrentRecipe(out var set, out var day);
        var block = manager.GetRecipes(4, out var current);

        Assert.Equal((expectedDay, position), (day, set.IndexOf(recipe)));
        Assert.Same(recipe, block[current]);
        // Blocks span four days: 3+0+4+5 = 12, then 5+6+5+5 = 21, then 6+5+5+6 = 22.
        Assert.Equal(
            day < 4 ? 12
                : day < 8 ? 21
                : 22,
            block.Count
        );
    }

    [Fact]
    public void AnOrderLeftEmptyInTheScheduleHasNoRecipe()
    {
        // Level 4 is the second order of day 2, since the first three belong to day 0.
        manager.data.recipeDaysSets[2].recipes[1] = null!;

        manager.CalculateRecipeData(4, out var day, out var set, out var recipe);

        Assert.Equal((2, null), (day, recipe));
        Assert.Same(manager.data.recipeDaysSets[2], set);
    }

    [Fact]
    public void AnExportedScheduleComesBackWithItsFridgeFirst()
    {
        var board = new CuttingBoardRecipeStage();
        var fridge = new FridgeRecipeStage
        {
            fridgeContainerDatas = [new(new(IngredientType.Tomato, new(2, 1)), new(0, 2))],
        };
        var salad = new Recipe { recipeName = "salad", stages = [board, fridge] };
        manager.CollectAllRecipes([salad], [board, fridge]);
        // The key "0" matches no collected recipe and leaves no gap, so salad becomes the first
        // order.
        manager.DeserializeRecipes($$"""{"recipeDaysSets":[{"recipeKeys":["0","{{salad.recipeKey}}"]}]}""");

        var json = manager.data.SerializeRecipes();
        Json.TryRead(json, out RecipeManagerDataNew? schedule);
        manager.ApplyRemotes(schedule);
        var recipe = manager.GetOrderToCook(out _);

        Assert.StartsWith(
            """{"recipeDaysSets":[{"recipes":[{"recipeName":"salad","showRewardCustomer":false,"showRewardIngredients":false,"resultType":0,""",
            json
        );
        Assert.Contains("""{"ingredientType":5,"size":{"x":2,"y":1}}""", json);
        // The recipe lists the board before the fridge, but Stages puts the fridge in front.
        Assert.Equal(
            fridge.fridgeContainerDatas,
            Assert.IsType<FridgeRecipeStageNew>(recipe.Stages[0]).fridgeContainerDatas
        );
        Assert.Equal([board], recipe.Stages[1..]);
        // The imported JSON names no cycle, so the three cycle days from the constructor stay and
        // are exported.
        Assert.Equal(3, schedule!.cycleRecipeDaysSets.Count);
    }

    [Fact]
    public void ARandomScheduleTravelsWithoutItsDefaultsAndIsSeededOnArrival()
    {
        const string json = """
            {"randomSeed":100,"recipeDaysSets":[{"recipes":[{"resultType":3,"fridgeOpeningType":2,"correctCount":4},{}]}],"cycleRecipeDaysSets":[{"dayEventType":1,"recipes":[{"selectiveResultTypes":[1,2]}]}],"beadSortTypes":{"types":[]}}
            """;

        manager.DeserializeRandomRecipes(json);
        // A schedule without days is ignored; the checks below still see the first one.
        manager.DeserializeRandomRecipes("""{"recipeDaysSets":[]}""");
        manager.randomData.CalculateRecipeNextEventDay(1, out var daysToEvent);

        // Seeds count up from randomSeed through the fixed days and on into the cycle. They are
        // not written back, so the export equals the input text.
        Assert.Equal([100, 101, 102], manager.randomData.AllOrders().Select(order => order.randomSeed));
        Assert.Equal(DayEventType.SweetDay, manager.GetRecipeDaySet(7).DayEventType);
        Assert.Equal(1, daysToEvent);
        Assert.Equal(json, manager.SerializeRandomRecipes());
    }

    private static RecipeDaySet Day(int orders) =>
        new() { recipes = [.. Enumerable.Range(0, orders).Select(_ => new Recipe())] };
}
