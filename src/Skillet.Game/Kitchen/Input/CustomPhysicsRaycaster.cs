/*
 * Turns the pointer's state into calls on scene objects. Each Update with the pointer down or just
 * released, and not over a widget, casts a ray and passes the hits to Press, Hold or Release.
 * Touch handlers are served by what lies under the pointer now, while the drag handler found at
 * the press is remembered until the next press.
 */
namespace Skillet.Kitchen;

/// <summary>Sits on a camera and delivers presses that no widget covers to the scene objects under the pointer.</summary>
public sealed class CustomPhysicsRaycaster : Component
{
    public LayerMask eventMask = LayerMask.Raycastable;
    public float maxDistance = float.MaxValue;

    /// <summary>How many colliders along the ray are served, nearest first.</summary>
    public int maxRayIntersections = 1;

    private RayHit[] hitBuffer = [];
    private IPointerDragHandler? dragHandler;
    private RayHit dragHandlerHit;

    private Camera Camera => Object.Require<Camera>();

    /// <summary>
    /// Sized once, so a later change to maxRayIntersections has no effect.
    /// </summary>
    protected override void OnCreate() => hitBuffer = new RayHit[maxRayIntersections];

    protected override void Update()
    {
        if (Pointer.WasPressed)
            dragHandler = null;
        if (!(Pointer.IsDown || Pointer.WasReleased) || Pointer.IsOverWidget)
            return;

        var count = Physics.Raycast(Camera.ScreenPointToRay(Pointer.Position), hitBuffer, maxDistance, eventMask);
        // Entries past the count may be left from an earlier cast, so they are cut off.
        var hits = hitBuffer.AsSpan(0, count);
        // A press frame runs Press and then Hold, so a touch handler gets PointerDown and
        // PointerMove together; if the pointer is already up, Release follows instead.
        if (Pointer.WasPressed)
            Press(hits);
        if (Pointer.IsDown)
            Hold(hits);
        else
            Release(hits);
    }

    private static IPointerTouchHandler? TouchHandler(RayHit hit) => hit.Collider.Object.Get<IPointerTouchHandler>();

    private void Press(ReadOnlySpan<RayHit> hits)
    {
        foreach (var hit in hits)
        {
            if (hit.Collider.Object.Get<IPointerDragHandler>() is { } handler)
            {
                (dragHandler, dragHandlerHit) = (handler, hit);
                handler.PointerBeginDrag(Describe(hit));
            }
            TouchHandler(hit)?.PointerDown(Describe(hit));
        }
    }

    private void Hold(ReadOnlySpan<RayHit> hits)
    {
        foreach (var hit in hits)
            TouchHandler(hit)?.PointerMove(Describe(hit));
        // Goes to the remembered handler even when the ray no longer meets it, with the hit from
        // the press but the current pointer position.
        dragHandler?.PointerDrag(Describe(dragHandlerHit));
    }

    private void Release(ReadOnlySpan<RayHit> hits)
    {
        foreach (var hit in hits)
            TouchHandler(hit)?.PointerUp(Describe(hit));
        dragHandler?.PointerEndDrag(Describe(dragHandlerHit));
    }

    private InputInfo Describe(RayHit hit) => new(Camera, Pointer.Position, hit);
}
