namespace Skillet.Stages.Frying.Pans;

/// <summary>The first flag that is set chooses how the pan is played. With none, it is a queue of prompts.</summary>
public sealed class FryingPanRecipeStage() : JudgedRecipeStage(LevelStageType.FryingPanStage)
{
    /// <summary>Tap when a swinging cursor is in its window, several times over.</summary>
    public bool useQuickTimeEventsPairs;

    /// <summary>Tap as a cursor crosses the windows of one long bar.</summary>
    public bool useMultiReleaseInTimeEventPairs;

    /// <summary>Hold to heat and let go to cool.</summary>
    public bool useNewQTE;

    public QuickTimeEvents quickTimeEvents = new();
    public QuickTimeEventsPairs quickTimeEventsPairs = new();
    public MultiReleaseInTimeEvents multiReleaseInTimeEvents = new();
    public PanControllerStrategyInfo panControllerStrategyInfo = new();
}
