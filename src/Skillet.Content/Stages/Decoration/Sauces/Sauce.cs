/*
 * Lists the sauces and describes each by its ingredient, colours, bottle shape and label picture.
 * Emblem is a function, so listing the sauces builds no meshes: reading Bottle hands the record to
 * BottleModels, which calls Emblem and merges the picture into the bottle. The private methods
 * model emblems that the topping models do not supply.
 */
using static Skillet.Content.Stages.Decoration.Toppings.ToppingModels;
using Kind = Skillet.Restaurants.IngredientType;

namespace Skillet.Content.Stages.Decoration.Sauces;

/// <summary>What a bottle holds, and how it looks.</summary>
/// <param name="Emblem">Makes the picture on the label, lying flat.</param>
public sealed record Sauce(string Name, Kind Ingredient, Color Color, Color Cap, BottleShape Shape, Func<Mesh> Emblem)
{
    /// <summary>
    /// Name and ingredient are separate, so Oil can count as Olives. An emblem that needs a colour
    /// or a turn is wrapped in a lambda, because Emblem takes no arguments.
    /// </summary>
    public static IReadOnlyList<Sauce> All { get; } =
    [
        new("Ketchup", Kind.Ketchup, "#DE2318", "#FFFFFF", BottleShape.Squeezer, Tomato),
        new("Mayonnaise", Kind.Mayonnaise, "#FFEFB5", "#2F7FD9", BottleShape.Squeezer, Egg),
        new("Barbeque", Kind.Barbeque, "#8A2C14", "#2F2A2E", BottleShape.Jug, Bacon),
        new("HotSauce", Kind.HotSauce, "#FF6414", "#3FA63A", BottleShape.Flask, Chili),
        new("ChocoSyrop", Kind.ChocoSyrop, "#4F2815", "#F0C883", BottleShape.Squeezer, ChocolateBar),
        new("MapleSyrop", Kind.MapleSyrop, "#DB861A", "#C9281F", BottleShape.Jug, MapleLeaf),
        new("Cream", Kind.Cream, "#FFFAF0", Palette.Pink, BottleShape.Can, () => CreamSwirl().Turned(70, 0, 0)),
        new("Yogurt", Kind.Yogurt, "#F2F5FF", Palette.Mint, BottleShape.Squeezer, Blueberry),
        new("Oil", Kind.Olives, "#CFC22B", "#B07A45", BottleShape.Flask, () => Olive("#5F7F1F")),
    ];

    /// <summary>
    /// Built on first read and then kept with the record, so later readers share one mesh.
    /// </summary>
    public Mesh Bottle => field ??= BottleModels.Of(this);

    private static Mesh Tomato() =>
        Shapes.Sphere(0.5f, 12).Painted("#F0301F")
        + SugarStar(Palette.Leaf).Scaled(0.8f, 1, 0.5f).Moved(0, 0.35f, 0.35f);

    /// <summary>
    /// The yolk is centred in the thin white, so just its upper part shows as a dome.
    /// </summary>
    private static Mesh Egg() =>
        Shapes.Cylinder(0.5f, 0.1f, 0, 14).Bumpy(0.08f, 2).Painted(Color.White)
        + Shapes.Sphere(0.24f, 10).Painted("#FFB81F");

    /// <summary>
    /// Two by three squares; the steps exceed the box's 0.3 and 0.26 by 0.02, which leaves the
    /// grooves.
    /// </summary>
    private static Mesh ChocolateBar() =>
        Shapes
            .RoundedBox(new(0.3f, 0.2f, 0.26f), 0.06f, 1)
            .Row(2, new(0.32f, 0, 0))
            .Row(3, new(0, 0, 0.28f))
            .Turned(0, 20, 0)
            .Painted("#6E3D24");

    /// <summary>
    /// The x, y pairs run counterclockwise from the stem and mirror each other across x = 0, so a
    /// moved point needs its twin moved too. The outline is drawn upright and then turned to lie
    /// flat, as an emblem must.
    /// </summary>
    private static Mesh MapleLeaf() =>
        Shapes
            .Extrude(
                Outlines.Points(
                    0,
                    -0.6f,
                    0.05f,
                    -0.25f,
                    0.4f,
                    -0.3f,
                    0.3f,
                    -0.12f,
                    0.6f,
                    0.25f,
                    0.2f,
                    0.15f,
                    0,
                    0.6f,
                    -0.2f,
                    0.15f,
                    -0.6f,
                    0.25f,
                    -0.3f,
                    -0.12f,
                    -0.4f,
                    -0.3f,
                    -0.05f,
                    -0.25f
                ),
                0.1f,
                0
            )
            .Turned(90, 0, 0)
            .Painted("#E0381F");
}
