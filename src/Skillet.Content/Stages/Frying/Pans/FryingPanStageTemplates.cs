/*
 * Assembles the frying stage and its on-screen panel, and hands the finished parts to the stage
 * and panel components. The stage is built from the bottom up: hob, burner, console, then pan,
 * because the later builders take the earlier objects as arguments. The burner links them, giving
 * the pan controller its transform and the heat gauge a place for its flames. Anchors and camera
 * poses are made within the component's initializer, as only its fields refer to them.
 */
using Skillet.Content.Kitchen;
using Skillet.Stages.Frying.Pans;
using static Skillet.Content.Stages.Frying.Pans.PanModels;

namespace Skillet.Content.Stages.Frying.Pans;

public static class FryingPanStageTemplates
{
    /// <summary>How high over the grate the pan is held, which leaves it room to tilt and shows the flame.</summary>
    private const float Lift = 1.4f;

    /// <summary>
    /// The builder is passed as a method, so the template decides when BuildStage runs.
    /// </summary>
    public static Template<FryingPanLevelStage> Stage { get; } = new("FryingPanStage", BuildStage);

    public static Template<UIFryingPanLevelStage> Panel { get; } = new("FryingPanPanel", BuildPanel);

    private static FryingPanLevelStage BuildStage()
    {
        var frame = new StageFrame("FryingPanStage");
        var hob = frame.Middle.Model("Hob", Hob, Materials.Glossy);
        // The box is centred at half of HobTop and is HobTop high, so it fills the hob from 0 up
        // to its top surface.
        hob.SolidBox("Body", new(0, HobTop / 2, 0), new(15, HobTop, 14));
        var pilot = hob.Model("Pilot", PilotFlames, Materials.Unlit, castShadows: false).At(0, HobTop + 0.25f, 0);
        // The pilot flames swell by a quarter in height but only 2 percent in width, back and
        // forth, which reads as flickering.
        Motion.Of(pilot).Scale(Vector3.One, new(1.02f, 1.25f, 1.02f), 0.11f).PingPong().Play();
        var burner = hob.Child("Burner").At(0, HobTop + 0.9f, 0);

        // Must come before the component is filled in: the gauge and both release bars are drawn
        // on this display, and the gauge also turns the knob.
        var (display, knob) = HobConsole.Build(hob);
        // The pan starts at Rest. The Frying anchor below stands Lift higher, at the same x and z,
        // so going there is a straight rise.
        var controller = PanTemplates.Build(frame.Middle.Child("Pan").At(0, Rest, 0), burner.Transform);

        return frame.Finish(
            new FryingPanLevelStage
            {
                panController = controller,
                tablewareContainer = controller.pan,
                handPlace = controller.Object.GetInChildren<HandPlace>(),
                panControllerStrategy5ProgressBar = HeatGauge.Build(display, knob, burner),
                ingameProgressBar = display.ReleaseBar("SwingBar", HeatGauge.Width),
                ingameMultiProgressBar = display.MultiReleaseBar("LongBar", HeatGauge.Width),
                finalPanTransform = frame.Middle.Anchor("Frying", new(0, Rest + Lift, 0)),
                translateSettingsToFinalPanTransform = new() { duration = 0.7f },
                additionalTranslateTransform = frame.Middle.Anchor("Peak", new(17, 9, 0)),
                translateSettings = new() { duration = 1 },
                defaultCameraTransform = frame.Middle.CameraPose("View", new(0, 5, -0.2f), distance: 38, pitch: 44),
                loadingCameraTransform = frame.Middle.CameraPose("LoadingView", new(-3, 5, 0), distance: 46, pitch: 42),
            }
        );
    }

    /// <summary>
    /// The progress bar is built first because two fields need it: the bar itself and the panel
    /// made from its object. The prompts hint passes an empty gesture and so shows no hand, and the
    /// cues are attached to the root from their own templates.
    /// </summary>
    private static UIFryingPanLevelStage BuildPanel()
    {
        var root = Widgets.Root("FryingPanPanel");
        var progress = root.ProgressBar("Progress", Palette.Orange).At(Edge.Top, 0, -130);
        return root.Add(
            new UIFryingPanLevelStage
            {
                title = root.StageTitle("frying_title"),
                progressBar = progress,
                queuePanel = progress.Object.AsPanel(Side.Top),
                timingBar = root.Widget("Timing").At(0, 280).ReleaseBar("Bar"),
                promptsHint = Hint(root, "frying_hint_prompts", _ => { }),
                timingHint = Hint(root, "frying_hint_timing", place => Gestures.Tap(OnKnob(place))),
                holdHint = Hint(root, "frying_hint_hold", place => Gestures.Hold(OnKnob(place))),
                cues = [.. PromptCueTemplates.All.Select(cue => root.Attach(cue.BuildObject()).Require<PromptCue>())],
            }
        );
    }

    /// <summary>On the cupboard under the hob, lower than usual, to leave the hob's display in view.</summary>
    private static BasePanel Hint(SceneObject root, string textKey, Action<SceneObject> gesture) =>
        root.StageHint(textKey, gesture).At(Edge.Bottom, 0, 108);

    /// <summary>A press anywhere works. The glove shows it on the heat knob, where it hides none of the gauge.</summary>
    private static SceneObject OnKnob(SceneObject place) => place.At(252, 196);
}
