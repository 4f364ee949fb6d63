namespace Skillet.Restaurants.Recipes;

/// <summary>A recipe's settings for one kitchen stage.</summary>
public interface IRecipeStage
{
    /// <summary>What a mistake in the stage takes off the level's result.</summary>
    float MisconductPenalty { get; }
    LevelStageType CurrentLevelStageType { get; }
}
