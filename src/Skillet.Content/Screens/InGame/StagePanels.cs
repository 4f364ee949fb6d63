/*
 * Gathers the panel templates of the cooking stages in one list, from which GameScreenTemplates
 * builds a panel each and attaches them in the same order. Entries with two dots spread a whole
 * group of templates into the list.
 */
using Skillet.Content.Kitchen;
using Skillet.Content.Kitchen.Cleaning;
using Skillet.Content.Kitchen.Fridges;
using Skillet.Content.Stages.Appliances.Blenders;
using Skillet.Content.Stages.Appliances.Doughs;
using Skillet.Content.Stages.Appliances.Drinks;
using Skillet.Content.Stages.Appliances.IceCreams;
using Skillet.Content.Stages.Appliances.Ovens;
using Skillet.Content.Stages.Appliances.Waffles;
using Skillet.Content.Stages.Cutting;
using Skillet.Content.Stages.Decoration;
using Skillet.Content.Stages.Decoration.BeadSort;
using Skillet.Content.Stages.Decoration.Plating;
using Skillet.Content.Stages.Frying.Pans;
using Skillet.Content.Stages.Frying.Popcorn;
using Skillet.Content.Stages.Frying.Skewers;

namespace Skillet.Content.Screens;

/// <summary>
/// Nothing here links a panel to its LevelStageType, so a new stage has to be entered by hand,
/// either with its panel in All or with its type in Without. All makes a new list at each call, so
/// changing a returned list leaves later calls as they were, while Without is made once and shared.
/// </summary>
public static class StagePanels
{
    /// <summary>The stages that are played without a panel of their own.</summary>
    public static IReadOnlyList<LevelStageType> Without { get; } =
    [LevelStageType.Skewer, LevelStageType.SkewerPlate, LevelStageType.PopcornServing];

    /// <summary>The panels of the in-game screen.</summary>
    public static List<Template> All() =>
        [
            // One line for each kind of stage.
            IceCreamStageTemplates.RollingPanel,
            IceCreamStageTemplates.ConePanel,
            CuttingBoardTemplates.Panel,
            BeadSortTemplates.Panel,
            CleanStageTemplates.Panel,
            BlenderStageTemplates.Panel,
            BlenderStageTemplates.GlassPanel,
            DrinkStageTemplates.Panel,
            DraggingTemplates.Panel,
            PieTemplates.Panel,
            OvenTemplates.Panel,
            WafflemakerStageTemplates.Panel,
            .. PlatingTemplates.Panels,
            .. DecorationPanelTemplates.All,
            FridgePanelTemplates.Panel,
            FryingPanStageTemplates.Panel,
            PopcornTemplates.Panel,
            .. SprayerTemplates.Panels,
        ];
}
