/*
 * Sews garments out of meshes laid over one torso shape. Most flat pieces go through Cloth, which
 * spans a sheet between two edges given in degrees and lifts it by 0.04 + 0.09 per layer, so layer
 * 1 lies at 0.13 and layer 5 at 0.49. Cords go through Piping at a fixed 0.22, level with layer 2,
 * and solid trinkets are pinned with OnTorso or WornOnTorso at an offset of their own. A new piece
 * must take a layer or offset above whatever it is to cover. The methods keep no state and return
 * painted meshes that callers join with +.
 */
using static Skillet.Content.Restaurants.Customers.Anatomy;
using static Skillet.Engine.Geometry.Modelling.Shapes;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>The clothes of a torso and the sleeve of an arm.</summary>
public sealed record Outfit(Mesh Body, Mesh Sleeve);

/// <summary>
/// The pieces that outfits are sewn from. Widths are degrees round from the breastbone. The counter hides everything below
/// a height of 14, so what tells outfits apart belongs above it.
/// </summary>
public static class Tailoring
{
    /// <summary>
    /// Lower edge of pieces that run the full height of the torso. It lies above the shirt's lowest
    /// ring at 8.6.
    /// </summary>
    private const float Hem = 9.4f;
    /// <summary>
    /// Upper edge of the same pieces, kept just under the shirt's top ring at 21.6.
    /// </summary>
    private const float Neckline = 21.2f;

    /// <summary>
    /// The first point lies on the axis and closes the underside. The other rings take their radius
    /// from TorsoRadius, and the round result is then flattened by TorsoDepth, so the shirt follows
    /// the same body as the pieces laid on it.
    /// </summary>
    public static Mesh Shirt(Color color) =>
        Lathe(
                [
                    new(0, 8.4f),
                    .. new[] { 8.6f, 9.2f, 10, 11.5f, 13, 15, 17, 18.3f, 19.4f, 20.2f, 20.8f, 21.6f }.Select(
                        y => new Vector2(TorsoRadius(y), y)
                    ),
                ],
                20
            )
            .Scaled(1, 1, TorsoDepth)
            .Gradient(color.Darker(0.12f), color);

    /// <summary>Cloth between two edges, each given for 0..1 from its bottom to its top. A higher layer lies over a lower.</summary>
    public static Mesh Cloth(
        Color color,
        float bottom,
        float top,
        Func<float, float> left,
        Func<float, float> right,
        int layer = 1
    ) =>
        Sheet(
                2 + (int)(MathF.Max(right(0) - left(0), right(1) - left(1)) / 18),
                1 + (int)((top - bottom) / 1.3f),
                (u, v) => OnTorso(float.Lerp(left(v), right(v), u), float.Lerp(bottom, top, v), 0.04f + 0.09f * layer)
            )
            .Painted(color);

    /// <summary>
    /// Runs from -180 to 180 degrees, so the two ends meet at the back, out of sight from the
    /// front.
    /// </summary>
    public static Mesh Band(Color color, float bottom, float top, int layer = 1) =>
        Cloth(color, bottom, top, _ => -180, _ => 180, layer);

    /// <summary>
    /// Five bands start at 10.6, 12.6, 14.6, 16.6 and 18.6. The step is 2, so a width of 2 or more
    /// would leave no shirt between them.
    /// </summary>
    public static Mesh Hoops(Color color, float width = 0.9f) =>
        Shaping.Many(5, i => Band(color, 10.6f + 2 * i, 10.6f + 2 * i + width));

    /// <summary>
    /// Ten stripes centred on 18, 54 and so on up to 342 degrees, which keeps the breastbone free.
    /// The width counts to each side of the centre: 7 gives stripes of 14 degrees with gaps of 22,
    /// and at 18 they would touch.
    /// </summary>
    public static Mesh Pinstripes(Color color, float width = 7) =>
        Shaping.Many(10, i => Cloth(color, Hem, Neckline, _ => 36 * i + 18 - width, _ => 36 * i + 18 + width));

    /// <summary>
    /// Both widths are measured from the breastbone to one side, so the cloth is twice as wide. A
    /// width of 0 draws that end to a point.
    /// </summary>
    public static Mesh Bib(Color color, float bottom, float top, float bottomWidth, float topWidth, int layer = 1) =>
        Cloth(
            color,
            bottom,
            top,
            v => -float.Lerp(bottomWidth, topWidth, v),
            v => float.Lerp(bottomWidth, topWidth, v),
            layer
        );

    /// <summary>
    /// The depth is the height of the point, so a smaller number gives a deeper neck.
    /// </summary>
    public static Mesh VNeck(Color color, float depth = 15.5f) => Bib(color, depth, Neckline, 0, 48);

    /// <summary>A waistcoat or jacket that stands open at the front.</summary>
    public static Mesh Jacket(Color color, float gapAtHem, float gapAtNeck) =>
        Cloth(color, Hem, Neckline, v => Gap(v, gapAtHem, gapAtNeck), v => 360 - Gap(v, gapAtHem, gapAtNeck), layer: 2);

