/*
 * Defines the stages in which food is put on a plate, pie plate, bowl or waffle plate, and the UI
 * panel for each. Every stage goes through Stage, which sets up the frame, the spot for the vessel
 * and the cameras, lets a callback create the component, and then fills in the settings they
 * share. Only the waffle stage brings a vessel of its own, made by Fallback.
 */
using Skillet.Content.App;
using Skillet.Stages.Appliances.Waffles;
using Skillet.Stages.Decoration.Plating;

namespace Skillet.Content.Stages.Decoration.Plating;

public static class PlatingTemplates
{
    public static Template<PlatingLevelStage> PlateStage { get; } =
        Stage(
            "PlateStage",
            (place, view) => new PlateLevelStage { plateTransform = place, defaultCameraTransform = view }
        );

    public static Template<PlatingLevelStage> PiePlateStage { get; } =
        Stage(
            "PiePlateStage",
            (place, view) => new PiePlateLevelStage { plateTransform = place, defaultCameraTransform = view }
        );

    public static Template<PlatingLevelStage> BowlStage { get; } =
        Stage(
            "BowlStage",
            (place, view) => new BowlLevelStage { plateTransform = place, defaultCameraTransform = view }
        );

    /// <summary>
    /// The plate is built inside the callback because it has to hang under this stage's own Place.
    /// </summary>
    public static Template<PlatingLevelStage> WafflePlateStage { get; } =
        Stage(
            "WafflePlateStage",
            (place, view) =>
                new WafflePlateLevelStage
                {
                    plateTransform = place,
                    defaultCameraTransform = view,
                    plate = Fallback(place),
                }
        );

    public static IReadOnlyList<Template> Panels { get; } =
    [
        Panel<UIPlateLevelStage>(),
        Panel<UIPiePlateLevelStage>(),
        Panel<UIBowlLevelStage>(),
        Panel<UIWafflePlateLevelStage>(),
    ];

    /// <summary>The plain waffle plate, for a kitchen without a tableware pack.</summary>
    private static Plate Fallback(Transform place)
    {
        // A new pack for each stage built, so the plate shares no meshes or materials with other
        // packs.
        var plate = new TablewarePack(TablewareStyles.Bistro).WafflePlate.Build();
        // Without keeping the world pose, the plate takes its position from Place instead of
        // staying where it was built.
        plate.Transform.SetParent(place, keepWorldPose: false);
        return plate;
    }

    /// <summary>
    /// Named after the component type, so each panel has a distinct template name although all the
    /// root objects are called PlatingPanel.
    /// </summary>
    private static Template<T> Panel<T>()
        where T : UILevelStage, new() => new(typeof(T).Name, () => Widgets.Root("PlatingPanel").Add(new T()));

    /// <summary>
    /// The callback receives the vessel's place first and the main view second; both are plain
    /// transforms, so swapping them would still compile.
    /// </summary>
    private static Template<PlatingLevelStage> Stage(
        string name,
        Func<Transform, Transform, PlatingLevelStage> create
    ) =>
        new(
            name,
            () =>
            {
                var frame = new StageFrame(name);
                var middle = frame.Middle;
                var stage = create(
                    middle.Anchor("Place"),
                    middle.CameraPose("View", new(0, 2, 0), distance: 34, pitch: 46)
                );
                // While food is loaded the camera stands further back, 46 instead of 34, and is
                // moved towards -x, the side the food comes from, so that more of the pour is in
                // view.
                stage.loadingCameraTransform = middle.CameraPose("Pour", new(-3, 4, 0), distance: 46, pitch: 42);
                stage.additionalTranslateTransform = middle.Anchor("Peak", new(12, 14, 0));
                stage.translateSettings.duration = 0.9f;
                stage.levelStageDuration = 1.5f;
                stage.completeFeedback = CommonSounds.Sparkle;
                // Comes last, when the component has all its settings.
                return frame.Finish(stage);
            }
        );
}
