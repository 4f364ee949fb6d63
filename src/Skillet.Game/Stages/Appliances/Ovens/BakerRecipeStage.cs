/*
 * Holds the timing presets from which BakerLevelStage picks one at random.
 */
namespace Skillet.Stages.Appliances.Ovens;

public sealed class BakerRecipeStage() : JudgedRecipeStage(LevelStageType.Baker)
{
    public ReleaseInTimeEvents releaseInTimeEvents = new();
}
