namespace Skillet.Restaurants.Customers;

// The anchors that a builder hangs its parts on.
public sealed partial class Customer
{
    public required Transform bodyPartsTransform;
    public required Transform legsPartsTransform;
    public required Transform headTransform;
    public required Transform leftForearmTransform;
    public required Transform rightForearmTransform;
    public required Transform leftHandTransform;
    public required Transform rightHandTransform;
    public CustomerHead? head;

    /// <summary>What a head that reaches above <see cref="headroom"/> lowers.</summary>
    public Transform? standingTransform;

    /// <summary>The highest a head may reach above the customer's feet, below the tip of the bubbles' tails.</summary>
    public float headroom = float.PositiveInfinity;

    private SceneObject? leftHand;

    public void AddBodyPart(SceneObject part) => bodyPartsTransform.Object.Attach(part);

    /// <summary>Legs are modelled in the body's space, but turn with the legs' anchor.</summary>
    public void AddLegsPart(SceneObject part)
    {
        AddBodyPart(part);
        part.Transform.SetParent(legsPartsTransform);
    }

    public void AddHead(CustomerHead newHead)
    {
        headTransform.Object.Attach(newHead.Object);
        head = newHead;
    }

    public void AddLeftForearm(SceneObject part) => Pin(part, leftForearmTransform);

    public void AddRightForearm(SceneObject part) => Pin(part, rightForearmTransform);

    public void AddLeftHand(SceneObject hand) => leftHand = Pin(hand, leftHandTransform);

    public void AddRightHand(SceneObject hand) => Pin(hand, rightHandTransform);

    /// <summary>Makes whoever wears a tall hat a little shorter, so that it does not poke into a bubble's tail.</summary>
    public void StandClearOfBubbles()
    {
        var renderers = headTransform.Object.GetAllInChildren<MeshRenderer>(includeInactive: true);
        if (standingTransform is null || renderers.Count == 0)
            return;
        var top = renderers.Max(renderer => renderer.Bounds.Max.Y) - Transform.Position.Y;
        standingTransform.LocalPosition -= Vector3.Up * MathF.Max(0, top - headroom);
    }

    private static SceneObject Pin(SceneObject part, Transform anchor)
    {
        anchor.Object.Attach(part).Transform.LocalPosition = Vector3.Zero;
        return part;
    }
}
