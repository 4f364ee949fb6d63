/*
 * Bakes the previous stage's dish against a timer and judges when the bake is ended. Initialize
 * picks a random timing preset, and once the camera callback runs, Bake starts the timer and lets
 * its progress drive the browning. A tap, a full gauge or the finishing of the stage completes the
 * Strategy, whose signal leads to EndBake for the verdict and the request to move on.
 * FinishStateInternal then opens the oven, takes the dish out and pours it into the next stage.
 */
using R3;
using Skillet.Stages.Appliances.Doughs;

namespace Skillet.Stages.Appliances.Ovens;

/// <summary>The previous stage's dish browns, and then burns, until one tap takes it out. The moment of the tap is judged.</summary>
public sealed class BakerLevelStage : PouringLevelStage<BakerRecipeStage>
{
    public required Baker baker;
    public required BakerController controller;
    public required IngameRoundProgressBar ingameProgressBar;

    /// <summary>Rises for as long as the dish burns.</summary>
    public ParticleSystem? smoke;

    private IDisposable? browning;

    public override LevelStageType StageType => LevelStageType.Baker;
    public override string InterstitialPlace => "ad_interstitial_baker_stage_completed";

    public BakerControllerStrategy Strategy => controller.strategy;

    private ReleaseInTimeEvent Timing => Strategy.ReleaseInTimeEvent;
    private DoughContainer? Tin => (PrevStage as DoughLevelStage)?.doughContainer;

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        Rating = new(StageType);
        ingameProgressBar.Hide(immediately: true);
        // The gauge has to be set before the event, because SetReleaseInTimeEvent ends the bake on
        // a full gauge only if it already has one.
        Strategy.SetProgressBar(ingameProgressBar);
        Strategy.SetReleaseInTimeEvent(Rng.Shared.Pick(RecipeStage.releaseInTimeEvents.releaseInTimeEventsPresets));
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback) =>
        BringCamera(Bake + onFinishCallback);

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        // The next button may come before the tap, and then counts as one.
        Strategy.Complete();
        // A tap has already stopped the grill through the controller, but a full gauge or the next
        // button has not.
        controller.grill.StopGrill();
        Tin?.PreparePie();
        Tin?.RemoveDough(this);
        var dish = PrevStage?.tablewareContainer ?? throw new InvalidOperationException($"{this} was given no dish.");
        baker.Open(() => baker.TakeTablewareContainerOut(dish, HandOn));

        void HandOn()
        {
            // The dish becomes this stage's own container only once it is out of the oven, just
            // before the pouring.
            tablewareContainer = dish;
            PourIntoNextStage(onFinishCallback, RemoveVessel);
        }
    }

    private void Bake()
    {
        GiveControlTo(controller);
        controller.StartInteract();
        // Tin is null unless the previous stage is a DoughLevelStage; such a dish is still timed
        // and judged, but no pie is browned.
        if (Tin is { } tin)
        {
            controller.grill.AddGrillable(tin.pieGrillable);
            tin.BakePie(Timing.ReleaseInTimeEventDesc.generalDuration);
        }
        baker.StartWork();
        browning = Timing.RelativeCurvedProgress.Subscribe(Brown).AddTo(this);
        Strategy.OnQuickTimeEventsCompleted.Add(EndBake);
    }

    private void Brown(float progress)
    {
        StageProgress.Value = progress;
        var done = Timing.RelativeCurvedPerfectTimeDuration;
        // With done at 0.6, a progress of 0.3 is half grilled (0.3 / 0.6) and 0.8 is half
        // overfried (0.2 / 0.4). If done is 1 there is no room to burn, and the 0 avoids a
        // division by zero.
        if (progress < done)
            controller.grill.SetGrillProgress(progress / done);
        else
            controller.grill.SetOverfriedProgress(done < 1 ? (progress - done) / (1 - done) : 0);
        if (progress > Timing.RelativeCurvedCorrectTimeDuration && smoke is { IsPlaying: false })
            smoke.Play();
    }

    private void EndBake()
    {
        // Complete has already stopped the timer, so the outcome read below is that of the moment
        // the bake ended.
        browning?.Dispose();
        PlayerController.RemoveAllListeners();
        baker.StopWork();
        smoke?.Stop();
        Judge(Strategy.Outcome);
        controller.StopInteract();
        RequestNextStageAfter(RecipeStage.finishDelay);
    }

    private void Judge(BakeOutcome outcome)
    {
        if (outcome == BakeOutcome.Perfect)
            Level.CoinsReward += RecipeStage.perfectQteReward;
        else if (outcome == BakeOutcome.Correct)
            Level.LevelResult -= RecipeStage.nonPerfectQtePenalty;
        else
        {
            // Ending too early and ending too late both land here, as Outcome reports every state
            // outside its two good windows as Missed.
            Level.LevelResult -= RecipeStage.misconductPenalty;
            Rating?.NegativeRatingTypes.Add(LevelStageNegativeRatingType.OvenQte);
        }
    }
}
