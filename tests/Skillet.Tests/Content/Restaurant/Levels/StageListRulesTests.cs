/*
 * Checks that StageListRules reports a stage type that the content lists disagree about. Each case
 * takes the shipped lists, spoils one of them for one stage, and expects that single fault, worded
 * with the stage's name.
 */
using Skillet.Content;
using Skillet.Content.Restaurants.Levels;

namespace Skillet.Tests.Content.Restaurant.Levels;

public class StageListRulesTests
{
    [Theory]
    [InlineData(
        "leave out of",
        "LevelTemplates",
        LevelStageType.Fridge,
        "has stage records but no line in LevelTemplates"
    )]
    [InlineData("leave out of", "StagePanels", LevelStageType.Fridge, "has stage records but no line in StagePanels")]
    [InlineData("leave out of", "Without", LevelStageType.Skewer, "has stage records but no line in StagePanels")]
    [InlineData("add to", "Without", LevelStageType.Fridge, "has a panel, yet StagePanels says it has none")]
    public void AStageMissingFromAListIsNamed(string change, string list, LevelStageType stage, string fault)
    {
        using var game = new Pilot();
        GameContent.Install();
        var shipped = StageLists.Shipped();

        // The with expressions change a copy, so the shipped lists stay whole. The last arm serves
        // "add to": Fridge already has a panel, so listing it among those without one contradicts
        // StagePanels.
        var broken = (change, list) switch
        {
            ("leave out of", "LevelTemplates") => shipped with
            {
                Built = shipped.Built.Where(info => info.LevelStageType != stage),
            },
            ("leave out of", "StagePanels") => shipped with
            {
                Panels = shipped.Panels.Where(panel => panel.SampleObject.Require<UILevelStage>().StageType != stage),
            },
            ("leave out of", "Without") => shipped with { WithoutPanel = [.. shipped.WithoutPanel.Except([stage])] },
            _ => shipped with { WithoutPanel = [.. shipped.WithoutPanel, stage] },
        };

        // Comparing the whole list also proves that the untouched lists raise no fault of their
        // own.
        Assert.Equal([$"{stage}: {fault}"], new StageListRules(broken).FindFaults());
    }
}
