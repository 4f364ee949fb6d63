using Skillet.Content.Restaurants.Recipes;
using Skillet.Stages.Frying.Pans;

namespace Skillet.Content.App;

/// <summary>The settings, and what the publisher's and the store's services come with.</summary>
public static class AppContent
{
    private const string TextsFile = "Texts.json";

    public static GameSettings Settings()
    {
        var settings = ContentFiles.Table<GameSettings>("App/GameSettings.json");
        settings.fryingPanRecipeStage = RecipeStages.Named<FryingPanRecipeStage>("HoldToFry");
        return settings;
    }

    public static PublisherSdk Publisher() => new() { gameMessages = Messages() };

    /// <summary>The string table: every feature's own file of texts, merged.</summary>
    /// <exception cref="InvalidDataException">Two files have the same key.</exception>
    private static List<GameMessage> Messages()
    {
        Dictionary<string, string> sources = [];
        List<GameMessage> messages = [];
        foreach (var path in ContentFiles.Paths.Where(path => Path.GetFileName(path) == TextsFile))
        foreach (var (key, text) in ContentFiles.Table<Dictionary<string, string>>(path))
        {
            if (!sources.TryAdd(key, path))
                throw new InvalidDataException($"The text \"{key}\" is in both {sources[key]} and {path}.");
            messages.Add(new() { code = key, text_en = text });
        }
        return messages;
    }
}
