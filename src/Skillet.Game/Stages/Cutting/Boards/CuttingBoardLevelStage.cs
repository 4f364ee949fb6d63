using R3;
using Skillet.Restaurants.Ratings;
using Skillet.Stages.Decoration;
using static Skillet.Stages.Cutting.CuttingBoardRecipeStage;

namespace Skillet.Stages.Cutting;

/// <summary>The player chops what lies on the board, and is paid by how finely; then it goes into the next vessel.</summary>
public sealed partial class CuttingBoardLevelStage : LevelStage<CuttingBoardRecipeStage>
{
    public required ObjectsSpawner objectsSpawner;
    public required CuttingBoard cuttingBoard;

    /// <summary>Where the knife comes to for cutting.</summary>
    public required Transform finishKnifeTransform;

    /// <summary>Seconds from the start of cutting until the knife sets off.</summary>
    public float knifeMoveDelay;

    /// <summary>A pose of the board for others to aim at; the stage itself leaves it be.</summary>
    public Transform? cuttingBoardTransform;

    /// <summary>Seconds from the seasonings' arrival until the seasoning guide shows.</summary>
    public const float SeasoningGuideDelay = 0.5f;

    private readonly ReactiveProperty<CuttingBoardLevelStageState> stageState = new();

    public enum CuttingBoardLevelStageState
    {
        None,
        SpawnObjects,
        Cut,
        CleanBoard,
    }

    public override LevelStageType StageType => LevelStageType.CuttingBoardStage;
    public override string InterstitialPlace => OvletApp.AD_INTERSTITIAL_CUTTING_BOARD_STAGE_COMPLETED;

    /// <summary>Cutting has ended with its reward.</summary>
    public Signal OnCuttingComplete { get; } = new();
    public ReadOnlyReactiveProperty<CuttingBoardLevelStageState> CurrentStageState => stageState;
    public ReactiveProperty<bool> IsMinCuttingProgressReached { get; } = new();

    /// <summary>The recipe's marks, the lowest first.</summary>
    public List<CuttingProgressInfo> CuttingProgressInfos { get; private set; } = [];

    public Transform? CuttingBoardTransform => cuttingBoardTransform;
    public Knife Knife => cuttingBoard.CurrentKnife ?? throw new InvalidOperationException($"{this} has no knife.");

    private bool IsCutting => stageState.Value == CuttingBoardLevelStageState.Cut;

