namespace Skillet.Kitchen;

/// <summary>
/// Passes on the events of whichever joystick is on screen. The joystick comes and goes with the in-game screen, while
/// those who listen here stay.
/// </summary>
public sealed class JoystickRelay
{
    private static readonly HostLocal<JoystickRelay> Shared = new(() => new());

    public static JoystickRelay Current => Shared.Value;

    public Signal<Vector2> OnPointerDownEvent { get; } = new();
    public Signal<Vector2> OnDraggedPositionEvent { get; } = new();
    public Signal<Vector2> OnPointerUpEvent { get; } = new();
    public Signal<Vector2> OnJoystickDownEvent { get; } = new();
    public Signal<Vector2> OnJoystickDragEvent { get; } = new();
    public Signal<Vector2> OnJoystickUpEvent { get; } = new();

    /// <summary>Relays a joystick for as long as it exists.</summary>
    public static void Connect(Joystick joystick)
    {
        joystick.OnPointerDownEvent.Add(Current.OnPointerDownEvent.Raise, joystick);
        joystick.DraggedPositionEvent.Add(Current.OnDraggedPositionEvent.Raise, joystick);
        joystick.OnPointerUpEvent.Add(Current.OnPointerUpEvent.Raise, joystick);
        joystick.OnJoystickPointerDownEvent.Add(Current.OnJoystickDownEvent.Raise, joystick);
        joystick.OnJoystickPointerDragEvent.Add(Current.OnJoystickDragEvent.Raise, joystick);
        joystick.OnJoystickPointerUpEvent.Add(Current.OnJoystickUpEvent.Raise, joystick);
    }
}
