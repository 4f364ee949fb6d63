/*
 * Dispatch takes one frame of input and routes it to Press, Drag or Release. Press finds the front
 * graphic and remembers the nearest object up the tree for presses and, separately, for drags;
 * later frames go to those two, wherever the pointer moves. Send delivers each event to the
 * components of its target.
 */
namespace Skillet.Engine.Ui;

/// <summary>Turns the pointer into presses, drags and clicks on screen widgets.</summary>
public sealed class PointerDispatcher
{
    /// <summary>How far a press must travel to become a drag, in canvas pixels.</summary>
    public const float DragThreshold = 8;

    /// <summary>
    /// Null once its press has ended, which may be before the pointer is let go.
    /// </summary>
    private SceneObject? pressed;
    /// <summary>
    /// Set from the press on, as a candidate; isDragging tells whether the drag has really begun.
    /// </summary>
    private SceneObject? dragged;
    private bool isDragging;
    private Vector2 pressPosition;

    /// <summary>While off, widgets get no input; a press in progress ends without a click.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The frontmost graphic that takes the pointer at a screen point.</summary>
    public static Graphic? WidgetAt(Vector2 point)
    {
        var canvases = Canvas.OnScreen;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (Hit(canvases[i].Object, point) is { } graphic)
                return graphic;
        return null;
    }

    /// <summary>The object whose handlers a press at a screen point would reach.</summary>
    public static SceneObject? HandlerAt(Vector2 point) => Nearest<IPointerHandler>(WidgetAt(point)?.Object);

    internal void Dispatch(InputState input)
    {
        if (input.WasPressed)
            pressPosition = input.Position;
        var pointer = new PointerEvent(input.Position, input.Delta, pressPosition);
        // This also runs in frames without a press, where Release finds nothing to end. After
        // input is switched off in mid-press, switching it on again does not resume that press.
        if (!Enabled || !input.IsDown)
            Release(pointer, mayClick: Enabled);
        else if (input.WasPressed)
            Press(pointer);
        else if (dragged is not null && pointer.Delta != Vector2.Zero)
            Drag(pointer);
    }

    private void Press(PointerEvent pointer)
    {
        var hit = WidgetAt(pointer.Position)?.Object;
        (pressed, dragged) = (Nearest<IPointerHandler>(hit), Nearest<IDragHandler>(hit));
        Send<IPointerHandler>(pressed, pointer, static (handler, e) => handler.OnPointerDown(e));
    }

    private void Drag(PointerEvent pointer)
    {
        if (!isDragging)
        {
            // Measured straight from the press point, so wandering within 8 pixels stays a press.
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThreshold)
                return;
            isDragging = true;
            // When one object handles both, it keeps its press and may still get a click after the
            // drag. Otherwise, as with a button on a draggable page, the button gets its
            // pointer-up without a click before the drag begins.
            if (pressed != dragged)
                EndPress(pointer, mayClick: false);
            Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnBeginDrag(e));
        }
        Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(PointerEvent pointer, bool mayClick)
    {
        EndPress(pointer, mayClick);
        if (isDragging)
            Send<IDragHandler>(dragged, pointer, static (handler, e) => handler.OnEndDrag(e));
        (dragged, isDragging) = (null, false);
    }

    private void EndPress(PointerEvent pointer, bool mayClick)
    {
        if (pressed is not { } target)
            return;
        // Cleared before the handlers run, so the press cannot be ended twice.
        pressed = null;
        // Decided before OnPointerUp, whose handlers may move or hide widgets and so change what
        // lies under the pointer.
        var clicks = mayClick && HandlerAt(pointer.Position) == target;
        Send<IPointerHandler>(target, pointer, static (handler, e) => handler.OnPointerUp(e));
        if (clicks)
            Send<IPointerHandler>(target, pointer, static (handler, e) => handler.OnPointerClick(e));
    }

    private static void Send<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        // Existence and count are checked again at each step, since a handler may destroy its
        // object or change its components.
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is not (T handler and Component { Enabled: true } component))
                continue;
            try
            {
                call(handler, pointer);
            }
            catch (Exception exception)
            {
                // A failing handler is logged and the rest still run, so the dispatcher's own
                // state is also brought up to date.
                Log.Failure(component, exception);
            }
        }
    }

    /// <summary>
    /// Climbs from the object itself through its parents, and gives null when none has a running T.
    /// </summary>
    private static SceneObject? Nearest<T>(SceneObject? from) =>
        from is null || from.Components.Any(static component => component is T && component.IsRunning)
            ? from
            : Nearest<T>(from.Parent);

    private static Graphic? Hit(SceneObject widget, Vector2 point)
    {
        // Rules out the whole subtree, not just this widget's own graphic.
        if (!widget.IsActive || widget.Get<AlphaGroup>() is { blocksPointer: false } or { alpha: <= 0 })
            return null;
        if (widget.Get<RectMask>() is { IsRunning: true } && !widget.Rect.ScreenBounds.Contains(point))
            return null;
        var children = widget.Transform.Children;
        // Later children are drawn over earlier ones and over their parent, so they are asked
        // first, last to first. A child may be hit outside its parent's rectangle unless a
        // RectMask cuts it off.
        for (var i = children.Count - 1; i >= 0; i--)
            if (Hit(children[i].Object, point) is { } inFront)
                return inFront;
        // A graphic that does not block gives null, and the search goes on to what lies behind it.
        return
            widget.Get<Graphic>() is { blocksPointer: true, IsRunning: true } graphic
            && widget.Rect.ContainsScreenPoint(point)
            ? graphic
            : null;
    }
}
