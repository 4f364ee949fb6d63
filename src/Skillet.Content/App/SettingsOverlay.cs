using System.Text.Json;
using System.Text.Json.Nodes;
using Skillet.Content.Restaurants.Recipes;

namespace Skillet.Content.App;

/// <summary>The player's own values for some of the settings.</summary>
public static class SettingsOverlay
{
    private const string ResultScreenSwitch = nameof(OvletGameConfig.showResultScreen);

    // Off, the orders come from the fixed schedule, which has the dishes and cooking styles that the campaign lacks.
    private const string ScheduleSwitch = nameof(OvletGameConfig.useRandomRecipes);

    /// <summary>Puts a JSON object's values in force in the current host, before the game has read its settings.</summary>
    /// <exception cref="InvalidDataException">Says which name or value is wrong.</exception>
    public static void Apply(string json)
    {
        var overlay = Parse(json);
        if (overlay.Remove(ResultScreenSwitch, out var showResultScreen))
            PublisherSdk.Instance.GameConfig.showResultScreen = ReadSwitch(ResultScreenSwitch, showResultScreen);
        if (overlay.Remove(ScheduleSwitch, out var useRandomRecipes))
            UseRandomRecipes(ReadSwitch(ScheduleSwitch, useRandomRecipes));

        var settings = AppContent.Settings();
        foreach (var (name, value) in overlay)
            Set(settings, name, value);
        if (settings.knifeRageSettings.rageSettings is not { Count: > 0 })
            throw new InvalidDataException("\"knifeRageSettings\" needs at least one level.");
        Resources.Register(() => settings);
    }

    private static JsonObject Parse(string json)
    {
        var leniency = new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            AllowDuplicateProperties = false,
        };
        try
        {
            return JsonNode.Parse(json, documentOptions: leniency) as JsonObject
                ?? throw new InvalidDataException("The settings must be a JSON object.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"The settings are not valid JSON: {exception.Message}", exception);
        }
    }

    private static int ReadSwitch(string name, JsonNode? value) =>
        value?.ToJsonString() switch
        {
            "1" or "true" => 1,
            "0" or "false" => 0,
            _ => throw new InvalidDataException($"\"{name}\" is 0 or 1."),
        };

    private static void UseRandomRecipes(int value)
    {
        PublisherSdk.Instance.GameConfig.useRandomRecipes = value;
        Resources.Register(() =>
        {
            var schedules = RecipeContent.Schedules();
            schedules.useRandomData = value == 1;
            return schedules;
        });
    }

    private static void Set(GameSettings settings, string name, JsonNode? value)
    {
        var field =
            typeof(GameSettings).GetField(name) ?? throw new InvalidDataException($"There is no setting \"{name}\".");
        try
        {
            var read = value.Deserialize(field.FieldType, Json.Tables);
            if (read is null || (read is Enum && !Enum.IsDefined(field.FieldType, read)))
                throw new JsonException();
            field.SetValue(settings, read);
        }
        catch (JsonException exception)
        {
            var choices = field.FieldType.IsEnum
                ? $" It is one of {string.Join(", ", Enum.GetNames(field.FieldType))}."
                : "";
            throw new InvalidDataException(
                $"\"{name}\" cannot be {value?.ToJsonString() ?? "null"}.{choices}",
                exception
            );
        }
    }
}
