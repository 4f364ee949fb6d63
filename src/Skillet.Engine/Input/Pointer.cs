namespace Skillet.Engine.Input;

/// <summary>The finger in this frame, whatever it is over and whether or not widgets are locked.</summary>
public static class Pointer
{
    /// <summary>In canvas pixels from the bottom left, y up.</summary>
    public static Vector2 Position => State.Position;

    /// <summary>The movement since the last frame; zero in the frame of a press.</summary>
    public static Vector2 Delta => State.Delta;
    public static bool IsDown => State.IsDown;
    public static bool WasPressed => State.WasPressed;
    public static bool WasReleased => State.WasReleased;
    public static bool IsOverWidget => PointerDispatcher.WidgetAt(Position) is not null;

    private static InputState State => Host.Current.Input;
}
