using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Decoration;

/// <summary>Recognises the gesture that picks an object from the decoration plate.</summary>
/// <param name="layers">Those that a touch can hit; all if null.</param>
internal sealed class DecorationPicker(
    Camera camera,
    DecorationSelectionType gesture,
    LayerMask? layers,
    Action<IDecorationPlateObject> onPicked
) : IInteractable
{
    /// <summary>The least length of a swipe, in pixels.</summary>
    private const float SwipeDistance = 120;

    private IDecorationPlateObject? selected;
    private Vector2 startPosition;
    private Vector2 prevDragPosition;

    /// <summary>How far a tap may wander, in pixels.</summary>
    public float MaxDistance { get; init; } = 60;

    public void PointerDown(Vector2 position)
    {
        // A press that misses keeps what an earlier press chose.
        selected = ObjectAt(position) ?? selected;
        startPosition = prevDragPosition = position;
        if (gesture == DecorationSelectionType.Down)
            Pick();
    }

    public void Drag(Vector2 position)
    {
        var distance = Vector2.Distance(startPosition, position);
        if (gesture == DecorationSelectionType.DownAndUp ? distance > MaxDistance : position.Y < prevDragPosition.Y)
            selected = null;
        prevDragPosition = position;
        if (gesture == DecorationSelectionType.DownAndSwipe && distance >= SwipeDistance)
            Pick();
    }

    public void PointerUp(Vector2 position)
    {
        if (gesture == DecorationSelectionType.DownAndUp)
        {
            Drag(position);
            if (ObjectAt(position) == selected)
                Pick();
        }
        selected = null;
    }

    private void Pick()
    {
        if (selected is not { } picked)
            return;
        selected = null;
        onPicked(picked);
    }

    private IDecorationPlateObject? ObjectAt(Vector2 position) =>
        PhysicsWorld.Current.Raycast(camera.ScreenPointToRay(position), out var hit, mask: layers)
            ? hit.Collider.Object.GetInParents<IDecorationPlateObject>()
            : null;
}
