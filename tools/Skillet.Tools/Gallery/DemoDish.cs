/*
 * Builds a simple two-part dish, a vessel with food on top, whose shapes depend on the eating
 * style, and gives customers something to eat in pictures. Build assembles the scene object and
 * hands the food's transform to the container as the parent of its contents.
 */
namespace Skillet.Tools.Gallery;

/// <summary>A plain serving of about the right size for each way of eating, to show the poses with.</summary>
internal sealed class DemoDish(EatingStyle style) : TablewareContainer
{
    public override EatingStyle EatingStyle => style;

    public static DemoDish Build(EatingStyle style)
    {
        // Any style without its own arm, Snack among them, gets the striped tub.
        var (vessel, food) = style switch
        {
            EatingStyle.Bite => (
                Shapes.Cone(3, 5, 2.5f).Painted(Palette.Sky),
                Shapes.Ellipsoid(new(4.2f, 1.5f, 4.2f)).Bumpy(0.4f).Painted(Palette.Leaf)
            ),
            EatingStyle.Drink => (Shapes.Cone(1.9f, 2.4f, 8).Painted(Palette.Pink), Shapes.Cylinder(2.1f, 0.3f)),
            EatingStyle.Lick => (
                Shapes.Cone(0.2f, 2, 6).Painted(Palette.Wood),
                Shapes.Sphere(2.3f).Moved(0, 1, 0).Painted(Palette.Mint)
            ),
            _ => (
                Shapes.Cone(2.4f, 3.4f, 6.5f).Striped(Palette.Tomato, 6),
                Shapes.Sphere(3).Bumpy(0.5f).Painted(Palette.Cream)
            ),
        };
        var dish = new SceneObject("Dish").Showing(vessel.Grounded());
        // The vessel is grounded, so its height is also the level of its rim, where the food is
        // placed.
        return dish.Add(
            new DemoDish(style)
            {
                objectParentTransform = dish.Model("Food", food).At(0, vessel.Bounds.Size.Y, 0).Transform,
            }
        );
    }

    /// <summary>
    /// Moves nothing and reports completion at once, so a caller waiting for the callback is not
    /// left hanging.
    /// </summary>
    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null) =>
        onFinishCallback?.Invoke();
}
