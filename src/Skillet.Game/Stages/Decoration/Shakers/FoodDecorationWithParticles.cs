/*
 * Dispenses toppings from a shaker. The pieces become children of this decoration, and the anchor
 * passed in is not used.
 */
using Skillet.Stages.Decoration.Dispensers;

namespace Skillet.Stages.Decoration.Shakers;

public sealed class FoodDecorationWithParticles : BaseFoodDecorationWithContainer
{
    public required Template<ParticlesShaker> shakerTemplate;

    private ParticlesShaker shaker = null!;

    protected override BaseFoodDecorationContainer CreateContainer() => shaker = shakerTemplate.Instantiate(Transform);

    protected override void PrepareForDecorationStart(Transform anchor) => shaker.Initialize(Transform);
}
