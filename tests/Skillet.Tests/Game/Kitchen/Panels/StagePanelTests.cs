/*
 * Checks when the parts of a stage panel appear and go: title, touch hint, progress panel and skip
 * button. Panel.ShowFor builds a small panel on a TestKitchen's screen, starts the level and shows
 * the panel for the first stage; the tests then touch the screen or let time pass. Some also run a
 * first-time guide, which competes with the hint for the player's attention.
 */
using Skillet.Content.App;
using Skillet.Tests.Game.Restaurants.Levels;

namespace Skillet.Tests.Game.Kitchen;

public class StagePanelTests
{
    [Fact]
    public void TheHintGoesAtTheFirstTouchAndTheSkipButtonEndsTheStage()
    {
        using var game = new Pilot();
        // Three stages, so that a skip counted twice would land in stage 2 and fail the last
        // check.
        var kitchen = new TestKitchen(TestKitchen.Instant, TestKitchen.Instant, TestKitchen.Instant);
        var panel = Panel.ShowFor(kitchen);
        // Just short of the progress panel's delay of 1 second.
        game.Wait(0.9f);
        Assert.Equal(
            (true, true, false),
            (IsVisible(panel.title), IsVisible(panel.tapHint), IsVisible(panel.progressPanel))
        );

        game.Click(new Vector2(100, 100));
        game.Wait(0.7f);
        Assert.Equal(
            (true, false, true),
            (IsVisible(panel.title), IsVisible(panel.tapHint), IsVisible(panel.progressPanel))
        );
        // About 1.6 seconds have passed, and Bind offers the skip after 2.
        Assert.False(Pilot.CanClick(panel.nextStageButton!.button));

        game.Click(panel.nextStageButton.button);
        // A second tap on the same spot must not skip the next stage as well.
        game.Click(game.Position);
        Assert.True(kitchen.IsPlaying(1));
    }

    [Fact]
    public void AHintWaitsWhileAFirstTimeGuideSpeaksAndTheTouchThatEndsTheGuideEndsItToo()
    {
        using var game = new Pilot();
        var guides = OverlayTemplates.Guides.Instantiate();
        var panel = Panel.ShowFor(new TestKitchen(TestKitchen.Instant));
        guides.PlayGuiDance(0, 0.5f, showPointer: false);
        // The guide is not up yet at 0.4 seconds, so the hint shows first and then has to give way
        // to it.
        game.Wait(0.4f);
        Assert.True(IsVisible(panel.tapHint));

        game.Wait(0.6f);
        Assert.True(guides.bubble.Object.IsActiveInHierarchy);
        Assert.False(IsVisible(panel.tapHint));
        Assert.True(IsVisible(panel.title));

        game.Click(new Vector2(100, 100));
        game.Wait(0.7f);
        // One touch has to end both. The hint must not come back once the guide is gone, unlike
        // the lasting hint in the next test.
        Assert.False(guides.bubble.Object.IsActiveInHierarchy || IsVisible(panel.tapHint));
    }

    [Fact]
    public void AHintThatOutlastsTouchesComesBackWhenTheGuideGoes()
    {
        using var game = new Pilot();
        var guides = OverlayTemplates.Guides.Instantiate();
        var panel = Panel.ShowFor(new TestKitchen(TestKitchen.Instant), lastingHint: true);
        guides.PlayGuiDance(1, 0, showPointer: false);
        game.Wait(0.7f);
        Assert.False(IsVisible(panel.tapHint));

        game.Click(new Vector2(100, 100));
        game.Wait(0.7f);
        Assert.True(IsVisible(panel.tapHint));

        panel.Hide();
        game.Wait(0.7f);
        Assert.False(IsVisible(panel.tapHint));
    }

    [Fact]
    public void NothingAppearsOnAPanelThatWasHiddenEarly()
    {
        using var game = new Pilot();
        var panel = Panel.ShowFor(new TestKitchen(TestKitchen.Instant));
        game.Wait(0.5f);

        panel.Hide();
        // Runs after each step from here on, so even a brief appearance fails. The handler added
        // below joins this one and does not replace it.
        game.Stepped += () => Assert.False(IsVisible(panel.progressPanel));
        // Gives the hiding animations time to finish before title and hint are required to be
        // gone.
        game.Wait(0.5f);
        game.Stepped += () => Assert.False(IsVisible(panel.tapHint) || IsVisible(panel.title));
        game.Click(new Vector2(100, 100));
        // Outlasts both the progress delay of 1 second and the skip delay of 2, so a timer left
        // running would show itself.
        game.Wait(3);

        Assert.False(Pilot.CanClick(panel.nextStageButton!.button));
    }

    /// <summary>
    /// Judged by scale, because the parts come and go by popping in and out. The small threshold
    /// ignores what an animation leaves over.
    /// </summary>
    private static bool IsVisible(BasePanel? part) => part!.Transform.LocalScale.X > 0.01f;

    private sealed class Panel : UILevelStage<LevelStage>
    {
        /// <summary>Its hint stays until the panel goes, as the sweep's does.</summary>
        private bool isHintLasting;

        public override LevelStageType StageType => TestKitchen.Instant;

        /// <summary>
        /// The order matters: the panel is spawned under the screen and initialized first, then the
        /// level starts, so that there is a running stage to set before Show. The kitchen needs at
        /// least one stage.
        /// </summary>
        public static Panel ShowFor(TestKitchen kitchen, bool lastingHint = false)
        {
            var root = new SceneObject("Panel", isWidget: true);
            // Each part animates itself, so one can be hidden while the others stay.
            BasePanel Part()
            {
                var part = root.Child("Part", isWidget: true);
                return part.Add(
                    new BasePanel { showAnimation = Motion.Of(part).PopIn(), hideAnimation = Motion.Of(part).PopOut() }
                );
            }

            var skip = root.Child("Skip", isWidget: true);
            // Gives the button a surface that catches the touch.
            skip.Add(new Image { blocksPointer = true });
            var panel = root.Add(
                new Panel
                {
                    title = Part(),
                    tapHint = Part(),
                    progressPanel = Part(),
                    showProgressBarDelay = 1,
                    isHintLasting = lastingHint,
                    nextStageButton = skip.Add(
                        new UIAnimatedButtonWrapper
                        {
                            button = skip.Add(new Button()),
                            showTween = Motion.Of(skip).PopIn(),
                        }
                    ),
                }
            );
            root.Spawn(kitchen.Counter.Screen.Transform);
            panel.Initialize(new QuietScreen(kitchen.Counter.Joystick));
            kitchen.Level.StartLevel();
            panel.SetLevelStage(kitchen[0]);
            panel.Show();
            return panel;
        }

        protected override void Bind(LevelStage stage) => OfferSkipAfter(2);

        /// <summary>
        /// The lasting variant reveals the title and hint itself and leaves out the base sequence,
        /// in which the first touch removes the hint and brings the progress panel.
        /// </summary>
        protected override void ShowInternal(bool immediately)
        {
            if (!isHintLasting)
            {
                base.ShowInternal(immediately);
                return;
            }
            Reveal(title, immediately);
            RevealHint(tapHint, immediately);
        }
    }

    /// <summary>
    /// Supplies the joystick that the panel needs and ignores the messages, which these tests do
    /// not check.
    /// </summary>
    private sealed record QuietScreen(Joystick Joystick) : IStageScreen
    {
        public void ShowSuccessMessage() { }

        public void ShowPerfectQteMessage(int reward) { }

        public void ShowCorrectQteMessage() { }

        public void ShowFailMessage() { }

        public void ShowFryingPanFailMessage() { }
    }
}
