namespace Skillet.Stages.Decoration.Sauces;

/// <summary>One drop of a line of sauce. On the dish it clings where it lands; beside it, it soon drains away.</summary>
public sealed class SauceComponent : Component, IContactListener
{
    public required Rigidbody rigidBody;
    public required Collider collider;

    /// <summary>The push out of the nozzle.</summary>
    public Vector3 force = new(0, -10, 0);
    public ForceMode forceMode;

    // Seconds for which a drop beside the dish is solid, and for which it exists.
    public float colliderLifetime = 1;
    public float objectLifetime = 2;

    private bool isOnDish;

    public void Initialize(bool isInTargetArea, SauceLine sauceLine)
    {
        isOnDish = isInTargetArea;
        sauceLine.Add(Transform);
        rigidBody.AddForce(force, forceMode);
        if (isOnDish)
            return;
        After(colliderLifetime, Drain);
        After(objectLifetime, () => sauceLine.Remove(Transform));
    }

    void IContactListener.OnContactEnter(Contact contact) => rigidBody.IsKinematic = isOnDish;

    private void Drain()
    {
        collider.Remove();
        rigidBody.WakeUp();
    }
}
