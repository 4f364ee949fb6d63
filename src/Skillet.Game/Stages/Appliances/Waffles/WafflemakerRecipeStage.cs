/*
 * Settings for the piping and baking; the stage asks for 60% of dropsCount and waits
 * bakeWaffleDuration once the lid is shut.
 */
namespace Skillet.Stages.Appliances.Waffles;

public sealed class WafflemakerRecipeStage() : RecipeStage(LevelStageType.Wafflemaker)
{
    public WaffleType waffleType = WaffleType.Default;
    public int dropsCount = 100;

    /// <summary>In seconds.</summary>
    public float bakeWaffleDuration = 5;
}
