/*
 * Compares the types of the stage records with the stages that levels build and with the panels,
 * and reports a type that one of the lists lacks.
 */
using Skillet.Content.Checks;
using Skillet.Content.Screens;

namespace Skillet.Content.Restaurants.Levels;

/// <summary>A stage that recipes can call for needs a line in each of the lists that build it.</summary>
public sealed class StageListRules : ContentRules
{
    /// <summary>
    /// Null means the shipped lists, which are fetched only in Check because they need the
    /// installed content.
    /// </summary>
    private readonly StageLists? given;

    /// <summary>Checks the shipped lists.</summary>
    public StageListRules() { }

    public StageListRules(StageLists lists) => given = lists;

    protected override void Check()
    {
        var lists = given ?? StageLists.Shipped();
        var built = lists.Built.Select(info => info.LevelStageType).ToHashSet();
        var panels = lists.Panels.Select(panel => panel.SampleObject.Require<UILevelStage>().StageType).ToHashSet();
        foreach (var type in lists.Records.Select(record => record.CurrentLevelStageType).Distinct())
        {
            Require(built.Contains(type), type, $"has stage records but no line in {nameof(LevelTemplates)}");
            // Exactly one must hold: the type has a panel, or it is listed as played without one.
            // Both or neither fails, each with its own message.
            Require(
                panels.Contains(type) != lists.WithoutPanel.Contains(type),
                type,
                panels.Contains(type)
                    ? $"has a panel, yet {nameof(StagePanels)} says it has none"
                    : $"has stage records but no line in {nameof(StagePanels)}"
            );
        }
    }
}
