using Skillet.Stages.Decoration.Dispensers;

namespace Skillet.Stages.Decoration.Shakers;

/// <summary>Rains a topping, a handful at a time, wherever it is held.</summary>
public sealed class ParticlesShaker : BaseFoodDecorationContainer
{
    public List<Template> particleTemplates = [];
    public required SpawnArea particlesSpawnArea;

    /// <summary>Pieces in a batch; the maximum is never drawn.</summary>
    public required MinMaxInt particlesPortionSize;
    public MinMaxInt particlesCount = new(30, 100);

    private Transform? particlesParent;

    protected override MinMaxFloat Amounts => new(particlesCount.min, particlesCount.max);

    public void Initialize(Transform newParticlesParent) => particlesParent = newParticlesParent;

    protected override int SpawnComponents()
    {
        var count = Math.Min(particlesPortionSize.Random(), particlesCount.max - SpentCount);
        for (var i = 0; i < count; i++)
            Rng.Shared.Pick(particleTemplates)
                .InstantiateObject(particlesSpawnArea.RandomPoint(), Quaternion.Identity, particlesParent);
        return count;
    }

    /// <summary>A disc or a rectangle in the xz plane of a transform.</summary>
    public sealed class SpawnArea
    {
        public required Transform transform;
        public bool isRound;
        public float width;
        public float depth;
        public float radius;

        public Vector3 RandomPoint()
        {
            var point = isRound
                ? Rng.Shared.InsideUnitCircle() * radius
                : new(Rng.Range(0, width) - width / 2, Rng.Range(0, depth) - depth / 2);
            return transform.TransformPoint(point.AtHeight(0));
        }
    }
}
