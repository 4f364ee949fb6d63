namespace Skillet.Kitchen;

/// <summary>
/// Follows the finger, in canvas pixels from the bottom left. A touch arrives as <see cref="Drag"/>,
/// <see cref="PointerDown"/> and <see cref="Drag"/> again.
/// </summary>
public interface IInteractable
{
    void PointerDown(Vector2 position);

    void Drag(Vector2 position);

    void PointerUp(Vector2 position);
}
