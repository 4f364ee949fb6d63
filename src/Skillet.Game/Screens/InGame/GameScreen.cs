/*
 * Keeps the cooking screen in step with the level being played and passes on calls of praise or
 * failure to the announcers. Start subscribes to the current level; each level is followed for its
 * current stage and its game-play state, and each stage for whether it is in play, which shows or
 * hides the panel of the same StageType. The subscriptions sit in levelWatches and stageWatch, so
 * that following a new level or stage drops the previous one's.
 */
using R3;
using Skillet.Stages.Cutting;
using static Skillet.Stages.Cutting.CuttingBoardLevelStage.CuttingBoardLevelStageState;

namespace Skillet.Screens;

/// <summary>The screen while an order is cooked: the joystick, the panel of the stage in play, and the calls of praise.</summary>
public sealed class GameScreen : Screen, IStageScreen
{
    public const string AnalyticsName = "game_screen";

    public required Joystick joystick;
    public List<UILevelStage> uiLevelStages = [];

    /// <summary>Ends whichever stage is in play.</summary>
    public required UIAnimatedButtonWrapper nextButton;

    public required AnnouncerController successAnnouncerController;
    public required AnnouncerController failAnnouncerController;
    public required AnnouncerController fryingPanFailAnnouncerController;
    public required AnnouncerController perfectQteAnnouncerController;
    public required AnnouncerController correctQteAnnouncerController;
    public Text? perfectQteRewardLabel;
    public Feedback perfectQteFeedback = new();
    public Feedback correctQteFeedback = new();
    public Feedback incorrectQteFeedback = new();

    /// <summary>
    /// Subscriptions to the level being followed; emptied whenever the level changes.
    /// </summary>
    private readonly CompositeDisposable levelWatches = [];
    /// <summary>
    /// Assigning a new subscription disposes the one before, and assigning null just ends it, so at
    /// most one stage is watched.
    /// </summary>
    private readonly SerialDisposable stageWatch = new();

    Joystick IStageScreen.Joystick => joystick;

    private static ReactiveProperty<Level?> CurrentLevel => GameManager.Instance.restaurant.CurrentLevel;

    protected override void OnCreate()
    {
        Own(levelWatches);
        Own(stageWatch);
        JoystickRelay.Connect(joystick);
        uiLevelStages.ForEach(panel => panel.Initialize(this));
        nextButton.OnClick.Add(SkipStage);
    }

    /// <summary>
    /// A reactive property hands its current value to a new subscriber, so a level set before this
    /// screen starts is followed too.
    /// </summary>
    protected override void Start() => Own(CurrentLevel.Subscribe(Follow));

    protected override void ShowStart()
    {
        OvletManager.Instance.TrackScreen(AnalyticsName);
        nextButton.Hide(immediately: true);
        uiLevelStages.ForEach(panel => panel.Hide(immediately: true));
    }

    public void ShowSuccessMessage() => successAnnouncerController.ShowAnnouncer();

    public void ShowPerfectQteMessage(int reward)
    {
        perfectQteRewardLabel?.text = $"+{reward}";
        // A reward of 5 shows +5; for zero the label is hidden, so +0 is not seen.
        perfectQteRewardLabel?.Object.SetActive(reward > 0);
        Announce(perfectQteAnnouncerController, perfectQteFeedback);
    }

    public void ShowCorrectQteMessage() => Announce(correctQteAnnouncerController, correctQteFeedback);

    public void ShowFailMessage() => Announce(failAnnouncerController, incorrectQteFeedback);

    public void ShowFryingPanFailMessage() => Announce(fryingPanFailAnnouncerController, incorrectQteFeedback);

    /// <summary>
    /// The panel gets its stage before it is shown, so it does not appear with the previous one. A
    /// stage type that has no panel is passed over.
    /// </summary>
    public void ShowUIStage(LevelStage stage, bool immediately = false)
    {
        var panel = PanelOf(stage);
        panel?.SetLevelStage(stage);
        panel?.Show(immediately);
    }

    public void HideUIStage(LevelStage stage, bool immediately = false) => PanelOf(stage)?.Hide(immediately);

    private static void Announce(AnnouncerController announcer, Feedback feedback)
    {
        announcer.ShowAnnouncer();
        feedback.Play();
    }

    /// <summary>Runs the callback, and then offers the next button.</summary>
    public void ShowStartAnnouncer(Level level, Action? onShowFinishCallback = null)
    {
        onShowFinishCallback?.Invoke();
        nextButton.Show();
    }

    // While food is still landing on the board there is nothing to end yet.
    private static void SkipStage()
    {
        var stage = CurrentLevel.Value?.CurrentLevelStage.CurrentValue;
        // Stops the skip only for a cutting board in a state other than Cut or CleanBoard. Other
        // stages do not match the pattern and are skipped, and a missing stage falls through to
        // the null check below.
        if (stage is CuttingBoardLevelStage { CurrentStageState.CurrentValue: not (Cut or CleanBoard) })
            return;
        stage?.Skip();
    }

    private UILevelStage? PanelOf(LevelStage stage) => uiLevelStages.Find(panel => panel.StageType == stage.StageType);

    private void Follow(Level? level)
    {
        // Must come first, or the old level would go on changing panels and showing the next
        // button. A null level leaves the list empty.
        levelWatches.Clear();
        level?.CurrentLevelStage.Subscribe(Follow).AddTo(levelWatches);
        // Passes no callback, so reaching game play simply brings up the next button that
        // ShowStart hid.
        level
            ?.CurrentState.Where(state => state == Level.State.GamePlay)
            .Subscribe(_ => ShowStartAnnouncer(level))
            .AddTo(levelWatches);
    }

    // A stage whose entry takes no time has already started when it becomes the current one.
    private void Follow(LevelStage? stage) =>
        stageWatch.Disposable = stage
            ?.CurrentState.Select(state => state is LevelBehaviourState.Starting or LevelBehaviourState.Started)
            .DistinctUntilChanged()
            .Subscribe(isInPlay =>
            {
                // Going from Starting to Started keeps the value true, and DistinctUntilChanged
                // drops the repeat, so the panel is shown once. Leaving both states gives false
                // and hides it; a stage that has not begun also gives false first, which keeps its
                // panel hidden until it starts.
                if (isInPlay)
                    ShowUIStage(stage);
                else
                    HideUIStage(stage);
            });
}
