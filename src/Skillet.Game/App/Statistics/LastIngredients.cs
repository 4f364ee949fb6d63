namespace Skillet.App;

/// <summary>The saved list of the ingredients that the player gained most recently, oldest first.</summary>
public static class LastIngredients
{
    public const string LAST_INGREDIENTS_LIST_KEY = "last_ingredients_list_key";

    private static string StoredText => CustomPlayerPrefs.GetString(LAST_INGREDIENTS_LIST_KEY);

    /// <summary>Leaves a stored list that cannot be read as it is.</summary>
    public static void AddIngredient(IngredientType type)
    {
        if ((StoredText == "" ? [] : Read()) is { } types)
            Store(Json.Write(new Data { lastIngredients = [.. types, type] }));
    }

    public static List<IngredientType> GetIngredients() => Read() ?? [];

    public static void Clear() => Store("");

    private static List<IngredientType>? Read() =>
        CustomPlayerPrefs
            .GetRecord<Data>(LAST_INGREDIENTS_LIST_KEY, data => data.lastIngredients is not null)
            ?.lastIngredients;

    private static void Store(string text) =>
        CustomPlayerPrefs.SetString(LAST_INGREDIENTS_LIST_KEY, text, saveImmediately: true);

    private sealed class Data
    {
        public List<IngredientType>? lastIngredients;
    }
}
