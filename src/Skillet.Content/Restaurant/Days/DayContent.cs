/*
 * Loads the day rewards and day events from JSON tables and completes each event with what the
 * table can't hold: its emblem, and the name and picture of each dish that it offers.
 */
using Skillet.Content.Restaurants.Recipes;
using Skillet.Restaurants.Days;

namespace Skillet.Content.Restaurants.Days;

public static class DayContent
{
    public static DayProgressController Rewards() =>
        ContentFiles.Table<DayProgressController>("Restaurant/Days/DayRewards.json");

    public static DayRecipeManager Events()
    {
        var manager = ContentFiles.Table<DayRecipeManager>(
            "Restaurant/Days/DayEvents.json",
            RecipeContent.WithReferences
        );
        foreach (var info in manager.dayEventInfos)
        {
            info.icon = info.locationMapIcon = DayEventSprites.Of(info.dayEventType);
            // Replaces whatever the table gave, keeping the order of recipeResultTypes.
            info.recipeResultInfos = info.recipeResultTypes.ConvertAll(Presentation);
        }
        return manager;
    }

    /// <summary>
    /// The dish must be in the RecipeBook, whereas a missing picture just leaves the icon null.
    /// </summary>
    private static RecipeResultInfo Presentation(RecipeResultType dish) =>
        new()
        {
            name = RecipeBook.Instance.FindRecipeInfo(dish)!.defaultName,
            icon = ResourceManager.Instance.TryGetRecipeSprite(dish, out var picture) ? picture : null,
        };
}
