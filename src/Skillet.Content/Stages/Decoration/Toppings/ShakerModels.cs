/*
 * Builds the two shaker meshes: an open tub heaped with its topping and a cellar with a pierced
 * cap. Both take their colours from the topping's pot and wear a badge.
 */
namespace Skillet.Content.Stages.Decoration.Toppings;

/// <summary>Shakers that stand on the origin and show what they hold.</summary>
internal static class ShakerModels
{
    public static Mesh Tub(Topping topping) =>
        Shapes
            .Lathe(Outlines.Rounded(Outlines.Points(0, 0, 1.1f, 0, 1.4f, 2.9f, 0, 2.9f), 0.2f), 20)
            .Gradient(topping.Pot.Darker(0.2f), topping.Pot)
        + Shapes.Torus(1.38f, 0.15f, 20, 6).Moved(0, 2.85f, 0).Painted(topping.Pot.Lighter(0.55f))
        + topping.Heap.Moved(0, 3.1f, 0)
        + DispenserFrame.Badge(topping.Pieces[0], 1.3f, 1.35f);

    /// <summary>
    /// The axis points are added after smoothing, which keeps the base flat. Holes are dark spheres
    /// sunk into the cap, so nothing is cut out. Salt gets a blue badge because its near-white pot,
    /// lightened further, would hardly set off white grains.
    /// </summary>
    public static Mesh Cellar(Topping topping)
    {
        var body = Outlines.Smooth(Outlines.Points(1.15f, 0, 1.3f, 0.7f, 1.15f, 2, 0.85f, 3.1f), 3);
        var hole = Shapes.Sphere(0.11f, 6).Painted(Palette.Iron);
        return Shapes.Lathe([new(0, 0), .. body, new(0, 3.1f)], 20).Gradient(topping.Pot.Darker(0.15f), topping.Pot)
            + Shapes
                .Lathe(Outlines.Points(0, 3, 1, 3, 1, 3.55f, 0.85f, 3.85f, 0.5f, 4.05f, 0, 4.12f), 20)
                .Painted(Palette.Steel)
            + hole.Moved(0.52f, 3.99f, 0).Around(6)
            + hole.Moved(0, 4.06f, 0)
            + DispenserFrame.Badge(
                topping.Heap,
                1.28f,
                1.4f,
                topping.Ingredient == IngredientType.Salt ? Palette.Sky : topping.Pot.Lighter(0.5f)
            );
    }
}
