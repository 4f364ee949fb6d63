namespace Skillet.Stages.Frying.Popcorn;

/// <summary>A kinematic trigger while it sits on the cob, and a loose body from then on.</summary>
public sealed class CornGrain : Component
{
    public void Pill(Vector3 force, ForceMode forceMode, Vector3 torque, ForceMode torqueMode)
    {
        var body = SetLoose(true);
        body.AddForce(force, forceMode);
        body.AddTorque(torque, torqueMode);
    }

    internal Rigidbody SetLoose(bool isLoose)
    {
        var body = Object.Require<Rigidbody>();
        (Object.Require<Collider>().isTrigger, body.IsKinematic, body.useGravity) = (!isLoose, !isLoose, isLoose);
        return body;
    }
}
