/*
 * Runs the picking of ingredients from stocking the fridge to scoring the choice. Initialize picks
 * one of two fridges, then a spawn controller to suit the next stage's vessel; the later steps go
 * through CurrentFridge and IngredientsSpawnController, so it has to run before them. During play
 * the controller's mass factor drives IsMinProgressReached, and its target signal requests the
 * next stage. Finishing judges what CuttablesController holds, pays the coins and reports back
 * once the food has landed.
 */
using R3;
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying.Skewers;

namespace Skillet.Kitchen.Fridges;

/// <summary>The player picks the order's ingredients, which fly into the next stage's vessel.</summary>
public sealed class FridgeLevelStage : LevelStage<IFridgeRecipeStage>
{
    public required IngredientsSpawnController ingredientsSpawnController;
    public required SkewerIngredientsSpawnController skewerIngredientsSpawnController;
    public required Fridge fridge;
    public required FridgeNew fridgeNew;
    public Dictionary<FridgeOpeningType, Transform> fridgeOpeningTypeToCameraTransform = [];

    /// <summary>Seconds from the last landing to the next stage.</summary>
    public float ingredientsContainerTranslateDelay = 0.5f;

    /// <summary>
    /// Also handed out as Rating, so the mistakes that Record adds here show up there.
    /// </summary>
    private readonly FridgeLevelStageRating rating = new(LevelStageType.Fridge);

    public override LevelStageType StageType => LevelStageType.Fridge;
    public override string InterstitialPlace => "ad_interstitial_fridge_stage_completed";

    public FridgeBase CurrentFridge { get; private set; } = null!;
    public BaseIngredientsSpawnController IngredientsSpawnController { get; private set; } = null!;
    public KitchenScalesContainer? KitchenScalesContainer { get; private set; }

    /// <summary>Enough has been taken for the smallest reward, and so to go on.</summary>
    public ReactiveProperty<bool> IsMinProgressReached { get; } = new();

    public List<IngredientCountInfo> IngredientCountInfos => Recipe.IngredientCountInfos;
    /// <summary>
    /// The largest count stands for a full share, so rows of 3, 5 and 10 are met at 0.3, 0.5 and 1.
    /// The order needs at least one row, since Max throws on an empty list.
    /// </summary>
    public int RequiredCount => IngredientCountInfos.Max(row => row.count);

    /// <summary>The mass factor at which a reward row is met.</summary>
    public float ShareOf(IngredientCountInfo row) => (float)row.count / RequiredCount;

    public override void Initialize(
        Level level,
        IRecipe recipe,
        IRecipeStage recipeStage,
        LevelStage? prev,
        LevelStage? next
    )
    {
        base.Initialize(level, recipe, recipeStage, prev, next);
        Rating = rating;
        // The fridge comes first, because ChooseTarget hands CurrentFridge to the spawn
        // controller.
        StockFridge();
        ChooseTarget(next);
    }

    public override void SetPlayerController(PlayerController playerController)
    {
        base.SetPlayerController(playerController);
        IngredientsSpawnController.SetPlayerController(playerController);
    }

    // The paged fridge always comes all the way out.
    public override void SetInitialCameraTransform()
    {
        var opening = CurrentFridge == fridgeNew ? FridgeOpeningType.ThreeRows : RecipeStage.FridgeOpeningType;
        // An opening without an entry leaves the camera where it is.
        if (fridgeOpeningTypeToCameraTransform.TryGetValue(opening, out var view))
            TranslateCamera(view.Position, view.Rotation, cameraTranslateSettings, immediately: true);
    }

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        IngredientsSpawnController.StartInteraction();
        IngredientsSpawnController.OnTargetMassReached.AddOnce(() =>
            RequestNextStageAfter(ingredientsContainerTranslateDelay)
        );
        KitchenScalesContainer?.StartInteract();
        NextFrame(onFinishCallback);
        CurrentFridge.Open();

        // The row with the lowest share sets the bar. Subscribing delivers the current factor at
        // once, so the flag is up to date before anything is picked.
        var least = IngredientCountInfos.Min(ShareOf);
        IngredientsSpawnController
            .MassFactor.Subscribe(share => IsMinProgressReached.Value = share >= least)
            .AddTo(WhilePlaying);

        // From here on the registry holds just what is out of the fridge.
        CuttablesController.Clear();
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        // Touches are cut off before judging, so that no new pick can slip in after the count.
        IngredientsSpawnController.StopInteraction();
        foreach (var (levelNumber, step) in ((int, int)[])[(1, 5), (2, 12), (3, 23)])
            OvletManager.Instance.TryTrackTutorialStep(levelNumber, step);

        nextStage?.tablewareContainer?.SetState(TablewareContainerState.Free);
        KitchenScalesContainer?.StopInteract();
        // Pieces still in flight are registered and count too. Distinct makes three pieces of one
        // type weigh the same as one.
        Judge([.. CuttablesController.Cuttables.Select(piece => piece.ingredientType).Distinct()]);
        nextStage?.tablewareContainer?.SetState(TablewareContainerState.Loading);
        KitchenScalesContainer?.Remove();
        KitchenScalesContainer = null;

