/*
 * Ties the fridge stage to its widgets. OnCreate puts the hand, announcer and page view in their
 * hidden state. ShowInternal fills the ribbon from the stage's recipe, starts the tutorial if it
 * has not been completed, and sets up the page view when the new fridge is in use. Bind offers or
 * withdraws the skip as the stage changes, under a subscription tied to WhileShown.
 */
using R3;

namespace Skillet.Kitchen.Fridges;

/// <summary>The order on a ribbon, a hand for the very first pick, and a way on once enough has been taken.</summary>
public sealed class UIFridgeLevelStage : UILevelStage<FridgeLevelStage>
{
    public required RibbonRecipe ribbonRecipe;
    public required UIFridgeAdditional fridgeAdditional;

    /// <summary>Plays as the stage ends, and leaves its announcer hidden.</summary>
    public required MTweenAnimation announcerHideAnimation;
    public required BasePanel tutorialHand;

    public override LevelStageType StageType => LevelStageType.Fridge;

    protected override string SkipClickName => "fridge_skip";

    /// <summary>
    /// Skipping needs both enough taken and room for more: it appears at the minimum and goes again
    /// when picking closes. DistinctUntilChanged keeps further picks from repeating the same offer.
    /// </summary>
    protected override void Bind(FridgeLevelStage stage) =>
        stage
            .IsMinProgressReached.CombineLatest(
                stage.IngredientsSpawnController.CanSpawnIngredients,
                (isEnough, hasRoom) => isEnough && hasRoom
            )
            .DistinctUntilChanged()
            .Subscribe(maySkip =>
            {
                if (maySkip)
                    OfferSkip();
                else
                    WithdrawSkip();
            })
            .AddTo(WhileShown);

    protected override void OnCreate()
    {
        base.OnCreate();
        tutorialHand.Hide(immediately: true);
        announcerHideAnimation.SetEndState();
        fridgeAdditional.Object.SetActive(false);
    }

    protected override void ShowInternal(bool immediately)
    {
        base.ShowInternal(immediately);
        announcerHideAnimation.SetEndState();
        // Init must come first, since it makes the icons and sets the starting state that Show
        // plays from.
        ribbonRecipe.Init(Stage, Stage.Recipe.ResultType, Stage.Recipe.IngredientInfos);
        ribbonRecipe.Show();
        if (!StatisticsManager.Instance.WasFridgeTutorialShown.Value)
            ShowTutorial();

        fridgeAdditional.Object.SetActive(GameSettings.Instance.useNewFridge);
        if (GameSettings.Instance.useNewFridge)
            fridgeAdditional.Initialize(Stage.fridgeNew, GameScreen.Joystick);
    }

    protected override void HideInternal(bool immediately)
    {
        base.HideInternal(immediately);
        ribbonRecipe.Hide(fromStart: true);
        fridgeAdditional.Object.SetActive(false);
        if (immediately)
            announcerHideAnimation.SetEndState();
        else
            announcerHideAnimation.PlayForwardFromStart();
    }

    private void ShowTutorial()
    {
        RevealHint(tutorialHand);
        // The position is worked out anew each frame, so the hand keeps to its box when the box or
        // the camera moves.
        Timers.EveryFrame(PointAtWantedBox, this).AddTo(WhileShown);
        Listen(
            BaseIngredientsSpawnController.OnIngredientStartSpawn,
            () =>
            {
                // Set at the first pick, not when the hand appears, so a player who leaves without
                // picking sees the hand again.
                StatisticsManager.Instance.WasFridgeTutorialShown.Value = true;
                Conceal(tutorialHand);
            }
        );
    }

    private void PointAtWantedBox()
    {
        // Empty boxes are left out. True sorts before false and ties keep their order, so the
        // first wanted box wins, or else the first filled one; with none filled, the hand stays
        // put.
        var boxes = Stage.CurrentFridge.Containers.Where(box => box.ingredients.Count > 0);
        if (
            boxes
                .OrderByDescending(box => Stage.Recipe.WantedIngredients().Contains(box.IngredientType))
                .FirstOrDefault() is
            { } wanted
        )
            tutorialHand.Transform.Position = Canvas.ScreenToWorld(
                Camera.Main.WorldToScreen(wanted.Transform.Position).XY
            );
    }
}
