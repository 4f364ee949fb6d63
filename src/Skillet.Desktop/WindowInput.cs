using Raylib_cs;
using Skillet.Desktop.Graphics;

namespace Skillet.Desktop;

/// <summary>Hands the window's mouse, keys and state to a host.</summary>
internal sealed class WindowInput(Host host)
{
    private const uint TouchDownEvent = 15;

    private bool isFocused = true;
    private bool isMinimised;

    public void Poll()
    {
        WatchForRelease(MouseButton.Left);
        WatchForRelease(MouseButton.Right);
        Raylib.PollInputEvents();

        var (mouse, height) = (Raylib.GetMousePosition(), Raylib.GetScreenHeight());
        host.Input.Move(Viewport.Fit(Raylib.GetScreenWidth(), height).ToCanvas(new(mouse.X, height - mouse.Y)));
        bool wasReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        if (wasReleased || Raylib.IsMouseButtonPressed(MouseButton.Left))
            host.Input.Press();
        if (wasReleased)
            host.Input.Release();
        if (Raylib.IsMouseButtonReleased(MouseButton.Right))
            host.Input.Tap(Key.RightMouse);
        while (Raylib.GetKeyPressed() is var code and not 0)
            if (Enum.TryParse<Key>(Enum.GetName((KeyboardKey)code), out var key))
                host.Input.Tap(key);

        if (isFocused != Raylib.IsWindowFocused())
            ChangeFocus();
        if (isMinimised != Raylib.IsWindowMinimized())
            host.PauseChanged.Raise(isMinimised = !isMinimised);
    }

    // Raylib compares a button's state between polls, and so misses a click that begins and ends within one frame, as a
    // touchpad's tap does. It also keeps the state as a touch; marking that as down makes every release show.
    private static unsafe void WatchForRelease(MouseButton button)
    {
        var touch = new AutomationEvent { Type = TouchDownEvent };
        touch.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(touch);
    }

    private void ChangeFocus()
    {
        isFocused = !isFocused;
        if (!isFocused)
            host.Input.Release();
        host.FocusChanged.Raise(isFocused);
    }
}
