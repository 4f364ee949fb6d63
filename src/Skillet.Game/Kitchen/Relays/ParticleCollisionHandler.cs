namespace Skillet.Kitchen;

/// <summary>Sits on a particle system and tells components elsewhere of each particle that hits a collider.</summary>
public sealed class ParticleCollisionHandler : Component
{
    public Signal<ParticleCollisionHandler, RayHit> ParticleCollisionHandlerEvent { get; } = new();

    protected override void OnCreate() =>
        Object.Require<ParticleSystem>().OnCollision.Add(hit => ParticleCollisionHandlerEvent.Raise(this, hit), this);

    protected override void OnDestroy() => ParticleCollisionHandlerEvent.RemoveAll();
}
