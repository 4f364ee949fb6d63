/*
 * Loads the recipe tables from JSON and assembles the book, the schedules and the special
 * customers' data from them. All tables go through Table, whose options turn names into stage
 * records and keys into shop items, so ShopManager.Instance must be ready before a table with item
 * keys is read. Schedules also reads RecipeBook.Instance, so the book must be installed first.
 */
using System.Text.Json;
using Skillet.Restaurants.Recipes.Generation;
using Skillet.Restaurants.Recipes.Offers;
using Skillet.Restaurants.Recipes.Prizes;
using Skillet.Restaurants.Recipes.Schedules;

namespace Skillet.Content.Restaurants.Recipes;

/// <summary>The recipe book, the schedules, and what special customers bring.</summary>
public static class RecipeContent
{
    /// <summary>For tables that call stage records by name and shop items by key.</summary>
    public static JsonSerializerOptions WithReferences { get; } =
        new(Json.Tables)
        {
            Converters =
            {
                new ReferenceConverter<RecipeStage>(RecipeStages.Find),
                new ReferenceConverter<ShopItemBase>(key => ShopManager.Instance.ShopItemsSet.GetValueOrDefault(key)),
            },
        };

    public static RecipeBook Book()
    {
        var book = Table<RecipeBook>("RecipeBook");
        book.categoriesCompatibilityMask = Compatibility();
        return book;
    }

    public static RecipeManager Schedules()
    {
        var manager = new RecipeManager
        {
            useRandomData = true,
            randomData = Table<RecipeManagerRandomData>("Campaign"),
            fridgeData = Table<CreateFridgeData>("FridgePages"),
        };
        // The pool is the recipe of each dish in the book, followed by the specials, which belong
        // to no dish there.
        manager.CollectAllRecipes(
            [.. RecipeBook.Instance.recipesInfos.Select(dish => dish.recipe), .. Table<List<Recipe>>("Specials")],
            RecipeStages.All
        );
        manager.ApplyRemotes(FixedSchedule());
        return manager;
    }

    public static RecipeManagerSerializable FixedSchedule() => Table<RecipeManagerSerializable>("FixedSchedule");

    public static RewardIngredientsData Offers() => Table<RewardIngredientsData>("Offers");

    public static RewardCustomerManager Prizes() =>
        new() { customerRewardSettingsInfo = Table<CustomerRewardSettingsInfo>("Prizes") };

    /// <summary>
    /// Starts with all categories compatible and clears only the cells for listed rivals, so a
    /// category missing from the table clashes with none through its own row.
    /// </summary>
    private static BoolMask Compatibility()
    {
        var mask = new BoolMask();
        // The size is the number of categories but the index is their numeric value, so the values
        // must run from 0 without gaps.
        mask.Resize(Enum.GetValues<IngredientCategory>().Length, valueDefault: true);
        foreach (var (category, rivals) in Table<Dictionary<IngredientCategory, List<IngredientCategory>>>("Clashes"))
            rivals.ForEach(rival => mask[(int)category, (int)rival] = false);
        return mask;
    }

    private static T Table<T>(string name) => ContentFiles.Table<T>($"Restaurant/Recipes/{name}.json", WithReferences);
}
