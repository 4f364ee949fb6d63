namespace Skillet.Engine.Input;

/// <summary>The keys and extra buttons that the game listens to.</summary>
public enum Key
{
    Escape,
    RightMouse,
    Up,
    H,
    Q,
    Y,
}

/// <summary>
/// Where the window, a test or the automatic player puts its input. Presses and releases are handed to the game one
/// a frame, so that even the quickest click is seen as both.
/// </summary>
public sealed class InputState
{
    private readonly Queue<(bool IsDown, Vector2 Position)> changes = [];
    private readonly HashSet<Key> pendingKeys = [];
    private readonly HashSet<Key> keys = [];
    private Vector2 latestPosition;
    private bool latestIsDown;

    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }

    /// <param name="position">In canvas pixels from the bottom left.</param>
    public void Move(Vector2 position) => latestPosition = position;

    public void Press() => Change(isDown: true);

    public void Release() => Change(isDown: false);

    public void Tap(Key key) => pendingKeys.Add(key);

    internal bool WasTapped(Key key) => keys.Contains(key);

    internal void BeginFrame()
    {
        var (wasDown, before) = (IsDown, Position);
        (IsDown, Position) = changes.TryDequeue(out var change) ? change : (IsDown, latestPosition);
        WasPressed = IsDown && !wasDown;
        WasReleased = wasDown && !IsDown;
        Delta = WasPressed ? Vector2.Zero : Position - before;
        keys.Clear();
        foreach (var key in pendingKeys)
            keys.Add(key);
        pendingKeys.Clear();
    }

    private void Change(bool isDown)
    {
        if (isDown != latestIsDown)
            changes.Enqueue((latestIsDown = isDown, latestPosition));
    }
}
