using R3;

namespace Skillet.Stages.Appliances.Blenders;

/// <summary>The player blends the food up to the mark; the drink is scored and poured into the next vessel.</summary>
public sealed class BlenderLevelStage : PouringLevelStage<BlenderRecipeStage>
{
    /// <summary>The order whose blend ends with a guide to pouring.</summary>
    public const int GuideLevel = 22;
    private const int GuideIndex = 4;
    private const float GuideDelay = 2;

    public required BlenderController blenderController;

    /// <summary>Follows the blend, but is never shown: the bands on the jug say it all.</summary>
    public required IngameProgressBar ingameProgressBar;

    private bool isScored;
    private bool wasSkipped;

    public BlenderLevelStage() => Rating = new(StageType);

    public override LevelStageType StageType => LevelStageType.BlenderStage;
    public override string InterstitialPlace => "ad_interstitial_blender_stage_completed";
    public Blender Blender => blenderController.blender;

    /// <summary>A blend that the player never ended is a miss, whatever the level.</summary>
    public BlendVerdict Verdict => wasSkipped ? BlendVerdict.Miss : Blender.Verdict;

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        blenderController.SetProgressBar(ingameProgressBar);
        blenderController.SetReleaseInTimeEvent(
            Rng.Shared.Pick(RecipeStage.releaseInTimeEvents.releaseInTimeEventsPresets)
        );
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        Blender.foodDrag.Apply();
        Blender.SetState(TablewareContainerState.Default);
        BringCamera(onFinishCallback + StartBlending);
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        if (!isScored)
            SkipBlend();
        Blender.StopBlend();
        Blender.liquidController.Deactivate();
        Blender.marks.Hide();
        Blender.foodDrag.Apply();
        PourIntoNextStage(onFinishCallback, AfterPour);
    }

    private void StartBlending()
    {
        if (IsFinished)
            return;
        Blender.liquidController.Activate();
        Blender.marks.Show();
        GiveControlTo(blenderController);
        blenderController
            .ReleaseInTimeEvent.RelativeCurvedProgress.Subscribe(share => StageProgress.Value = share)
            .AddTo(WhilePlaying);
        blenderController.OnBlendComplete.AddOnce(Score);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ingameProgressBar.Hide(immediately: true);
    }

    // Skipped, the food is still made into a drink, so that the customer is not handed an empty glass.
    private void SkipBlend()
    {
        wasSkipped = true;
        Blender.BlendAtOnce();
        blenderController.Complete();
        Score();
    }

    private void Score()
    {
        if (isScored)
            return;
        isScored = true;
        PlayerController.RemoveAllListeners();
        switch (Verdict)
        {
            case BlendVerdict.Perfect:
                Level.CoinsReward += RecipeStage.perfectQteReward;
                break;
            case BlendVerdict.Correct:
                Level.LevelResult -= RecipeStage.nonPerfectQtePenalty;
                break;
            default:
                Level.LevelResult -= RecipeStage.misconductPenalty;
                Rating!.NegativeRatingTypes.Add(LevelStageNegativeRatingType.BlenderQte);
                break;
        }
        RequestNextStageAfter(RecipeStage.finishDelay);
    }

    // A jug that came in a straight line takes itself away.
    private void AfterPour()
    {
        if (additionalTranslateTransform is null)
        {
            After(
                GuideDelay,
                () =>
                {
                    Blender.Object.SetActive(false);
                    OfferGuide();
                }
            );
            return;
        }
        ReturnVessel();
        After(translateSettings.duration, () => Blender.Object.SetActive(false));
    }

    private static void OfferGuide()
    {
        if (StatisticsManager.Instance.CurrentLevelNumber.Value == GuideLevel)
            GuiDancePanel.Instance?.PlayGuiDance(GuideIndex, delay: 1, showPointer: true);
    }
}
