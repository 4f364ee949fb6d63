/*
 * Passes one widget's pointer callbacks on as signals with the pointer's position. A press is
 * raised as a drag position too, so a listener that only follows the drag has its starting point
 * before the finger moves.
 */
namespace Skillet.Kitchen;

/// <summary>A widget that reports where it is touched, and which way a swipe over it went.</summary>
public sealed class UIDraggedActiveArea : Component, IPointerHandler, IDragHandler
{
    public Signal<Direction> OnDragDirection { get; } = new();
    public Signal<Vector2> OnDraggedPositionEvent { get; } = new();
    public Signal<Vector2> OnPointerDownEvent { get; } = new();
    public Signal<Vector2> OnPointerUpEvent { get; } = new();

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        OnPointerDownEvent.Raise(pointer.Position);
        OnDraggedPositionEvent.Raise(pointer.Position);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => OnPointerUpEvent.Raise(pointer.Position);

    void IDragHandler.OnDrag(PointerEvent pointer) => OnDraggedPositionEvent.Raise(pointer.Position);

    /// <summary>
    /// Measured from press to release: from (100, 200) to (40, 210) gives (-60, 10).
    /// </summary>
    void IDragHandler.OnEndDrag(PointerEvent pointer) =>
        OnDragDirection.Raise(Swipes.GetDragDirection(pointer.Position - pointer.PressPosition));
}
