namespace Skillet.App.Sdk;

/// <summary>Named events between screens that do not know each other.</summary>
public sealed class EventManager
{
    /// <summary>Carries true to show the cross-promotion item, false to hide it.</summary>
    public const string PushItem = "PUSHITEM";

    /// <summary>Asks the exit dialog to show the native advertisement in its rectangle.</summary>
    public const string OpenNativeAd = "OPENYUANS";

    /// <summary>Tells the order's result screen that the surprise box is done with.</summary>
    public const string DefaultResultScreen = "DEFAULTRESULTSCREEN";

    private static readonly HostLocal<EventManager> Current = new(() => new());

    private readonly Dictionary<string, Action<object?>> listeners = [];

    private EventManager() { }

    public static EventManager GetInstance() => Current.Value;

    /// <summary>A listener that is added again is still called once, but last.</summary>
    public void AddEventListener(string eventName, Action<object?> listener) =>
        listeners[eventName] = listeners.GetValueOrDefault(eventName) - listener + listener;

    public void RemoveEventListener(string eventName, Action<object?> listener)
    {
        if (listeners.Remove(eventName, out var all) && all - listener is { } others)
            listeners[eventName] = others;
    }

    public void DispatchEvent(string eventName, object? sender = null) =>
        listeners.GetValueOrDefault(eventName)?.Invoke(sender);

    public void RemoveAllEvent() => listeners.Clear();
}
