/*
 * Keeps its button available from creation on; a click opens the settings popup and is tracked
 * under the main menu.
 */
namespace Skillet.Screens;

public sealed class SettingsButtonPanel : MenuButtonPanel
{
    protected override void OnCreate()
    {
        base.OnCreate();
        SetAvailable(true);
    }

    protected override void Open()
    {
        GUIManager.ShowPopup(PopupType.Settings);
        OvletManager.Instance.TrackClick("settings", CustomerScreen.AnalyticsName);
    }
}
