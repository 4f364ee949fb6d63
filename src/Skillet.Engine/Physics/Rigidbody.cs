namespace Skillet.Engine.Physics;

public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}

/// <summary>
/// Lets physics move its object, with all the colliders at or under it. When its transform is moved, by code or by a
/// parent, the body goes along and keeps its velocity.
/// </summary>
public sealed class Rigidbody : Component
{
    public float mass = 1;

    /// <summary>Roughly the share of speed lost per second.</summary>
    public float drag;
    public float angularDrag = 0.5f;
    public bool useGravity = true;
    public bool freezeRotation;

    /// <summary>In radians a second.</summary>
    public float maxAngularVelocity = 16;

    [Copied]
    private bool isKinematic;

    public Rigidbody() => Link = new(this);

    /// <summary>A kinematic body is moved by its transform alone, and has no velocity.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            isKinematic = value;
            if (value)
                Link.SetVelocity(Vector3.Zero, Vector3.Zero);
        }
    }

    public Vector3 Velocity
    {
        get => Link.Velocity;
        set => SetVelocity(value, AngularVelocity);
    }

    /// <summary>In radians a second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Link.AngularVelocity;
        set => SetVelocity(Velocity, value);
    }

    public Vector3 WorldCenterOfMass => Transform.Position + Transform.Rotation * Link.Distribution.Center;

    /// <summary>The moments of inertia about the body's own axes.</summary>
    public Vector3 Inertia => Link.Distribution.Inertia * mass;
    public bool IsSleeping => Link.IsSleeping;

    internal BodyLink Link { get; }
    internal bool IsDynamic => IsRunning && !isKinematic;

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>A force or an acceleration acts for one step; add it every frame to keep it up.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force) =>
        Velocity += force * Duration(mode) / (IgnoresMass(mode) ? 1 : mass);

    /// <inheritdoc cref="AddForce"/>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        var local = Transform.InverseTransformDirection(torque * Duration(mode));
        AngularVelocity += Transform.TransformDirection(IgnoresMass(mode) ? local : local / Inertia);
    }

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        var impulse = force * Duration(mode) * (IgnoresMass(mode) ? mass : 1);
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(position - WorldCenterOfMass, impulse), ForceMode.Impulse);
    }

    public void WakeUp() => Link.Wake();

    /// <summary>Stops the body and lets it rest until something disturbs it.</summary>
    public void Sleep() => Link.Sleep();

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    private static float Duration(ForceMode mode) =>
        mode is ForceMode.Force or ForceMode.Acceleration ? Clock.DeltaTime : 1;

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private void SetVelocity(Vector3 linear, Vector3 angular)
    {
        if (!linear.AllFinite || !angular.AllFinite)
            throw new ArgumentException($"{this} was given the velocities {linear} and {angular}.");
        if (!isKinematic)
            Link.SetVelocity(linear, angular);
    }
}
