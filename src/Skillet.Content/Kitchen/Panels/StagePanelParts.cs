namespace Skillet.Content.Kitchen;

/// <summary>The parts that stage panels share, each in its usual place on the screen and clear of the work in the middle.</summary>
public static class StagePanelParts
{
    private const float HintSize = 46;

    /// <summary>The screen's width, less a margin either side.</summary>
    private const float HintWidth = 690;

    /// <summary>Between the lowest the glove of a hint goes and the top of its words.</summary>
    private const float GloveGap = 12;

    extension(SceneObject panel)
    {
        /// <summary>A banner that drops in at the top.</summary>
        public BasePanel StageTitle(string textKey, Color? color = null)
        {
            var title = panel.Widget("Title").At(Edge.Top, 0, -232);
            title.Ribbon("Ribbon", "", color ?? Palette.Tomato, 460).Localized(textKey);
            return title.AsPanel(Side.Top);
        }

        /// <summary>A few words near the bottom, under a glove that shows what they mean.</summary>
        /// <param name="gesture">One of <see cref="Gestures"/>, which may move its place.</param>
        /// <param name="lines">
        /// How many lines the place has room for. Words too wide for the screen break into that many even lines, and
        /// shrink only when they still do not fit.
        /// </param>
        /// <param name="reach">
        /// How far below its place the glove reaches, such as <see cref="Gestures.SwipeReach"/>; by default that of a tap.
        /// The place stands so high that the glove never covers the words.
        /// </param>
        public BasePanel StageHint(string textKey, Action<SceneObject> gesture, int lines = 2, float? reach = null)
        {
            var hint = panel.Widget("Hint").At(Edge.Bottom, 0, 240);
            var words = hint.Label("Words", "", HintSize);
            words.wraps = true;
            var height = HintSize * (0.4f + 1.2f * lines);
            words.Object.Sized(HintWidth, height);
            words.Localized(textKey);
            gesture(hint.Widget("Gesture").At(0, height / 2 + (reach ?? Gestures.TouchReach) + GloveGap));
            return hint.AsPanel();
        }

        /// <summary>The green button at the bottom with which the player calls the work done.</summary>
        public UIAnimatedButtonWrapper SkipButton(string textKey = "stage_skip")
        {
            var button = panel.Button("Skip", "", Palette.Leaf, 300, icon: Icons.Check).At(Edge.Bottom, 0, 110);
            button.Object.GetInChildren<Text>()!.Localized(textKey);
            return button.Animated(GameFeedbacks.ButtonType.Positive);
        }
    }
}
