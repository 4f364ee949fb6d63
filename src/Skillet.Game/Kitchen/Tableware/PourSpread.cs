namespace Skillet.Kitchen;

/// <summary>
/// Guides the food that falls from one vessel into another, so that it lands spread over the floor rather than in a heap
/// under the lip, and lying on its flattest side rather than on end. A piece is guided from when it is clear of the
/// vessel it comes from until it has landed.
/// </summary>
internal sealed class PourSpread(TablewareContainer source, TablewareContainer target, int count)
{
    /// <summary>In degrees: consecutive slots on a sunflower's spiral cover a disc evenly.</summary>
    private const float GoldenAngle = 137.508f;

    /// <summary>In units a second: a piece that has fallen faster and then slows down has landed.</summary>
    private const float Falling = 2;

    /// <summary>How high above the floor a piece's middle lies once it is down.</summary>
    private const float RestHeight = 0.6f;

    private readonly Dictionary<Rigidbody, (Vector3 Aim, bool HasFallen)> guided = [];
    private readonly HashSet<Rigidbody> landed = [];
    private readonly Dictionary<Rigidbody, Vector3> thinnest = [];

    public void Guide(IEnumerable<Rigidbody> bodies)
    {
        foreach (var body in bodies)
            if (!landed.Contains(body) && body is { IsDestroyed: false, IsKinematic: false } && !source.Surrounds(body))
                Guide(body);
    }

    private void Guide(Rigidbody body)
    {
        var (center, velocity) = (body.WorldCenterOfMass, body.Velocity);
        var height = center.Y - target.objectParentTransform.Position.Y - RestHeight;
        var (aim, hasFallen) = guided.TryGetValue(body, out var known) ? known : (Slot(guided.Count), false);
        hasFallen |= velocity.Y < -Falling;
        if (height <= 0 || (hasFallen && velocity.Y > -Falling / 2))
        {
            landed.Add(body);
            return;
        }
        guided[body] = (aim, hasFallen);
        var time = FallTime(height, velocity.Y);
        var gap = aim - center;
        body.Velocity = new(gap.X / time, velocity.Y, gap.Z / time);
        body.AngularVelocity = Levelling(body, time);
    }

    /// <summary>The i-th of <c>count</c> places over the floor, from its middle outwards.</summary>
    private Vector3 Slot(int i)
    {
        var floor = target.objectParentTransform;
        var radius = target.pourSpread * MathF.Sqrt((float)i / Math.Max(count, i + 1));
        return floor.Position + floor.Rotation * Vector2.AtAngle(i * GoldenAngle).AtHeight(0) * radius;
    }

    /// <summary>Seconds until a body this high, rising at this speed, is down, as drag slows it only a little.</summary>
    private static float FallTime(float height, float rise)
    {
        var gravity = MathF.Max(1, -PhysicsWorld.Current.Gravity.Y);
        return MathF.Max(Clock.DeltaTime, (rise + MathF.Sqrt(rise * rise + 2 * gravity * height)) / gravity);
    }

    /// <summary>The spin that turns the body's thinnest direction upright, so that it lies flat, by the time it lands.</summary>
    private Vector3 Levelling(Rigidbody body, float time)
    {
        if (!thinnest.TryGetValue(body, out var local))
            thinnest[body] = local = ThinnestDirection(body.Object.Get<MeshRenderer>()?.mesh);
        var across = body.Transform.Rotation * (local * body.Transform.WorldScale).Normalized;
        var upright = across.Y < 0 ? -across : across;
        var axis = Vector3.Cross(upright, Vector3.Up);
        if (axis.LengthSquared() < 1e-6f)
            return Vector3.Zero;
        return axis.Normalized * (MathF.Acos(Math.Clamp(upright.Y, -1, 1)) / time);
    }

    /// <summary>In the mesh's own space: the direction in which its points spread least, as across a slice.</summary>
    private static Vector3 ThinnestDirection(Mesh? mesh)
    {
        if (mesh is not { Positions: { Length: > 3 } points })
            return Vector3.Up;
        var middle = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Length;
        var spread = new float[3, 3];
        foreach (var point in points)
        {
            var d = point - middle;
            float[] c = [d.X, d.Y, d.Z];
            for (var i = 0; i < 3; i++)
            for (var j = 0; j < 3; j++)
                spread[i, j] += c[i] * c[j];
        }
        var longest = Widest(spread, Vector3.One, null);
        var middleWay = Widest(
            spread,
            Vector3.Cross(longest, Vector3.UnitX).LengthSquared() > 0.1f ? Vector3.UnitX : Vector3.UnitY,
            longest
        );
        return Vector3.Cross(longest, middleWay).Normalized;
    }

    /// <summary>The direction of greatest spread, kept square to another if one is given, by repeated stretching.</summary>
    private static Vector3 Widest(float[,] spread, Vector3 start, Vector3? square)
    {
        var v = start.Normalized;
        for (var step = 0; step < 32; step++)
        {
            if (square is { } other)
                v -= other * Vector3.Dot(v, other);
            var next = new Vector3(
                spread[0, 0] * v.X + spread[0, 1] * v.Y + spread[0, 2] * v.Z,
                spread[1, 0] * v.X + spread[1, 1] * v.Y + spread[1, 2] * v.Z,
                spread[2, 0] * v.X + spread[2, 1] * v.Y + spread[2, 2] * v.Z
            );
            if (next.LengthSquared() < 1e-12f)
                break;
            v = next.Normalized;
        }
        if (square is { } across)
            v = (v - across * Vector3.Dot(v, across)).Normalized;
        return v;
    }
}
