using R3;
using Skillet.Restaurants.Ratings;
using Skillet.Stages.Cutting;

namespace Skillet.Restaurants;

/// <summary>The kitchen of one order: its row of stages, and the result and coins that they earn. It is run once.</summary>
public sealed partial class Level : Component
{
    /// <summary>Which template to build for each kind of stage.</summary>
    public List<LevelStageInfo> levelStageInfos = [];
    public LevelStageRatingController ratingController = new();

    private readonly ReactiveProperty<State> state = new();

    public enum State
    {
        None,
        Initialized,
        GamePlay,
        Fail,
        Finish,
        LastStageFinishing,
    }

    public ReadOnlyReactiveProperty<State> CurrentState => state;
    public CameraController CameraController { get; private set; } = null!;
    public PlayerController PlayerController { get; private set; } = null!;
    public IRecipe CurrentRecipe { get; private set; } = null!;
    public IReadOnlyList<LevelStage> CurrentLevelStages { get; private set; } = [];

    /// <summary>How good the dish is, kept within 0..1. It starts perfect, and the stages take their penalties off.</summary>
    // Its changes are traced at debug level: a warning in the log means that something has gone wrong.
    public float LevelResult
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Log.Debug($"LevelResult = {field}");
        }
    } = 1;

    /// <summary>The result as the customer judges it.</summary>
    public float TotalLevelResult => Maths.Clamp01(LevelResult);

    public int CoinsReward
    {
        get;
        set
        {
            field = value;
            Log.Debug($"CoinsReward = {field}");
        }
    }

    /// <summary>Builds the stages and dresses them in the equipped items.</summary>
    /// <param name="hubKitchen">A kitchen that the hub insists on, in place of the equipped one.</param>
    public void InitializeLevel(
        IRecipe recipe,
        CameraController newCameraController,
        PlayerController newPlayerController,
        KitchenShopItem? hubKitchen = null
    )
    {
        (CurrentRecipe, CameraController, PlayerController) = (recipe, newCameraController, newPlayerController);
        ratingController.Clear();

        var customization = CollectCustomization();
        if ((hubKitchen ?? customization.OfType<KitchenShopItem>().FirstOrDefault()) is not { } kitchen)
        {
            Log.Error("Failed to find KitchenShopItem in customization");
            return;
        }
        var builder = new LevelBuilder(levelStageInfos, kitchen.commonTableTemplate, kitchen.customerTableTemplate);
        CurrentLevelStages = builder.Build(recipe, this, Transform);
        foreach (var stage in CurrentLevelStages)
        {
            stage.SetPlayerController(PlayerController);
            stage.Customize(customization);
        }
        state.Value = State.Initialized;
    }

    protected override void OnCreate()
    {
        CuttablesController.Initialize();

        // An order that is played again gets the same draws.
        Rng.Seed(StatisticsManager.Instance.CurrentLevelNumber.Value);
    }

    protected override void OnDestroy()
    {
        stageSubscription?.Dispose();
        CuttablesController.Clear();
    }

    private static List<ShopItemBase> CollectCustomization() =>
        [.. Enum.GetValues<ItemType>().Select(ShopManager.Instance.EquippedItem).OfType<ShopItemBase>()];

    public sealed record LevelStageInfo(LevelStageType LevelStageType, AssetLink AssetLink);
}