        // Only one row pays: the last in the list whose share is met. With rows of 3, 5 and 10 and
        // a factor of 0.6, that is the row of 5. The rows must run from small to large for this to
        // be the best one reached; if none is met, nothing is added.
        Level.CoinsReward +=
            IngredientCountInfos
                .FindLast(row => ShareOf(row) <= IngredientsSpawnController.MassFactor.Value)
                ?.coinsReward
            ?? 0;
        CurrentFridge.Close();
        nextStage?.TranslateCamera();
        // The drawer and the camera are already moving by now; only the callback waits for the
        // food.
        AfterLastLanding(onFinishCallback);
    }

    // The next button can end the stage with food in the air, which the next stage would fail to collect.
    private void AfterLastLanding(Action action)
    {
        // An enabled collider marks a piece as landed. With nothing registered the action runs at
        // once; otherwise the test repeats each frame until the last collider is on.
        if (CuttablesController.Cuttables.All(piece => piece.CachedCollider.Enabled))
            action();
        else
            NextFrame(() => AfterLastLanding(action));
    }

    private void StockFridge()
    {
        // The paged fridge needs both the setting and a recipe with at least one page; failing
        // either, the classic one is stocked.
        if (
            GameSettings.Instance.useNewFridge
            && RecipeStage is FridgeRecipeStageNew { fridgeContainersDatas: [_, ..] pages }
        )
        {
            CurrentFridge = fridgeNew;
            // An event page goes ahead of the recipe's own pages.
            fridgeNew.Initialize([
                .. EventPages(),
                .. pages.Select(page => new FridgeData(FridgeViewType.Default, page)),
            ]);
        }
        else
        {
            CurrentFridge = fridge;
            fridge.Initialize(RecipeStage.FridgeContainerDatas, RecipeStage.FridgeOpeningType);
        }
        fridge.Object.SetActive(CurrentFridge == fridge);
        fridgeNew.Object.SetActive(CurrentFridge == fridgeNew);
    }

    /// <summary>
    /// Gives one page or none: a day without a known event, or an event without containers, adds
    /// nothing.
    /// </summary>
    private static IEnumerable<FridgeData> EventPages()
    {
        RecipeManager.Instance.CalculateCurrentRecipeData(out _, out var today, out _);
        if (
            RecipeBook.Instance.TryGetFridgeEventInfo(today.DayEventType, out var info)
            && info.fridgeContainerDatas.Count > 0
        )
            yield return new(info.fridgeViewType, info.fridgeContainerDatas);
    }

    private void ChooseTarget(LevelStage? next)
    {
        if (next?.tablewareContainer is Skewer skewer)
        {
            // A skewer has no scales, so KitchenScalesContainer stays null on this path and its
            // users must allow for that.
            IngredientsSpawnController = skewerIngredientsSpawnController;
            skewerIngredientsSpawnController.Initialize(CurrentFridge, skewer, Level.Transform);
            return;
        }
        IngredientsSpawnController = ingredientsSpawnController;
        KitchenScalesContainer = next?.tablewareContainer?.Object.Get<KitchenScalesContainer>();
        if (KitchenScalesContainer is not { } scales)
        {
            // The content check reports a vessel without scales. There is nowhere for food to go.
            IngredientsSpawnController.CanSpawnIngredients.Value = false;
            return;
        }
        // Scales were found through the next stage's vessel, so neither can be null here.
        scales.SetRecipe(Recipe, next!.tablewareContainer!.Detector);
        ingredientsSpawnController.Initialize(CurrentFridge, scales, Level.Transform, RequiredCount);
    }

    private void Judge(List<IngredientType> used)
    {
        Level.LevelResult -= Recipe.GetTotalPenalty(used);
        Level.ratingController.AddUsedIngredients(used);

        var pairs = RecipeBook.Instance.FindIncompatiblePairs(used);
        // A flat charge: three bad pairs cost as much as one.
        if (pairs.Count > 0)
            Level.LevelResult -= RecipeBook.Instance.incompatiblePairExistencePenalty;
        // The missed and incorrect lists only feed the rating; the result was already lowered by
        // the total penalty above.
        Recipe.CheckRecipeIngredients(used, out List<IngredientType> missed, out var incorrect);

        Record(LevelStageNegativeRatingType.IncompatiblePairs, pairs, rating.IncompatiblePairs);
        Record(LevelStageNegativeRatingType.MissedIngredients, missed, rating.MissedIngredients);
        Record(LevelStageNegativeRatingType.IncorrectIngredients, incorrect, rating.IncorrectIngredients);
    }

    private void Record<T>(LevelStageNegativeRatingType kind, List<T> mistakes, List<T> record)
    {
        // The kind is noted only when there is a mistake of it, so an empty list leaves no mark.
        if (mistakes.Count > 0)
            rating.NegativeRatingTypes.Add(kind);
        record.AddRange(mistakes);
    }
}
