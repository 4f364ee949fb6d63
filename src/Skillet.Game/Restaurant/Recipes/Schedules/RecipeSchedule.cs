/*
 * Turns a running order number into a day and a position within it, then asks that day for the
 * recipe. Locate does the counting, and GetRecipeDaySet maps a day number to a fixed day or wraps
 * it into the cycle, so day numbers keep growing while the lists stay the same. No count is
 * cached, so a replaced day list takes effect at the next call.
 */
namespace Skillet.Restaurants.Recipes.Schedules;

/// <summary>The calendar arithmetic of every kind of schedule. A day without orders is passed over, but still counts.</summary>
public abstract class RecipeSchedule<TDay> : IRecipeManagerData
    where TDay : class, IRecipeDaySet
{
    public List<TDay> recipeDaysSets = [];

    /// <summary>Must hold at least one order.</summary>
    public List<TDay> cycleRecipeDaysSets = [];

    List<IRecipeDaySet> IRecipeManagerData.RecipeDaysSets => [.. recipeDaysSets];
    List<IRecipeDaySet> IRecipeManagerData.CycleRecipeDaysSets => [.. cycleRecipeDaysSets];

    /// <summary>The days that are played once, then one pass of the cycle.</summary>
    public IEnumerable<TDay> AllDays() => recipeDaysSets.Concat(cycleRecipeDaysSets);

    public IRecipe? GetCurrentRecipe(out IRecipeDaySet recipeSet, out int day)
    {
        CalculateCurrentRecipeData(out day, out recipeSet, out var recipe);
        return recipe;
    }

    public void CalculateCurrentRecipeData(out int day, out IRecipeDaySet recipeSet, out IRecipe? recipe) =>
        CalculateRecipeData(RecipeManager.Instance.CurrentRecipeIndex, out day, out recipeSet, out recipe);

    public void CalculateRecipeData(int index, out int day, out IRecipeDaySet recipeSet, out IRecipe? recipe)
    {
        (day, var position) = Locate(index);
        recipeSet = GetRecipeDaySet(day);
        recipe = recipeSet.GetRecipe(position);
    }

    public List<IRecipe> GetRecipes(int daysCount, out int currentRecipeIndex)
    {
        var (today, position) = Locate(RecipeManager.Instance.CurrentRecipeIndex);
        // With daysCount 7 and today 9, two days are gone and the block is days 7 to 13. daysCount
        // must not be zero, as it divides.
        var daysGone = today % daysCount;
        var block = Enumerable.Range(today - daysGone, daysCount).Select(GetRecipeDaySet).ToList();
        currentRecipeIndex = CountOrders(block.Take(daysGone)) + position;
        return [.. block.SelectMany(day => day.CreateRecipes())];
    }

    public IRecipeDaySet GetRecipeDaySet(int dayIndex) =>
        dayIndex < recipeDaysSets.Count
            ? recipeDaysSets[dayIndex]
            : cycleRecipeDaysSets[(dayIndex - recipeDaysSets.Count) % cycleRecipeDaysSets.Count];

    /// <summary>
    /// With fixed days of 2 and 3 orders and cycle days of 1 and 2, order 12 lies 7 past the fixed
    /// 5: two passes and position 1, so the walk starts at day 6 and ends at day 7, position 0.
    /// </summary>
    protected (int Day, int Position) Locate(int index)
    {
        var (day, position) = (0, index);
        var fixedOrders = CountOrders(recipeDaysSets);
        if (index >= fixedOrders)
        {
            var cycleOrders = CountOrders(cycleRecipeDaysSets);
            if (cycleOrders == 0)
                throw new InvalidOperationException($"Order {index} lies past the fixed days, and the cycle is empty.");
            (var passes, position) = Math.DivRem(index - fixedOrders, cycleOrders);
            day = recipeDaysSets.Count + passes * cycleRecipeDaysSets.Count;
        }
        // Ends within the fixed days or one pass, because position is already below the orders
        // that remain there.
        while (GetRecipeDaySet(day).RecipesCount is var count && position >= count)
            (day, position) = (day + 1, position - count);
        return (day, position);
    }

    private static int CountOrders(IEnumerable<IRecipeDaySet> days) => days.Sum(day => day.RecipesCount);
}
