namespace Skillet.Engine.Physics;

/// <summary>A sphere drawn out along a line through its centre.</summary>
public sealed class CapsuleCollider : SphereCollider
{
    [Copied]
    private Vector3 span = Vector3.UnitY;

    /// <summary>From the centre of one round end to that of the other.</summary>
    public Vector3 Span
    {
        get => span;
        set => SetDimension(ref span, value);
    }

    private protected override void Describe(ConvexShape target, Vector3 scale) =>
        target.Set([Center - span / 2, Center + span / 2], scale, Radius * Vector3.Abs(scale).Largest);
}
