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

    /// <summary>The solver's body, from the first step that the rigidbody is dynamic until it is unlinked.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The velocity as of the last step, or as last set; zero while the body sleeps.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The turning velocity in radians per second, as of the last step or as last set.</summary>
    public Vector3 AngularVelocity { get; private set; }

    /// <summary>Whether the solver has put the body to rest and nothing has set it moving since.</summary>
    public bool IsSleeping => Body is { IsActive: false } && !isVelocitySet;

    /// <summary>How the mass lies in the colliders; before there is a body, it is worked out from them afresh.</summary>
    public MassDistribution Distribution =>
        Body is not null
            ? distribution
            : MassDistribution.Of(owner, owner.Object.GetAllInChildren<Collider>().FindAll(IsOwnSolid));

    /// <summary>Sets both velocities, which the body takes at the next step.</summary>
    public void SetVelocity(Vector3 linear, Vector3 angular)
    {
        isVelocitySet |= linear != Velocity || angular != AngularVelocity;
        (Velocity, AngularVelocity) = (linear, angular);
    }

    /// <summary>Sets a resting body moving again.</summary>
    public void Wake() => Body?.SetActivationState(true);

    /// <summary>Stops the body and lets it rest from the next step.</summary>
    public void Sleep()
    {
        SetVelocity(Vector3.Zero, Vector3.Zero);
        wantsSleep = true;
    }

    /// <summary>Adds a collider's shape to the body, making the body first if there is none.</summary>
    public RigidBody Take(Collider collider, Solver solver)
    {
        colliders.Add(collider);
        isReshaped = true;
        return Body ?? CreateBody(solver);
    }

    /// <summary>Takes a collider's shape off the body.</summary>
    public void Drop(Collider collider)
    {
        colliders.Remove(collider);
        isReshaped = true;
    }

    /// <summary>Has the mass worked out again before the next step, as a collider has changed its form.</summary>
    public void MarkReshaped() => isReshaped = true;

    /// <summary>Removes the colliders' shapes and the body from the solver.</summary>
    public void Unlink(Solver solver)
    {
        while (colliders.Count > 0)
            colliders[^1].Link.Unlink(solver);
        if (Body is not null)
            solver.World.Remove(Body);
        Body = null;
    }

    /// <summary>Hands the solver what changed in the scene: a moved transform, new mass, gravity, drag and velocity.</summary>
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

    /// <summary>Reads the velocities back and moves the transform to where the solver put the body.</summary>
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
