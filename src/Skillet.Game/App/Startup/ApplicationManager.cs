/*
 * Builds the managers as the scene is created, raises the loaded and start signals, and then
 * advances the time scale on each frame that is not paused. The signals are static and kept apart
 * from the instance, so listeners need no reference to this component. There are two kinds of
 * pause: the host's saves the store and raises OnGamePause, while PauseApplication only stops the
 * game clock.
 */
using System.Net.NetworkInformation;
using R3;

namespace Skillet.App;

/// <summary>The root of the main scene: it creates the managers, runs the time scale and saves when the game is left.</summary>
public sealed class ApplicationManager : SceneSingleton<ApplicationManager>
{
    public List<Template> managers = [];

    private static readonly HostLocal<LifecycleEvents> Events = new(() => new());

    private readonly List<SceneObject> loadedManagers = [];
    private TimeScaleController timeController = null!;

    public static Signal OnGameLoaded => Events.Value.Loaded;
    public static Signal OnGameStart => Events.Value.Start;
    public static Signal OnGameStop => Events.Value.Stop;
    public static Signal<bool> OnGamePause => Events.Value.Pause;
    public static Signal OnGameUnload => Events.Value.Unload;
    public static Signal OnGameRestart => Events.Value.Restart;
    public static Signal OnGameMemoryWarning => Events.Value.MemoryWarning;

    public IReadOnlyList<SceneObject> LoadedManagers => loadedManagers;
    /// <summary>
    /// Follows PauseApplication and ResumeApplication only; a pause by the host does not change it.
    /// </summary>
    public bool IsApplicationPaused { get; private set; }

    /// <summary>Taken once, when first read, from whether an adapter is up. Nothing is sent.</summary>
    public ReadOnlyReactiveProperty<NetworkReachability> ApplicationNetworkReachability =>
        field ??= new ReactiveProperty<NetworkReachability>(
            NetworkInterface.GetIsNetworkAvailable()
                ? NetworkReachability.ReachableViaLocalAreaNetwork
                : NetworkReachability.NotReachable
        );
    public bool IsNetworkAvailable => ApplicationNetworkReachability.CurrentValue != NetworkReachability.NotReachable;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameLayers.ApplyCollisionMatrix(Physics);
        foreach (var template in managers)
            loadedManagers.Add(CreateManager(template));
        // The templates are no longer needed once built; LoadedManagers holds the results in the
        // same order.
        managers = [];
        // The controller takes the clock's present scale as its starting point. Until this line it
        // is null, so ChangeTimeScale must not be called while the managers are being built.
        timeController = new();
        ShopManager.Initialize();
        Host.Current.PauseChanged.Add(OnPauseChanged, this);
        Host.Current.Quitting.Add(OnQuitting, this);
    }

    protected override void Start()
    {
        // Loaded comes before start, and both come after OnCreate, so the managers exist when
        // listeners are called.
        OnGameLoaded.Raise();
        StartGame();
    }

    protected override void Update()
    {
        // An update during a pause could overwrite the zero time scale. Unscaled time is used
        // because an easing towards zero would otherwise slow itself down.
        if (!IsApplicationPaused)
            timeController.Update(Clock.UnscaledDeltaTime);
    }

    public void StartGame() => OnGameStart.Raise();

    public void StopGame() => OnGameStop.Raise();

    public void RestartApplication() => OnGameRestart.Raise();

    public void PauseApplication() => (IsApplicationPaused, Clock.TimeScale) = (true, 0);

    /// <summary>
    /// The scale returns to 1 whatever it was before the pause. An easing still under way resumes
    /// from its own timer at the next Update.
    /// </summary>
    public void ResumeApplication() => (IsApplicationPaused, Clock.TimeScale) = (false, 1);

    /// <inheritdoc cref="TimeScaleController.SetTimeScaleDesc"/>
    public void ChangeTimeScale(float resultTimeScale, float duration, Curve? curve, int priority, bool isForced) =>
        timeController.SetTimeScaleDesc(new(resultTimeScale, duration, curve, priority, isForced));

    public void MemoryWarningCallback()
    {
        // The signal goes first, so that preferences set by its listeners are part of the save.
        OnGameMemoryWarning.Raise();
        CustomPlayerPrefs.Save();
    }

    private SceneObject CreateManager(Template template)
    {
        var manager = template.BuildObject();
        manager.Name = template.Name;
        manager.Transform.SetParent(Transform);
        return manager;
    }

    private static void OnPauseChanged(bool isPaused)
    {
        // A paused host runs no frame, at whose end a flush would be written.
        if (isPaused)
            Host.Current.Store.Save();
        OnGamePause.Raise(isPaused);
    }

    // The host saves right after this.
    private static void OnQuitting() => OnGameUnload.Raise();

    private sealed class LifecycleEvents
    {
        public Signal Loaded { get; } = new();
        public Signal Start { get; } = new();
        public Signal Stop { get; } = new();
        public Signal<bool> Pause { get; } = new();
        public Signal Unload { get; } = new();
        public Signal Restart { get; } = new();
        public Signal MemoryWarning { get; } = new();
    }
}
