/*
 * Holds the blender step's timing presets, one of which is picked at random when its level stage
 * is initialized.
 */
namespace Skillet.Stages.Appliances.Blenders;

public sealed class BlenderRecipeStage() : JudgedRecipeStage(LevelStageType.BlenderStage)
{
    public ReleaseInTimeEvents releaseInTimeEvents = new();
}
