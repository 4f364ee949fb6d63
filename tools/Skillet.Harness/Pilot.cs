namespace Skillet.Harness;

/// <summary>
/// Runs a host without a window and works its pointer, for tests and the automatic player. Every gesture steps the game
/// until it is done, and a logged error ends the run.
/// </summary>
public sealed class Pilot : IDisposable
{
    /// <summary>
    /// How many of the latest log entries are kept at least, and half of the most kept: a test logs fewer than 200, and
    /// the automatic player about 75 an order, for as many orders as it is asked.
    /// </summary>
    public const int KeptEntries = 1000;

    private readonly List<LogEntry> errors = [];
    private readonly List<LogEntry> logged = [];

    public Pilot(HostOptions? options = null) =>
        Host = new Host(
            (options ?? new()) with
            {
                Log = (Action<LogEntry>)Record + options?.Log,
                SavedProgress = options?.SavedProgress ?? StatisticsManager.SavedProgress,
            }
        );

    public Host Host { get; }

    /// <summary>The latest log entries, oldest first: at least the last <see cref="KeptEntries"/>.</summary>
    public IReadOnlyList<LogEntry> Logged => logged;

    /// <summary>Where the pointer is, in canvas pixels from the bottom left.</summary>
    public Vector2 Position { get; private set; } = Canvas.Size / 2;

    /// <summary>Runs after every frame, in the middle of gestures too.</summary>
    public event Action? Stepped;

    /// <summary>Where a widget's middle, or an object of the scene, appears on the screen.</summary>
    public static Vector2 ScreenPoint(Transform target) =>
        target.Object.GetInParents<Canvas>() is { inWorld: false }
            ? (target as RectTransform)?.ScreenBounds.Center ?? Canvas.WorldToScreen(target.Position)
            : ScreenPoint(target.Position);

    public static Vector2 ScreenPoint(Vector3 position) => Camera.Main.WorldToScreen(position).XY;

    /// <summary>Whether a click on the button's middle would reach it now: it is on screen, uncovered and unlocked.</summary>
    public static bool CanClick(Button? button) =>
        button is { IsRunning: true, interactable: true }
        && Host.Current.Pointers.Enabled
        && ScreenPoint(button.Transform) is var point
        && new Rect(Vector2.Zero, Canvas.Size).Contains(point)
        && PointerDispatcher.HandlerAt(point) == button.Object;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps through seconds of real time, however the game's time is scaled.</summary>
    public void Wait(float seconds) => Step(Frames(seconds));

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var left = Frames(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}");
    }

    /// <summary>Moves the pointer in a straight line, taking at least one frame.</summary>
    public void MoveTo(Vector2 point, float seconds = 0)
    {
        var (from, frames) = (Position, Math.Max(1, Frames(seconds)));
        for (var i = 1; i <= frames; i++)
        {
            Host.Input.Move(Position = Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }
    }

    public void Press(Vector2 point)
    {
        Host.Input.Move(Position = point);
        Host.Input.Press();
        Step();
    }

    public void Release()
    {
        Host.Input.Release();
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits until the button can be clicked and has come to rest, then clicks it.</summary>
    public void Click(Button button)
    {
        Vector2? before = null;
        bool IsAtRest()
        {
            var point = ScreenPoint(button.Transform);
            var hasMoved = before is null || Vector2.Distance(before.Value, point) > 3;
            before = point;
            return !hasMoved;
        }

        WaitUntil(() => IsAtRest() && CanClick(button), what: $"{button} to be clickable");
        Click(ScreenPoint(button.Transform));
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    public void Tap(Key key)
    {
        Host.Input.Tap(key);
        Step();
    }

    /// <summary>Runs something that must log errors, and gives their texts.</summary>
    public List<string> ExpectErrors(Action action)
    {
        ThrowOnErrors();
        action();
        var texts = errors.ConvertAll(error => error.Message);
        errors.Clear();
        return texts.Count > 0 ? texts : throw new InvalidOperationException("No error was logged.");
    }

    public void Dispose()
    {
        Host.Dispose();
        ThrowOnErrors();
    }

    private static int Frames(float seconds) => (int)MathF.Ceiling(seconds / Clock.FrameDuration - 1e-3f);

    private void Record(LogEntry entry)
    {
        if (logged.Count == 2 * KeptEntries)
            logged.RemoveRange(0, KeptEntries);
        logged.Add(entry);
        if (entry.Level == LogLevel.Error)
            errors.Add(entry);
    }

    private void ThrowOnErrors()
    {
        if (errors.Count == 0)
            return;
        var report = string.Join('\n', errors.Distinct().Take(5));
        errors.Clear();
        throw new LoggedErrorException($"The game logged an error: {report}");
    }
}

/// <summary>What the game logged says all there is to say: where it was noticed adds nothing.</summary>
public sealed class LoggedErrorException(string message) : InvalidOperationException(message);
