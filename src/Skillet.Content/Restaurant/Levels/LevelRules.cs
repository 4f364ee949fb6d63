using Skillet.Content.Checks;
using Skillet.Content.Restaurants.Recipes;
using Skillet.Content.Screens;

namespace Skillet.Content.Restaurants.Levels;

public sealed class LevelRules : ContentRules
{
    protected override void Check()
    {
        Require(LevelManager.Instance.levels.Count > 0, nameof(LevelManager), "has no level");
        foreach (var level in LevelManager.Instance.levels)
        {
            RequireUnique(level.Sample.levelStageInfos.Select(info => info.LevelStageType), level.Name);
            foreach (var (type, link) in level.Sample.levelStageInfos)
                Try(type, () => CheckStage(type, link.GetTemplate()?.SampleObject.Get<LevelStage>()));
        }
        CheckEveryStageIsListed();
    }

    // A stage that recipes can call for needs a line in each of the lists that build it.
    private void CheckEveryStageIsListed()
    {
        var built = LevelManager
            .Instance.levels.SelectMany(level => level.Sample.levelStageInfos)
            .Select(info => info.LevelStageType)
            .ToHashSet();
        var panels = StagePanels
            .All()
            .Select(panel => panel.SampleObject.Require<UILevelStage>().StageType)
            .ToHashSet();
        foreach (var type in RecipeStages.All.Select(record => record.CurrentLevelStageType).Distinct())
        {
            Require(built.Contains(type), type, $"has stage records but no line in {nameof(LevelTemplates)}");
            Require(
                panels.Contains(type) != StagePanels.Without.Contains(type),
                type,
                panels.Contains(type)
                    ? $"has a panel, yet {nameof(StagePanels)} says it has none"
                    : $"has stage records but no line in {nameof(StagePanels)}"
            );
        }
    }

    private void CheckStage(LevelStageType type, LevelStage? stage)
    {
        Require(stage?.StageType == type, type, $"is linked to {stage?.StageType.ToString() ?? "no stage"}");
        if (stage?.tablewareContainer is { detectObjectsTriggerHandler: { } detector })
            Require(detector.Object.Get<Collider>() is { isTrigger: true }, type, "detects food without a trigger");
    }
}
