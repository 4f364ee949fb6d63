/*
 * Takes an order from the start press to a finished dish. StartCooking hides the recipe bubble and
 * then goes by the first stage to the counter or, behind a screen transition, to the kitchen. Both
 * ways rebuild the level through CreateLevel, which replaces CurrentLevel and subscribes to its
 * state, so that Finish leads to EndOrder. A level is started only after the game screen has been
 * shown.
 */
using R3;
using Skillet.Stages.Appliances.Drinks;
using static Skillet.App.BackgroundMusicController;

namespace Skillet.Restaurants;

public sealed partial class Restaurant
{
    private IDisposable? levelWatch;

    /// <summary>The player pressed start before the customer had come.</summary>
    private bool isCookingAwaited;

    public void StartCooking()
    {
        // Without a customer the press is only remembered; CallOrderCustomer calls StartCooking
        // again when it brings one, and that second call clears the flag.
        isCookingAwaited = customerController.CurrentCustomer is null;
        if (customerController.CurrentCustomer is not { } customer)
            return;

        SwitchMusic(MusicType.Gameplay);
        OvletManager.Instance.TrackLevelStarted(LevelNumber + 1);
        customer.HideRecipeEmoji(
            fromStart: true,
            () =>
            {
                Screens.uiSharedObjects.coinsCounter?.Hide();
                // Only the first stage decides: a drink followed by food is still cooked at the
                // counter, while a missing recipe or an empty stage list goes to the kitchen.
                if (customer.OrderedRecipe?.Stages is [DrinkRecipeStage, ..])
                    CookAtTheCounter();
                else
                    CookInTheKitchen();
            }
        );
    }

    /// <summary>Builds the current order's kitchen anew, with whatever is equipped now.</summary>
    public bool CreateLevel()
    {
        TakeOrderFromSchedule();
        return CreateLevel(new(LevelNumber, currentRecipe));
    }

    public bool CreateLevel(LevelManager.NewLevelInfo newLevelInfo, Action<Level>? levelCallback = null)
    {
        return LevelManager.Instance.TryBuildLevel(
            newLevelInfo,
            level =>
            {
                CurrentLevel.Value?.Object.Destroy();
                SubscribeLevel(level);
                // Must come before InitializeLevel, which is handed the same controller: listeners
                // added there would otherwise be wiped.
                playerController.RemoveAllListeners();
                CurrentLevel.Value = level;
                level.InitializeLevel(
                    newLevelInfo.Recipe,
                    cameraController,
                    playerController,
                    (HubScene as BossHubScene)?.kitchenShopItem
                );
                levelCallback?.Invoke(level);
            }
        );
    }

    // The drink machine stands beside the customer, so the camera simply pans to it.
    private void CookAtTheCounter()
    {
        var level = RebuildLevel();
        GUIManager.ShowScreen(ScreenType.GameScreen, onShowComplete: _ => level.StartLevel());
    }

    private void CookInTheKitchen()
    {
        var transition = IsAtBossHub ? TransitionType.Boss : TransitionType.Fade;
        // Input stays locked, with this object as the key, through both halves of the transition;
        // Begin must release it with the same key.
        GUIManager.InputDisable(this);
        Screens.ShowTransition(transition, SetTheScene);

        void SetTheScene()
        {
            var level = RebuildLevel();
            level.CurrentLevelStages.FirstOrDefault()?.SetInitialCameraTransform();
            if (HubScene is BossHubScene)
                customerController.SetBossInitialPosition();
            Screens.HideTransition(
                transition,
                () => GUIManager.ShowScreen(ScreenType.GameScreen, onShowComplete: _ => Begin(level))
            );
        }

        void Begin(Level level)
        {
            GUIManager.InputEnable(this);
            NextFrame(level.StartLevel);
        }
    }

    /// <summary>
    /// Relies on TryBuildLevel running its callback before it returns, as CurrentLevel is read
    /// straight afterwards.
    /// </summary>
    private Level RebuildLevel()
    {
        cameraController.StopAllRoutines();
        CreateLevel();
        return CurrentLevel.Value!;
    }

    private void SubscribeLevel(Level level)
    {
        // One level is watched at a time, so a level that has been replaced can no longer end an
        // order.
        levelWatch?.Dispose();
        levelWatch = level.CurrentState.Where(state => state == Level.State.Finish).Subscribe(_ => EndOrder(level));
    }
}
