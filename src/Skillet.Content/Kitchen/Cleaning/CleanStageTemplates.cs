/*
 * Supplies the cleaning stage's scene and its interface panel as two separate templates, each made
 * by the delegate it is given.
 */
using Skillet.Content.Restaurants.Kitchens;
using Skillet.Kitchen.Cleaning;

namespace Skillet.Content.Kitchen.Cleaning;

public static class CleanStageTemplates
{
    /// <summary>An empty stretch of counter, with the camera close on the spot where the dish is set down.</summary>
    public static Template<CleanLevelStage> Stage { get; } = new("CleanStage", BuildStage);

    public static Template<UICleanLevelStage> Panel { get; } =
        new("CleanPanel", () => Widgets.Root("CleanPanel").Add(new UICleanLevelStage()));

    /// <summary>
    /// The root object comes first because the anchors and camera pose are its children. The camera
    /// ends up about 16.4 units above its target (31 × sin 32°) and 26.3 in front.
    /// </summary>
    private static CleanLevelStage BuildStage()
    {
        var stage = new SceneObject("CleanStage");
        return stage.Add(
            new CleanLevelStage
            {
                width = KitchenTables.Width,
                tableParent = stage.Anchor("Table"),
                defaultCameraTransform = stage.CameraPose("View", new(12, 4, -2), distance: 31, pitch: 32),
                prevTablewareContainerTransform = stage.Anchor("Dish", new(12, 0, -2)),
            }
        );
    }
}
