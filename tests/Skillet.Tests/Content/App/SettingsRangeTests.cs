using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Skillet.Content;
using Skillet.Content.App;

namespace Skillet.Tests.Content.App;

/// <summary>
/// Every number that a settings file can set, given values far beyond any tuning and the ends of its range: each is
/// refused at the start, in one line that names it, or the game cooks an order with it.
/// </summary>
public sealed partial class SettingsRangeTests
{
    /// <summary>
    /// Rows that stand whatever the walk through the settings finds, so that a number it misses fails instead of
    /// dropping out of the run: a number of the settings themselves, one inside a list of records and one in a curve's
    /// key there, each just beyond its range, and whole numbers given a fraction.
    /// </summary>
    private static readonly (string Path, string Value)[] Pinned =
    [
        ("rateUsPopupLevel", "10001"),
        ("knifeRageSettings.rageSettings[0].pushForce", "20.5"),
        ("knifeRageSettings.rageSettings[0].rotateCurve[0][0]", "-10.5"),
        ("collectXReward", "2.5"),
        ("knifeRageSettings.rageSettings[0].cutCountToNextRage", "2.5"),
    ];

    public static TheoryData<string, string> Extremes()
    {
        List<(string, string)> cases = [];
        foreach (var field in SettingsOverlay.Settable)
        foreach (
            var (path, type, range) in SettingsShape.Numbers(
                field.FieldType,
                field.Name,
                field.GetCustomAttribute<RangeAttribute>()
            )
        )
        {
            string[] limits =
                type == typeof(int)
                    ? [$"{int.MinValue}", $"{int.MaxValue}"]
                    : [Number(float.MinValue), Number(float.MaxValue)];
            string[] ends = range is null ? [] : [Number(range.Minimum), Number(range.Maximum)];
            foreach (var value in ((string[])["1e30", "-1e30", "0", .. limits, .. ends]).Distinct())
                cases.Add((path, value));
        }
        return [.. cases.Concat(Pinned).Distinct()];
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void AnExtremeNumberIsRefusedAtTheStartOrPlaysAnOrderThrough(string path, string value)
    {
        var (_, type, range) = SettingsShape
            .Numbers(typeof(GameSettings), "", null)
            .SingleOrDefault(number => number.Path == "." + path);
        Assert.True(range is not null, $"The settings have no number {path} with a range.");
        var number = double.Parse(value, CultureInfo.InvariantCulture);
        var isWhole = type == typeof(int);
        using var game = new Pilot();

        void Install() => SkilletGame.Install(new() { Settings = Settings(path, value) });

        if (
            number < Convert.ToDouble(range.Minimum, CultureInfo.InvariantCulture)
            || number > Convert.ToDouble(range.Maximum, CultureInfo.InvariantCulture)
            || (isWhole && number != Math.Floor(number))
        )
        {
            var message = Assert.Throws<InvalidDataException>(Install).Message;
            Assert.StartsWith($"\"{path}\" is {(isWhole ? "a whole number" : "a number")} from", message);
            Assert.Contains($" from {range.Minimum} to {range.Maximum}, not {value}.", message);
            Assert.DoesNotContain('\n', message);
            return;
        }
        Install();
        SkilletGame.OpenScene(skipLoader: true);
        var order = Assert.Single(new AutoPlayer(game, new()).PlayOrders(1));
        Assert.InRange(order.Result, 0, 1);
    }

    private static string Number(object bound) =>
        Convert.ToDouble(bound, CultureInfo.InvariantCulture).ToString("R", CultureInfo.InvariantCulture);

    // The path as JSON: a list holds one record, or a curve's one key of two numbers.
    private static string Settings(string path, string value)
    {
        JsonNode node = JsonNode.Parse(value)!;
        foreach (var step in Steps().Matches(path).Reverse())
            node = step.Value.StartsWith('[')
                ? node is JsonValue
                    ? new JsonArray(node, node.DeepClone())
                    : new JsonArray(node)
                : new JsonObject { [step.Value.TrimStart('.')] = node };
        return node.ToJsonString();
    }

    [GeneratedRegex(@"^\w+|\.\w+|\[0\]")]
    private static partial Regex Steps();
}
