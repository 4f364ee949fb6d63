namespace Skillet.Stages.Cutting;

/// <summary>Hands an effect back to its pool, or destroys it, once its last particle has gone.</summary>
public sealed class ParticleSystemAutoDestroy : Component
{
    private ParticleSystem? particles;

    /// <summary>Plays an effect from a pool, to which it returns by itself.</summary>
    /// <param name="pool">The effect's name, if left out.</param>
    public static void PlayPooled(
        Template<ParticleSystem> effect,
        Vector3 position,
        Transform? parent = null,
        string? pool = null
    )
    {
        if (
            PoolManager.Instance.GetTemplatePool(pool ?? effect.Name, effect).Pop(parent)?.Get<ParticleSystem>()
            is not { } system
        )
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
