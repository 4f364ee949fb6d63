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

    public BlenderLevelStage() => Rating = new(StageType);

    public override LevelStageType StageType => LevelStageType.BlenderStage;
    public override string InterstitialPlace => "ad_interstitial_blender_stage_completed";
    public Blender Blender => blenderController.blender;

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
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
        Blender.StopBlend();
        Blender.liquidController.Deactivate();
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

    private void Score()
    {
        PlayerController.RemoveAllListeners();
        switch (Blender.Verdict)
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
            After(GuideDelay, OfferGuide);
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
