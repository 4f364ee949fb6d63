/*
 * Checks ScreenManager and GUIManager: changing screens, covering transitions, locking input and
 * the loading overlay. Screens spawns the real interface and registers two small screens that
 * write each of their hooks to heard, so the order of a change can be compared as text. The other
 * tests use the shipped objects unchanged. In each test the Pilot comes first, and game time is
 * advanced by Wait, WaitUntil or Step.
 */
namespace Skillet.Tests.Game.App.Ui;

public sealed class ScreenTests
{
    private const ScreenType Old = ScreenType.GameScreen;
    private const ScreenType New = ScreenType.DayResult;

    private readonly List<string> heard = [];

    /// <summary>
    /// With animations the new screen starts to show before the old one has finished hiding, and
    /// onShowComplete comes before ShowFinish. Without them the old one finishes first, and those
    /// last two swap.
    /// </summary>
    [Theory]
    [InlineData(true, "old HideStart, onShowStart, new ShowStart, old HideFinish, onShowComplete, new ShowFinish")]
    [InlineData(false, "old HideStart, old HideFinish, onShowStart, new ShowStart, new ShowFinish, onShowComplete")]
    public void AChangeHidesTheOldScreenAndThenShowsTheNew(bool isAnimated, string order)
    {
        using var game = new Pilot();
        var screens = Screens(isAnimated);
        GUIManager.ShowScreen(Old);
        var old = screens.ActualScreen!;
        game.Wait(1);
        // Drops the hooks of the first screen's own showing, so that the text holds the change
        // alone.
        heard.Clear();

        GUIManager.ShowScreen(
            New,
            screen => heard.Add(screen == screens.ActualScreen ? "onShowStart" : "not yet current"),
            _ => heard.Add("onShowComplete")
        );
        game.Wait(1);

        Assert.Equal(order, string.Join(", ", heard));
        Assert.False(old.Exists());
    }

    [Fact]
    public void NeitherASecondChangeNorADeactivatedScreenStallsTheManager()
    {
        using var game = new Pilot();
        var screens = Screens(isAnimated: true);
        screens.ShowScreen(Old);
        screens.ShowScreen(New);
        // Three requests in a row, with no time between them, must end with the last one and leave
        // a single screen alive.
        screens.ShowScreen(Old);
        game.Wait(1.5f);
        Assert.Equal(Old, Assert.Single(World.FindAll<Screen>()).currentScreenType);

        // A deactivated screen cannot be relied on to play its hide animation, so the next change
        // must go through at once without waiting for it.
        screens.ActualScreen!.Object.SetActive(false);
        screens.ShowScreen(New);
        Assert.Equal(New, screens.ActualScreen.currentScreenType);
    }

    [Theory]
    [InlineData(TransitionType.Fade)]
    [InlineData(TransitionType.Boss)]
    public void ATransitionCallsBackAFrameAfterItEndsAndTakesItsCoverAway(TransitionType type)
    {
        using var game = new Pilot();
        var screens = Gui.Spawn().screenManager;
        var (cover, covering) =
            type == TransitionType.Fade
                ? (screens.fadeObject, screens.fadeIn)
                : (screens.bossTransitionObject, screens.bossTransitionShowAnimation);

        screens.ShowTransition(type, () => heard.Add("covered"));
        // Stops on the step in which the cover's animation ends. The callback is still due then
        // and comes with the next step.
        game.WaitUntil(() => covering.CurrentState == MTweenState.EndState, 3);
        Assert.Empty(heard);
        game.Step();
        Assert.Equal(["covered"], heard);
        screens.HideTransition(type, () => heard.Add($"uncovered {cover.IsActive}"));
        game.Wait(3);

        // The cover is still active while the callback runs and is switched off afterwards.
        Assert.Equal(["covered", "uncovered True"], heard);
        Assert.False(cover.IsActive);
    }

