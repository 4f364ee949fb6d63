/*
 * Puts together one tumbler under a given root. Glass, trim, vessel walls, liquid and food
 * detector hang from Body, so the Tipping motion turns them as one while the root stays still.
 * Wall and Trim are cached in static properties, so tumblers share them.
 */
using Skillet.Stages.Appliances.Liquids;

namespace Skillet.Content.Stages.Appliances.Liquids;

/// <summary>The parts of a tall glass with a striped straw, as both kinds of drink are served in.</summary>
internal sealed class Tumbler
{
    public const float Radius = 2.5f;
    public const float Height = 8.2f;
    private const float Floor = 0.6f;
    /// <summary>
    /// Added to Floor, this puts the full level at 7.5, which leaves 0.7 below the rim at 8.2.
    /// </summary>
    private const float Depth = 6.9f;

    public Tumbler(SceneObject root)
    {
        var body = Body = root.Child("Body");
        body.Glassware("Glass", Wall);
        body.Model("Trim", Trim, Materials.Glossy, castShadows: false);
        // The walls go 2 above the visible rim, to 10.2, so they also hold what piles up past it.
        body.RoundVessel("Walls", [new(Radius - 0.1f, Floor), new(Radius - 0.1f, Height + 2)], thickness: 1);
        Contents = body.Child("Contents");
        // The radius of 2.4 is just under the glass's inner 2.42, so the two see-through surfaces
        // do not coincide.
        Liquid = Contents.Liquid(Radius - 0.1f, Depth, Depth);
        Liquid.Object.At(0, Floor, 0);
        Detector = body.FoodDetector(new(0, Height / 2, 0), new(Radius, Height, Radius));
        Tipping = Motion.Of(body).TurnBy(new(0, 0, -100), 1.6f).Eased(Curve.Arch);
    }

    public SceneObject Body { get; }
    public SceneObject Contents { get; }
    public LiquidController Liquid { get; }
    public TriggerHandler Detector { get; }
    public MTweenAnimation Tipping { get; }

    private static Mesh Wall =>
        field ??= Shapes
            .Lathe(
                Outlines.Points(Radius, Floor, Radius + 0.05f, Height, Radius - 0.08f, Height, Radius - 0.08f, Floor),
                32
            )
            .Painted(Color.White);

    private static Mesh Trim =>
        field ??=
            Shapes.Cylinder(Radius + 0.1f, Floor - 0.02f, 0.2f, 32).Grounded().Painted("#CFEBF7")
            + Shapes.Torus(Radius, 0.11f, 32, 8).Moved(0, Height, 0).Painted("#F2FBFF")
            + Straw.Turned(0, 0, 11).Moved(-0.3f, Floor, 1.2f);

    /// <summary>
    /// Eleven pieces of 0.9 make a length of 9.9. The even ones are tomato, so both ends are.
    /// </summary>
    private static Mesh Straw =>
        Shaping.Many(
            11,
            i =>
                Shapes
                    .Cylinder(0.26f, 0.9f, 0.01f, 8)
                    .Grounded(i * 0.9f)
                    .Painted(i % 2 == 0 ? Palette.Tomato : Color.White)
        );
}
