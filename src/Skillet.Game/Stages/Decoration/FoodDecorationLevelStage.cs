using R3;
using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Decoration;

/// <summary>
/// The player tops the dish from a rack of free decorations and a premium one, switching between them at will, and says
/// when it is done. The dish stays where the stage before left it.
/// </summary>
public abstract partial class FoodDecorationLevelStage : LevelStage, ISkippableLevelStage
{
    public required Template<DecorationObjectsPlate> plateTemplate;
    public Transform? plateParent;

    /// <summary>Seconds from the end of the work until the plate leaves.</summary>
    public float plateHideDelay = 0.5f;

    private static readonly HostLocal<Signal> AnyPlateShown = new(() => new());

    private readonly List<BaseDecoration> decorations = [];
    private readonly ReactiveProperty<bool> isSkipAvailable = new(true);
    private readonly FoodDecorationLevelStageRating rating;
    private DecorationObjectsPlate plate = null!;
    private DecorationPicker picker = null!;

    protected FoodDecorationLevelStage(LevelStageType stageType) => Rating = rating = new(stageType);

    public sealed override LevelStageType StageType => rating.LevelStageType;
    public override string InterstitialPlace => OvletApp.AD_INTERSTITIAL_DECORATION_STAGE_COMPLETED;

    public Signal OnMinProgressReached { get; } = new();

    /// <summary>Never raised: there is no such thing as too much decoration.</summary>
    public Signal OnMaxProgressReached { get; } = new();
    public Signal OnPlateShow { get; } = new();

    /// <summary>Raised whenever a stage's toppings are out and may be picked: the moment for a guide about them.</summary>
    public static Signal OnAnyPlateShow => AnyPlateShown.Value;
    public Signal OnPremiumDecorationPurchased { get; } = new();
    public Signal OnDecorationSelected { get; } = new();
    public Signal OnDecorationUsed { get; } = new();
    public Signal<BaseDecoration> OnDecorationStarted { get; } = new();
    public Signal<BaseDecoration> OnDecorationFinishing { get; } = new();

    /// <summary>The free ones, then the premium ones.</summary>
    public IReadOnlyList<BaseDecoration> Decorations => decorations;
    public BaseDecoration? CurrentDecoration { get; private set; }

    /// <summary>False while a decoration is on its way to the dish.</summary>
    public ReadOnlyReactiveProperty<bool> IsSkipAvailable => isSkipAvailable;
    public bool IsNonPurchasedPremiumDecorationExist => decorations.Exists(decoration => !decoration.IsPurchased);

    /// <summary>Draws what this order is offered of one value.</summary>
    protected abstract IEnumerable<Template<BaseDecoration>> ChooseDecorations(FoodDecorationValueType valueType);

    protected override void StartStateInternal(LevelStage? prevStage, Action onFinishCallback)
    {
        OvletManager.Instance.TryTrackTutorialStep(1, 8);
        tablewareContainer ??= prevStage?.tablewareContainer;
        tablewareContainer?.detectObjectsTriggerHandler?.Object.SetActive(false);
        BringCamera();

        Rng.Seed(GameSettings.Instance.foodDecorationSeed + StatisticsManager.Instance.CurrentLevelNumber.Value);
        plate = plateTemplate.Instantiate(plateParent ?? Transform);
        plate.AddPlateObjects(CreateDecorations(FoodDecorationValueType.Default));
        plate.AddPremiumPlateObjects(CreateDecorations(FoodDecorationValueType.Premium));
        plate.SwitchPremiumEffect(IsNonPurchasedPremiumDecorationExist);

        picker = new(
            Level.CameraController.currentCamera,
            GameSettings.Instance.decorationSelectionType,
            GameLayers.ObstacleLayer,
            picked => TryStartDecoration(decorations.Find(decoration => decoration.DecorationPlateObject == picked))
        );
        plate.Show(() =>
        {
            OnPlateShow.Raise();
            OnPlateShow.RemoveAll();
            OnAnyPlateShow.Raise();
            GiveControlTo(picker);
            onFinishCallback();
        });
        BaseDecoration.OnUsed.Add(RelayUse, this);
    }

    protected override void FinishStateInternal(LevelStage? nextStage, Action onFinishCallback)
    {
        tablewareContainer?.FreezeCookedObjects();
        OvletManager.Instance.TryTrackTutorialStep(1, 9);
        OvletManager.Instance.TryTrackTutorialStep(2, 14);
        OvletManager.Instance.TryTrackTutorialStep(3, 26);
        Own(isSkipAvailable.Where(isAvailable => isAvailable).Take(1).Subscribe(_ => ClearUp(onFinishCallback)));
    }

    protected void ReportMinProgress()
    {
        OnMinProgressReached.Raise();
        OnMinProgressReached.RemoveAll();
    }

    private List<IDecorationPlateObject> CreateDecorations(FoodDecorationValueType valueType)
    {
        var row = ChooseDecorations(valueType).Select(template => template.Instantiate(Transform)).ToList();
        foreach (var decoration in row)
        {
            decoration.Initialize(this, isPurchased: valueType == FoodDecorationValueType.Default, valueType);
            decoration.OnMinProgressReached.Add(_ => ReportMinProgress());
        }
        decorations.AddRange(row);
        return row.ConvertAll(decoration => decoration.DecorationPlateObject);
    }

    private void RelayUse(BaseDecoration decoration) => OnDecorationUsed.Raise();

    private void ClearUp(Action onFinishCallback)
    {
        BaseDecoration.OnUsed.Remove(RelayUse);
        PlayerController.RemoveAllListeners();
        CheckUsedDecorations();
        StopCurrentDecoration(() => After(plateHideDelay, Leave));

        void Leave()
        {
            plate.Hide();
            onFinishCallback();
        }
    }
}
