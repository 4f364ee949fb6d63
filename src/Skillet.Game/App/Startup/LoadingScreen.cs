/*
 * Start begins loading the main scene with activation held back, and Update lets it activate once
 * the slider is nearly full. SceneLoadingRoutine and WaitingRoutine are a separate path that must
 * run together: the first loads the scene, and the second sets the flag without which it never
 * activates.
 */
namespace Skillet.App;

/// <summary>Loads the main scene behind a slider that eases towards the load's progress.</summary>
public sealed class LoadingScreen : Component
{
    private const float SliderFull = 0.99f;
    private const float ConfigurationReady = 0.75f;

    public required Slider slider;

    private static readonly HostLocal<float> SharedProgress = new(() => 0);

    private SceneLoad? load;
    private bool wasRemoteConfigApplied;

    /// <summary>How far <see cref="SceneLoadingRoutine"/> has come, from 0 to 1.</summary>
    public static float LoadProgress
    {
        get => SharedProgress.Value;
        private set => SharedProgress.Value = value;
    }

    protected override void Start()
    {
        LoadProgress = 0;
        slider.Value = 0;
        StartLoad();
    }

    protected override void Update()
    {
        if (load is null)
            return;
        // While activation is held back, progress stops at Ready, 0.9. Aiming for 1 from there
        // lets the slider pass SliderFull; otherwise it would settle at 0.9 and the scene would
        // never open.
        var target = load.Progress >= SceneLoad.Ready ? 1 : load.Progress;
        slider.Value = Maths.LerpClamped(slider.Value, target, Clock.DeltaTime);
        // Each frame closes only a share of the gap, so the slider nears 1 without landing on it.
        // Hence the threshold and the final jump.
        if (slider.Value > SliderFull)
            (slider.Value, load.AllowActivation) = (1, true);
    }

    public void StartLoad() => load = new(SceneLoad.MainScene) { AllowActivation = false };

    /// <summary>
    /// With <see cref="WaitingRoutine"/>, the start-up of an edition that waits for its remote configuration and
    /// reports new players. This one does neither.
    /// </summary>
    public IEnumerable<Wait> SceneLoadingRoutine()
    {
        var statistics = StatisticsManager.Instance;
        var mainScene = new SceneLoad(SceneLoad.MainScene) { AllowActivation = false };
        if (statistics.IsFirstLaunch.Value)
        {
            statistics.IsNewUser.Value = true;
            OvletManager.Instance.TrackTutorialStep(1);
            mainScene.Completed += () =>
            {
                // Cleared only once the scene is in place, so the start coins rule, applied before
                // activation, still sees a first launch.
                statistics.IsFirstLaunch.Value = false;
                OvletManager.Instance.TrackTutorialStep(2);
            };
        }
        while (!mainScene.IsDone)
        {
            LoadProgress = mainScene.Progress;
            mainScene.AllowActivation = LoadProgress >= SceneLoad.Ready && wasRemoteConfigApplied;
            yield return Wait.Frame;
        }
    }

    public IEnumerable<Wait> WaitingRoutine()
    {
        while (PublisherSdk.Instance.InitializationProgress < ConfigurationReady)
            yield return Wait.Frame;
        PublisherSdk.Instance.ShowBanner();
        ApplyRemote();
        // Set after the configuration is applied, so that the scene is created with the remote
        // values.
        wasRemoteConfigApplied = true;
    }

    public static void ApplyRemote() => RemoteConfiguration.Apply(PublisherSdk.Instance.GameConfig);
}
