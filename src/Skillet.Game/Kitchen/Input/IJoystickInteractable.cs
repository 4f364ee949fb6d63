namespace Skillet.Kitchen;

/// <summary>Follows the joystick's direction, a vector no longer than 1.</summary>
public interface IJoystickInteractable
{
    void JoystickPointerDown(Vector2 position);

    void JoystickDrag(Vector2 joystick);

    /// <param name="joystick">The last direction before the handle sprang back.</param>
    void JoystickPointerUp(Vector2 joystick);
}
