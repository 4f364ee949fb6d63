/*
 * Models the props that several kitchens share: shelf, jar, bottle, herb and utensil rail. Parts
 * are shaped at the origin, set on a height with Grounded or Moved, painted and joined, so a
 * caller just moves the finished prop. The wall is at z = 0 and the room lies towards negative z.
 */
namespace Skillet.Content.Restaurants.Kitchens;

/// <summary>Things that dress a kitchen. Each stands on y = 0, or hangs from it.</summary>
public static partial class KitchenProps
{
    /// <summary>
    /// The board's top is exactly y = 0, so things that stand on y = 0 can be put on it unchanged.
    /// The brackets sit 1.8 in from the ends.
    /// </summary>
    public static Mesh Shelf(float width, Color color) =>
        (
            Shapes.RoundedBox(new(width, 0.7f, 3.6f), 0.3f, 2).Moved(0, -0.35f, -1.8f)
            + Shapes
                .Extrude(Outlines.Points(0, 0, 2.6f, 0, 0, -2.2f), 0.6f, 0.1f)
                .Turned(0, 90, 0)
                .Moved(width / 2 - 1.8f, -0.6f, 0)
                .Paired()
        ).Painted(color);

    /// <summary>
    /// The label is 0.04 wider than the glass so that it shows, and it scales with the height. The
    /// lid sinks in by 0.05 to leave no gap.
    /// </summary>
    public static Mesh Jar(Color contents, Color lid, float height = 3.4f) =>
        Shapes.Cylinder(1.25f, height, 0.45f, 12).Grounded().Gradient(contents, contents.Lighter(0.25f))
        + Shapes.Cylinder(1.29f, height * 0.34f, 0, 12).Grounded(height * 0.3f).Painted(Palette.Cream)
        + Shapes.Cylinder(1.1f, 0.7f, 0.2f, 10).Grounded(height - 0.05f).Painted(lid);

    public static Mesh Bottle(Color color) =>
        Shapes
            .Lathe(Outlines.Rounded(Outlines.Points(0, 0, 1, 0, 1, 3, 0.4f, 4, 0.4f, 5, 0, 5), 0.4f, steps: 2), 10)
            .Gradient(color, color.Lighter(0.3f))
        + Shapes.Cylinder(0.48f, 0.7f, 0.15f, 8).Grounded(4.8f).Painted(Palette.Tomato);

    public static Mesh Herb(Color pot)
    {
        // Grounded puts the leaf's foot at the origin, so bending, tilting and repeating it keep
        // the feet together.
        var leaf = Shapes
            .Ellipsoid(new(0.2f, 1.5f, 0.7f), 6)
            .Grounded()
            .Gradient(Palette.Leaf.Darker(0.3f), Palette.Leaf.Lighter(0.2f));
        // Six strongly bent leaves form the outer ring, and three larger, straighter ones fill the
        // middle.
        return (
                Shapes.Cone(1.1f, 1.5f, 2.2f, 0.2f, 12).Grounded()
                + Shapes.Cylinder(1.7f, 0.7f, 0.25f, 12).Grounded(1.9f)
            ).Painted(pot)
            + (
                leaf.Bent(50).Turned(0, 0, -22).Around(6) + leaf.Scaled(1.2f).Bent(25).Turned(0, 30, -4).Around(3)
            ).Moved(0, 2.2f, 0);
    }

    /// <summary>A rail with a ladle, a turner and a whisk.</summary>
    public static Mesh UtensilRail(Color handles)
    {
        // Shared by the three tools. The rod ends at -3.8, and Tool centres each head at -4.4 so
        // that the two overlap.
        var handle =
            Shapes.Capsule(new(0, -0.5f, 0), new(0, -2.1f, 0), 0.3f, 6).Painted(handles)
            + Shapes.Capsule(default, new(0, -3.8f, 0), 0.13f, 4).Painted(Palette.Steel);
        Mesh Tool(Mesh head, float x) => (handle + head.Moved(0, -4.4f, 0).Painted(Palette.Steel)).Moved(x, 0, -0.7f);
        // Both ends return to the wall at z = 0, while the straight run stands 0.7 in front of it,
        // the same distance at which Tool hangs the tools.
        Vector3[] rail =
        [
            new(-4.6f, 0, 0),
            new(-4.2f, 0, -0.7f),
            new(0, 0, -0.7f),
            new(4.2f, 0, -0.7f),
            new(4.6f, 0, 0),
        ];
        return Shapes.Sweep(Outlines.Smooth(rail), _ => 0.2f, 6).Painted(Palette.Steel)
            + Tool(Shapes.Ellipsoid(new(1, 1, 0.55f), 10), -2.7f)
            + Tool(
                Shapes.RoundedBox(new(0.42f, 2, 0.2f), 0.1f, 1).Row(3, new(0.62f, 0, 0))
                    + Shapes.RoundedBox(new(1.66f, 0.4f, 0.2f), 0.1f, 1).Row(2, new(0, 1.7f, 0)),
                0
            )
            + Tool(Shapes.Torus(0.7f, 0.07f, 12, 3).Turned(90, 0, 0).Scaled(1, 1.6f, 1).Around(3), 2.7f);
    }
}
