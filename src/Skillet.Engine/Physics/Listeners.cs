namespace Skillet.Engine.Physics;

/// <summary>
/// Hears of overlaps with a trigger, if it is on the object of either collider or of either one's rigid body. One of the
/// two must have a rigid body. Switching a collider off raises no exit; switched on again, it enters anew.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    /// <summary>Called in every step of the overlap, the first one too.</summary>
    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>Hears when a collider of its object, or of its rigid body, begins or ceases to touch another.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact) { }

    void OnContactExit(Collider other) { }
}

/// <param name="Normal">Points away from the other collider.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
