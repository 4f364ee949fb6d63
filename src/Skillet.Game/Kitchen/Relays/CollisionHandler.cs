namespace Skillet.Kitchen;

/// <summary>Sits on a solid collider and tells components elsewhere what it begins and ceases to touch.</summary>
public sealed class CollisionHandler : Component, IContactListener
{
    public Signal<CollisionHandler, Contact> OnContactEnterEvent { get; } = new();
    public Signal<CollisionHandler, Collider> OnContactExitEvent { get; } = new();

    void IContactListener.OnContactEnter(Contact contact) => OnContactEnterEvent.Raise(this, contact);

    void IContactListener.OnContactExit(Collider other) => OnContactExitEvent.Raise(this, other);
}