    [Fact]
    public void TheClosedCoverHidesTheWholeCanvasBehindItsPanels()
    {
        using var game = new Pilot();
        var screens = Gui.Spawn().screenManager;

        screens.ShowTransition(TransitionType.Fade, null);
        game.WaitUntil(() => screens.fadeIn.CurrentState == MTweenState.EndState, 3);

        // A panel's own face lies within the margin of 12 that its shadow takes.
        var faces = screens
            .fadeObject.GetAllInChildren<Image>()
            .Where(image => image.sprite == Sprites.Panel)
            .Select(image => image.Object.Rect.ScreenBounds)
            .Select(box => new Rect(box.Min + new Vector2(12), box.Max - new Vector2(12)))
            .OrderBy(face => face.Min.X)
            .ToList();
        Assert.Equal(2, faces.Count);
        Assert.All(faces, face => Assert.True(face.Min.Y <= 0 && face.Max.Y >= Canvas.Size.Y));
        Assert.True(faces[0].Min.X <= 0 && faces[1].Max.X >= Canvas.Size.X);
        // The right edge of the left door has to pass the left edge of the right one, as a gap
        // would show the screen change behind them.
        Assert.True(faces[0].Max.X > faces[1].Min.X, "The two doors leave a gap where they meet.");
    }

    [Fact]
    public void InputComesBackWhenEveryHolderHasLetGo()
    {
        using var game = new Pilot();
        var gui = Gui.Spawn();

        GUIManager.InputDisable(gui);
        // Holding is counted per holder and not per call: the gui disables twice, yet one enable
        // releases it.
        GUIManager.InputDisable(gui);
        GUIManager.InputDisable(gui.popupManager);
        GUIManager.InputEnable(gui);
        // The screen manager holds nothing, so its release must not undo the hold of the popup
        // manager.
        GUIManager.InputEnable(gui.screenManager);
        Assert.False(game.Host.Pointers.Enabled);
        GUIManager.InputEnable(gui.popupManager);
        Assert.True(game.Host.Pointers.Enabled);
    }

    [Fact]
    public void TheLoadingOverlayStaysWhenShownAgainWhileHiding()
    {
        using var game = new Pilot();
        var gui = Gui.Spawn();
        gui.ShowLoading(immediately: true);
        gui.HideLoading();
        // Showing has to cancel the hide in progress, or the overlay would vanish when that hide
        // ends.
        gui.ShowLoading();
        game.Wait(1);
        Assert.True(gui.loadingScreen.IsActive);
        gui.HideLoading();
        game.Wait(1);
        Assert.False(gui.loadingScreen.IsActive);
    }

    private ScreenManager Screens(bool isAnimated)
    {
        ScreenManager.ScreenInfo Entry(ScreenType type, string name) =>
            new(type, new Template<Screen>(name, () => Build(type, name)));
        // Builds the screen with the type it is registered under, because the test reads
        // currentScreenType back.
        Screen Build(ScreenType type, string name)
        {
            var root = new SceneObject(name, isWidget: true);
            var screen = root.Add(
                new TellingScreen { currentScreenType = type, tell = hook => heard.Add($"{name} {hook}") }
            );
            if (isAnimated)
                (screen.showAnimation, screen.hideAnimation) = (Motion.Of(root).FadeIn(), Motion.Of(root).FadeOut());
            return screen;
        }

        var screens = Gui.Spawn().screenManager;
        screens.screenInfos = [Entry(Old, "old"), Entry(New, "new")];
        return screens;
    }

    /// <summary>
    /// Reports each hook by its method name, so renaming a hook also changes the expected order
    /// texts.
    /// </summary>
    private sealed class TellingScreen : Screen
    {
        public required Action<string> tell;

        protected override void ShowStart() => tell(nameof(ShowStart));

        protected override void ShowFinish() => tell(nameof(ShowFinish));

        protected override void HideStart() => tell(nameof(HideStart));

        protected override void HideFinish() => tell(nameof(HideFinish));
    }
}
