namespace Skillet.Stages.Decoration.Shakers;

/// <summary>A dollop: where it lands it spreads out, slows down and sets.</summary>
public sealed class ShakerBlob : ShakerParticle
{
    public SceneObject? colliderRoot;
    public bool disableColliderAfterCollision = true;
    public float dragAfterCollision;

    /// <summary>Seconds from a contact until it sets.</summary>
    public float freezeAfterCollisionDelay;

    /// <summary>One of these is drawn; there must be at least one.</summary>
    public required List<Animation> spillAnimations;

    private bool isSpilled;

    public override void OnContactEnter(Contact contact)
    {
        if (disableColliderAfterCollision)
            colliderRoot?.SetActive(false);
        rigidBody.drag = dragAfterCollision;
        After(freezeAfterCollisionDelay, Set);
        if (!isSpilled)
            StartRoutine(Spill(Rng.Shared.Pick(spillAnimations)));
    }

    private void Set()
    {
        Freeze();
        colliderRoot?.SetActive(false);
    }

    private IEnumerable<Wait> Spill(Animation spill)
    {
        isSpilled = true;
        var (start, end) = (Transform.WorldScale, spill.Scale.Random());
        if (spill.Delay.Random() is > 0 and var delay)
            yield return Wait.Seconds(delay);
        for (float elapsed = 0, duration = spill.Duration.Random(); !Clock.HasReached(elapsed, duration); )
        {
            yield return Wait.Frame;
            elapsed += Clock.DeltaTime;
            Transform.WorldScale = Vector3.LerpClamped(
                start,
                end,
                spill.Curve.Evaluate(Clock.ShareOf(elapsed, duration))
            );
        }
    }

    /// <param name="Scale">In the world, at the end.</param>
    public sealed record Animation(MinMaxVector3 Scale, MinMaxFloat Delay, MinMaxFloat Duration, Curve Curve);
}
