/*
 * Checks how the cooking screen keeps pace with the stages of a level. One test adds a panel that
 * logs its calls, one counts how often the praise banner finishes, and one presses the next button
 * at each step of a cutting stage. The first two run in a PlainRestaurant, while the last starts a
 * real game with a forced order.
 */
using Skillet.Screens;
using Skillet.Stages.Cutting;
using Skillet.Tests.Game.Restaurants;
using static Skillet.Stages.Cutting.CuttingBoardLevelStage;

namespace Skillet.Tests.Game.Screens;

public sealed class GameScreenTests
{
    [Fact]
    public void AStagesPanelIsShownOnceForItAndHiddenAsItEnds()
    {
        using var game = PlainRestaurant.Open();
        game.Click(game.WaitForScreen<CustomerScreen>().CurrentStartButton.button);
        var screen = game.WaitForScreen<GameScreen>();
        var panel = screen.Object.Add(new RecordingPanel());
        screen.uiLevelStages.Add(panel);

        game.Click(screen.nextButton.button);
        game.Wait(2);

        var stages = RealGame.Restaurant.CurrentLevel.Value!.CurrentLevelStages;
        // The first stage's panel must be hidden before the second stage is set, and each stage is
        // shown once.
        Assert.Equal([stages[0], "show", "hide", stages[1], "show"], panel.Calls);
    }

    [Fact]
    public void PraiseThatComesDuringPraiseFollowsItOnce()
    {
        using var game = PlainRestaurant.Open();
        game.StartCooking();
        var screen = game.WaitForScreen<GameScreen>();
        var (banner, ended) = (screen.perfectQteAnnouncerController, 0);
        banner.announcerTween.OnSetEndState.Add(() => ended++);

        screen.ShowPerfectQteMessage(15);
        Assert.Equal("+15", screen.perfectQteRewardLabel!.text);
        // These two calls arrive while the first banner is playing. They merge into one repeat, so
        // the banner ends twice, not three times, and with a reward of 0 the label stops running.
        screen.ShowPerfectQteMessage(0);
        screen.ShowPerfectQteMessage(0);
        game.WaitUntil(() => !banner.IsPlaying);

        Assert.Equal(2, ended);
        Assert.False(screen.perfectQteRewardLabel.IsRunning);
    }

    [Fact]
    public void OnTheBoardNextWaitsForTheFoodThenEndsTheCuttingAndThenTheStage()
    {
        using var game = RealGame.Start(prepare: () =>
        {
            var board = (CuttingBoardRecipeStage)Orders.Force(RecipeResultType.Salad, "ChopFine", "Bowl").stages[0];
            board.SpawnObjects = true;
            board.SetIngredients([new() { ingredientType = IngredientType.Cucumber, count = 2 }]);
        });
        // The pattern is also false while no board exists, so play goes on until the stage is
        // there and the food is falling.
        new AutoPlayer(game, new()).PlayUntil(() =>
            World.Find<CuttingBoardLevelStage>()
                is { CurrentStageState.CurrentValue: CuttingBoardLevelStageState.SpawnObjects }
        );
        var stage = World.Find<CuttingBoardLevelStage>()!;
        var next = game.WaitForScreen<GameScreen>().nextButton.button;

        // Pressed as soon as it is there, before the food has all landed.
        next.OnClick.Raise();
        game.WaitUntil(() => stage.CurrentState.CurrentValue == LevelBehaviourState.Started);
        game.Wait(0.5f);
        // The early press must not be saved up: once the food has landed, the stage has to stay in
        // Cut.
        Assert.Equal(CuttingBoardLevelStageState.Cut, stage.CurrentStageState.CurrentValue);

        // The first press ends only the cutting and leaves the stage running; the second one
        // finishes it.
        game.Click(next);
        Assert.Equal(CuttingBoardLevelStageState.CleanBoard, stage.CurrentStageState.CurrentValue);
        Assert.Equal(LevelBehaviourState.Started, stage.CurrentState.CurrentValue);

        game.Click(next);
        game.WaitUntil(() => stage.IsFinished);
    }

    /// <summary>
    /// Logs stages and words in a single list, so a test can check the order between being set,
    /// shown and hidden.
    /// </summary>
    private sealed class RecordingPanel : UILevelStage
    {
        public List<object> Calls { get; } = [];
        public override LevelStageType StageType => LevelStageType.None;

        public override void SetLevelStage(LevelStage stage) => Calls.Add(stage);

        protected override void ShowInternal(bool immediately) => Calls.Add("show");

        protected override void HideInternal(bool immediately) => Calls.Add("hide");
    }
}
