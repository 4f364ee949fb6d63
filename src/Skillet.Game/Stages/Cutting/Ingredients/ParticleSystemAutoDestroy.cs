namespace Skillet.Stages.Cutting;

/// <summary>Hands an effect back to its pool, or destroys it, once its last particle has gone.</summary>
public sealed class ParticleSystemAutoDestroy : Component
{
    private ParticleSystem? particles;

    /// <summary>Plays an effect from the pool named after it, to which it returns by itself.</summary>
    public static void PlayPooled(Template<ParticleSystem> effect, Vector3 position)
    {
        if (PoolManager.Instance.GetTemplatePool(effect.Name, effect).Pop()?.Get<ParticleSystem>() is not { } system)
            return;
        if (system.Object.Get<ParticleSystemAutoDestroy>() is null)
            system.Object.Add(new ParticleSystemAutoDestroy());
        system.Transform.Position = position;
        system.Play();
    }

    protected override void Start() => particles = Object.Get<ParticleSystem>();

    protected override void Update()
    {
        if (particles is { IsAlive: false })
            Object.ReturnToPoolOrDestroy();
    }
}
