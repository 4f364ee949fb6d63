/*
 * Tests the fixed schedule and the random campaign against the assumptions that other code makes
 * about them. The fixed schedule is checked for known recipe keys, and the campaign from the whole
 * down to its days, their orders and the dishes in them. Day and order numbers in the reports
 * count from one, though the indexes count from zero. Two last checks look across the campaign, at
 * the showdowns' choices and at the candy boxes that the bead stages must supply.
 */
using Skillet.Content.Checks;
using Skillet.Restaurants.Days;
using Skillet.Restaurants.Recipes.Generation;
using Skillet.Restaurants.Recipes.Schedules;
using Skillet.Stages.Decoration.BeadSort;

namespace Skillet.Content.Restaurants.Recipes;

/// <summary>The schedules keep to what the order cycle, the map and the screens take for granted.</summary>
public sealed class ScheduleRules : ContentRules
{
    /// <summary>
    /// Sets the rhythm of showdowns: indexes 3, 7 and 11, which are days 4, 8 and 12, close their
    /// locations.
    /// </summary>
    private const int DaysPerLocation = 4;

    private static RecipeManager Manager => RecipeManager.Instance;
    private static RecipeManagerRandomData Campaign => Manager.randomData;

    protected override void Check()
    {
        CheckFixedSchedule();
        Require(Campaign.cycleRecipeDaysSets.Exists(day => day.RecipesCount > 0), "The campaign", "has an empty cycle");
        // The two lists are tested apart because their sum could hide a split location: 6 days and
        // a cycle of 2 make 8, yet neither is a whole number of locations.
        Require(
            Campaign.recipeDaysSets.Count % DaysPerLocation == 0
                && Campaign.cycleRecipeDaysSets.Count % DaysPerLocation == 0,
            "The campaign",
            "stops in the middle of a location"
        );
        foreach (var (index, day) in Campaign.AllDays().Index())
            CheckDay(day, index);
        CheckShowdownChoices();
        CheckCandyBoxes();
    }

    private void CheckFixedSchedule()
    {
        const string entry = "The fixed schedule";
        var table = RecipeContent.FixedSchedule();
        foreach (var key in table.recipeDaysSets!.Concat(table.cycleRecipeDaysSets!).SelectMany(day => day.recipeKeys))
            Require(Manager.FindRecipes(key).Count > 0, entry, $"names the unknown recipe {key}");
        Require(Manager.data.cycleRecipeDaysSets.Exists(day => day.RecipesCount > 0), entry, "has an empty cycle");
    }

    private void CheckDay(RecipeRandomDaySet day, int index)
    {
        var entry = $"Day {index + 1}";
        var isShowdown = day.hubType == HubType.Boss;
        // Comparing two truths catches both mistakes, a last day without a boss and a boss on any
        // other day. Index 7 gives 7 % 4 = 3 and must be a showdown, while index 5 gives 1 and
        // must not.
        Require(
            isShowdown == (index % DaysPerLocation == DaysPerLocation - 1),
            entry,
            "must be a showdown exactly if it is a location's last"
        );
        Require(
            isShowdown
                ? day.recipes is [{ IsSelective: true, showRewardCustomer: false, showRewardIngredients: false }]
                : !day.recipes.Exists(order => order.IsSelective),
            entry,
            isShowdown
                ? "must be one selective order with no special customer"
                : "has a selective order outside a showdown"
        );
        // The pattern needs a last order to look at, so a day with no orders fails here too.
        Require(
            day.recipes is [.., { unlockedItem: ContentItem.ContentItemType.None }],
            entry,
            "must end with an order that delivers nothing, or the day's result is skipped"
        );
        // The && matters, as info may be read only after the lookup has succeeded.
        if (day.dayEventType != DayEventType.None)
            Require(
                DayRecipeManager.Instance.TryGetDayEvent(day.dayEventType, out var info)
                    && day.recipes.Exists(order => info.recipeResultTypes.Contains(order.resultType)),
                entry,
                $"serves no dish of {day.dayEventType}"
            );
        foreach (var (position, order) in day.recipes.Index())
            CheckOrder(order, $"{entry}, order {position + 1}");
    }

    private void CheckOrder(RandomRecipeInfo order, string entry)
    {
        Require(
            order is not { showRewardCustomer: true, showRewardIngredients: true },
            entry,
            "calls two special customers"
        );
        // The counts belong to the order and not to the dish, so an order that offers several
        // dishes must have counts that suit them all.
        foreach (var type in order.Dishes)
        {
            var dish = RecipeBook.Instance.FindRecipeInfo(type);
            // An unknown dish is reported and skipped. A dish without ingredients is skipped
            // silently, as the counts below have nothing to apply to.
            if (
                !Require(dish is not null, entry, $"orders {type}, which is not in the book")
                || dish!.ingredients.Count == 0
            )
                continue;
            var drawable = RandomRecipeBuilder.FindNeededIngredients(
                ShopManager.Instance.ingredientsShopItems,
                dish.ingredients
            );
            Require(order.correctCount > 0, entry, $"wants nothing in its {type}");
            // The cap is the dish's third count entry, so the list must have at least three.
            // Strict orders are exempt from it.
            Require(
                order.isStrict || order.correctCount <= dish.recipe.ingredientCountInfos[2].count,
                entry,
                "wants more ingredients than the fridge lets the player take"
            );
            Require(BulkiestFit(drawable, order), entry, "can name more ingredients than its fridge has room for");
        }
    }

    /// <summary>
    /// Stands in for the worst draw: with 3 correct and 2 incorrect ingredients, the five with the
    /// largest first container by area are packed, biggest first. The grid is created once, when
    /// TryPlace is bound to it, so all of them compete for the same space, and the first that finds
    /// no room ends the test.
    /// </summary>
    private static bool BulkiestFit(List<IngredientShopItem> drawable, RandomRecipeInfo order) =>
        drawable
            .OrderByDescending(item => item.fridgeContainers[0].size.X * item.fridgeContainers[0].size.Y)
            .Take(order.correctCount + order.incorrectCount)
            .All(new FridgeGrid(order.fridgeOpeningType).TryPlace);

    /// <summary>
    /// DistinctBy keeps one order for each number of dishes. Showdowns with 3, 3 and 4 dishes leave
    /// two and fail, while a campaign without selective orders leaves none and passes.
    /// </summary>
    private void CheckShowdownChoices() =>
        Require(
            Campaign.AllOrders().Where(order => order.IsSelective).DistinctBy(order => order.Dishes.Count).Count() <= 1,
            "The campaign",
            "must offer the same number of dishes in every showdown"
        );

    private void CheckCandyBoxes()
    {
        Require(Campaign.beadSortTypes.types.Count > 0, "The campaign", "lists no candy box");
        // Tests each bead stage against each box, and type and key must match in the same variant.
        foreach (var stage in RecipeStages.All.OfType<BeadSortRecipeStage>())
        foreach (var box in Campaign.beadSortTypes.types)
            Require(
                stage.settings.Exists(variant =>
                    variant.type == box.beadSortContainersSetType && variant.key == box.key
                ),
                stage,
                $"has no {box.beadSortContainersSetType} \"{box.key}\""
            );
    }
}
