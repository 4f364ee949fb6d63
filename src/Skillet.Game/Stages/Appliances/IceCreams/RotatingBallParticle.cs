namespace Skillet.Stages.Appliances.IceCreams;

/// <summary>A piece of topping that sticks to a <see cref="RotatingBall"/>.</summary>
public sealed class RotatingBallParticle : Component
{
    public required Rigidbody rigidBody;
    public required SceneObject colliderRoot;

    public void DisablePhysics()
    {
        (rigidBody.IsKinematic, rigidBody.useGravity) = (true, false);
        colliderRoot.SetActive(false);
    }
}
