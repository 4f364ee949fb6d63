namespace Skillet.Restaurants.Customers;

/// <summary>An arm that follows its hand: it points its +z at the hand and stretches to reach it.</summary>
public sealed class Limb : Component
{
    public required Transform hand;

    /// <summary>How long the arm is modelled.</summary>
    public float length = 1;

    /// <summary>Where the elbow (the arm's +y) points, in the parent's space.</summary>
    public Vector3 elbow = Vector3.Down;

    public void Reach()
    {
        var reach = Transform.Parent!.InverseTransformPoint(hand.Position) - Transform.LocalPosition;
        Transform.LocalRotation = Quaternion.LookRotation(reach, elbow);
        Transform.LocalScale = new(1, 1, reach.Length() / length);
    }

    protected override void LateUpdate() => Reach();
}
