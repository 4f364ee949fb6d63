using Skillet.Content.Restaurants.Recipes;
using Skillet.Content.Screens;

namespace Skillet.Content.Restaurants.Levels;

/// <summary>The lists that gather the stages, which the rules compare.</summary>
/// <param name="Records">The stage records that recipes call for.</param>
/// <param name="Built">The stages that the levels build.</param>
/// <param name="Panels">The panels of the in-game screen.</param>
/// <param name="WithoutPanel">The stages that are played without a panel of their own.</param>
public sealed record StageLists(
    IEnumerable<RecipeStage> Records,
    IEnumerable<Level.LevelStageInfo> Built,
    IEnumerable<Template> Panels,
    IReadOnlyCollection<LevelStageType> WithoutPanel
)
{
    /// <summary>The lists as shipped; call it in a host that has the content installed.</summary>
    public static StageLists Shipped() =>
        new(
            RecipeStages.All,
            LevelManager.Instance.levels.SelectMany(level => level.Sample.levelStageInfos),
            StagePanels.All(),
            StagePanels.Without
        );
}
