/*
 * Models the cutting board and its towel as meshes made on first use and then kept. The board's
 * parts are merged around a top at y = 0, with gaps of a few hundredths that decide which surface
 * shows. CuttingBoardTemplates takes its colliders and anchors from the same dimensions, so
 * changing one moves both.
 */
namespace Skillet.Content.Stages.Cutting;

public static class BoardModels
{
    public const float Width = 14;
    public const float Depth = 11;
    public const float Thickness = 1;

    /// <summary>A paddle of glued strips, with a juice groove. Its origin is the middle of its top.</summary>
    public static Mesh Board => field ??= Slab() + Strips() + Groove() + Handle();

    /// <summary>The checked tea towel that the board stands on.</summary>
    public static Mesh Towel =>
        field ??= Shapes
            .Sheet(13, 13, (u, v) => new((u - 0.5f) * 15.6f, 0.05f, (v - 0.5f) * 15.6f))
            .Patched((point, _) => Color.Lerp(Color.White, Palette.Sky, (Check(point.X) + Check(point.Z)) * 0.45f))
            .Turned(0, 9, 0);

    /// <summary>
    /// Gives 0 or 1 for bands 1.2 wide. Without Abs, an odd negative band would give -1: at -3.6
    /// the band is -3, which must count as 1.
    /// </summary>
    private static int Check(float position) => Math.Abs(Maths.RoundToInt(position / 1.2f)) % 2;

    /// <summary>
    /// Turning lays the outline flat, and the shift puts the upper face at the given top. The slab,
    /// 1 thick with its top at -0.03, is centred at -0.53.
    /// </summary>
    private static Mesh Flat(IReadOnlyList<Vector2> outline, float thickness, float top, float bevel = 0) =>
        Shapes.Extrude(outline, thickness, bevel).Turned(90, 0, 0).Moved(0, top - thickness / 2, 0);

    private static Mesh Slab() =>
        Flat(Outlines.RoundedRect(Width, Depth, 1.6f), Thickness, -0.03f, bevel: 0.3f).Gradient("#96592F", "#C9854A");

    private static Mesh Strips()
    {
        Color[] woods = ["#D9995A", "#E5AE70", "#D08E50", "#E2A767", "#D69455", "#E7B276", "#D39153"];
        // (11 - 1.6) / 7 is about 1.34, so the strips run from -4.7 to 4.7 in depth.
        var width = (Depth - 1.6f) / woods.Length;
        return Shaping.Many(
            woods.Length,
            i =>
                Shapes
                    .Sheet(10, 2, (u, v) => new((u - 0.5f) * (Width - 1.6f), 0, (i + v - woods.Length / 2f) * width))
                    .Painted(woods[i])
                    .Mottled(woods[i].Darker(0.1f), 0.45f, 0.6f, seed: i)
        );
    }

    private static Mesh Groove()
    {
        var ring = Outlines.RoundedRect(Width - 1.5f, Depth - 1.5f, 0.5f).ConvertAll(point => point.AtHeight(0));
        // Repeating the first two points closes the ring and overlaps its seam. Flattening by 0.15
        // leaves the 0.2 radius only 0.03 high.
        return Shapes.Sweep([.. ring, ring[0], ring[1]], _ => 0.2f, 6).Scaled(1, 0.15f, 1).Painted("#A3642F");
    }

    /// <summary>
    /// The plate reaches from z = 4.9 to 6.9, so 0.6 of it is buried in the slab, whose edge is at
    /// 5.5.
    /// </summary>
    private static Mesh Handle() =>
        (
            Flat(Outlines.RoundedRect(2.2f, 2, 0.1f), Thickness - 0.1f, -0.08f, bevel: 0.25f)
            + Shapes.Torus(1.05f, 0.52f, 20, 8).Scaled(1.1f, 0.9f, 1).Moved(0, -Thickness / 2, 1.7f)
        )
            .Gradient("#96592F", "#C9854A")
            .Moved(0, 0, Depth / 2 + 0.4f);
}
