namespace Skillet.Harness;

/// <summary>A pan that throws its food up by its own motion alone.</summary>
public sealed class TossingPan : Component
{
    public required Animator animator;
    public required List<Rigidbody> food;

    public int LostCount =>
        food.Count(piece =>
            Transform.InverseTransformPoint(piece.Transform.Position)
                is { Y: < -0.6f }
                    or { XZ.X: > 8 or < -8 }
                    or { XZ.Y: > 8 or < -8 }
        );

    public void Toss() => animator.SetTrigger("Toss");
}
