/*
 * Builds the panel shown over each decoration stage, one template for each stage that
 * DecorationStageTemplates lists. Panel sets up the title and skip button for all types, then
 * either the drink's single hint or the return and premium buttons with the lessons for picking
 * and dragging. Hints apart from the drink's go through Hint, which puts them at one height.
 */
using Skillet.Content.Kitchen;
using Skillet.Stages.Decoration.Panels;

namespace Skillet.Content.Stages.Decoration;

public static class DecorationPanelTemplates
{
    /// <summary>Between the names under the toppings and the buttons at the foot of the screen, with room for one line.</summary>
    private const float HintHeight = 215;

    private static readonly Template<FoodDecorationReturnButton> ReturnButton = new("ReturnButton", BuildReturnButton);

    /// <summary>
    /// The list is made once, when the class is first used, but a panel is built only through its
    /// template's function.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        .. DecorationStageTemplates
            .Infos()
            .Select(info => new Template<UIDecorationLevelStage>(
                $"{info.LevelStageType}Panel",
                () => Panel(info.LevelStageType)
            )),
    ];

    /// <summary>
    /// The type also forms the key of the title, so a new stage type needs a text named
    /// decoration_title_ and the type.
    /// </summary>
    private static UIDecorationLevelStage Panel(LevelStageType type)
    {
        var root = Widgets.Root($"{type}Panel");
        var panel = new UIDecorationLevelStage(type)
        {
            title = root.StageTitle($"decoration_title_{type}", Palette.Plum),
            nextStageButton = root.SkipButton(),
            isNextStageButtonAutoShowAvailable = type != LevelStageType.RotatingBallDecoration,
        };
        // The drink leaves early: its return button, premium button and tutorials stay unset, and
        // code that uses the panel must allow for that.
        if (type == LevelStageType.DrinkDecoration)
        {
            // Between the umbrellas' tray and the done button, and the glove on the middle umbrella, above its name.
            panel.tapHint = root.StageHint(
                    "decoration_hint_umbrella",
                    place => Gestures.Tap(place.At(0, 280)),
                    lines: 1
                )
                .At(Edge.Bottom, 0, 200);
            return root.Add(panel);
        }

        // Both kinds of decoration return from the same corner, opposite the premium button at
        // +262, so one anchor serves for both entries.
        var corner = root.Widget("Return").At(Edge.Bottom, -262, 110).Transform;
        panel.returnButtonTemplate = ReturnButton;
        panel.returnButtonInfos = new()
        {
            [FoodDecorationValueType.Default] = corner,
            [FoodDecorationValueType.Premium] = corner,
        };
        panel.premiumDecorationButton = root.RoundButton("Premium", Icons.Video, Palette.Gold, 120)
            .At(Edge.Bottom, 262, 110)
            .Animated(GameFeedbacks.ButtonType.Positive);
        panel.tapTutorial = PickHint(root);
        // The tray comes long after the first-time lesson, so it says for itself what to do, every time.
        if (type == LevelStageType.RotatingBallDecoration)
            panel.tapHint = Hint(root, "decoration_hint_tray", place => Gestures.Tap(place.At(-75, 215)));
        panel.swipeTutorial = Hint(
            root,
            "decoration_hint_drag",
            place => Gestures.Swipe(place.At(0, 465), new(260, 0))
        );
        return root.Add(panel);
    }

    /// <summary>
    /// The setting is read while the panel is built, so a later change does not reach a panel that
    /// exists. Any choice other than DownAndSwipe gets the tap.
    /// </summary>
    private static BasePanel PickHint(SceneObject root) =>
        GameSettings.Instance.decorationSelectionType == DecorationSelectionType.DownAndSwipe
            ? Hint(root, "decoration_hint_swipe", place => Gestures.Swipe(place.At(-75, 305), new(0, 220)))
            : Hint(root, "decoration_hint_tap", place => Gestures.Tap(place.At(-75, 215)));

    /// <summary>
    /// Takes the place of the hint out of the callers' hands; they choose only the text and where
    /// the glove moves.
    /// </summary>
    private static BasePanel Hint(SceneObject root, string textKey, Action<SceneObject> gesture) =>
        root.StageHint(textKey, gesture, lines: 1).At(Edge.Bottom, 0, HintHeight);

    private static FoodDecorationReturnButton BuildReturnButton()
    {
        var root = Widgets.Root("ReturnButton");
        var button = root.RoundButton(
                "Button",
                Icons.Stroked("M38,18 L20,36 L38,54 M22,36 H54 a20,20 0 0 1 0,40 H42"),
                Palette.Sky
            )
            .Sounding();
        // Showing and hiding act on the root, which leaves the button inside free for its own
        // effects.
        var (show, hide) = root.ShowAndHide();
        return root.Add(
            new FoodDecorationReturnButton
            {
                button = button,
                showAnimation = show,
                hideAnimation = hide,
            }
        );
    }
}
