namespace Skillet.Engine.Physics;

/// <summary>How a body's mass lies along its own axes, taking its colliders together for one box or ball.</summary>
/// <param name="Inertia">Per unit of mass.</param>
/// <param name="Thickness">The body's least width.</param>
internal readonly record struct MassDistribution(Vector3 Center, Vector3 Inertia, float Thickness)
{
    public static MassDistribution Of(Rigidbody body, List<Collider> colliders)
    {
        if (colliders.Count == 0)
            return new(Vector3.Zero, new(1 / 6f), 1);

        Bounds? around = null;
        var (moment, volume) = (Vector3.Zero, 0f);
        foreach (var collider in colliders)
        {
            var (offset, turn) = ColliderLink.PoseIn(body, collider);
            var box = collider.Shape.BoundsAt(offset, turn);
            var weight = box.Size.X * box.Size.Y * box.Size.Z;
            around = around?.Including(box) ?? box;
            moment += (offset + turn * collider.Shape.Center) * weight;
            volume += weight;
        }

        // Slivers turn as if they were a little thicker, which keeps them from buzzing in a pile.
        var size = around!.Value.Size;
        var squared = Vector3.Max(size, new(MathF.Max(0.2f, size.Largest * 0.4f)));
        squared *= squared;
        var inertia = colliders is [{ Shape.IsSphere: true }]
            ? squared / 10
            : (new Vector3(Vector3.Sum(squared)) - squared) / 12;
        return new(moment / volume, inertia, -(-size).Largest);
    }
}
