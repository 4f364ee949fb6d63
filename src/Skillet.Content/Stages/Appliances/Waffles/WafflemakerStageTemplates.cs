/*
 * Assembles the waffle stage in two halves, each a template around its own build method: the scene
 * with iron and dough bag, and the panel with titles, progress and hints. The scene makes its iron
 * and bag first, because the stage component created last takes references into both. Neither half
 * refers to the other here.
 */
using Skillet.Content.Kitchen;
using Skillet.Content.Stages.Appliances.Doughs;
using Skillet.Stages.Appliances.Waffles;

namespace Skillet.Content.Stages.Appliances.Waffles;

public static class WafflemakerStageTemplates
{
    public static Template<WafflemakerLevelStage> Stage { get; } = new("WafflemakerStage", BuildStage);

    public static Template<UIWafflemakerLevelStage> Panel { get; } = new("WafflemakerPanel", BuildPanel);

    private static WafflemakerLevelStage BuildStage()
    {
        var frame = new StageFrame("WafflemakerStage");
        var iron = WafflemakerTemplates.Build(frame.Middle.Child("Wafflemaker"));
        // The bag gets the iron's deck height, the level at which the hotplate sits, so both
        // follow one constant.
        var bag = DoughTemplates.Bag(frame.Middle, isWaffle: true, WafflemakerModels.Deck);
        // One iron serves as wafflemaker, as tableware container and as carrier of the timer,
        // whose canvas measures 300 × 0.023 = 6.9 units a side. The baking view keeps the distance
        // of 32 but lowers the pitch from 50 to 36.
        return frame.Finish(
            new WafflemakerLevelStage
            {
                wafflemaker = iron,
                ingameProgressBar = iron
                    .Object.WorldCanvas("Timer", 300, 300, unitsPerPixel: 0.023f)
                    .RoundGauge("Gauge"),
                tablewareContainer = iron,
                doughBag = bag,
                handPlace = bag.Object.GetInChildren<HandPlace>(),
                defaultCameraTransform = frame.Middle.CameraPose("View", new(0, 4, 0.5f), distance: 32, pitch: 50),
                bakeWaffleCameraTransform = frame.Middle.CameraPose("BakeView", new(0, 4, 0), distance: 32, pitch: 36),
                bakeWaffleCameraTranslateSettings = new() { velocity = 14, angularVelocity = 25 },
            }
        );
    }

    private static UIWafflemakerLevelStage BuildPanel()
    {
        var root = Widgets.Root("WafflemakerPanel");
        var progress = root.ProgressBar("Progress", Palette.Gold).At(Edge.Top, 0, -130);
        // The swipe of 200 is given to both the gesture and its reach, so change the two together.
        return root.Add(
            new UIWafflemakerLevelStage
            {
                title = root.StageTitle("waffle_title_batter"),
                bakeTitle = root.StageTitle("waffle_title_bake", Palette.Orange),
                progressBar = progress,
                progressPanel = progress.Object.AsPanel(Side.Top),
                showProgressBarDelay = 0.3f,
                tapHint = root.StageHint(
                        "waffle_hint",
                        place => Gestures.Swipe(place, new(200, 0)),
                        reach: Gestures.SwipeReach(new(200, 0))
                    )
                    .At(Edge.Bottom, 0, 110),
                nextStageButton = root.SkipButton("waffle_close"),
            }
        );
    }
}