    /// <summary>A cord over the torso, through pairs of degrees and height.</summary>
    public static Mesh Piping(Color color, float radius, params float[] pairs) =>
        Sweep(
                Outlines.Smooth(Outlines.Points(pairs), 3).ConvertAll(point => OnTorso(point.X, point.Y, 0.22f)),
                _ => radius,
                5
            )
            .Painted(color);

    /// <summary>
    /// Traces one edge from the point up to 46 degrees at 20.6, close to the edge of a VNeck of the
    /// same depth, and Paired adds the other. For depth 14 the middle point lies at 17.3.
    /// </summary>
    public static Mesh Lapels(Color color, float depth = 15.5f) =>
        Piping(color, 0.42f, 0, depth, 20, (depth + 20.6f) / 2, 46, 20.6f).Paired();

    /// <summary>
    /// Squaring v keeps the straps nearly upright low down and swings them out towards the
    /// shoulders: they cover 24 to 36 degrees at the bottom, 29 to 44.5 halfway and 44 to 70 at the
    /// top.
    /// </summary>
    public static Mesh Braces(Color color) =>
        Cloth(color, 11, Neckline, v => 24 + 20 * v * v, v => 36 + 34 * v * v, layer: 2).Paired();

    /// <summary>
    /// Crosses the breastbone from 48..78 degrees at the bottom to -77..-37 at the top. It is left
    /// unpaired, as it hangs over one shoulder.
    /// </summary>
    public static Mesh Sash(Color color) => Cloth(color, 11.5f, 20.4f, v => 48 - 125 * v, v => 78 - 115 * v, layer: 3);

    /// <summary>
    /// Top is the height of the highest button, with the others 1.7 apart below it: 18.2, 16.5 and
    /// 14.8 by default.
    /// </summary>
    public static Mesh Buttons(Color color, float round = 0, float top = 18.2f) =>
        Shaping.Many(3, i => Trinkets.Bead(0.4f, color).Moved(OnTorso(round, top - 1.7f * i, 0.2f)));

    /// <summary>
    /// The buckle is centred on the band and pinned at 0.42, since layer 3 puts the band itself at
    /// 0.31.
    /// </summary>
    public static Mesh Belt(Color color, float height = 12.6f) =>
        Band(color, height, height + 1.4f, layer: 3)
        + Trinkets.Flat(Outlines.RoundedRect(2, 1.7f, 0.4f), Dyes.Yellow).WornOnTorso(0, height + 0.7f, 0.42f);

    /// <summary>Two pointed flaps that lie open on the chest from the neck, each with a fold along its top edge.</summary>
    public static Mesh Collar(Color color)
    {
        var flap = Outlines.Smooth(
            Outlines.Points(-1.7f, 0.8f, 1.5f, 1, 1.1f, 0.1f, -0.95f, -1.45f, -1.45f, -0.5f),
            2,
            true
        );
        // Runs just inside the two top corners of the flap, in the flap's own flat coordinates, so
        // both parts must be scaled and turned together.
        var fold = Outlines.Points(-1.6f, 0.75f, 1.4f, 0.95f);
        // The flap is shaped flat about the origin first and pinned to the chest afterwards.
        // Paired comes last so that the other flap gets the same tilt and place.
        return (
            Extrude(flap, 0.32f, 0.12f).Gradient(color.Darker(0.14f), color)
            + Sweep([.. fold.Select(point => point.WithZ(-0.12f))], _ => 0.2f, 6).Painted(color.Darker(0.1f))
        )
            .Scaled(1.15f)
            .Turned(0, 0, -8)
            .WornOnTorso(23, 19.4f, 0.35f)
            .Paired();
    }

    /// <summary>
    /// The ring is squashed and tilted about its centre before it is lifted to the neck. Scarf and
    /// Neckerchief reuse it with another thickness.
    /// </summary>
    public static Mesh RollNeck(Color color, float thickness = 0.7f) =>
        Torus(3.15f, thickness, 18, 7).Scaled(1, 1, 0.9f).Turned(-6, 0, 0).Moved(0, 20.65f, 0).Painted(color);

    public static Mesh FurCollar(Color color) =>
        Trinkets.Fur(3.5f, 1.25f, color).Scaled(1, 1, 0.88f).Turned(-10, 0, 0).Moved(0, 20.1f, 0);

    /// <summary>
    /// The tail hangs on one side, from 14 to 42 degrees, and its stripe takes the next layer up to
    /// stay visible.
    /// </summary>
    public static Mesh Scarf(Color color, Color stripe) =>
        RollNeck(color, 1.1f)
        + Cloth(color, 14.6f, 20, _ => 14, _ => 42, layer: 4)
        + Cloth(stripe, 15.2f, 16, _ => 14, _ => 42, layer: 5);

