/*
 * Runs the iron from piping to the throw into the next vessel, with Phase as the state that the UI
 * follows. BringBag starts the piping; the bag becoming empty leads to EndPiping, then CloseLid,
 * Bake and EndBake, which asks for the next stage. FinishStateInternal can cut in before that
 * chain is through, so it makes up for the steps that were missed before it opens the lid.
 */
using R3;
using Skillet.Stages.Appliances.Doughs;

namespace Skillet.Stages.Appliances.Waffles;

/// <summary>The player pipes batter into the iron; then the lid closes, and the waffle bakes by itself. Nothing is judged.</summary>
public sealed class WafflemakerLevelStage : LevelStage<WafflemakerRecipeStage>
{
    /// <summary>The share of the recipe's drops that makes a waffle.</summary>
    private const float EnoughBatter = 0.6f;

    /// <summary>Seconds for the bag to get clear of the lid.</summary>
    private const float CloseDelay = 0.5f;

    /// <summary>Never shown: the waffle bakes for a fixed time, and nothing is judged.</summary>
    public required IngameRoundProgressBar ingameProgressBar;
    public required Wafflemaker wafflemaker;
    public required DoughBag doughBag;

    /// <summary>The close view of the iron while it bakes.</summary>
    public required Transform bakeWaffleCameraTransform;
    public CameraTranslateSettings bakeWaffleCameraTranslateSettings = new();

    /// <summary>
    /// Tells FinishStateInternal whether Bake has already turned the batter into the waffle, so
    /// that it is not done twice.
    /// </summary>
    private bool isLidShut;

    public override LevelStageType StageType => LevelStageType.Wafflemaker;
    public override string InterstitialPlace => "ad_interstitial_wafflemaker_stage_completed";

    public ReactiveProperty<WafflemakerLevelStageState> CurrentWafflemakerLevelStageState { get; } = new();

    private WafflemakerLevelStageState Phase
    {
        get => CurrentWafflemakerLevelStageState.Value;
        set => CurrentWafflemakerLevelStageState.Value = value;
    }

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        // With the recipe's default of 100 drops, 100 * 0.6 makes the minimum 60.
        doughBag.SetMinDropsCount(Maths.RoundToInt(RecipeStage.dropsCount * EnoughBatter));
        wafflemaker.Initialize();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ingameProgressBar.Hide(immediately: true);
        Rating = new(StageType);
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        // The start is reported on the next frame, without waiting for the camera; the bag comes
        // only with BringBag.
        NextFrame(onFinishCallback);
        BringCamera(BringBag);
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        // The next button may come at any moment, and the customer still gets a waffle.
        if (Phase < WafflemakerLevelStageState.DoughBagFinished)
            PutBagAway();
        if (!isLidShut)
            TurnBatterIntoWaffle();
        // A lid that never shut jumps open instead of playing; Open also stops a closing that is
        // still under way.
        wafflemaker.Open(immediately: !isLidShut, () => ThrowWaffle(nextStage, onFinishCallback));
    }

    private void BringBag()
    {
        // The stage may have been finished while the camera was on its way, and the bag must then
        // stay put.
        if (IsFinished)
            return;
        Phase = WafflemakerLevelStageState.DoughBag;
        // Batter camera, bag and controls go live only once the bag is in place.
        doughBag.MoveBagToDoughSpace(() =>
        {
            wafflemaker.StartInteract();
            doughBag.StartInteract();
            GiveControlTo(doughBag);
        });
        doughBag.OnBecomeEmpty.Add(EndPiping);
        doughBag.Progress.Subscribe(share => StageProgress.Value = share).AddTo(WhilePlaying);
    }

    private void EndPiping()
    {
        // A finish during the piping has already put the bag away, so a late signal must not start
        // the closing.
        if (IsFinished)
            return;
        Phase = WafflemakerLevelStageState.DoughBagFinished;
        PutBagAway();
        var view = bakeWaffleCameraTransform;
        TranslateCamera(view.Position, view.Rotation, bakeWaffleCameraTranslateSettings);
        After(CloseDelay, CloseLid).AddTo(WhilePlaying);
    }

    private void PutBagAway()
    {
        PlayerController.RemoveAllListeners();
        wafflemaker.StopInteract();
        doughBag.StopInteract();
        doughBag.MoveBagBack();
    }

    private void CloseLid()
    {
        Phase = WafflemakerLevelStageState.BakeWaffle;
        var controller = wafflemaker.Object.Require<WafflemakerController>();
        // The controller drops its listeners after each closing, so this one is added anew, and
        // before the closing starts.
        controller.OnClosed.Add(Bake);
        controller.StartInteract();
    }

    private void Bake()
    {
        isLidShut = true;
        TurnBatterIntoWaffle();
        After(RecipeStage.bakeWaffleDuration, EndBake).AddTo(WhilePlaying);
    }

    /// <summary>
    /// The waffle is made visible first, so that the flattening batter gives way to it and not to
    /// an empty iron.
    /// </summary>
    private void TurnBatterIntoWaffle()
    {
        wafflemaker.PrepareWaffle();
        wafflemaker.RemoveDough(this);
    }

    private void EndBake()
    {
        Phase = WafflemakerLevelStageState.BakeWaffleFinished;
        RequestNextStage();
    }

    private void ThrowWaffle(LevelStage? nextStage, Action onFinishCallback)
    {
        if (nextStage?.tablewareContainer is not { } target)
        {
            // With no vessel to take the waffle, the finish must still be reported, or the stage
            // would never end.
            onFinishCallback();
            return;
        }
        nextStage.TranslateCamera();
        target.PutObjectsFromTablewareContainer(wafflemaker, onFinishCallback);
    }
}
