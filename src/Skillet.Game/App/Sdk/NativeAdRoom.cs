namespace Skillet.App.Sdk;

/// <summary>How a screen gives way to the native advertisement at the bottom.</summary>
public static class NativeAdRoom
{
    /// <summary>How far the screen moves up, in canvas units.</summary>
    public const float Lift = 200;

    /// <summary>Shrinks and lifts the screen, and opens the advertisement.</summary>
    public static void Make(Screen screen, float scale)
    {
        screen.Transform.LocalScale = new(scale);
        screen.Object.Rect.AnchoredPosition = new(0, Lift);
        EventManager.GetInstance().DispatchEvent(EventManager.OpenNativeAd);
    }
}
