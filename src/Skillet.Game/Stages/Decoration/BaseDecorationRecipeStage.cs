using System.Text.Json.Serialization;

namespace Skillet.Stages.Decoration;

/// <summary>The decorations that a dish may be offered: fixed lists, and pools to draw from.</summary>
public abstract class BaseDecorationRecipeStage<T>(LevelStageType stageType) : RecipeStage(stageType)
    where T : struct, Enum
{
    public List<T> decorationTypes = [];
    public List<T> randomDecorationTypes = [];
    public int randomDecorationCount;
    public List<T> premiumDecorationTypes = [];
    public List<T> randomPremiumDecorationTypes = [];
    public int randomPremiumDecorationCount;

    /// <summary>A draw from the pool, the same on every level, or the fixed list when there is no pool.</summary>
    [JsonIgnore]
    public List<T> DecorationTypes => Offer(decorationTypes, randomDecorationTypes, randomDecorationCount);

    /// <inheritdoc cref="DecorationTypes"/>
    [JsonIgnore]
    public List<T> PremiumDecorationTypes =>
        Offer(premiumDecorationTypes, randomPremiumDecorationTypes, randomPremiumDecorationCount);

    /// <summary>The pool itself, for a stage that draws by a rule of its own.</summary>
    [JsonIgnore]
    public List<T> AllRandomDefaultDecorationTypes => randomDecorationTypes;

    /// <inheritdoc cref="AllRandomDefaultDecorationTypes"/>
    [JsonIgnore]
    public List<T> AllRandomPremiumDecorationTypes => randomPremiumDecorationTypes;

    private static List<T> Offer(List<T> fixedTypes, List<T> pool, int count)
    {
        if (pool.Count == 0)
            return fixedTypes;
        Rng.Seed(GameSettings.Instance.foodDecorationSeed);
        return [.. pool.InRandomOrder().Take(count)];
    }
}
