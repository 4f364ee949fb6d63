using Skillet.Content.Screens;

namespace Skillet.Content.App.Ui;

/// <summary>Which template each screen and popup is made from, one line each.</summary>
public static class GuiTables
{
    public static List<ScreenManager.ScreenInfo> Screens() =>
        [
            // One line for each screen.
            new(ScreenType.CustomerScreen, MenuTemplates.Screen),
            new(ScreenType.GameScreen, GameScreenTemplates.Screen),
        ];

    public static List<PopupManager.PopupInfo> Popups() =>
        [
            // One line for each popup.
        ];
}
