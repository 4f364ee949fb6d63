/*
 * Checks that there is a level, and that each level lists a stage type once and links it to a
 * template whose LevelStage reports that same type.
 */
using Skillet.Content.Checks;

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
    }

    private void CheckStage(LevelStageType type, LevelStage? stage)
    {
        // A missing template or LevelStage gives null here, which equals no type, so it fails as
        // "no stage".
        Require(stage?.StageType == type, type, $"is linked to {stage?.StageType.ToString() ?? "no stage"}");
        if (stage?.tablewareContainer is { detectObjectsTriggerHandler: { } detector })
            Require(detector.Object.Get<Collider>() is { isTrigger: true }, type, "detects food without a trigger");
    }
}
