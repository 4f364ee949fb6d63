namespace Skillet.Restaurants.Customers;

/// <summary>Turns the ground that a figure covers into steps, which each <see cref="GaitJoint"/> under it follows.</summary>
public sealed class Gait : Component
{
    /// <summary>A greater move within one frame is a jump to another place, not a walk.</summary>
    private const float LongestMove = 4;
    private const float BlendPerSecond = 6;

    /// <summary>The ground covered by a left and a right step together.</summary>
    public float strideLength = 15;

    private Vector3 lastPosition;

    /// <summary>In degrees; a full turn is one stride.</summary>
    public float Phase { get; private set; }

    /// <summary>0 standing, 1 walking.</summary>
    public float Strength { get; private set; }

    protected override void Start() => lastPosition = Transform.Position;

    protected override void Update()
    {
        var moved = Vector2.Distance(Transform.Position.XZ, lastPosition.XZ);
        lastPosition = Transform.Position;
        var isWalking = moved is > 0.01f and < LongestMove;
        if (isWalking)
            Phase = Maths.Repeat(Phase + 360 * moved / strideLength, 360);
        Strength = Maths.MoveTowards(Strength, isWalking ? 1 : 0, BlendPerSecond * Clock.DeltaTime);
    }
}
