using Skillet.Kitchen.Cleaning;

namespace Skillet.Content.Kitchen.Cleaning;

public static class CleanStageTemplates
{
    /// <summary>An empty stretch of counter, with the camera close on the spot where the dish is set down.</summary>
    public static Template<CleanLevelStage> Stage { get; } = new("CleanStage", BuildStage);

    public static Template<UICleanLevelStage> Panel { get; } =
        new("CleanPanel", () => new SceneObject("CleanPanel", isWidget: true).Add(new UICleanLevelStage()));

    private static CleanLevelStage BuildStage()
    {
        var stage = new SceneObject("CleanStage");
        var dish = stage.Child("Dish").Transform;
        dish.LocalPosition = new(12, 0, -2);
        var view = stage.Child("View").Transform;
        view.LocalPosition = new(12, 20, -28);
        view.LookAt(dish.Position + new Vector3(0, 4, 0));
        return stage.Add(
            new CleanLevelStage
            {
                width = 24,
                tableParent = stage.Child("Table").Transform,
                defaultCameraTransform = view,
                prevTablewareContainerTransform = dish,
            }
        );
    }
}
