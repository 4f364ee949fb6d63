using System.ComponentModel.DataAnnotations;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Skillet.Content.Checks;

namespace Skillet.Content.App;

/// <summary>
/// Every number that a settings file can set has a range, and the shipped values and the defaults lie in it, so that a
/// range never refuses what the game itself starts with.
/// </summary>
public sealed class SettingsRules : ContentRules
{
    protected override void Check()
    {
        foreach (var field in SettingsOverlay.Settable)
        foreach (
            var number in SettingsShape.Numbers(field.FieldType, field.Name, field.GetCustomAttribute<RangeAttribute>())
        )
            Require(
                number.Range is not null,
                number.Path,
                "is a number that a settings file can set, but has no range"
            );

        var shipped = JsonNode.Parse(
            ContentFiles.Text("App/GameSettings.json"),
            documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true }
        )!;
        var defaults = JsonSerializer.SerializeToNode(new GameSettings(), Json.Fields)!;
        foreach (var field in SettingsOverlay.Settable)
        foreach (
            var (source, values) in (List<(string, JsonNode)>)
                [("App/GameSettings.json", shipped), ("GameSettings", defaults)]
        )
            Try(
                source,
                () =>
                    SettingsShape.Check(
                        values[field.Name],
                        field.FieldType,
                        field.Name,
                        field.GetCustomAttribute<RangeAttribute>()
                    )
            );
    }
}
