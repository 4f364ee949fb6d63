namespace Skillet.Core;

/// <summary>How a body is pulled: a higher frequency pulls harder, and with damping 1 it settles without overshoot.</summary>
public readonly record struct FreqDamp(float Frequency, float Damping)
{
    /// <summary>
    /// One backward-Euler step, which stays stable however stiff the pull. It looks one physics step ahead, so in slow
    /// motion it looks less far.
    /// </summary>
    public Vector3 Acceleration(Vector3 error, Vector3 velocityError)
    {
        var dt = Clock.DeltaTime;
        var kp = 9 * Frequency * Frequency;
        var kd = 4.5f * Frequency * Damping;
        return (error * kp + velocityError * (kd + kp * dt)) / (1 + kd * dt + kp * dt * dt);
    }
}

/// <summary>Pulls rigid bodies towards a pose with forces. Call these in every physics step.</summary>
public static class PDController
{
    public static void MovePDControllerBody(
        Vector3 desiredPosition,
        Vector3 desiredVelocity,
        float frequency,
        float damping,
        Rigidbody body
    ) =>
        body.AddForce(
            new FreqDamp(frequency, damping).Acceleration(
                desiredPosition - body.Transform.Position,
                desiredVelocity - body.Velocity
            ),
            ForceMode.Acceleration
        );

    /// <summary>Always turns the short way round, whatever the signs of the quaternions.</summary>
    public static void RotatePDControllerBody(Quaternion desired, float frequency, float damping, Rigidbody body) =>
        body.AddTorque(AngularAcceleration(desired, new(frequency, damping), body), ForceMode.Acceleration);

    /// <summary>With its own gains about each of the body's axes.</summary>
    public static void RotatePDControllerBody(
        Quaternion desired,
        FreqDamp roll,
        FreqDamp yaw,
        FreqDamp pitch,
        Rigidbody body
    )
    {
        Vector3 About(Vector3 axis, FreqDamp gains) => Vector3.Project(AngularAcceleration(desired, gains, body), axis);

        body.AddTorque(
            About(body.Transform.Forward, roll) + About(body.Transform.Up, yaw) + About(body.Transform.Right, pitch),
            ForceMode.Acceleration
        );
    }

    /// <summary>With the torque applied as two opposite forces around a point.</summary>
    public static void RotatePDControllerBody(Quaternion desired, FreqDamp gains, Rigidbody body, Vector3 position)
    {
        var local = body.Transform.InverseTransformDirection(AngularAcceleration(desired, gains, body));
        body.AddTorqueAtPosition(body.Transform.TransformDirection(local * body.Inertia), position);
    }

    /// <summary>Of the two quaternions that mean a rotation, the one nearer to the previous.</summary>
    public static Quaternion AvoidJumps(Quaternion current, Quaternion previous) =>
        Quaternion.Dot(current, previous) < 0 ? -current : current;

    public static void AddTorqueAtPosition(this Rigidbody body, Vector3 torque, Vector3 position)
    {
        var arm = torque.Perpendicular;
        var force = Vector3.Cross(torque, arm) / 2;
        body.AddForceAtPosition(force, position + arm);
        body.AddForceAtPosition(-force, position - arm);
    }

    private static Vector3 AngularAcceleration(Quaternion desired, FreqDamp gains, Rigidbody body) =>
        gains.Acceleration((desired * body.Transform.Rotation.Inverted).AxisTimesAngle, -body.AngularVelocity);
}
