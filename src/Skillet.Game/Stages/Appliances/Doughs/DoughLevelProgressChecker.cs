using R3;

namespace Skillet.Stages.Appliances.Doughs;

/// <summary>Measures how much of the tin is covered, by zones. The physics layers decide what can enter them.</summary>
public sealed class DoughLevelProgressChecker : Component
{
    public List<TriggerHandler> levelTriggerHandlers = [];

    /// <summary>The layer that the drops settle on. The physics layers, not the checker, keep other things out of the zones.</summary>
    public string doughDropLayerName = GameLayers.IgnoreRaycastName;

    private readonly HashSet<(TriggerHandler Zone, Collider Drop)> contacts = [];

    /// <summary>The share of the zones that hold dough.</summary>
    public ReactiveProperty<float> Progress { get; } = new();

    /// <summary>Raised once, when they all do.</summary>
    public Signal OnOperationComplete { get; } = new();

    public int DoughDropLayer { get; private set; } = -1;

    protected override void OnCreate()
    {
        DoughDropLayer = GameLayers.IndexOf(doughDropLayerName);
        foreach (var zone in levelTriggerHandlers)
        {
            zone.OnEnterEvent.Add((_, drop) => Recount(contacts.Add((zone, drop))));
            zone.OnExitEvent.Add((_, drop) => Recount(contacts.Remove((zone, drop))));
        }
    }

    protected override void OnDestroy() => StopListening();

    private void Recount(bool hasChanged)
    {
        if (!hasChanged)
            return;
        var covered = contacts.DistinctBy(contact => contact.Zone).Count();
        Progress.Value = (float)covered / levelTriggerHandlers.Count;
        if (covered < levelTriggerHandlers.Count)
            return;
        OnOperationComplete.Raise();
        StopListening();
    }

    private void StopListening()
    {
        OnOperationComplete.RemoveAll();
        foreach (var zone in levelTriggerHandlers)
        {
            zone.OnEnterEvent.RemoveAll();
            zone.OnExitEvent.RemoveAll();
        }
    }
}
