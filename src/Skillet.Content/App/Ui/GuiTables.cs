namespace Skillet.Content.App.Ui;

/// <summary>Which template each screen and popup is made from, one line each.</summary>
public static class GuiTables
{
    public static List<ScreenManager.ScreenInfo> Screens() => [];

    public static List<PopupManager.PopupInfo> Popups() => [];
}
