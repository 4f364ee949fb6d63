/*
 * Models the coin and gem prizes from simple shapes. Coin, Gem and Stack make the parts, CoinHeap
 * and GemHeap arrange them, and the two templates show the heaps with a glossy material. The
 * meshes kept with field ??= are built on first read and then shared by later readers.
 */
namespace Skillet.Content.Economy;

/// <summary>Money as a prize: heaps about 5 wide that stand on y = 0 and look good from every side.</summary>
public static class CurrencyTemplates
{
    /// <summary>
    /// The full height of a coin at its rim and star; the disc between is 0.6 of it. Stack uses it
    /// as the step between coins, so they touch without overlapping.
    /// </summary>
    private const float CoinThickness = 0.34f;

    public static Template Coins { get; } =
        new("Coins", () => new SceneObject("Coins").Showing(CoinHeap, Materials.Glossy));

    public static Template Gems { get; } =
        new("Gems", () => new SceneObject("Gems").Showing(GemHeap, Materials.Glossy));

    /// <summary>
    /// The loose coin is tilted before it is grounded, because tilting changes its lowest point.
    /// </summary>
    public static Mesh CoinHeap =>
        field ??=
            Stack(10).Moved(0, 0, 1.2f)
            + Stack(6).Moved(-1.6f, 0, -0.1f)
            + Stack(4).Moved(1.6f, 0, -0.1f)
            + Coin.Turned(-70, 0, 0).Grounded().Moved(0, 0, -1.3f);

    /// <summary>
    /// Around(5) applies to the small gem alone, as method calls bind before the plus.
    /// </summary>
    public static Mesh GemHeap =>
        field ??=
            Gem.Scaled(1.7f).Grounded() + Gem.Scaled(0.8f).Turned(-40, 0, 0).Grounded().Moved(0, 0, -1.6f).Around(5);

    /// <summary>Lies flat around the origin, with a raised rim and a star on both faces.</summary>
    private static Mesh Coin =>
        field ??=
            Shapes.Cylinder(0.95f, CoinThickness * 0.6f, sides: 20).Centered().Painted("#F7A81B")
            + Shapes.Torus(0.9f, CoinThickness / 2, sides: 20, ringSides: 8).Painted(Palette.Gold)
            + Shapes
                .Extrude(Outlines.Star(0.6f, 0.3f), CoinThickness, 0.03f)
                .Turned(90, 0, 0)
                .Centered()
                .Painted("#FFF0A8");

    /// <summary>
    /// The numbers are pairs of radius and height: a point at the bottom, the widest ring of 1 at
    /// height 1.1, and a flat top of radius 0.6 at 1.6.
    /// </summary>
    private static Mesh Gem =>
        field ??= Shapes
            .Lathe(Outlines.Points(0, 0, 1, 1.1f, 0.6f, 1.6f, 0, 1.6f), sides: 8)
            .Faceted()
            .Gradient("#7B3FD4", "#D2ABFF");

    /// <summary>
    /// Coin i lies at i * 0.34 and is pushed 0.08 sideways, 137 degrees further round each time, so
    /// the stack looks hand-made. Ten coins stand 3.4 high.
    /// </summary>
    private static Mesh Stack(int coins) =>
        Shaping.Many(coins, i => Coin.Grounded(i * CoinThickness).Moved(Vector2.AtAngle(i * 137).AtHeight(0) * 0.08f));
}