    /// <summary>
    /// Layer 4 lets the cloth lie over a Jacket, which is on layer 2.
    /// </summary>
    public static Mesh Neckerchief(Color color) => RollNeck(color, 0.6f) + Bib(color, 16.6f, 20.4f, 0, 50, layer: 4);

    /// <summary>
    /// Two bibs meet at 15.2 with the same width of 10, so the blade widens downwards and then ends
    /// in a point at 14.2. The bead is the knot.
    /// </summary>
    public static Mesh Tie(Color color) =>
        Bib(color, 15.2f, 19.4f, 10, 5, layer: 3)
        + Bib(color, 14.2f, 15.2f, 0, 10, layer: 3)
        + Trinkets.Bead(0.6f, color).Moved(OnTorso(0, 19.5f, 0.3f));

    public static Mesh BowTie(Color color) => Trinkets.Bow(1.9f, color).WornOnTorso(0, 19.2f, 0.55f);

    /// <summary>Hangs a row of things round the neck.</summary>
    public static Mesh Necklace(int count, Func<int, Mesh> piece) =>
        Shaping.Many(
            count,
            i =>
            {
                // Spreads the pieces evenly from -1 to 1: with seven, i = 0 gives -1, i = 3 gives
                // 0 and i = 6 gives 1. The count must be at least 2, because count - 1 is the
                // divisor.
                var side = 2f * i / (count - 1) - 1;
                // The square makes the row sag, from 20.2 at 52 degrees on either side to 17.4 in
                // the middle. Neighbours alternate between two offsets, so overlapping pieces
                // don't share a plane.
                return piece(i).WornOnTorso(side * 52, 17.4f + 2.8f * side * side, 0.4f + 0.08f * (i % 2));
            }
        );

    public static Mesh Garland() =>
        Necklace(
            7,
            i =>
                Trinkets.Flower(
                    1.15f,
                    (i % 3) switch
                    {
                        0 => Dyes.Fuchsia,
                        1 => Dyes.Snow,
                        _ => Dyes.Orange,
                    }
                )
        );

    /// <summary>Repeats a motif in staggered rows all round.</summary>
    public static Mesh Print(Mesh motif) =>
        Shaping.Many(24, i => motif.WornOnTorso(45 * i + 22.5f * (i / 8 + 1), 17.9f - 2.6f * (i / 8), 0.12f));

    /// <summary>
    /// The hem must stay below 13, where the skirt ends under the shirt. The first point closes the
    /// underside half a unit above the hem.
    /// </summary>
    public static Mesh Skirt(Color color, float hem = 6) =>
        Lathe(Outlines.Points(0, hem + 0.5f, 6.8f, hem, 6.3f, (hem + 13) / 2, 5.2f, 13), 30)
            .Ribbed(10, 0.07f)
            .Scaled(1, 1, TorsoDepth)
            .Gradient(color.Darker(0.15f), color);

    /// <summary>A robe whose one side is wrapped over the other, with a broad belt.</summary>
    public static Mesh Kimono(Color color, Color edge, Color belt) =>
        Shirt(color)
        + Skirt(color, 3.5f)
        + VNeck(Dyes.Snow, 17.6f)
        + Piping(edge, 0.45f, -18, 15.4f, 12, 18.2f, 48, 20.6f)
        + Piping(edge, 0.45f, 2, 17.4f, -22, 19, -48, 20.6f)
        + Band(belt, 12.6f, 15.5f, layer: 4);

    /// <summary>
    /// A spike grows upwards, so it is turned to point forwards before it is pinned on.
    /// </summary>
    public static Mesh Studs() =>
        Shaping
            .Many(
                3,
                i =>
                    Trinkets
                        .Spike(0.45f, 1.3f, Dyes.Silver)
                        .Turned(-90, 0, 0)
                        .WornOnTorso(52 + 9 * i, 20.3f - 0.5f * i, 0.2f)
            )
            .Paired();

    public static Mesh Epaulettes() =>
        Ellipsoid(new(1.9f, 0.6f, 1.6f), 10).Turned(0, 0, -20).Moved(4.4f, 20.3f, 0).Paired().Painted(Dyes.Yellow);

    public static Mesh LongSleeve(Color color, Color? cuff = null) =>
        BodyModels.Arm(0, 0.72f, 1.42f).Painted(color) + BodyModels.Cuff(0.8f, 1).Painted(cuff ?? color.Darker(0.2f));

    public static Mesh ShortSleeve(Color color) => BodyModels.Arm(0, 0.25f, 1.5f).Painted(color);

    public static Mesh PuffSleeve(Color color) => BodyModels.Arm(0.05f, 0.14f, 1.8f).Painted(color);

    /// <summary>
    /// Squaring the height opens the gap mostly near the neck: from 30 to 44 degrees it is still
    /// 33.5 halfway up. Jacket ends its cloth at 360 minus this gap, which sends the cloth round
    /// the back and not across the chest.
    /// </summary>
    private static float Gap(float height, float atHem, float atNeck) => float.Lerp(atHem, atNeck, height * height);
}
