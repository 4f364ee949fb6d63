/*
 * Runs the frying step from the lift of the pan to the pour. One of four preparations puts a
 * strategy into the pan controller: hold-to-fry as the stage is initialized, the others as it
 * starts. The pan then travels to its place, and its arrival hands over control and sets the
 * strategy going. That strategy's completion signal requests the next stage, and finishing stops
 * play, steadies the rig and pours. Hold-to-fry and the long bar also change the level's result
 * along the way.
 */
using R3;
using static Skillet.Stages.Frying.Pans.PanControllerStrategy4;
using static Skillet.Stages.Frying.Pans.PanControllerStrategy5Timer;

namespace Skillet.Stages.Frying.Pans;

/// <summary>Lifts the pan over the flame, lets the recipe's strategy play, scores it, and pours the food on.</summary>
public sealed class FryingPanLevelStage : PouringLevelStage<FryingPanRecipeStage>
{
    public required PanController panController;

    // The hob's displays: for the swinging cursor, for the long bar and for hold-to-fry.
    public required IngameProgressBar ingameProgressBar;
    public required IngameMultiProgressBar ingameMultiProgressBar;
    public required PanControllerStrategy5ProgressBar panControllerStrategy5ProgressBar;

    /// <summary>Where the pan is held while frying.</summary>
    public required Transform finalPanTransform;
    public TranslateSettings translateSettingsToFinalPanTransform = new();

    /// <summary>Seconds to linger after the pour, unless the pan travelled in an arc.</summary>
    public float finishStageDelay = 0.5f;

    public override LevelStageType StageType => LevelStageType.FryingPanStage;
    public override string InterstitialPlace => "ad_interstitial_frying_pan_completed";

    private Pan Pan => panController.pan;

    /// <summary>
    /// Hold-to-fry is set up here so that the gauge already shows its zones before the stage
    /// starts; StartStateInternal then leaves that strategy in place.
    /// </summary>
    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        if (RecipeStage.useNewQTE)
            PrepareHoldToFry();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ingameProgressBar.Hide(immediately: true);
        ingameMultiProgressBar.Hide(immediately: true);
        // Unlike the other two bars this one is shown whichever way the pan is played; its zones
        // and cursor are set only by PrepareHoldToFry.
        panControllerStrategy5ProgressBar.Show(immediately: true);
        Rating = new(StageType);

        // Until the pan is picked up, the arm would reach into the picture of the stages before.
        handPlace?.Object.SetActive(false);
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        StageProgress.Value = 0;
        handPlace?.Object.SetActive(true);
        if (RecipeStage.useQuickTimeEventsPairs)
            PrepareSwings();
        else if (RecipeStage.useMultiReleaseInTimeEventPairs)
            PrepareLongBar();
        else if (!RecipeStage.useNewQTE)
            PreparePrompts();
        // The signal is read from the current strategy, so this must follow the choice above. A
        // strategy set afterwards would complete without moving the stage on.
        panController.OnQuickTimeEventsCompleted.AddFinal(() => RequestNextStageAfter(RecipeStage.finishDelay));

        Pan.SetObjectsDrag();
        // The combined callback runs in order: the player has control and the strategy is running
        // before the stage reports that it has started.
        Pan.TranslateTo(
            finalPanTransform,
            TransformType.Default,
            translateSettingsToFinalPanTransform,
            StartFrying + onFinishCallback
        );
        BringCamera();
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        panController.StopInteract();
        // Must come before the pour, because an idling or tilted rig would throw the food about as
        // the pan is carried.
        panController.Steady();
        ingameProgressBar.Hide(fromStart: false);
        ingameMultiProgressBar.Hide(fromStart: false);
        OvletManager.Instance.TryTrackTutorialStep(levelNumber: 3, step: 25);

