/*
 * Dispenses sauce from a bottle, which must be created before it is prepared. Drops on the dish go
 * under the anchor, those beside it under the stage.
 */
using Skillet.Stages.Decoration.Dispensers;

namespace Skillet.Stages.Decoration.Sauces;

public sealed class FoodDecorationWithSauce : BaseFoodDecorationWithContainer
{
    public required Template<SauceContainer> sauceContainerTemplate;
    public required Template<SauceLine> sauceSpline;

    private SauceContainer bottle = null!;

    protected override BaseFoodDecorationContainer CreateContainer() =>
        bottle = sauceContainerTemplate.Instantiate(Transform);

    protected override void PrepareForDecorationStart(Transform anchor) =>
        bottle.Initialize(sauceSpline, anchor, Stage.Transform);
}
