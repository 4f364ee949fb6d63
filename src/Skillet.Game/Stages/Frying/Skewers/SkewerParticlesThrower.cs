namespace Skillet.Stages.Frying.Skewers;

/// <summary>A sprayer. While it plays, it paints the skewer around the point at which it is aimed.</summary>
public sealed class SkewerParticlesThrower : Component
{
    public required ParticleSystem particleSystem;
    public ParticleSystem? hitPointEffect;

    /// <summary>Aims along its forward axis.</summary>
    public required Transform raycastStartPoint;
    public float raycastDistance = 30;

    /// <summary>The middle of the brush: the point hit last. It is active only while spraying.</summary>
    public required Transform raycastHitPoint;
    public PeriodicFeedback feedback = new();
    public float brushRadius = 1.5f;

    /// <summary>The opacity that a second of spray adds at the middle of the brush.</summary>
    public float brushFlow = 4;

    private IDisposable? aiming;

    public void Play(Skewer? target)
    {
        Stop();
        aiming = EveryFrame(() => Spray(target));
        raycastHitPoint.Object.SetActive(true);
        particleSystem.Play();
        feedback.Start();
        Spray(target);
    }

    public void Stop()
    {
        aiming?.Dispose();
        raycastHitPoint.Object.SetActive(false);
        particleSystem.Stop();
        feedback.Stop();
        hitPointEffect?.Stop();
    }

    protected override void OnDestroy() => feedback.Stop();

    private void Spray(Skewer? target)
    {
        var ray = new Ray(raycastStartPoint.Position, raycastStartPoint.Forward);
        if (!Physics.Raycast(ray, out var hit, raycastDistance, GameLayers.CuttableForwardLayer))
        {
            hitPointEffect?.Stop();
            return;
        }
        raycastHitPoint.Position = hit.Point;
        hitPointEffect?.Transform.Position = hit.Point;
        if (hitPointEffect is { IsPlaying: false })
            hitPointEffect.Play();
        target?.Paint(hit.Point, brushRadius, brushFlow * Clock.DeltaTime);
    }
}
