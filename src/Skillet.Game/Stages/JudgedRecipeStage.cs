namespace Skillet.Stages;

/// <summary>The settings of a stage that judges the player's timing as perfect, correct or missed.</summary>
public abstract class JudgedRecipeStage(LevelStageType stageType) : RecipeStage(stageType)
{
    /// <summary>Seconds from the verdict to the next stage.</summary>
    public float finishDelay = 1.3f;

    /// <summary>Taken off the level's result for a timing that is correct but not perfect. A miss costs the misconduct penalty.</summary>
    public float nonPerfectQtePenalty = 0.05f;

    /// <summary>The coins for a perfect timing.</summary>
    public int perfectQteReward = 10;
}
