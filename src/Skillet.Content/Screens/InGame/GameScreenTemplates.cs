/*
 * Builds the screen shown while cooking: a joystick, a panel for each entry of StagePanels, a skip
 * button and the banners that announce how a step went. Build attaches the joystick and panels
 * first and the banners after them, so the banners lie on top. Announcer makes a banner and asks
 * Cheer or Groan for its entrance, then adds the exit to that same motion. The finished pieces go
 * to one GameScreen component on the root.
 */
using Skillet.Content.App;
using Skillet.Content.Kitchen;
using Skillet.Screens;

namespace Skillet.Content.Screens;

public static class GameScreenTemplates
{
    public static Template<GameScreen> Screen { get; } = new("GameScreen", Build);

    private static GameScreen Build()
    {
        var root = Widgets.Root("GameScreen");
        var joystick = root.Attach(JoystickTemplates.PlayArea.BuildObject()).Require<Joystick>();
        // ConvertAll builds and attaches the panels at once, in the order of the list. A lazy
        // query would put that off until after the banners were added.
        var panels = StagePanels.All().ConvertAll(panel => root.Attach(panel.BuildObject()).Require<UILevelStage>());
        // Kept in a variable because the reward label is hung on this banner, to come and go with
        // it.
        var perfect = Announcer(root, "perfect", 3, Palette.Gold, Cheer);
        return root.Add(
            new GameScreen
            {
                currentScreenType = ScreenType.GameScreen,
                joystick = joystick,
                uiLevelStages = panels,
                nextButton = NextButton(root),
                perfectQteAnnouncerController = perfect,
                perfectQteRewardLabel = RewardLabel(perfect.Object),
                correctQteAnnouncerController = Announcer(root, "correct", 3, Palette.Sky.Lighter(0.3f), Cheer),
                successAnnouncerController = Announcer(root, "success", 4, Palette.Leaf.Lighter(0.25f), Cheer),
                failAnnouncerController = Announcer(root, "fail", 3, Palette.Tomato.Lighter(0.1f), Groan),
                fryingPanFailAnnouncerController = Announcer(root, "burnt", 3, Palette.Tomato.Lighter(0.1f), Groan),
                perfectQteFeedback = Feedback.Of(CommonSounds.Success).Vibrating(VibrationType.Light),
                correctQteFeedback = Feedback.Of(CommonSounds.Ding).Varied().Vibrating(VibrationType.Light),
                incorrectQteFeedback = Feedback.Of(CommonSounds.Fail).Vibrating(VibrationType.Light),
            }
        );
    }

    private static UIAnimatedButtonWrapper NextButton(SceneObject root) =>
        root.RoundButton("Next", Icons.Skip, Palette.Sky, 68).At(Edge.TopRight, -52, -56).Animated();

    /// <param name="kind">Its texts have the keys "announce_kind_1" and so on.</param>
    private static AnnouncerController Announcer(
        SceneObject root,
        string kind,
        int textCount,
        Color color,
        Func<SceneObject, Motion> motion
    )
    {
        // All the banners share this place, so two shown together would overlap.
        var banner = root.Widget(kind, 640, 160).At(0, 270);
        var text = banner.Label("Text", "", 88, 620);
        text.color = color;
        // A count of 3 for "burnt" gives the keys announce_burnt_1 to announce_burnt_3, so raising
        // a count needs a new text as well. The exit starts at 0.95 s and ends at 1.2. On(banner)
        // is repeated because Cheer leaves the motion aimed at its last star, which would slide
        // out instead.
        return banner.Add(
            new AnnouncerController
            {
                progressAnnouncers = [.. Enumerable.Range(1, textCount).Select(number => $"announce_{kind}_{number}")],
                announcerText = text,
                announcerTween = motion(banner)
                    .At(0.95f)
                    .On(banner)
                    .SlideOut(Side.Top, 70, 0.25f)
                    .Unscaled()
                    .StartHidden(),
            }
        );
    }

    private static Motion Cheer(SceneObject banner)
    {
        var motion = Motion.Of(banner).PopIn().Turn(-12, 4, 0.4f).Eased(Curve.Overshoot);
        // Eight stars leave at 22, 67, 112 and so on to 337 degrees, evenly round the circle. The
        // multiplication flattens it to an ellipse, 300 by 130, to suit a wide banner. Their
        // longest step ends at 0.9 s, just before the banner leaves at 0.95.
        for (var i = 0; i < 8; i++)
        {
            var star = banner.Icon("Star", i % 2 == 0 ? Icons.Star : Sprites.Twinkle, 56);
            // The text is already on the banner, so the star has to be moved to the back to fly
            // out from behind it.
            star.Transform.SiblingIndex = 0;
            var way = Vector2.AtAngle(22 + i * 45) * new Vector2(300, 130);
            motion
                .On(star)
                .MoveBy(way.WithZ(0), 0.8f)
                .Eased(Curve.EaseOut)
                .Scale(0, 1, 0.9f)
                .Eased(Curve.Arch)
                .Turn(0, 120, 0.9f);
        }
        return motion;
    }

    /// <summary>
    /// The wiggle begins at 0.15 s, before the pop-in ends at 0.2, so the two run into each other.
    /// </summary>
    private static Motion Groan(SceneObject banner) => Motion.Of(banner).PopIn(0.2f).At(0.15f).Wiggle(7);

    private static Text RewardLabel(SceneObject banner)
    {
        // Aligned left so that a longer number grows away from the coin, which is fixed to the
        // label's left edge.
        var label = banner.Label("Reward", "", 54, 160).At(50, -92);
        label.alignment = TextAlignment.Left;
        label.Object.Icon("Coin", Icons.Coin, 60).At(Edge.Left, -40, 0);
        return label;
    }
}
