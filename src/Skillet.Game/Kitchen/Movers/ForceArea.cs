namespace Skillet.Kitchen;

/// <summary>A trigger that pulls loose food back to a plane with a damped spring, so that none slides off a board.</summary>
public sealed class ForceArea : Component, ITriggerListener
{
    /// <summary>The plane goes through this transform, facing its forward.</summary>
    public required Transform toTransform;
    public float frequency = 10;
    public float damping = 4;

    void ITriggerListener.OnTriggerStay(Collider other)
    {
        if (other.AttachedRigidbody is not { IsKinematic: false } body)
            return;
        var plane = Plane.Through(toTransform.Position, toTransform.Forward);
        var position = other.Transform.Position;
        var nearest = other.ClosestPoint(position - plane.Normal * MathF.Abs(plane.DistanceTo(position)));
        var target = position - plane.Normal * plane.DistanceTo(nearest);
        PDController.MovePDControllerBody(target, Vector3.Zero, frequency, damping, body);
    }
}
