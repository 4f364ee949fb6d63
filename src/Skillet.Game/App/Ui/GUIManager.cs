namespace Skillet.App.Ui;

/// <summary>The root of the interface: the way in to screens, popups, the input lock and the loading overlay.</summary>
public sealed class GUIManager : SceneSingleton<GUIManager>
{
    private static readonly HostLocal<HashSet<object>> LockHolders = new(() => []);

    public required ScreenManager screenManager;
    public required PopupManager popupManager;

    /// <summary>Maps between the widgets' world and the screen. It draws nothing.</summary>
    public required Camera guiCamera;
    public required SceneObject loadingScreen;
    public required MTweenAnimation loadingAnimation;

    /// <summary>Those who keep the widgets from getting input.</summary>
    public static IReadOnlyCollection<object> DisablesInput => LockHolders.Value;

    public static void ShowScreen(
        ScreenType screenType,
        Action<Screen>? onShowStart = null,
        Action<Screen>? onShowComplete = null
    )
    {
        Instance.screenManager.ShowScreen(screenType, onShowStart, onShowComplete);
    }

    public static Popup? ShowPopup(
        PopupType type,
        Action<Popup>? onShowCallback = null,
        Action<Popup>? onHideCallback = null
    ) => Instance.popupManager.ShowPopup(type, onShowCallback, onHideCallback);

    /// <summary>
    /// Locks the widgets until every sender has called <see cref="InputEnable"/>, once however often it locked. Two
    /// things that end at different times each lock as a sender of their own.
    /// </summary>
    public static void InputDisable(object? sender)
    {
        if (sender is null)
            return;
        LockHolders.Value.Add(sender);
        ApplyLock();
    }

    public static void InputEnable(object? sender)
    {
        if (sender is null)
            return;
        LockHolders.Value.Remove(sender);
        ApplyLock();
    }

    public void ShowLoading(bool immediately = false)
    {
        loadingScreen.SetActive(true);
        if (immediately)
            loadingAnimation.SetEndState();
        else
            loadingAnimation.PlayForward();
    }

    public void HideLoading(bool immediately = false)
    {
        loadingAnimation.OnSetBeginState.RemoveAll();
        if (immediately)
        {
            loadingAnimation.SetBeginState();
            loadingScreen.SetActive(false);
            return;
        }
        loadingAnimation.OnSetBeginState.AddFinal(() => loadingScreen.SetActive(false));
        loadingAnimation.PlayBackward();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideLoading(immediately: true);
    }

    protected override void OnDestroy()
    {
        LockHolders.Value.Clear();
        ApplyLock();
        base.OnDestroy();
    }

    private static void ApplyLock() => Host.Current.Pointers.Enabled = LockHolders.Value.Count == 0;
}
