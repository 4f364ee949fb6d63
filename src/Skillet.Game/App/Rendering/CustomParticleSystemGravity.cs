namespace Skillet.App;

/// <summary>Pulls the particles of its object's system with a gravity of its own.</summary>
public sealed class CustomParticleSystemGravity : Component
{
    /// <summary>Authored with z up: its z pulls along the world's y, and its y along the world's z.</summary>
    public Vector3 gravity;

    private ParticleSystem? particleSystem;

    public void Initialize() => particleSystem ??= Object.Get<ParticleSystem>();

    /// <summary>Looks for the particle system again, here and in every such component below.</summary>
    public void Refresh()
    {
        foreach (var member in Object.GetAllInChildren<CustomParticleSystemGravity>())
            member.particleSystem = member.Object.Get<ParticleSystem>();
    }

    protected override void OnCreate() => Initialize();

    protected override void Update()
    {
        if (!particleSystem.Exists())
            return;
        var pull = new Vector3(gravity.X, gravity.Z, gravity.Y) * Clock.DeltaTime;
        foreach (ref var particle in particleSystem.Particles)
            particle.Velocity += pull;
    }
}
