namespace Skillet.Engine.Ui;

/// <summary>A moment of a press on a widget. Points are canvas pixels from the bottom left.</summary>
/// <param name="Delta">The movement in this frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Hears of presses on its own graphic, or on one under it that has no nearer handler.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever and however it ends.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>The press ended on the widget where it began.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>Hears of drags that begin on it. A drag takes the press away from a handler on another object.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    /// <summary>Called in each frame in which the pointer moves.</summary>
    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
