namespace Skillet.Kitchen;

/// <summary>Where the pointer is on the screen, and what it hit in the scene.</summary>
public readonly record struct InputInfo(Camera Camera, Vector2 Position, RayHit RaycastHit);

/// <summary>Hears from the <see cref="CustomPhysicsRaycaster"/> while the pointer is on its object's collider.</summary>
public interface IPointerTouchHandler
{
    void PointerDown(InputInfo input);

    void PointerMove(InputInfo input);

    void PointerUp(InputInfo input);
}

/// <summary>Hears of a whole press that began on its object's collider. Every call carries the hit of that beginning.</summary>
public interface IPointerDragHandler
{
    void PointerBeginDrag(InputInfo input);

    void PointerDrag(InputInfo input);

    void PointerEndDrag(InputInfo input);
}
