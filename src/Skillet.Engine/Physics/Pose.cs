namespace Skillet.Engine.Physics;

internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(Transform transform) => new(transform.Position, transform.Rotation);

    /// <summary>Allows for the rounding of a trip through a parent's space.</summary>
    public bool IsNear(Pose other, float distance = 2e-4f) =>
        Vector3.DistanceSquared(Position, other.Position) <= distance * distance
        && (Rotation * other.Rotation.Inverted).AsVector4().AsVector3().LengthSquared() <= distance * distance / 16;
}

/// <summary>How something was moved by its transform between two steps.</summary>
internal readonly record struct Shift(Pose From, Pose To)
{
    /// <summary>Whether the two moved as one rigid thing.</summary>
    public bool Matches(Shift other)
    {
        var turn = To.Rotation * From.Rotation.Inverted;
        return other.To.IsNear(
            new(To.Position + turn * (other.From.Position - From.Position), turn * other.From.Rotation),
            2e-3f
        );
    }
}
