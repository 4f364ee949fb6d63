using System.Text.Json.Serialization;

namespace Skillet.Restaurants.Recipes;

/// <summary>Stage settings that belong to a single recipe: generated for it, or carried inside its JSON.</summary>
public abstract class RecipeStageNew : IRecipeStage
{
    [JsonPropertyOrder(-1)]
    public float misconductPenalty;

    [JsonPropertyOrder(-1)]
    public LevelStageType currentLevelStageType;

    float IRecipeStage.MisconductPenalty => misconductPenalty;
    LevelStageType IRecipeStage.CurrentLevelStageType => currentLevelStageType;
}