    /// <summary>The progress at which a mark is reached.</summary>
    public float ShareOf(CuttingProgressInfo mark) =>
        mark.needCutCountFactor / CuttingProgressInfos[^1].needCutCountFactor;

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        CuttingProgressInfos = [.. RecipeStage.cuttingProgressInfos.OrderBy(mark => mark.needCutCountFactor)];
    }

    public override void Customize(IReadOnlyList<ShopItemBase> contentItems)
    {
        if (contentItems.OfType<KnifeShopItem>().FirstOrDefault() is not { } item)
            return;
        var knife = item.template.InstantiateObject().Require<Knife>();
        knife.handPlace.CreateHand(item.handTemplate);
        foreach (var mover in knife.Object.Components.OfType<MoverBase>())
            mover.restrictiveArea.areaTransform = cuttingBoard.centerTransform;
        cuttingBoard.SetKnife(knife);
        cuttingBoard.HideKnife();
    }

    /// <summary>While cutting, the next button only ends that: without pay, but also without a penalty.</summary>
    public override void Skip()
    {
        if (IsCutting && CurrentState.CurrentValue == LevelBehaviourState.Started)
            StartClearStage();
        else
            base.Skip();
    }

    /// <summary>Ends cutting with what the progress has earned.</summary>
    public void FinishCutState()
    {
        if (!IsCutting)
            return;
        OfferSeasoningGuide();
        ChannelSdk.Instance.OpenAd("game_win");
        Knife.OnCutObjectEvent.RemoveAll();
        OnCuttingComplete.Raise();
        StartClearStage();
        Judge();
    }

    // "Tap to pick a topping" waits for the toppings: shown while the board is swept, it has a newcomer tapping
    // instead of dragging until the sweep times out with the food still on the board.
    private static void OfferSeasoningGuide() =>
        FoodDecorationLevelStage.OnAnyPlateShow.AddOnce(() =>
            GuiDancePanel.Instance?.PlayGuiDance(1, SeasoningGuideDelay, false)
        );

    protected override void OnCreate()
    {
        cuttingBoardTransformOnCut.SetPose(cuttingBoard.Transform.Position, cuttingBoard.Transform.Rotation);
        Rating = new LevelStageRating(StageType);
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        BringCamera();
        stageState.Value = CuttingBoardLevelStageState.SpawnObjects;
        if (!RecipeStage.SpawnObjects)
        {
            cuttingBoard.PutCookedObjectsInsideTrigger(() => StartCutState(onFinishCallback));
            return;
        }
        cuttingBoard.PutCookedObjectsInsideTrigger();
        objectsSpawner.SpawnAll(
            RecipeStage,
            Level.Transform,
            spawned =>
            {
                cuttingBoard.RemoveCookedObjects();
                cuttingBoard.CookedObjects.AddRange(spawned.Select(food => food.CachedRigidbody));
                NextFrame(() => NextFrame(() => StartCutState(onFinishCallback)));
            }
        );
    }

    protected override void OnDestroy()
    {
        OnCuttingComplete.RemoveAll();
        base.OnDestroy();
    }

    private void StartCutState(Action onKnifeReady)
    {
        StageProgress.Value = 0;
        cuttingBoard.TriggerSetActive(false);
        cuttingBoard.SetCutStateObjectsDrag();
        cuttingBoard.ShowKnife();

        var food = cuttingBoard.CookedObjects.Select(body => body.Object.Get<Cuttable>()).OfType<Cuttable>().ToList();
        foreach (var ingredient in food)
        {
            ingredient.SetIngredientID(UniqueIDCreater.GetNewID());
            ingredient.Transform.SetParent(Level.Transform);
        }
        stageState.Value = CuttingBoardLevelStageState.Cut;
        CountCuts(new(food.Sum(ingredient => ingredient.MaxCuts) * CuttingProgressInfos[^1].needCutCountFactor));

        After(knifeMoveDelay, () => Knife.MoveKnifeToCutSpace(finishKnifeTransform, HandKnifeOver + onKnifeReady));
        BringCamera(() => Level.CameraController.SetPreset(StageType));
    }

    private void HandKnifeOver()
    {
        Knife.SetKnifeBehaviorType(Knife.KnifeBehaviorType.Cut);
        GiveControlTo(Knife, Knife.CutMover);
    }

    private void CountCuts(CuttingProgress progress)
    {
        var isFirstCut = true;
        Knife.OnCutObjectEvent.RemoveAll();
        Knife.OnCutObjectEvent.Add(pieces =>
        {
            if (isFirstCut)
                OvletManager.Instance.TryTrackTutorialStep(1, 6);
            isFirstCut = false;
            StageProgress.Value = progress.Count(pieces);
            if (StageProgress.Value >= 1 && GameSettings.Instance.finishCuttingOnMaxProgress)
                FinishCutState();
            else if (IsReached(CuttingProgressInfos[0]))
                IsMinCuttingProgressReached.Value = true;
        });
    }

    private bool IsReached(CuttingProgressInfo mark) => StageProgress.Value >= ShareOf(mark);

    private void Judge()
    {
        if (CuttingProgressInfos.FindLast(IsReached) is not { } outcome)
            return;
        Level.CoinsReward += outcome.coinsReward;
        Level.LevelResult -= outcome.penalty;
        if (outcome == CuttingProgressInfos[0])
            Rating!.NegativeRatingTypes.Add(LevelStageNegativeRatingType.Cutting);
    }
}
