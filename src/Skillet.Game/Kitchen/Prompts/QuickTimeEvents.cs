namespace Skillet.Kitchen;

/// <summary>The sequences of prompts that a stage draws one from.</summary>
public sealed class QuickTimeEvents
{
    public List<QuickTimeEventsPreset> quickTimeEventsPresets = [];
}

public sealed class QuickTimeEventsPreset
{
    public List<QuickTimeEventDesc> quickTimeEventDescs = [];
}

public sealed class QuickTimeEventDesc
{
    public QuickTimeEventType quickTimeEventType;

    /// <summary>Seconds before the prompt starts.</summary>
    public float delay;

    /// <summary>Seconds that the player has to answer.</summary>
    public float duration;

    /// <summary>Makes this prompt from the first template of its type.</summary>
    public QuickTimeEventInfo Instantiate(IEnumerable<Template<QuickTimeEvent>> templates, Transform parent) =>
        new(templates.First(kind => kind.Sample.EventType == quickTimeEventType).Instantiate(parent), delay, duration);
}

/// <summary>A prompt in the scene, with its timing.</summary>
public sealed record QuickTimeEventInfo(QuickTimeEvent QuickTimeEvent, float Delay, float Duration);
