namespace Skillet.Kitchen;

/// <summary>Picks up the <see cref="Draggable"/> under the finger and carries it on a level plane until the release.</summary>
public sealed class DraggableObjectsController : Component, IInteractable
{
    /// <summary>The height at which objects are carried.</summary>
    public float underGroundDistance = 5;
    public int dragObjectsLayer;
    public float raiseUpDuration = 1;
    public Curve raiseUpCurve = Curve.Smooth;

    private Draggable? held;
    private Level? level;

    private Plane DragPlane => Plane.AtHeight(underGroundDistance);

    /// <summary>The level's camera looks for objects under the finger; without a level, the main camera does.</summary>
    private Camera Eye => level?.CameraController?.currentCamera ?? Camera.Main;

    /// <summary>Wants calling before the first touch.</summary>
    public void SetLevel(Level owner) => level = owner;

    public void PointerDown(Vector2 position)
    {
        if (DraggableUnder(position) is not { } picked || PointUnder(position) is not { } point)
            return;
        held = picked;
        held.IntersectionPosition = point;
        held.RaiseUp(raiseUpDuration, raiseUpCurve, (held.Transform.Position - point).WithY(0));
    }

    public void Drag(Vector2 position)
    {
        if (held.Exists() && PointUnder(position) is { } point)
            held.IntersectionPosition = point;
    }

    public void PointerUp(Vector2 position)
    {
        if (!held.Exists() || PointUnder(position) is null)
            return;
        held.Put();
        held = null;
    }

    private Vector3? PointUnder(Vector2 position) => DragPlane.PointOn(Eye.ScreenPointToRay(position));

    private Draggable? DraggableUnder(Vector2 position) =>
        Physics.Raycast(Eye.ScreenPointToRay(position), out var hit, mask: LayerMask.Of(dragObjectsLayer))
            ? hit.Collider.AttachedRigidbody?.Object.Get<Draggable>()
            : null;
}
