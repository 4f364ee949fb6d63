/*
 * Builds the blending stage, the glass stage that receives a drink, and the panel for each. A
 * stage builder starts a StageFrame, hangs its models and container under the frame's Middle, and
 * closes with Finish, which takes the stage component with its references filled in. The blender
 * itself comes from BlenderTemplates, while the glass is assembled here around a Tumbler. Both
 * stages take their heights from BlenderModels, so moving the jug's seat or rim shifts them too.
 */
using Skillet.Content.Kitchen;
using Skillet.Content.Stages.Appliances.Liquids;
using Skillet.Stages.Appliances.Blenders;

namespace Skillet.Content.Stages.Appliances.Blenders;

public static class BlenderStageTemplates
{
    public static Template<BlenderLevelStage> Stage { get; } = new("BlenderStage", BuildStage);
    public static Template<UIBlenderLevelStage> Panel { get; } = new("BlenderPanel", BuildPanel);
    public static Template<GlassLevelStage> GlassStage { get; } = new("GlassStage", BuildGlassStage);

    public static Template<UIGlassLevelStage> GlassPanel { get; } =
        new("GlassPanel", () => Widgets.Root("GlassPanel").Add(new UIGlassLevelStage()));

    private static BlenderLevelStage BuildStage()
    {
        var frame = new StageFrame("BlenderStage");
        // The motor is a sibling of the blender, not its parent or child, so it stays on the
        // worktop when the jug tips.
        frame.Middle.Model("Motor", BlenderModels.Motor, Materials.Glossy);
        // The blender's origin is the jug's floor, 4 above the worktop, so heights inside Build
        // count from there.
        var controller = BlenderTemplates.Build(frame.Middle.Child("Blender").At(0, BlenderModels.Seat, 0));
        // The controller's blender also serves as the stage's tableware container, so both
        // references must name the same object. The bar's canvas of 560 by 90 comes to 11.2 by 1.8
        // in the scene.
        return frame.Finish(
            new BlenderLevelStage
            {
                blenderController = controller,
                tablewareContainer = controller.blender,
                ingameProgressBar = frame
                    .Middle.WorldCanvas("Timing", 560, 90, unitsPerPixel: 0.02f)
                    .At(0, BlenderModels.Seat - 2, -4)
                    .ReleaseBar("Bar"),
                translateSettings = new() { duration = 0.9f },
                defaultCameraTransform = frame.Middle.CameraPose("View", new(-0.3f, 6, 0), distance: 37, pitch: 18),
                loadingCameraTransform = frame.Middle.CameraPose(
                    "LoadingView",
                    new(-3, 10, 0),
                    distance: 52,
                    pitch: 34
                ),
            }
        );
    }

    private static UIBlenderLevelStage BuildPanel()
    {
        var root = Widgets.Root("BlenderPanel");
        return root.Add(
            new UIBlenderLevelStage
            {
                title = root.StageTitle("blender_title"),
                tapHint = root.StageHint("blender_hint", Gestures.Hold).At(Edge.Bottom, 0, 90),
            }
        );
    }

    private static GlassLevelStage BuildGlassStage()
    {
        var frame = new StageFrame("GlassStage");
        var glass = BuildGlass(frame.Middle.Child("Glass"));
        return frame.Finish(
            new GlassLevelStage
            {
                glass = glass,
                tablewareContainer = glass,
                levelStageDuration = 1.2f,
                translateSettings = new() { duration = 0.9f },
                defaultCameraTransform = frame.Middle.CameraPose("View", new(0, 4.5f, 0), distance: 30, pitch: 28),
                loadingCameraTransform = frame.Middle.CameraPose("LoadingView", new(-4, 9, 0), distance: 46, pitch: 22),
            }
        );
    }

    private static Glass BuildGlass(SceneObject root)
    {
        var tumbler = new Tumbler(root);
        // The splash hangs from the liquid's rotating transform, so it follows the surface.
        tumbler.Liquid.loadingLiquidEffect = tumbler.Liquid.rotateTransform!.Object.Spray(0.8f, rate: 40);
        // The inlet is at 4 + 9 = 13, the height of the standing jug's rim, and left of centre, as
        // the jug pours over its right lip. eventTween is the first tween of the tipping
        // animation, which therefore must not be empty.
        return root.Add(
            new Glass
            {
                objectParentTransform = tumbler.Contents.Transform,
                detectObjectsTriggerHandler = tumbler.Detector,
                liquidController = tumbler.Liquid,
                unloadAnimation = tumbler.Tipping,
                eventTween = tumbler.Tipping.tweensInfos[0].tween!,
                unloadContainerTransform = root.Anchor(
                    "Inlet",
                    new(-3.4f, BlenderModels.Seat + BlenderModels.Height, 0)
                ),
                DecorationObjectTransform = tumbler.Body.Anchor(
                    "Garnish",
                    new(Tumbler.Radius - 0.8f, Tumbler.Height, 0)
                ),
                foodDrag = new() { objectsDrag = new(1, 2), objectsAngularDrag = new(2, 3) },
            }
        );
    }
}
