/*
 * Defines the one level that the manager offers, with its rating controller and the template for
 * each kind of stage. Manager wraps the Kitchen template, whose builder calls Stages for the list.
 * LevelRules and StageListRules read the lists of the installed LevelManager and compare them with
 * the stages' own types and with the recipes' records.
 */
using Skillet.Content.Kitchen.Cleaning;
using Skillet.Content.Kitchen.Fridges;
using Skillet.Content.Restaurants.Ratings;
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

namespace Skillet.Content.Restaurants.Levels;

public static class LevelTemplates
{
    /// <summary>
    /// The template is created once and shared by each manager, while the level itself is put
    /// together in the function, which makes a new stage list and asks for a rating controller on
    /// each run.
    /// </summary>
    public static Template<Level> Kitchen { get; } =
        new(
            "Level",
            () =>
                new SceneObject("Level").Add(
                    new Level { levelStageInfos = Stages(), ratingController = RatingContent.Controller() }
                )
        );

    public static LevelManager Manager() => new() { levels = [Kitchen] };

    /// <summary>
    /// A type may stand here once only, or LevelRules fails. The decoration stages are spliced in
    /// from their own list, so a new one belongs there and not in a line here. A stage type that
    /// has records for recipes but no entry fails StageListRules.
    /// </summary>
    private static List<Level.LevelStageInfo> Stages() =>
        [
            // One line for each kind of stage.
            new(LevelStageType.RotatingBall, IceCreamStageTemplates.RollingStage),
            new(LevelStageType.IceCream, IceCreamStageTemplates.ConeStage),
            new(LevelStageType.CuttingBoardStage, CuttingBoardTemplates.Stage),
            new(LevelStageType.BeadSort, BeadSortTemplates.Stage),
            new(LevelStageType.PlateStage, PlatingTemplates.PlateStage),
            new(LevelStageType.PiePlate, PlatingTemplates.PiePlateStage),
            new(LevelStageType.BlenderStage, BlenderStageTemplates.Stage),
            new(LevelStageType.Glass, BlenderStageTemplates.GlassStage),
            new(LevelStageType.Drink, DrinkStageTemplates.Stage),
            new(LevelStageType.Bowl, PlatingTemplates.BowlStage),
            new(LevelStageType.Wafflemaker, WafflemakerStageTemplates.Stage),
            new(LevelStageType.WafflePlate, PlatingTemplates.WafflePlateStage),
            .. DecorationStageTemplates.Infos(),
            new(LevelStageType.Dough, PieTemplates.Stage),
            new(LevelStageType.Baker, OvenTemplates.Stage),
            new(LevelStageType.Clean, CleanStageTemplates.Stage),
            new(LevelStageType.Fridge, FridgeStageTemplates.Stage),
            new(LevelStageType.FryingPanStage, FryingPanStageTemplates.Stage),
            new(LevelStageType.PopcornCooking, PopcornTemplates.CookingStage),
            new(LevelStageType.Skewer, SkewerTemplates.Stage),
            new(LevelStageType.SkewerBreading, SprayerTemplates.BreadingStage),
            new(LevelStageType.SkewerRoasting, SprayerTemplates.RoastingStage),
            new(LevelStageType.SkewerPlate, SkewerTemplates.PlateStage),
            new(LevelStageType.PopcornServing, PopcornTemplates.ServingStage),
        ];
}
