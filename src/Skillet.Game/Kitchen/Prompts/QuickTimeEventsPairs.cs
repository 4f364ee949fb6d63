namespace Skillet.Kitchen;

/// <summary>The sequences of prompts, each coupled with a timing bar, that a stage draws one from.</summary>
public sealed class QuickTimeEventsPairs
{
    public List<QuickTimeEventsPairsPresets> quickTimeEventsPairsPresets = [];
}

public sealed class QuickTimeEventsPairsPresets
{
    public List<QuickTimeEventsPairDesc> quickTimeEventsPairsPresets = [];
}

public sealed class QuickTimeEventsPairDesc
{
    public QuickTimeEventDesc quickTimeEvent = new();
    public ReleaseInTimeEventDesc releaseInTimeEventDesc = new();

    public QuickTimeEventsPair Instantiate(IEnumerable<Template<QuickTimeEvent>> templates, Transform parent) =>
        new(quickTimeEvent.Instantiate(templates, parent), new(releaseInTimeEventDesc));
}

/// <summary>A prompt in the scene, with its timing bar.</summary>
public sealed record QuickTimeEventsPair(QuickTimeEventInfo QuickTimeEvent, ReleaseInTimeEvent ReleaseInTimeEvent);
