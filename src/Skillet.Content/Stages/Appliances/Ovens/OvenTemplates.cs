/*
 * Builds the baking stage, its panel and the oven as a plain appliance. The stage and the
 * appliance both start from Dressed, which adds the meshes and hands back the door. BuildStage
 * then hangs a grip on the door, gives the Baker its places, door motions and sounds, and joins it
 * with a BakerController and its Grill in the BakerLevelStage.
 */
using Skillet.Content.Kitchen;
using Skillet.Content.Stages.Appliances.Doughs;
using Skillet.Content.Stages.Frying.Pans;
using Skillet.Stages.Appliances.Ovens;
using Skillet.Stages.Frying;
using static Skillet.Content.Stages.Appliances.Ovens.OvenModels;

namespace Skillet.Content.Stages.Appliances.Ovens;

public static class OvenTemplates
{
    /// <summary>
    /// Shared by the turn and by the Drive that shows or hides the grip, so the two keep the same
    /// time.
    /// </summary>
    private const float DoorSeconds = 0.45f;

    /// <summary>
    /// A quarter turn about the hinge, which lays the door's top edge out to the front, towards -z.
    /// </summary>
    private static readonly Vector3 DoorOpen = new(-90, 0, 0);

    public static Template<BakerLevelStage> Stage { get; } = new("BakerStage", BuildStage);

    public static Template<UIBakerLevelStage> Panel { get; } = new("BakerPanel", BuildPanel);

    /// <summary>The oven as it is delivered.</summary>
    public static Template Appliance { get; } = new("Oven", () => Dressed(new SceneObject("Oven"), out _));

    private static BakerLevelStage BuildStage()
    {
        var frame = new StageFrame("BakerStage");
        var oven = Dressed(frame.Middle.Child("Oven").At(0, 0, 1.5f), out var door);
        var rack = oven.Anchor("Rack", new(0, RackHeight, Depth / 2 - 0.3f));

        // The hand lets go of the open door, or its arm would lie across the next stage.
        var grip = door.Child("Grip").At(4, DoorHeight - 0.5f, -1.2f).Turned(0, -80, 0);
        // The rack is both objectParentTransform and bakeTransform. As the door opens, the grip
        // stays active until the share reaches 1; as it closes, the grip comes back once the share
        // is above 0.
        var baker = oven.Add(
            new Baker
            {
                objectParentTransform = rack,
                bakeTransform = rack,
                unloadContainerTransform = oven.Anchor("Doorstep", new Vector3(0, RackHeight, -7) + PieTemplates.Spout),
                bakeTranslateSettings = new() { duration = 0.65f },
                openAnimation = Motion
                    .Of(door)
                    .Turn(Vector3.Zero, DoorOpen, DoorSeconds)
                    .Drive(share => grip.SetActive(share < 1), DoorSeconds),
                closeAnimation = Motion
                    .Of(door)
                    .Turn(DoorOpen, Vector3.Zero, DoorSeconds)
                    .Eased(Curve.EaseIn)
                    .Drive(share => grip.SetActive(share > 0), DoorSeconds),
                openFeedback = OvenSounds.Open,
                closeFeedback = Feedback.Of(OvenSounds.Close).Vibrating(VibrationType.Light),
                hum = oven.Add(
                    new OvenHum
                    {
                        audioName = OvenSounds.HumLoop,
                        startDuration = 0.4f,
                        stopDuration = 0.6f,
                    }
                ),
            }
        );
        // The box is Depth long about Depth / 2, so it covers the oven from front to back. It has
        // to exist before the Grill, which takes its handler as grillTrigger.
        var heat = oven.TriggerBox("Heat", new(0, 6, Depth / 2), new(12, 8, Depth)).Object.Add(new TriggerHandler());
        // HandPlace sits on the grip, so it moves with the door and is inactive whenever the grip
        // is. The timer is at z = -0.9, just ahead of the dial's hub, which ends at -0.8; further
        // back it would sink into the dial.
        return frame.Finish(
            new BakerLevelStage
            {
                baker = baker,
                tablewareContainer = baker,
                handPlace = grip.Add(new HandPlace()),
                controller = oven.Add(
                    new BakerController
                    {
                        grill = oven.Add(new Grill { grillTrigger = heat, grillDuration = 4 }),
                        strategy = oven.Add(new BakerControllerStrategy()),
                    }
                ),
                ingameProgressBar = oven.WorldCanvas("Timer", 300, 300, unitsPerPixel: 0.023f)
                    .At(0, ConsoleHeight, -0.9f)
                    .RoundGauge("Gauge"),
                smoke = oven.Child("Vent").At(0, 7, -1).Smoke("Smoke"),
                translateSettings = new() { duration = 0.7f },
                defaultCameraTransform = oven.CameraPose("View", new(0, 8.3f, 0), distance: 34, pitch: 22),
                loadingCameraTransform = oven.CameraPose("LoadingView", new(0, 6, -1), distance: 40, pitch: 28),
            }
        );
    }

    private static SceneObject Dressed(SceneObject oven, out SceneObject door)
    {
        // The light has to reach the dish.
        oven.Model("Body", Body, Materials.Glossy, castShadows: false);
        // Unlit, so the painted glow shows in full whatever light falls inside.
        oven.Model("Cavity", Cavity, Materials.Unlit, castShadows: false);
        // The door is 0.7 thick, so at z = -0.4 its back is at -0.05 and clears the side walls,
        // which begin at 0. The pane is its child and swings with it.
        door = oven.Model("Door", Door, Materials.Glossy, castShadows: false).At(0, HingeHeight, -0.4f);
        door.Model("Pane", Pane, Materials.Glass, castShadows: false);
        return oven;
    }

    private static UIBakerLevelStage BuildPanel()
    {
        var root = Widgets.Root("BakerPanel");
        return root.Add(
            new UIBakerLevelStage
            {
                title = root.StageTitle("oven_title", Palette.Orange),
                tapHint = root.StageHint("oven_hint", Gestures.Tap).At(Edge.Bottom, 0, 80),
            }
        );
    }
}
