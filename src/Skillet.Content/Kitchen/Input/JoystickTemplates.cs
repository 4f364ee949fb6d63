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
        var area = new SceneObject("Joystick", isWidget: true) { Layer = LayerMask.UiLayer };
        (area.Rect.AnchorMin, area.Rect.AnchorMax, area.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        area.Add(new Image { color = Color.Clear, blocksPointer = true });

        var background = area.Child("Background", isWidget: true);
        (background.Rect.AnchoredPosition, background.Rect.Size) = (new(0, -80), new(560));
        return area.Add(
            new Joystick { background = background.Rect, handle = background.Child("Handle", isWidget: true).Rect }
        );
    }
}
