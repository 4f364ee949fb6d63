using Skillet.Restaurants.Recipes.Schedules;

namespace Skillet.Restaurants.Recipes;

public sealed partial class RecipeManager
{
    /// <summary>A schedule of recipe keys as JSON, for editing by hand.</summary>
    public string? recipesSetsSerializedString;

    /// <summary>The random schedule as JSON, for editing by hand.</summary>
    public string? randomDataSerializedString;

    /// <summary>What <see cref="FindRecipes()"/> looks for, and what it found.</summary>
    public string resipekKey = "";
    public List<Recipe> recipesFounded = [];

    /// <summary>Takes in the authored records, reports their bad keys and gives a key to each that has none.</summary>
    public void CollectAllRecipes(IEnumerable<Recipe> allRecipes, IEnumerable<RecipeStage> allStages)
    {
        recipes = [.. allRecipes];
        recipeStages = [.. allStages];
        CompleteKeys(recipes, recipe => recipe.recipeKey, (recipe, key) => recipe.recipeKey = key);
        CompleteKeys(recipeStages, stage => stage.recipeStageKey, (stage, key) => stage.recipeStageKey = key);
    }

    public void FindRecipes() => recipesFounded = FindRecipes(resipekKey);

    public List<Recipe> FindRecipes(string recipeKey) => recipes.FindAll(recipe => recipe.recipeKey == recipeKey);

    public void DeserializeRecipes() => DeserializeRecipes(recipesSetsSerializedString ?? "");

    /// <summary>Applies the JSON of a schedule of recipe keys.</summary>
    public void DeserializeRecipes(string json)
    {
        if (Json.TryRead(json, out RecipeManagerSerializable? schedule))
            ApplyRemotes(schedule);
    }

    /// <summary>The random schedule as JSON, without the values that are as usual, kept for editing as well.</summary>
    public string SerializeRandomRecipes()
    {
        randomData.OptimizeBeforeSerialization();
        return randomDataSerializedString = Json.Write(randomData, Json.Sparse);
    }

    public void DeserializeRandomRecipes() => DeserializeRandomRecipes(randomDataSerializedString ?? "");

    public void DeserializeRandomRecipes(string json)
    {
        if (Json.TryRead(json, out RecipeManagerRandomData? schedule, Json.Sparse))
            ApplyRemotes(schedule);
    }

    private static void CompleteKeys<T>(List<T> records, Func<T, string> keyOf, Action<T, string> setKey)
    {
        UniqueIDCreater.Clear();
        foreach (var key in records.Select(keyOf).Where(key => key != ""))
            if (!int.TryParse(key, out var id) || !UniqueIDCreater.AddID(id))
                Log.Error($"Cannot parse ID [{key}]");
        foreach (var record in records.Where(record => keyOf(record) == ""))
            setKey(record, UniqueIDCreater.GetNewID().ToString());
        UniqueIDCreater.Clear();
    }
}
