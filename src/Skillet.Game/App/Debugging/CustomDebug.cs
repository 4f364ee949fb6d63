namespace Skillet.App;

public static class CustomDebug
{
    /// <summary>Whether debug features may run at all.</summary>
    public static bool Enable => GameManager.GameDebug || CustomGUI.NeedShowDebugForced;
}
