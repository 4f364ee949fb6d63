namespace Skillet.Kitchen;

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>
/// The area through which every touch enters the kitchen. It reports a touch twice: as a place on the screen, and as a
/// direction from the middle of its background.
/// </summary>
public sealed class Joystick : Component, IPointerHandler, IDragHandler
{
    /// <summary>A snapped axis is 0 within this many degrees of the other axis.</summary>
    private const float SnapAngle = 22.5f;

    public required RectTransform background;
    public required RectTransform handle;

    /// <summary>How far the handle travels, in radii of the background.</summary>
    public float handleRange = 1;

    /// <summary>A direction no longer than this counts as none.</summary>
    public float deadZone;
    public AxisOptions axisOptions;
    public bool snapX;
    public bool snapY;

    private Vector2 input;

    public Signal<Vector2> OnPointerDownEvent { get; } = new();
    public Signal<Vector2> DraggedPositionEvent { get; } = new();
    public Signal<Vector2> OnPointerUpEvent { get; } = new();
    public Signal<Vector2> OnJoystickPointerDownEvent { get; } = new();
    public Signal<Vector2> OnJoystickPointerMoveEvent { get; } = new();

    /// <summary>Carries the direction.</summary>
    public Signal<Vector2> OnJoystickPointerDragEvent { get; } = new();

    /// <summary>Carries the last direction.</summary>
    public Signal<Vector2> OnJoystickPointerUpEvent { get; } = new();

    public float Horizontal => snapX ? Snap(input.X) : input.X;
    public float Vertical => snapY ? Snap(input.Y) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    public void OnPointerDown(PointerEvent pointer)
    {
        OnDrag(pointer);
        OnJoystickPointerDownEvent.Raise(pointer.Position);
        OnPointerDownEvent.Raise(pointer.Position);
        DraggedPositionEvent.Raise(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var radius = background.Size / 2;
        input = Limit((pointer.Position - Canvas.WorldToScreen(background.Position)) / radius);
        handle.AnchoredPosition = input * radius * MathF.Abs(handleRange);
        OnJoystickPointerDragEvent.Raise(Direction);
        OnJoystickPointerMoveEvent.Raise(pointer.Position);
        DraggedPositionEvent.Raise(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        OnJoystickPointerUpEvent.Raise(Direction);
        handle.AnchoredPosition = input = Vector2.Zero;
        OnPointerUpEvent.Raise(pointer.Position);
    }

    protected override void Start()
    {
        if (Object.GetInParents<Canvas>() is null)
            Log.Error("The Joystick is not placed inside a canvas");
        background.Pivot = handle.AnchorMin = handle.AnchorMax = handle.Pivot = new(0.5f);
        handle.AnchoredPosition = Vector2.Zero;
    }

    private Vector2 Limit(Vector2 offset)
    {
        var allowed = axisOptions switch
        {
            AxisOptions.Horizontal => offset with { Y = 0 },
            AxisOptions.Vertical => offset with { X = 0 },
            _ => offset,
        };
        return allowed.Length() <= MathF.Abs(deadZone) ? Vector2.Zero : allowed.ClampLength(1);
    }

    private float Snap(float axis) => MathF.Abs(axis) < input.Length() * Maths.Sin(SnapAngle) ? 0 : MathF.Sign(axis);
}
