/*
 * Lets the player switch music, sound and vibration, and open pages that the store channel
 * provides. Switches pairs the buttons with stored settings: OnCreate makes clicks write to the
 * settings, and CheckButtons copies the settings back to the buttons at every showing.
 * BindChannelPages decides which extras the channel gets, and StepAside hides the popup while a
 * page is open.
 */
namespace Skillet.Screens;

public sealed class SettingsPopup : Popup
{
    private const string ChannelWithMoreGames = "store_b";
    private const string ChannelWithContact = "store_c";

    public required UIAnimatedButtonWrapper closeButton;
    public required SettingsPopupSwitchButton musicButton;
    public required SettingsPopupSwitchButton soundButton;
    public required SettingsPopupSwitchButton vibrationButton;
    public required Button privacyButton;
    public required Button moreGamesButton;
    public required SceneObject contactNote;

    /// <summary>Takes back the player's consent, where the publisher had to ask for it.</summary>
    public required UIAnimatedButtonWrapper gdprButton;
    public required Text versionLabel;

    /// <summary>
    /// Built anew at each read, so OnCreate and CheckButtons go through the same pairs. A new
    /// switch needs an entry here to be both saved and refreshed.
    /// </summary>
    private (SettingsPopupSwitchButton Switch, BoolPrefsReactiveProperty Setting)[] Switches =>
        [
            (musicButton, AudioManagerPro.Instance.IsMusicEnabled),
            (soundButton, AudioManagerPro.Instance.IsSoundEnabled),
            (vibrationButton, VibrationManager.IsVibrationEnabled),
        ];

    protected override void OnCreate()
    {
        base.OnCreate();
        BindChannelPages(ChannelSdk.Instance);
        versionLabel.text = ApplicationInfo.Version;
        foreach (var (button, setting) in Switches)
            button.OnSwitch.Add(isOn => setting.Value = isOn);
        // Anything other than true keeps the consent button hidden.
        gdprButton.Object.SetActive(OvletManager.Instance.ConsentRulesApply == true);
        gdprButton.OnClick.Add(OvletManager.Instance.RevokeConsent);
    }

    protected override void ShowStart()
    {
        OvletManager.Instance.TrackScreen("settings");
        CheckButtons();
    }

    /// <summary>
    /// The close handler is added only after the showing ends, so the popup can't be closed halfway
    /// through its animation.
    /// </summary>
    protected override void ShowFinish() =>
        closeButton.OnClick.AddFinal(() =>
        {
            EventManager.GetInstance().DispatchEvent(EventManager.PushItem, true);
            PopupManager.Instance.HidePopup(type);
        });

    /// <summary>
    /// Initialize moves a switch without raising OnSwitch, so refreshing the buttons doesn't write
    /// the settings back.
    /// </summary>
    public void CheckButtons()
    {
        foreach (var (button, setting) in Switches)
            button.Initialize(setting.Value);
    }

    private void BindChannelPages(ChannelSdk channel)
    {
        // The two channel names differ, so the button and the note are never on together; in any
        // other channel both are off.
        moreGamesButton.Object.SetActive(channel.ChannelName == ChannelWithMoreGames);
        contactNote.SetActive(channel.ChannelName == ChannelWithContact);
        moreGamesButton.OnClick.Add(() =>
        {
            Log.Debug("打开更多精彩");
            StepAside(channel.OpenMoreGames);
        });
        privacyButton.OnClick.Add(() =>
        {
            Log.Debug("点击隐私政策");
            StepAside(channel.OpenPrivacyPolicy);
        });
    }

    // The popup goes while a page shows over it, and comes back as the page closes, so that one dialog shows at a time.
    private void StepAside(Action<Action?> openPage)
    {
        Object.SetActive(false);
        openPage(() =>
        {
            // The popup may have been destroyed while the page was open, so its object is checked
            // before it is touched.
            if (Object.Exists())
                Object.SetActive(true);
        });
    }
}
