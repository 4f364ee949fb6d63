namespace Skillet.App;

/// <summary>Toggles the debug panel with the right mouse button, and runs the debug drawing while it is on.</summary>
public sealed class CustomGUI : SceneSingleton<CustomGUI>
{
    public Template<DebugPanel>? panelTemplate;

    private static readonly HostLocal<bool> IsForced = new(() => true);
    private readonly Signal drawing = new();
    private readonly Signal entering = new();
    private readonly Signal exiting = new();
    private bool isToggledOn;
    private DebugPanel? panel;

    /// <summary>The remote configuration's switch for the debug drawing. It does not admit the panel.</summary>
    public static bool NeedShowDebugForced
    {
        get => IsForced.Value;
        set => IsForced.Value = value;
    }

    public static bool NeedShowDebugGUI => CustomDebug.Enable && InstanceIfExist is { isToggledOn: true };

    /// <summary>Raised in every frame in which <see cref="NeedShowDebugGUI"/> holds.</summary>
    public static Signal OnDebugGUI => Instance.drawing;

    /// <summary>Hooks for debug drawing that has something to set up or tear down.</summary>
    public static Signal OnDebugGUIEnter => Instance.entering;
    public static Signal OnDebugGUIExit => Instance.exiting;

    public void Toggle()
    {
        isToggledOn = !isToggledOn;
        panel?.Object.Destroy();

        // The panel's commands change the save, so only a game that was started for debugging gets it.
        panel = isToggledOn && GameManager.GameDebug ? panelTemplate?.Instantiate() : null;
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.RightMouse))
            Toggle();
    }

    protected override void LateUpdate()
    {
        if (NeedShowDebugGUI)
            drawing.Raise();
    }
}
