namespace Skillet.Stages.Cutting;

/// <summary>Cuts whatever the finger passes over, as long as it moves fast enough, and throws the pieces apart.</summary>
public sealed class SwipeCut : SwipeCutterBase
{
    /// <summary>Canvas pixels that a single step of the drag must cover.</summary>
    public float swipeThreshold;

    /// <summary>The speed that each piece gains, in units a second.</summary>
    public float force;

    private Vector2 previous;
    private Level? level;

    // A touch begins with a drag, which must not count as a swipe from where the last one ended.
    private bool isDown;

    public override void PointerDown(Vector2 position) => (previous, isDown) = (position, true);

    public override void Drag(Vector2 position)
    {
        if (isDown && Vector2.Distance(position, previous) >= swipeThreshold)
            CutAlong(position, previous, Scatter);
        previous = position;
    }

    public override void PointerUp(Vector2 position) => isDown = false;

    protected override void Start() => level = World.Find<Level>();

    private void Scatter(List<Cuttable> pieces, Plane plane)
    {
        var direction = plane.Normal;
        foreach (var piece in pieces)
        {
            piece.Object.Get<Rigidbody>()?.AddForce(direction * force, ForceMode.VelocityChange);
            piece.Transform.SetParent(level?.Transform);
            direction = -direction;
        }
    }
}
