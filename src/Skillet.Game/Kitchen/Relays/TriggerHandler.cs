namespace Skillet.Kitchen;

/// <summary>Sits on a trigger collider and tells components elsewhere what enters and leaves it.</summary>
public sealed class TriggerHandler : Component, ITriggerListener
{
    public Signal<TriggerHandler, Collider> OnEnterEvent { get; } = new();
    public Signal<TriggerHandler, Collider> OnExitEvent { get; } = new();

    void ITriggerListener.OnTriggerEnter(Collider other) => OnEnterEvent.Raise(this, other);

    void ITriggerListener.OnTriggerExit(Collider other) => OnExitEvent.Raise(this, other);
}
