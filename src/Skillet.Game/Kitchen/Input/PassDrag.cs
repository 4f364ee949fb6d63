namespace Skillet.Kitchen;

/// <summary>For a widget in a scroll view that lies over the joystick: lets a touch work both.</summary>
public sealed class PassDrag : Component, IPointerHandler, IDragHandler
{
    public required Joystick passToJoystick;

    private IDragHandler? ScrollView => Object.Parent?.GetInParents<IDragHandler>();

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => passToJoystick.OnPointerDown(pointer);

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => passToJoystick.OnPointerUp(pointer);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => ScrollView?.OnBeginDrag(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        ScrollView?.OnDrag(pointer);
        passToJoystick.OnDrag(pointer);
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => ScrollView?.OnEndDrag(pointer);
}
