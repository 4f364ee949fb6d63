namespace Skillet.Restaurants.Customers;

/// <summary>Swings and bobs its transform with the steps of the <see cref="Gait"/> above it.</summary>
public sealed class GaitJoint : Component
{
    /// <summary>The Euler angles at the height of a left step; a right step mirrors them.</summary>
    public Vector3 swing;

    /// <summary>How far it rises with every step.</summary>
    public float bounce;

    private Gait? gait;
    private Vector3 restPosition;

    protected override void Start() => (gait, restPosition) = (Object.GetInParents<Gait>(), Transform.LocalPosition);

    protected override void Animate()
    {
        if (gait is null)
            return;
        Transform.LocalEuler = swing * (gait.Strength * Maths.Sin(gait.Phase));
        Transform.LocalPosition =
            restPosition + Vector3.Up * (gait.Strength * bounce * MathF.Abs(Maths.Cos(gait.Phase)));
    }
}
