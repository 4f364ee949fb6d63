namespace Skillet.Stages.Decoration.Shakers;

/// <summary>One piece of a topping. In a vessel it becomes part of the food; on a tray it merely rides along.</summary>
public class ShakerParticle : Component, IContactListener, ITriggerListener
{
    public required Rigidbody rigidBody;
    public bool freezeAfterCollision;

    // Drawn as it appears: its scale and Euler angles in the world, and a push and a spin if they are given.
    public MinMaxVector3 scale = new(Vector3.One, Vector3.One);
    public MinMaxVector3 rotation;
    public MinMaxVector3? force;
    public ForceMode forceMode;
    public MinMaxVector3? torque;
    public ForceMode torqueMode;

    private Transform? initialParent;
    private bool isInsideTableware;

    public virtual void OnContactEnter(Contact contact)
    {
        if (freezeAfterCollision)
            Freeze();
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (!isInsideTableware && other.Object.GetInParents<Tray>() is { } tray)
            Transform.SetParent(tray.Transform);
        else if (other.Object.GetInParents<TablewareContainer>() is { } dish)
        {
            dish.PutCookedObjectsInside(rigidBody);
            isInsideTableware = true;
        }
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (other.Object.GetInParents<Tray>() is not null)
        {
            if (!isInsideTableware)
                Transform.SetParent(initialParent);
        }
        else if (other.Object.GetInParents<TablewareContainer>() is { } dish)
        {
            Transform.SetParent(initialParent);
            dish.CookedObjects.Remove(rigidBody);
            isInsideTableware = false;
        }
    }

    protected override void OnCreate()
    {
        initialParent = Transform.Parent;
        Transform.Euler = rotation.Random();
        Transform.WorldScale = scale.Random();
        if (force is { } push)
            rigidBody.AddForce(push.Random(), forceMode);
        if (torque is { } spin)
            rigidBody.AddTorque(spin.Random(), torqueMode);
    }

    protected void Freeze() => (rigidBody.useGravity, rigidBody.IsKinematic) = (false, true);
}
