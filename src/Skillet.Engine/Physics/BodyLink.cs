using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Skillet.Engine.Physics;

/// <summary>Keeps a dynamic <see cref="Rigidbody"/>, its transform and its solver body in step.</summary>
internal sealed class BodyLink(Rigidbody owner)
{
    /// <summary>Any wall stops a body that sinks no more than half its thickness and this much into it in a step.</summary>
    private const float SafeTravel = 0.1f;

    private static readonly TimeSpan RestBeforeSleep = TimeSpan.FromSeconds(0.4);

    private readonly List<Collider> colliders = [];
    private MassDistribution distribution;
    private float appliedMass;
    private bool isReshaped = true;
    private bool isVelocitySet;
    private bool wantsSleep;
    private Pose pose;
    private int poseVersion;

    public RigidBody? Body { get; private set; }
    public Vector3 Velocity { get; private set; }
    public Vector3 AngularVelocity { get; private set; }
    public bool IsSleeping => Body is { IsActive: false } && !isVelocitySet;

    public MassDistribution Distribution =>
        Body is not null
            ? distribution
            : MassDistribution.Of(owner, owner.Object.GetAllInChildren<Collider>().FindAll(IsOwnSolid));

    public void SetVelocity(Vector3 linear, Vector3 angular)
    {
        isVelocitySet |= linear != Velocity || angular != AngularVelocity;
        (Velocity, AngularVelocity) = (linear, angular);
    }

    public void Wake() => Body?.SetActivationState(true);

    public void Sleep()
    {
        SetVelocity(Vector3.Zero, Vector3.Zero);
        wantsSleep = true;
    }

    public RigidBody Take(Collider collider, Solver solver)
    {
        colliders.Add(collider);
        isReshaped = true;
        return Body ?? CreateBody(solver);
    }

    public void Drop(Collider collider)
    {
        colliders.Remove(collider);
        isReshaped = true;
    }

    public void MarkReshaped() => isReshaped = true;

    public void Unlink(Solver solver)
    {
        while (colliders.Count > 0)
            colliders[^1].Link.Unlink(solver);
        if (Body is not null)
            solver.World.Remove(Body);
        Body = null;
    }

    public void BeforeStep(Solver solver, float step)
    {
        if (!owner.IsDynamic)
        {
            Unlink(solver);
            return;
        }
        var body = Body ?? CreateBody(solver);
        var mustPlace = FollowTransform(solver);
        if (isReshaped || appliedMass != owner.mass)
        {
            ApplyMass(body);
            mustPlace = true;
        }
        if (mustPlace)
            solver.Place(body, new(pose.Position + pose.Rotation * distribution.Center, pose.Rotation));
        ApplySettings(body, step);
    }

    public void AfterStep()
    {
        if (Body is not { } body)
            return;
        (Velocity, AngularVelocity) = body.IsActive
            ? (body.Velocity, body.AngularVelocity)
            : (JVector.Zero, JVector.Zero);
        if (!body.IsActive)
            return;
        Quaternion rotation = body.Orientation;
        owner.Transform.SetPose((Vector3)body.Position - rotation * distribution.Center, rotation);
        (pose, poseVersion) = (Pose.Of(owner.Transform), owner.Transform.Version);
    }

    private bool IsOwnSolid(Collider collider) =>
        collider is { Enabled: true, isTrigger: false, IsConvex: true } && collider.AttachedRigidbody == owner;

    private RigidBody CreateBody(Solver solver)
    {
        (pose, poseVersion) = (Pose.Of(owner.Transform), owner.Transform.Version);
        Body = solver.CreateBody(pose);
        Body.DeactivationTime = RestBeforeSleep;
        Body.DeactivationThreshold = (0.5f, 0.5f);
        isReshaped = isVelocitySet = true;
        return Body;
    }

    private bool FollowTransform(Solver solver)
    {
        if (poseVersion == owner.Transform.Version)
            return false;
        poseVersion = owner.Transform.Version;
        var shift = new Shift(pose, Pose.Of(owner.Transform));
        if (shift.To.IsNear(pose))
            return false;
        solver.NoteCarried(shift);
        pose = shift.To;
        return true;
    }

    private void ApplyMass(RigidBody body)
    {
        distribution = MassDistribution.Of(owner, colliders);
        (appliedMass, isReshaped) = (owner.mass, false);
        var mass = MathF.Max(owner.mass, 1e-4f);
        var inverse = owner.freezeRotation ? Vector3.Zero : Vector3.One / (distribution.Inertia * mass);
        body.SetMassInertia(
            new JSymmetricMatrix
            {
                M11 = inverse.X,
                M22 = inverse.Y,
                M33 = inverse.Z,
            },
            1 / mass,
            setAsInverse: true
        );
        foreach (var collider in colliders)
        {
            var (offset, turn) = ColliderLink.PoseIn(owner, collider);
            collider.Link.Shape.Place(offset - distribution.Center, turn);
        }
    }

    private void ApplySettings(RigidBody body, float step)
    {
        if (body.AffectedByGravity != owner.useGravity)
        {
            body.AffectedByGravity = owner.useGravity;
            Wake();
        }
        body.Damping = (1 - 1 / (1 + owner.drag * step), 1 - 1 / (1 + owner.angularDrag * step));
        body.EnableCcd = Velocity.Length() * step > distribution.Thickness / 2 + SafeTravel;
        SetVelocity(Velocity, AngularVelocity.ClampLength(owner.freezeRotation ? 0 : owner.maxAngularVelocity));
        if (isVelocitySet)
            (body.Velocity, body.AngularVelocity) = (Velocity, AngularVelocity);
        if (wantsSleep && Velocity == Vector3.Zero)
            body.SetActivationState(false);
        isVelocitySet = wantsSleep = false;
    }
}
