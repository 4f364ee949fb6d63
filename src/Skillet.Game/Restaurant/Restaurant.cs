using R3;
using Skillet.Restaurants.Customers;
using Skillet.Restaurants.Days;
using Skillet.Screens;
using static Skillet.App.BackgroundMusicController;

namespace Skillet.Restaurants;

/// <summary>
/// The round of an order: a customer comes and orders, the dish is cooked and served, and the result screens lead to the
/// next customer. The round keeps no state but the level and the hub that stand, and the saved level number.
/// </summary>
public sealed partial class Restaurant : Component
{
    private const int IngredientsPerOffer = 3;

    public required CustomerController customerController;
    public required CameraController cameraController;
    public required PlayerController playerController;
    public required FogController fogController;
    public required CameraTranslateSettings newCustomerCameraTranslateSettings;

    /// <summary>The camera's pose while new ingredients are on offer.</summary>
    public required Transform rewardCustomerIngredientsTransform;
    public required CameraTranslateSettings rewardCustomerIngredientsCameraTranslateSettings;

    public required Template<ContentRoom> contentRoomTemplate;
    public required Transform contentRoomTransform;

    private IRecipeDaySet currentRecipeSet = null!;
    private IRecipe currentRecipe = null!;

    /// <summary>Between two orders it is still the kitchen of the one just served.</summary>
    public ReactiveProperty<Level?> CurrentLevel { get; } = new();

    /// <summary>
    /// The level number of an order that had been served and paid when the game was last closed. The player cooks it
    /// again, since the level number moves on only when its result is collected, but is not paid twice.
    /// </summary>
    private int? paidBeforeStart;

    private static int LevelNumber => StatisticsManager.Instance.CurrentLevelNumber.Value;
    private static ScreenManager Screens => GUIManager.Instance.screenManager;
    private static bool IsInDeliveryRoom => Screens.ActualScreen?.currentScreenType == ScreenType.ContentUnlockScreen;

    protected override void OnCreate()
    {
        MoveCameraToCustomer(immediately: true);
        fogController.SetState(FogController.State.Default, immediately: true);
    }

    protected override void OnDestroy() => fogController.SetState(FogController.State.Default, immediately: true);

    /// <summary>Brings the gift bringer that the order just served calls for, or else the next order.</summary>
    public void ShowNewCustomer()
    {
        var served = CurrentLevel.Value?.CurrentRecipe;
        NoteTheDayTurning(isStartUp: served is null);
        if (served is { ShowRewardCustomer: true })
            ShowRewardCustomer();
        else if (served is { ShowRewardIngredients: true } && CanOfferIngredients())
            ShowRewardIngredientsCustomer();
        else
            ShowOrderCustomer();
    }

    public void ShowOrderCustomer()
    {
        TakeOrderFromSchedule();
        DebugPanelOptions.Current.RecipeType = currentRecipe.ResultType.ToString();
        var wasInDeliveryRoom = IsInDeliveryRoom;
        var isBossDay = currentRecipeSet.HubType == HubType.Boss;
        var opensDay = currentRecipeSet.IndexOf(currentRecipe) == 0;

        ShowOrderScreen(isBossDay);
        if (opensDay && paidBeforeStart != LevelNumber)
            DayProgressController.ClearData();
        customerController.HideCustomer(immediately: false, () => CallOrderCustomer(isBossDay));
        MoveCameraToCustomer(immediately: wasInDeliveryRoom);
        CreateHub(currentRecipeSet.HubType);
        if (opensDay)
            HubScene?.UpdateCustomers();
        if (CurrentLevel.Value is null)
            CreateLevel(new(LevelNumber, currentRecipe));
        SwitchMusic(MusicType.Main);
    }

    public void ShowRewardCustomer()
    {
        ShowGiftScreen(ScreenType.RewardCustomer);
        customerController.ShowRewardCustomer();
    }

    public void ShowRewardIngredientsCustomer()
    {
        var usesNewScreen = GameSettings.Instance.useNewRewardIngredients;
        Log.Debug(usesNewScreen ? "11111111111111" : "2222222222222222222");
        ShowGiftScreen(usesNewScreen ? ScreenType.GetIngredientScreen : ScreenType.RewardIngredientsScreen);
        MoveCameraToRewardCustomerIngredientTransform(immediately: false);
        customerController.ShowRewardIngredientsCustomer();
    }

    public void MoveCameraToCustomer(bool immediately) =>
        cameraController.TranslateTo(
            customerController.defaultCameraTransform,
            newCustomerCameraTranslateSettings,
            immediately
        );

    public void MoveCameraToRewardCustomerIngredientTransform(bool immediately) =>
        cameraController.TranslateTo(
            rewardCustomerIngredientsTransform,
            rewardCustomerIngredientsCameraTranslateSettings,
            immediately
        );

    public ContentRoom CreateContentRoom()
    {
        var room = contentRoomTemplate.Instantiate(
            contentRoomTransform.Position,
            contentRoomTransform.Rotation,
            contentRoomTransform
        );
        room.Initialize(this);
        return room;
    }

    private static bool CanOfferIngredients()
    {
        RecipeManager.Instance.CalculateCurrentRecipeData(out _, out var today, out _);
        return RecipeManager.Instance.useRandomData
            && ShopManager.Instance.rewardIngredientsData.CheckIngredients(
                today.DayEventType,
                today.HubType,
                IngredientsPerOffer
            );
    }

    // The day's record is cleared in the same frame as the level number moves into a new day, even when a gift bringer
    // comes first, so that at start-up a record holding the current position is the current order's.
    private void NoteTheDayTurning(bool isStartUp)
    {
        RecipeManager.Instance.CalculateCurrentRecipeData(out _, out var today, out var recipe);
        var position = today.IndexOf(recipe);
        if (isStartUp)
            paidBeforeStart = DayProgressController.IsLastRecorded(position) ? LevelNumber : null;
        else if (position == 0)
            DayProgressController.ClearData();
    }

    private void TakeOrderFromSchedule() => currentRecipe = RecipeManager.Instance.GetOrderToCook(out currentRecipeSet);

    private void ShowOrderScreen(bool isBossDay) =>
        GUIManager.ShowScreen(
            isBossDay ? ScreenType.ShowdownStart : ScreenType.CustomerScreen,
            screen => (screen as CustomerScreen)?.SetCanShowEvent(!DayResultScreen.isDayResultScreenShown),
            _ => PutMenuAwayWhileAtHub()
        );

    private void ShowGiftScreen(ScreenType type)
    {
        var wasInDeliveryRoom = IsInDeliveryRoom;
        GUIManager.ShowScreen(type);
        if (wasInDeliveryRoom)
            MoveCameraToCustomer(immediately: true);
    }

    private void CallOrderCustomer(bool isBossDay)
    {
        if (isBossDay)
            customerController.CreateBossCustomer();
        else
            customerController.ShowNewCustomer();
        if (isCookingAwaited)
            StartCooking();
    }

    private void SwitchMusic(MusicType unlessBossDay) =>
        BackgroundMusicController.Instance.SwitchMusic(IsAtBossHub ? MusicType.Boss : unlessBossDay);
}
