namespace Skillet.Engine;

/// <summary>
/// One whole running game: its scene, clocks, physics, input and save. Everything that looks global (singletons,
/// <see cref="Clock"/>, <see cref="Rng"/>) belongs to the host of the calling thread and ends with it.
/// </summary>
public sealed class Host : IDisposable
{
    [ThreadStatic]
    private static Host? current;

    private readonly Dictionary<object, object?> locals = [];

    // Asked for from another thread, too, as when the system asks the game to end.
    private volatile bool isQuitRequested;

    public Host(HostOptions? options = null)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a host.");
        options ??= new HostOptions();
        LogSink = options.Log;
        ShuffleRandom = new RandomStream(options.ShuffleSeed);
        // Opening the save logs through this host, so the thread is taken first, and given back if the start throws:
        // a half-made game must not hold the thread, or every later game there would fail to start.
        current = this;
        try
        {
            Store = options.SavePath is null
                ? new KeyValueStore()
                : new KeyValueStore(
                    new SaveFile(options.SavePath, progress: options.SavedProgress),
                    options.BeforeSave
                );
            ReactiveClocks.Install();
        }
        catch
        {
            current = null;
            Physics.Dispose();
            throw;
        }
    }

    public static Host Current => current ?? throw new InvalidOperationException("No host runs on this thread.");

    public static Host? CurrentOrNull => current;

    public World World { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public InputState Input { get; } = new();
    public PointerDispatcher Pointers { get; } = new();
    public Lighting Lighting { get; } = new();
    public Mixer Mixer { get; } = new();
    public KeyValueStore Store { get; }

    /// <summary>Raised with true when the window is minimised and with false when it is back.</summary>
    public Signal<bool> PauseChanged { get; } = new();
    public Signal<bool> FocusChanged { get; } = new();

    /// <summary>Raised once as the game ends, while the scene still stands.</summary>
    public Signal Quitting { get; } = new();

    /// <summary>Raised after every frame, when the scene is at rest and ready to be drawn.</summary>
    public Signal Stepped { get; } = new();

    public bool IsQuitRequested => isQuitRequested;
    public bool IsQuitting { get; private set; }

    internal Action<LogEntry>? LogSink { get; }
    internal FrameTime Time { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal RandomStream SharedRandom { get; } = new(0);
    internal RandomStream ShuffleRandom { get; }
    internal RandomStream CosmeticRandom { get; } = new(1);

    /// <summary>Runs one frame of <see cref="Clock.FrameDuration"/> seconds.</summary>
    public void Step()
    {
        Time.Advance();
        Input.BeginFrame();
        World.RunStarts();
        Pointers.Dispatch(Input);
        if (Time.Delta > 0)
        {
            World.Run(Hook.FixedUpdate);
            Physics.Step(Time.Delta);
            Scheduler.PhysicsStep.Run();
        }
        World.Run(Hook.Update);
        Scheduler.RunFrame();
        World.Run(Hook.Animate);
        World.Run(Hook.LateUpdate);
        World.FlushDestroyed();
        Store.SaveIfDue(Clock.FrameDuration);
        Stepped.Raise();
    }

    /// <summary>Asks whoever runs this host to end it after the frame. Any thread may ask.</summary>
    public void RequestQuit() => isQuitRequested = true;

    public void Dispose()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        try
        {
            Quitting.Raise();
            Store.Save();
            World.DestroyAll();
            Physics.Dispose();
        }
        finally
        {
            current = null;
        }
    }

    internal T GetLocal<T>(object key, Func<T> create)
    {
        if (!locals.TryGetValue(key, out var value))
            locals[key] = value = create();
        return (T)value!;
    }

    internal void SetLocal(object key, object? value) => locals[key] = value;
}
