using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Skillet.Content.Restaurants.Recipes;

namespace Skillet.Content.App;

/// <summary>The player's own values for some of the settings.</summary>
public static partial class SettingsOverlay
{
    private const string ResultScreenSwitch = nameof(OvletGameConfig.showResultScreen);

    // Off, the orders come from the fixed schedule, which has the dishes and cooking styles that the campaign lacks.
    private const string ScheduleSwitch = nameof(OvletGameConfig.useRandomRecipes);

    /// <summary>Far more than any settings need, and little enough to read at once.</summary>
    private const long LargestFile = 1 << 20;

    /// <summary>
    /// Settings that the game takes from elsewhere, which a value given here would never reach: the frying pan's
    /// timings are those of its recipe stage.
    /// </summary>
    private static readonly string[] NotSettable =
    [
        nameof(GameSettings.fryingPanRecipeStage),
        nameof(GameSettings.panControllerStrategyInfo),
    ];

    /// <summary>Refuses what is not text, so that a wrong byte never becomes a wrong character.</summary>
    private static readonly UTF8Encoding StrictText = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    /// <summary>The fields of <see cref="GameSettings"/> that a settings file may set.</summary>
    public static IEnumerable<FieldInfo> Settable =>
        typeof(GameSettings)
            .GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(setting => !NotSettable.Contains(setting.Name));

    /// <summary>Reads a settings file, which must be an ordinary file of a sensible size.</summary>
    /// <exception cref="InvalidDataException">Says in one line why it cannot be read.</exception>
    public static string ReadFile(string path)
    {
        try
        {
            var file = new FileInfo(path);
            if (file.LinkTarget is not null)
                file = file.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? file;
            if (Directory.Exists(file.FullName))
                throw new InvalidDataException($"The settings file {path} is a folder.");
            if (!file.Exists)
                throw new InvalidDataException($"There is no file {path}.");
            // Devices and pipes have no length, and reading one might never end.
            if (file.Length == 0)
                throw new InvalidDataException($"The settings file {path} is empty or no ordinary file.");
            if (file.Length > LargestFile)
                throw new InvalidDataException(
                    $"The settings file {path} is larger than {LargestFile >> 10} KB, far more than any settings."
                );
            return File.ReadAllText(file.FullName, StrictText);
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException($"The settings file {path} is not UTF-8 text.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"The settings file {path} cannot be read: {exception.Message}", exception);
        }
    }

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
        if (NotSettable.Contains(name))
            throw new InvalidDataException(
                $"\"{name}\" comes from the recipe tables, and a setting would not reach the game."
            );
        // A null deep inside a table would break the stage that reads it, long after the start.
        if (value is JsonObject or JsonArray && HoldsNull(value))
            throw new InvalidDataException($"\"{name}\" cannot hold null.");
        SettingsShape.Check(value, field.FieldType, name, field.GetCustomAttribute<RangeAttribute>());
        try
        {
            var read = value.Deserialize(field.FieldType, Json.Tables);
            if (read is null || (read is Enum && !Enum.IsDefined(field.FieldType, read)))
                throw new JsonException();
            field.SetValue(settings, read);
        }
        catch (JsonException exception)
        {
            var (path, wrong) = Within(name, value, exception.Path);
            var choices = field.FieldType.IsEnum
                ? $" It is one of {string.Join(", ", Enum.GetNames(field.FieldType))}."
                : "";
            throw new InvalidDataException($"\"{path}\" cannot be {SettingsShape.Echo(wrong)}.{choices}", exception);
        }
    }

    /// <summary>The path and the value where the reader stopped, as far as the value leads there.</summary>
    private static (string Path, JsonNode? Value) Within(string name, JsonNode? value, string? readerPath)
    {
        var (path, node) = (name, value);
        foreach (Match step in Steps().Matches(readerPath ?? ""))
        {
            JsonNode? next = (node, step.Groups) switch
            {
                (JsonObject record, var groups) when groups["name"].Success => record[groups["name"].Value],
                (JsonArray list, var groups)
                    when groups["index"].Success
                        && int.Parse(groups["index"].Value, CultureInfo.InvariantCulture) is var i
                        && i < list.Count => list[i],
                _ => null,
            };
            if (next is null)
                break;
            (path, node) = (path + (step.Groups["name"].Success ? $".{step.Groups["name"].Value}" : step.Value), next);
        }
        return (path, node);
    }

    [GeneratedRegex(@"\.(?<name>\w+)|\['(?<name>[^']*)'\]|\[(?<index>\d+)\]")]
    private static partial Regex Steps();

    private static bool HoldsNull(JsonNode? node) =>
        node switch
        {
            null => true,
            JsonObject record => record.Any(member => HoldsNull(member.Value)),
            JsonArray list => list.Any(HoldsNull),
            _ => false,
        };
}