        // Only a pour into a next vessel without the additional transform lingers for
        // finishStageDelay; there the callback runs first and RemoveVessel right after it.
        if (additionalTranslateTransform is null && nextStage?.tablewareContainer is not null)
            PourIntoNextStage(() => After(finishStageDelay, onFinishCallback + RemoveVessel));
        else
            PourIntoNextStage(onFinishCallback, RemoveVessel);
    }

    private void StartFrying()
    {
        GiveControlTo(panController, Pan);
        // Only switches which of the pan's state objects are active; it does not turn on the
        // grill's heat zone.
        Pan.SetState(PanState.Grill);
        panController.StartInteract();
    }

    /// <summary>
    /// Strategy, gauge and scoring all share this one timer, so the zones drawn are those being
    /// judged.
    /// </summary>
    private void PrepareHoldToFry()
    {
        var timer = new PanControllerStrategy5Timer(DrawTiming());
        panController.SetPanControllerStrategy<PanControllerStrategy5>().Initialize(timer);
        panControllerStrategy5ProgressBar.SetTimer(timer);
        Own(timer.CurrentCompleteState.Subscribe(Score));
    }

    // Seeded by a saved counter, so that the same save always draws the same timing.
    private PanControllerStrategy5TimerDesc DrawTiming()
    {
        var (table, drawn) = (
            RecipeStage.panControllerStrategyInfo,
            StatisticsManager.Instance.CurrentFryingPanQteIndex
        );
        // Seeding must come right before the draw, and the counter also picks the tier. With tiers
        // starting at 0 and 5, a counter of 4 draws from the first and 5 from the second.
        Rng.Seed(table.seed + drawn.Value);
        // Without a timing to draw, the default one is used and the saved counter stays where it
        // is.
        if (!table.TryGetDesc(drawn.Value, out var timing))
            return new();
        drawn.Value++;
        return timing;
    }

    /// <summary>
    /// An outcome not listed here changes nothing. Only a perfect one pays coins, and it leaves the
    /// level's result alone.
    /// </summary>
    private void Score(CompleteState outcome)
    {
        switch (outcome)
        {
            case CompleteState.PerfectComplete:
                Level.CoinsReward += RecipeStage.perfectQteReward;
                break;
            case CompleteState.CorrectComplete:
                Level.LevelResult -= RecipeStage.nonPerfectQtePenalty;
                break;
            case CompleteState.IncorrectComplete:
                Level.LevelResult -= RecipeStage.misconductPenalty;
                Rating!.NegativeRatingTypes.Add(LevelStageNegativeRatingType.FryingQte);
                // Burns all that the grill has gathered, the pan's oil included, even if it has
                // left the heat.
                Pan.grill.PlayOverfried();
                break;
        }
    }

    private void PrepareSwings()
    {
        var preset = Rng.Shared.Pick(RecipeStage.quickTimeEventsPairs.quickTimeEventsPairsPresets);
        var strategy = panController.SetPanControllerStrategy<PanControllerStrategy3>();
        strategy.SetQuickTimeEvents(preset.quickTimeEventsPairsPresets);
        strategy.SetProgressBar(ingameProgressBar);
    }

    private void PrepareLongBar()
    {
        var strategy = panController.SetPanControllerStrategy<PanControllerStrategy4>();
        strategy.SetMultiReleaseInTimeEvent(RecipeStage.multiReleaseInTimeEvents);
        strategy.SetProgressBar(ingameMultiProgressBar);
        // The penalty is taken for each failed or missed action reported, so two misses cost it
        // twice.
        strategy.OnActionEvent.Add(
            (result, _) =>
            {
                if (result is QTEResult.Fail or QTEResult.MissOut)
                    Level.LevelResult -= RecipeStage.misconductPenalty;
            }
        );
    }

    private void PreparePrompts()
    {
        var prompts = Rng.Shared.Pick(RecipeStage.quickTimeEvents.quickTimeEventsPresets).quickTimeEventDescs;
        var strategy = panController.SetPanControllerStrategy<PanControllerStrategy1>();
        strategy.SetQuickTimeEvents(prompts);

        // The progress fills during the waits, one slice for each prompt.
        var (allDelays, reached) = (prompts.Sum(prompt => prompt.delay), 0f);
        // Arguments are evaluated left to right, so the old end is passed as the start before it
        // is raised. Waits of 1 and 3 seconds fill 0 to 0.25, then 0.25 to 1.
        strategy.OnQuickTimeEventInfoEventStarted.Add(prompt =>
            Tween
                .Value(
                    this,
                    reached,
                    reached += prompt.Delay / allDelays,
                    prompt.Delay,
                    share => StageProgress.Value = share
                )
                .Ease(Curve.Linear)
        );
    }
}
