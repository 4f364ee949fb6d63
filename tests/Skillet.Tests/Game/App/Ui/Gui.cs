using Skillet.Content;
using Skillet.Content.App.Ui;

namespace Skillet.Tests.Game.App.Ui;

internal static class Gui
{
    /// <summary>The shipped interface, with no screen on it yet.</summary>
    public static GUIManager Spawn()
    {
        GameContent.Install();
        Resources.Register(() => new GameFeedbacks());
        return GuiTemplates.Root.Instantiate();
    }
}
