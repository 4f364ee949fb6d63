using R3;

namespace Skillet.Stages.Appliances.Doughs;

/// <summary>Measures how much of the tin is covered, by zones. The physics layers decide what can enter them.</summary>
public sealed class DoughLevelProgressChecker : Component
{
    public List<TriggerHandler> levelTriggerHandlers = [];

    private readonly HashSet<(TriggerHandler Zone, Collider Drop)> contacts = [];

    /// <summary>The share of the zones that hold dough.</summary>
    public ReactiveProperty<float> Progress { get; } = new();

    /// <summary>Raised once, when they all do.</summary>
    public Signal OnOperationComplete { get; } = new();

    protected override void OnCreate()
    {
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
