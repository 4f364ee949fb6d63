namespace Skillet.Engine.Input;

public static class Keyboard
{
    /// <summary>True for the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => Host.Current.Input.WasTapped(key);
}
