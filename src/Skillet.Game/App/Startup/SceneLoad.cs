namespace Skillet.App;

/// <summary>A scene, and the costly templates that are best built once while a loader is showing.</summary>
public sealed record SceneInfo(Template Root, params IReadOnlyList<Template> Preloads);

/// <summary>Prepares a scene a piece a frame and then, once it may, puts it in place of the one that stands.</summary>
public sealed class SceneLoad
{
    /// <summary>The name of the game's main scene among the <see cref="Resources"/>.</summary>
    public const string MainScene = "SampleScene";

    /// <summary>The progress of a load that waits for nothing but leave to activate.</summary>
    public const float Ready = 0.9f;

    private readonly SceneInfo scene;
    private readonly IDisposable stepping;
    private int preloaded;

    public SceneLoad(string sceneName)
    {
        scene = Resources.Load<SceneInfo>(sceneName) ?? throw new ArgumentException($"There is no scene {sceneName}.");
        stepping = Timers.EveryFrame(Step);
    }

    public bool AllowActivation { get; set; } = true;
    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    public event Action? Completed;

    private void Step()
    {
        if (preloaded < scene.Preloads.Count)
        {
            // The draft is dropped; the models and sounds that it made on the way are kept.
            scene.Preloads[preloaded++].BuildObject();
            Progress = Ready * preloaded / (scene.Preloads.Count + 1);
        }
        else if (AllowActivation)
            Activate();
        else
            Progress = Ready;
    }

    private void Activate()
    {
        stepping.Dispose();
        World.Current.Unload();
        scene.Root.InstantiateObject();
        (Progress, IsDone) = (1, true);
        Completed?.Invoke();
    }
}
