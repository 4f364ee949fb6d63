using System.Text.Json;
using System.Text.Json.Serialization;

namespace Skillet.Harness;

/// <summary>How one order went.</summary>
/// <param name="Place">The hub the order was cooked at: Boss for a duel, whose loss brings the same level again.</param>
/// <param name="Seconds">Of game time, from the end of the order before to the serving of this one.</param>
public sealed record OrderReport(
    int Level,
    HubType Place,
    RecipeResultType Dish,
    List<LevelStageType> Stages,
    double Result,
    CustomerReactionType Reaction,
    int Coins,
    double Seconds
)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
    };

    public static OrderReport Of(Level level, float seconds)
    {
        level.CurrentRecipe.GetResult(level.LevelResult, out var reaction, out _);
        return new(
            StatisticsManager.Instance.CurrentLevelNumber.Value,
            GameManager.Instance.restaurant.HubScene?.hubType ?? HubType.Default,
            level.CurrentRecipe.ResultType,
            [.. level.CurrentLevelStages.Select(stage => stage.StageType)],
            Math.Round(level.LevelResult, 2),
            reaction,
            level.CoinsReward,
            Math.Round(seconds, 1)
        );
    }

    public override string ToString() => JsonSerializer.Serialize(this, Format);
}
