/*
 * Forms a ball from one centre point and a radius, for the solver and queries alike.
 */
namespace Skillet.Engine.Physics;

public class SphereCollider : Collider
{
    [Copied]
    private Vector3 center;

    [Copied]
    private float radius = 0.5f;

    public Vector3 Center
    {
        get => center;
        set => SetDimension(ref center, value);
    }

    /// <summary>Follows the largest axis of the transform's scale.</summary>
    public float Radius
    {
        get => radius;
        set => SetDimension(ref radius, value);
    }

    /// <summary>
    /// Abs keeps a mirrored scale from giving a negative radius: 0.5 at scale (2, -3, 1) becomes
    /// 1.5.
    /// </summary>
    private protected override void Describe(ConvexShape target, Vector3 scale) =>
        target.Set([center], scale, radius * Vector3.Abs(scale).Largest);
}
