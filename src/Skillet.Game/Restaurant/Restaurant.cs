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

    /// <summary>The level number of the order served last, which older saves lack; a duel counts once it is won.</summary>
    private const string ServedLevelNumberKey = "served_level_number";

    /// <summary>An order that had been served when the game was last closed, until the customer after it comes.</summary>
    private IRecipe? servedBeforeStart;

    private static int LevelNumber => StatisticsManager.Instance.CurrentLevelNumber.Value;
    private static ScreenManager Screens => GUIManager.Instance.screenManager;
    private static bool IsInDeliveryRoom => Screens.ActualScreen?.currentScreenType == ScreenType.ContentUnlockScreen;

    protected override void OnCreate()
    {
        MoveCameraToCustomer(immediately: true);
        fogController.SetState(FogController.State.Default, immediately: true);
    }

    protected override void OnDestroy() => fogController.SetState(FogController.State.Default, immediately: true);

    /// <summary>
    /// At start-up: an order that was served before the game was closed, whose result was not yet collected, is not
    /// cooked again. The game goes on after it, at the next customer or at the result of the day that it ended. A duel
    /// counts as served only once it is won.
    /// </summary>
    public void Reopen()
    {
        RecipeManager.Instance.CalculateCurrentRecipeData(out _, out var today, out var recipe);
        var position = today.IndexOf(recipe);
        var isBossDay = today.HubType == HubType.Boss;
        if (!DayProgressController.IsLastRecorded(position) || !WasServed(isBossDay))
        {
            ShowNewCustomer();
            return;
        }

        Log.Info($"Order {LevelNumber + 1} was served before the game was closed; going on after it.");
        servedBeforeStart = recipe;
        if (position + 1 < today.RecipesCount)
        {
            StatisticsManager.Instance.MoveLevel(+1);
            ShowNewCustomer();
            return;
        }
        CreateHub(today.HubType);
        if (isBossDay)
            GUIManager.ShowScreen(ScreenType.NewLocation);
        else
            DefaultResultScreen.ShowDayResult(today);
    }

    // An older save tells only by the day's record, which a duel lost shares with one won, and which belongs to no known
    // order beside a level number that a damaged save lost.
    private static bool WasServed(bool isBossDay) =>
        CustomPlayerPrefs.HasKey(ServedLevelNumberKey)
            ? CustomPlayerPrefs.GetInt(ServedLevelNumberKey) == LevelNumber
            : !isBossDay && CustomPlayerPrefs.HasKey(StatisticsManager.Instance.CurrentLevelNumber.currentPrefsKey);

    /// <summary>Brings the gift bringer that the order just served calls for, or else the next order.</summary>
    public void ShowNewCustomer()
    {
        var served = CurrentLevel.Value?.CurrentRecipe ?? servedBeforeStart;
        servedBeforeStart = null;
        NoteTheDayTurning();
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
        if (opensDay)
            DayProgressController.ClearData();
        customerController.HideCustomer(immediately: false, () => CallOrderCustomer(isBossDay));
        MoveCameraToCustomer(immediately: wasInDeliveryRoom);
        // The kitchen left standing was dressed for the hub it stood in, such as the duel's studio.
        var isNewHub = CreateHub(currentRecipeSet.HubType);
        if (opensDay)
            HubScene?.UpdateCustomers();
        if (CurrentLevel.Value is null || isNewHub)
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
    private static void NoteTheDayTurning()
    {
        RecipeManager.Instance.CalculateCurrentRecipeData(out _, out var today, out var recipe);
        if (today.IndexOf(recipe) == 0)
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
