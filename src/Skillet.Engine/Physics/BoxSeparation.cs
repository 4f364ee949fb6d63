namespace Skillet.Engine.Physics;

/// <summary>
/// Tells cheaply that two shapes cannot meet within a step, as the boxes around them, turned with them and grown by as
/// far as any point of each can travel in the step, stay apart. The upright boxes of a fast pan's walls take in most of
/// the food it carries, and each such pair would otherwise cost a full sweep.
/// </summary>
internal static class BoxSeparation
{
    /// <summary>Boxes this close still count as touching, so that no contact the full test would find is lost.</summary>
    public const float Margin = 0.01f;

    public static bool AreApart(BodyShape first, BodyShape second, float sweep)
    {
        // Only the motion of one against the other counts: food carried along by a pan never nears its floor.
        var (a, b) = (Box.Of(first, sweep), Box.Of(second, sweep));
        if (sweep > 0)
        {
            var approach = (Vector3)(second.RigidBody!.Velocity - first.RigidBody!.Velocity);
            b = b with { Extents = b.Extents + new Vector3(approach.Length() * sweep) };
        }
        var offset = b.Center - a.Center;
        var reach = a.Extents.Length() + b.Extents.Length();
        if (offset.LengthSquared() > reach * reach)
            return true;

        // The fifteen axes that can part two boxes: the faces of each, and the cross of each pair of their edges.
        var (turnA, turnB) = (Matrix4x4.CreateFromQuaternion(a.Rotation), Matrix4x4.CreateFromQuaternion(b.Rotation));
        Span<float> turn = stackalloc float[9];
        Span<float> size = stackalloc float[9];
        Span<float> along = stackalloc float[3];
        for (var i = 0; i < 3; i++)
        {
            var axis = Axis(turnA, i);
            along[i] = Vector3.Dot(offset, axis);
            for (var j = 0; j < 3; j++)
            {
                turn[i * 3 + j] = Vector3.Dot(axis, Axis(turnB, j));
                size[i * 3 + j] = MathF.Abs(turn[i * 3 + j]) + 1e-6f;
            }
        }
        for (var i = 0; i < 3; i++)
        {
            var reachB = b.Extents.X * size[i * 3] + b.Extents.Y * size[i * 3 + 1] + b.Extents.Z * size[i * 3 + 2];
            if (MathF.Abs(along[i]) > a.Extents[i] + reachB)
                return true;
        }
        for (var j = 0; j < 3; j++)
        {
            var reachA = a.Extents.X * size[j] + a.Extents.Y * size[3 + j] + a.Extents.Z * size[6 + j];
            var distance = along[0] * turn[j] + along[1] * turn[3 + j] + along[2] * turn[6 + j];
            if (MathF.Abs(distance) > reachA + b.Extents[j])
                return true;
        }
        for (var i = 0; i < 3; i++)
        {
            var (i1, i2) = ((i + 1) % 3, (i + 2) % 3);
            for (var j = 0; j < 3; j++)
            {
                var (j1, j2) = ((j + 1) % 3, (j + 2) % 3);
                var reachA = a.Extents[i1] * size[i2 * 3 + j] + a.Extents[i2] * size[i1 * 3 + j];
                var reachB = b.Extents[j1] * size[i * 3 + j2] + b.Extents[j2] * size[i * 3 + j1];
                var distance = along[i2] * turn[i1 * 3 + j] - along[i1] * turn[i2 * 3 + j];
                if (MathF.Abs(distance) > reachA + reachB)
                    return true;
            }
        }
        return false;
    }

    private static Vector3 Axis(in Matrix4x4 turn, int index) =>
        index switch
        {
            0 => new(turn.M11, turn.M12, turn.M13),
            1 => new(turn.M21, turn.M22, turn.M23),
            _ => new(turn.M31, turn.M32, turn.M33),
        };

    private readonly record struct Box(Vector3 Center, Vector3 Extents, Quaternion Rotation)
    {
        public static Box Of(BodyShape shape, float sweep)
        {
            var (pose, bounds, body) = (shape.WorldPose, shape.Convex.Bounds, shape.RigidBody!);
            var center = pose.Position + pose.Rotation * bounds.Center;
            var travel = 0f;
            if (sweep > 0)
            {
                // A turn moves no point farther than the reach from the body's centre times the angle, nor past twice it.
                var reach = Vector3.Distance(center, body.Position) + bounds.Extents.Length();
                travel = reach * MathF.Min(((Vector3)body.AngularVelocity).Length() * sweep, 2);
            }
            return new(center, bounds.Extents + new Vector3(Margin + travel), pose.Rotation);
        }
    }
}
