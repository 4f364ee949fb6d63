namespace Skillet.App;

/// <summary>
/// The exit dialog, which the back key opens. The game goes on behind it. A page of small print opened from it takes
/// its place until the page is closed, so that one dialog shows at a time.
/// </summary>
public sealed class QuitUI : Component
{
    private const string ChannelWithMoreGames = "store_b";
    private const string BannerSlot = "banner";
    private const string ExitSlot = "exit_game";
    private const string Question = "quit_question";
    private const string QuestionWhileUnsaved = "quit_question_unsaved";

    public required SceneObject quit;
    public required Button affirm;
    public required Button cancel;

    /// <summary>Which promises the progress is saved, unless saving fails.</summary>
    public UILocalizedText? question;
    public Button? userAgreement;
    public Button? privacyPolicy;
    public Button[] moreGames = [];

    /// <summary>Where the native advertisement goes, for this dialog and for any screen that asks by the named event.</summary>
    public required RectTransform nativeAdArea;

    public bool IsQuit { get; private set; }

    private static ChannelSdk Channel => ChannelSdk.Instance;
    private static EventManager Events => EventManager.GetInstance();

    // These two keep the cross-promotion item hidden for as long as they are open.
    private static bool IsShopOrSettingsOpen =>
        PopupManager.InstanceIfExist is { } popups
        && popups.ActivePopups.Any(popup => popup.type is PopupType.Shop or PopupType.Settings);

    protected override void OnCreate()
    {
        quit.SetActive(false);
        Host.Current.PauseChanged.Add(_ => CustomPlayerPrefs.Save(), this);
        Host.Current.FocusChanged.Add(_ => CustomPlayerPrefs.Save(), this);
    }

    protected override void Start()
    {
        foreach (var button in moreGames)
        {
            button.Object.SetActive(Channel.ChannelName == ChannelWithMoreGames);
            Bind(button, "更多精彩", () => StepAside(Channel.OpenMoreGames));
        }
        Channel.EnableKeyHandling();
        Channel.OpenAd(BannerSlot);
        Log.Debug("退出ui界面开始");
        Bind(affirm, "确定", Channel.Exit);
        Bind(cancel, "取消", Close);
        Bind(userAgreement, "用户", () => StepAside(Channel.OpenUserAgreement));
        Bind(privacyPolicy, "隐私", () => StepAside(Channel.OpenPrivacyPolicy));
        Events.AddEventListener(EventManager.OpenNativeAd, ShowNativeAd);
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Escape) && Channel.IsKeyHandlingEnabled && !Channel.HasExitDialog && !IsQuit)
            Open();
        // Only in a game started for debugging, so that a stray key cannot wipe a player's progress.
        if (Keyboard.WasPressed(Key.H) && GameManager.GameDebug)
        {
            CustomPlayerPrefs.DeleteAll();
            CustomPlayerPrefs.Save();
        }
    }

    protected override void OnDestroy() => Events.RemoveEventListener(EventManager.OpenNativeAd, ShowNativeAd);

    private static void Bind(Button? button, string logLine, Action action) =>
        button?.OnClick.Add(() =>
        {
            Log.Debug(logLine);
            action();
        });

    private void Open()
    {
        Events.DispatchEvent(EventManager.PushItem, false);
        CustomPlayerPrefs.Save();
        Channel.OpenAd(ExitSlot);
        Channel.CloseAd(ChannelSdk.NativeSlot);
        Channel.CloseAd(BannerSlot);
        Events.DispatchEvent(EventManager.OpenNativeAd);
        IsQuit = true;
        question?.SetLocalizationCode(Host.Current.Store.SaveTrouble is null ? Question : QuestionWhileUnsaved);
        quit.SetActive(true);
    }

    private void Close()
    {
        if (!IsShopOrSettingsOpen)
            Events.DispatchEvent(EventManager.PushItem, true);
        Channel.OpenAd(BannerSlot);
        Channel.CloseAd(ChannelSdk.NativeSlot);
        quit.SetActive(false);
        IsQuit = false;
        Clock.TimeScale = 1;
    }

    // The card and its tip go while the page shows, and come back as it closes, unless the player has left meanwhile.
    private void StepAside(Action<Action> openPage)
    {
        quit.SetActive(false);
        Channel.CloseAd(ChannelSdk.NativeSlot);
        openPage(() =>
        {
            if (!IsQuit)
                return;
            quit.SetActive(true);
            ShowNativeAd(null);
        });
    }

    private void ShowNativeAd(object? _) => Channel.ShowNativeAd(ChannelSdk.NativeSlot, nativeAdArea);
}
