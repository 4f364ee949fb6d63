using Jitter2.Dynamics;

namespace Skillet.Engine.Physics;

/// <summary>
/// Puts a solid collider into the solver: on its dynamic body, or else on a carrier of its own that follows the transform.
/// </summary>
internal sealed class ColliderLink(Collider owner, ConvexShape convex)
{
    /// <summary>A longer move in one step is a jump to another place, which pushes nothing on the way.</summary>
    private const float LongestSweep = 4;

    /// <summary>A carrier that has stood still this many steps turns static, so that what lies on it can sleep.</summary>
    private const int StepsBeforeStatic = 10;

    private Rigidbody? dynamicBody;
    private RigidBody? carrier;
    private int shapeVersion;
    private int poseVersion;
    private Pose pose;
    private int stillSteps;

    public BodyShape Shape { get; } = new(owner, convex);
    public RigidBody? Body => carrier ?? dynamicBody?.Link.Body;
    public int Layer { get; private set; }

    public static Pose PoseIn(Rigidbody body, Collider collider) =>
        collider.Object == body.Object
            ? new(Vector3.Zero, Quaternion.Identity)
            : new(
                body.Transform.InverseTransformDirection(collider.Transform.Position - body.Transform.Position),
                body.Transform.Rotation.Inverted * collider.Transform.Rotation
            );

    /// <summary>Brings the solver up to date with the collider's kind, body, layer and shape.</summary>
    public void Refresh(Solver solver)
    {
        var isSolid = !owner.isTrigger && owner.IsConvex;
        var wantedBody = owner.AttachedRigidbody is { IsDynamic: true } body ? body : null;
        if (!isSolid || wantedBody != dynamicBody)
            Unlink(solver);
        if (!isSolid)
            return;

        _ = owner.Shape;
        if (Body is null)
            Attach(solver, wantedBody);
        if (Layer != owner.Object.Layer)
        {
            Layer = owner.Object.Layer;
            solver.DropForbiddenContacts(Body!);
        }
        if (shapeVersion != owner.ShapeVersion || HasMovedInBody())
        {
            shapeVersion = owner.ShapeVersion;
            dynamicBody?.Link.MarkReshaped();
            solver.Reshaped(Body!);
        }
        (Body!.Friction, Body.Restitution) = (owner.friction, owner.bounciness);
    }

    /// <summary>Gives a carrier the velocity that takes it to where its transform now is.</summary>
    public void FollowTransform(Solver solver, float step)
    {
        if (carrier is null)
            return;
        var shift = new Shift(pose, poseVersion == owner.Transform.Version ? pose : Pose.Of(owner.Transform));
        poseVersion = owner.Transform.Version;
        if (shift.To.IsNear(pose))
        {
            StandStill(carrier);
            return;
        }

        (pose, stillSteps) = (shift.To, 0);
        if (carrier.MotionType != MotionType.Kinematic)
            carrier.MotionType = MotionType.Kinematic;

        // Food parented to a vessel has already been moved with it. Sweeping the walls as well would move it twice.
        var travel = pose.Position - (Vector3)carrier.Position;
        if (solver.WasCarried(shift) || travel.Length() > LongestSweep)
        {
            SetVelocity(carrier, Vector3.Zero, Vector3.Zero);
            solver.Place(carrier, pose);
            return;
        }
        SetVelocity(
            carrier,
            travel / step,
            (pose.Rotation * ((Quaternion)carrier.Orientation).Inverted).AxisTimesAngle / step
        );
    }

    public void Unlink(Solver solver)
    {
        if (Body is not { } body)
            return;
        Solver.WakeNeighbours(body);
        solver.Forget(Shape);
        body.RemoveShape(Shape, MassInertiaUpdateMode.Preserve);
        dynamicBody?.Link.Drop(owner);
        if (carrier is not null)
            solver.World.Remove(carrier);
        (dynamicBody, carrier) = (null, null);
    }

    private static void SetVelocity(RigidBody body, Vector3 linear, Vector3 angular)
    {
        (body.Velocity, body.AngularVelocity) = (linear, angular);
        body.EnableCcd = linear.LengthSquared() > 36 || angular.LengthSquared() > 4;
    }

    private void Attach(Solver solver, Rigidbody? body)
    {
        (dynamicBody, Layer, shapeVersion) = (body, owner.Object.Layer, owner.ShapeVersion);
        (pose, poseVersion) = (body is null ? Pose.Of(owner.Transform) : PoseIn(body, owner), owner.Transform.Version);
        Shape.Place(Vector3.Zero, Quaternion.Identity);
        if (body is null)
        {
            carrier = solver.CreateBody(pose);
            carrier.MotionType = MotionType.Static;
        }
        (carrier ?? body!.Link.Take(owner, solver)).AddShape(Shape, MassInertiaUpdateMode.Preserve);
        solver.Remember(Shape);
    }

    private bool HasMovedInBody()
    {
        if (dynamicBody is null || dynamicBody.Object == owner.Object || PoseIn(dynamicBody, owner).IsNear(pose, 2e-3f))
            return false;
        pose = PoseIn(dynamicBody, owner);
        return true;
    }

    private void StandStill(RigidBody body)
    {
        if (body.MotionType == MotionType.Static)
            return;
        SetVelocity(body, Vector3.Zero, Vector3.Zero);
        if (++stillSteps >= StepsBeforeStatic)
            body.MotionType = MotionType.Static;
    }
}
