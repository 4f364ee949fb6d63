/*
 * Keeps two lists of listeners and calls them in list order whenever the shared JoystickRelay
 * raises one of its signals. OnCreate subscribes to the relay and hands over the list objects
 * themselves, so the Add and Remove methods must change these lists in place and need no new
 * subscription. Dispatch reads the list afresh at every event.
 */
namespace Skillet.Kitchen;

/// <summary>Hands the joystick's input to the objects that the running stage has registered.</summary>
public sealed class PlayerController : Component
{
    private readonly List<IInteractable> interactables = [];
    private readonly List<IJoystickInteractable> joystickInteractables = [];

    public IReadOnlyList<IInteractable> Interactables => interactables;
    public IReadOnlyList<IJoystickInteractable> JoystickInteractables => joystickInteractables;

    /// <summary>Replaces those who follow the finger.</summary>
    public void AddListeners(params IEnumerable<IInteractable>? listeners) => Replace(interactables, listeners);

    /// <summary>Replaces those who follow the joystick's direction.</summary>
    public void AddListeners(params IEnumerable<IJoystickInteractable>? listeners) =>
        Replace(joystickInteractables, listeners);

    public void RemoveListeners(params IEnumerable<IInteractable>? listeners) => Remove(interactables, listeners);

    public void RemoveListeners(params IEnumerable<IJoystickInteractable>? listeners) =>
        Remove(joystickInteractables, listeners);

    public void RemoveAllListeners()
    {
        interactables.Clear();
        joystickInteractables.Clear();
    }

    protected override void OnCreate()
    {
        var relay = JoystickRelay.Current;
        // Joystick.OnPointerDown runs its OnDrag first, so for one press a listener hears Drag,
        // then PointerDown, then Drag again at the same position.
        Forward(relay.OnPointerDownEvent, interactables, (to, position) => to.PointerDown(position));
        Forward(relay.OnDraggedPositionEvent, interactables, (to, position) => to.Drag(position));
        Forward(relay.OnPointerUpEvent, interactables, (to, position) => to.PointerUp(position));
        Forward(relay.OnJoystickDownEvent, joystickInteractables, (to, position) => to.JoystickPointerDown(position));
        Forward(relay.OnJoystickDragEvent, joystickInteractables, (to, direction) => to.JoystickDrag(direction));
        Forward(relay.OnJoystickUpEvent, joystickInteractables, (to, direction) => to.JoystickPointerUp(direction));
    }

    private static void Replace<T>(List<T> list, IEnumerable<T>? listeners)
    {
        // Copied before the clearing, since the caller may pass the Interactables property, which
        // is this very list. Null leaves the list empty.
        T[] wanted = [.. listeners ?? []];
        list.Clear();
        list.AddRange(wanted);
    }

    private static void Remove<T>(List<T> list, IEnumerable<T>? listeners)
    {
        // The copy lets a caller pass the live list, which must not change while it is enumerated.
        foreach (var listener in listeners?.ToArray() ?? [])
            list.Remove(listener);
    }

    // A listener may change the list: those added wait for the next event, and a shorter list ends the round early.
    private static void Dispatch<T>(List<T> listeners, Vector2 value, Action<T, Vector2> call)
    {
        // A destroyed listener keeps its place in the list and is passed over.
        for (int i = 0, count = listeners.Count; i < count && i < listeners.Count; i++)
            if (listeners[i] is not (null or IDestroyable { IsDestroyed: true }))
                call(listeners[i], value);
    }

    /// <summary>
    /// The relay outlives a stage's objects, so the subscription names this component as its owner.
    /// </summary>
    private void Forward<T>(Signal<Vector2> source, List<T> listeners, Action<T, Vector2> call) =>
        source.Add(value => Dispatch(listeners, value, call), this);
}
