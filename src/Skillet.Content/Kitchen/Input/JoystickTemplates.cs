namespace Skillet.Content.Kitchen;

public static class JoystickTemplates
{
    /// <summary>
    /// Covers its parent, so it goes first on a screen, under the buttons. It draws nothing, as the tool in the player's
    /// hand is the feedback. Its middle lies where the stages put their work.
    /// </summary>
    public static Template<Joystick> PlayArea { get; } = new("Joystick", BuildPlayArea);

    private static Joystick BuildPlayArea()
    {
        var area = Widgets.Root("Joystick");
        area.Add(new Image { color = Color.Clear, blocksPointer = true });
        var background = area.Widget("Background", 560, 560).At(0, -80);
        return area.Add(new Joystick { background = background.Rect, handle = background.Widget("Handle").Rect });
    }
}
