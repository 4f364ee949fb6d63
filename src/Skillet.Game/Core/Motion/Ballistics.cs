namespace Skillet.Core;

/// <summary>Aiming and timing of throws. Gravity is a strength that pulls down; angles are degrees above the level.</summary>
public static class Ballistics
{
    /// <summary>False when no throw at that angle reaches the target.</summary>
    public static bool TryCalculateParabolaFromAngle(
        Vector3 firePosition,
        Vector3 targetPosition,
        float launchAngle,
        float gravity,
        out Vector3 velocity
    )
    {
        var offset = targetPosition - firePosition;
        var rise = offset.XZ.Length() * Maths.Sin(launchAngle) / Maths.Cos(launchAngle);
        // Gravity has to take away what a straight shot would pass the target by.
        var time = MathF.Sqrt(2 * (rise - offset.Y) / MathF.Abs(gravity));
        var isReachable = float.IsFinite(time) && time > 0 && offset.XZ != Vector2.Zero;
        velocity = isReachable ? offset.WithY(rise) / time : Vector3.Zero;
        return isReachable;
    }

    /// <summary>When a throw passes the target's height: on the way up if that is nearer the target. NaN if it never does.</summary>
    public static float CalculateParabolaFlightTime(
        Vector3 firePosition,
        Vector3 targetPosition,
        float launchSpeed,
        float fireAngle,
        float gravity
    )
    {
        var offset = targetPosition - firePosition;
        var speed = Vector2.AtAngle(fireAngle) * launchSpeed;
        if (GetSolutions(MathF.Abs(gravity) / 2, -speed.Y, offset.Y) is not var (later, earlier))
            return float.NaN;
        return earlier > 0 && Miss(earlier) < Miss(later) ? earlier : later;

        float Miss(float time) => MathF.Abs(speed.X * time - offset.XZ.Length());
    }

    /// <summary>The time for a straight flight that speeds up evenly.</summary>
    public static float CalculateParabolaFlightTime(
        Vector3 firePosition,
        Vector3 targetPosition,
        float launchSpeed,
        float acceleration
    )
    {
        var distance = Vector3.Distance(firePosition, targetPosition);
        return 2 * distance / (MathF.Sqrt(launchSpeed * launchSpeed + 2 * acceleration * distance) + launchSpeed);
    }

    /// <summary>Where to aim a straight flight at a moving target.</summary>
    /// <param name="precision">How many times the guess is improved.</param>
    public static Vector3 CalculateLinearLeadingTargetPoint(
        Vector3 firePosition,
        Vector3 targetPosition,
        Vector3 targetVelocity,
        float launchSpeed,
        float acceleration,
        int precision = 2
    )
    {
        var aim = targetPosition;
        for (var i = 0; i < precision; i++)
            aim =
                targetPosition
                + targetVelocity * CalculateParabolaFlightTime(firePosition, aim, launchSpeed, acceleration);
        return aim;
    }

    /// <summary>The real roots of ax² + bx + c.</summary>
    public static (float Plus, float Minus)? GetSolutions(float a, float b, float c)
    {
        var root = MathF.Sqrt(b * b - 4 * a * c);
        return float.IsNaN(root) ? null : ((-b + root) / (2 * a), (-b - root) / (2 * a));
    }
}
