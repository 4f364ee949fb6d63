namespace Skillet.Kitchen;

/// <summary>Marks where a hand holds a tool.</summary>
public sealed class HandPlace : Component
{
    public PoseType handPose;

    /// <summary>The hand made here last.</summary>
    public Hand? Hand { get; private set; }

    public void CreateHand(Template<Hand> handTemplate)
    {
        Hand = handTemplate.Instantiate(Transform.Position, Transform.Rotation, Transform);
        Hand.Transform.LocalScale = Vector3.One;
        Hand.SetPose(handPose);
    }
}
