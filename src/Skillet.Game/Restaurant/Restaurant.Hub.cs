using Skillet.Screens;

namespace Skillet.Restaurants;

public sealed partial class Restaurant
{
    public List<HubInfo> hubInfos = [];
    public required Transform hubSceneTransform;

    /// <summary>The way points of the flight to the hub; the last is the view of it.</summary>
    public List<Transform> moveToHubTransforms = [];
    public TranslateCameraSettings moveToHubSettings = new();

    /// <summary>The way points of the flight back, which ends at the customer view.</summary>
    public List<Transform> moveFromHubTransforms = [];
    public TranslateCameraSettings moveFromHubSettings = new();

    private bool isVisitingHub;

    /// <summary>The place behind the counter.</summary>
    public HubScene? HubScene { get; private set; }

    private bool IsAtBossHub => HubScene?.hubType == HubType.Boss;

    /// <summary>The coins counter, unless the hub is paid in coins and keeps it on screen.</summary>
    private static UIValueCounter? CounterOfMenuOnly =>
        GameSettings.Instance.hubScreenCurrencyType == CurrencyType.Coins ? null : Screens.uiSharedObjects.coinsCounter;

    /// <summary>Keeps a standing hub of the same type.</summary>
    /// <returns>Whether another hub stands now.</returns>
    public bool CreateHub(HubType hubType)
    {
        if (HubScene?.hubType == hubType)
            return false;
        if (hubInfos.Find(info => info.HubType == hubType) is not { } hub)
        {
            Log.Error($"Failed to find HubInfo with type {hubType}");
            return false;
        }
        DestroyHub();
        HubScene = hub
            .AssetLink.Instantiate(hubSceneTransform.Position, hubSceneTransform.Rotation, hubSceneTransform)
            ?.Get<HubScene>();
        foreach (var renderer in HubScene?.Object.GetAllInChildren<MeshRenderer>() ?? [])
            (renderer.castShadows, renderer.receiveShadows) = (false, false);
        return true;
    }

    public void DestroyHub()
    {
        HubScene?.Object.Destroy();
        HubScene = null;
    }

    public void ShowHub(Action? onFinishCallback = null)
    {
        isVisitingHub = true;
        OvletManager.Instance.TryTrackTutorialStep(4, 30);
        fogController.SetState(FogController.State.Hub);
        cameraController.TranslateTo(
            moveToHubTransforms,
            moveToHubSettings,
            () =>
            {
                GUIManager.ShowPopup(PopupType.Hub, popup => (popup as IHubScreen)?.Initialize(HubScene!));
                onFinishCallback?.Invoke();
            }
        );
        PutMenuAwayWhileAtHub();
    }

    public void HideHub(Action? onFinishCallback = null)
    {
        OvletManager.Instance.TryTrackTutorialStep(4, 31);
        PopupManager.Instance.HidePopup(PopupType.Hub);
        fogController.SetState(FogController.State.Default);
        cameraController.TranslateTo(
            [.. moveFromHubTransforms, customerController.defaultCameraTransform],
            moveFromHubSettings,
            () =>
            {
                isVisitingHub = false;
                BringMenuBack();
                onFinishCallback?.Invoke();
            }
        );
    }

    // After a day's result the flight starts while that screen is still hiding, so the menu may come later.
    private void PutMenuAwayWhileAtHub()
    {
        if (!isVisitingHub || Screens.ActualScreen is not CustomerScreen menu)
            return;
        menu.Object.SetActive(false);
        CounterOfMenuOnly?.Hide();
    }

    private static void BringMenuBack()
    {
        if (Screens.ActualScreen is not CustomerScreen menu)
            return;
        menu.Object.SetActive(true);
        menu.SetCanShowEvent(DayResultScreen.isDayResultScreenShown);
        menu.ShowEvent();
        DayResultScreen.isDayResultScreenShown = false;
        CounterOfMenuOnly?.Show();
    }

    public sealed record HubInfo(HubType HubType, AssetLink AssetLink);
}
