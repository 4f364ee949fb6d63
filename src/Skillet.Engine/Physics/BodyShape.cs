/*
 * Answers the solver's support, centre and box queries for a convex shape carried by a body. Place
 * sets the offset and turn in the body's frame; each query turns the shape first and then adds the
 * offset, so they all describe one placement.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Skillet.Engine.Physics;

/// <summary>A collider's shape as the solver sees it, placed relative to the body that carries it.</summary>
internal sealed class BodyShape(Collider collider, ConvexShape convex) : RigidBodyShape
{
    private Quaternion turn = Quaternion.Identity;
    private bool isTurned;

    public Collider Collider => collider;
    public ConvexShape Convex => convex;
    public Vector3 Offset { get; private set; }

    /// <summary>Where the convex shape's own frame is in the world.</summary>
    public Pose WorldPose
    {
        get
        {
            // Needs the shape to be on a body already, since the offset is relative to that body.
            Quaternion rotation = RigidBody!.Orientation;
            return new((Vector3)RigidBody.Position + rotation * Offset, rotation * turn);
        }
    }

    public void Place(Vector3 offset, Quaternion rotation) =>
        (Offset, turn, isTurned) = (offset, rotation, !rotation.IsIdentity);

    /// <summary>
    /// The direction is turned back into the convex shape's frame and the point found there is
    /// turned forward again; an identity turn skips both rotations.
    /// </summary>
    public override void SupportMap(in JVector direction, out JVector result) =>
        result =
            Offset + (isTurned ? turn * convex.Support(turn.Inverted * (Vector3)direction) : convex.Support(direction));

    public override void GetCenter(out JVector point) => point = Offset + turn * convex.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion rotation = orientation;
        var bounds = convex.BoundsAt((Vector3)position + rotation * Offset, rotation * turn);
        box = new(bounds.Min, bounds.Max);
    }
}
