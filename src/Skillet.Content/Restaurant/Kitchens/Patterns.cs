/*
 * Builds repeating SVG tiles in which each shape that crosses an edge must be matched at the
 * opposite edge, or a seam shows. The public methods compose the shapes as SVG text, and Tile lays
 * that text over a ground 192 units square and asks Svg for a repeating sprite.
 */
using static Skillet.Content.Kit.Drawing;

namespace Skillet.Content.Restaurants.Kitchens;

/// <summary>Repeating tiles for walls, worktops and floors, each 192 units square.</summary>
public static class Patterns
{
    /// <summary>
    /// Only the b squares are drawn; the ground shows as a. An even count keeps the colours
    /// alternating across the tile's edges: with 2, squares 1 and 2 are drawn, each 96 wide.
    /// </summary>
    public static Sprite Chequers(Color a, Color b, int across = 2) =>
        Tile(
            a,
            Many(
                across * across,
                i =>
                    (i % across + i / across) % 2 == 0
                        ? ""
                        : Box(i % across * 192f / across, i / across * 192f / across, 192f / across, 192f / across, b)
            )
        );

    /// <summary>
    /// Six rows of four, with odd rows shifted left by 32. Brick 4 then shows its right half at the
    /// left edge and brick 7 its left half at the right edge, which join into one brick. The odd
    /// bricks 5, 10 and 17 lie wholly inside, so no brick gets two colours.
    /// </summary>
    public static Sprite Bricks(Color mortar, Color brick, Color odd) =>
        Tile(
            mortar,
            Many(
                24,
                i =>
                    Box(
                        i % 4 * 64 - i / 4 % 2 * 32 + 1.5f,
                        i / 4 * 32 + 1.5f,
                        61,
                        29,
                        i is 5 or 10 or 17 ? odd : brick,
                        corner: 5
                    )
            )
        );

    public static Sprite Stripes(Color a, Color b, Color seam, int across = 4) =>
        Tile(seam, Many(across, i => Box(i * 192f / across + 1, 0, 192f / across - 2, 192, i % 2 == 0 ? a : b)));

    public static Sprite Planks(Color wood) =>
        Tile(
            wood.Darker(0.14f),
            Many(4, i => Box(0, i * 48, 192, 46.5f, i % 2 == 0 ? wood : wood.Darker(0.04f)))
                + $"""<path d="M20,16 H80 M120,30 H170 M60,70 H140 M10,112 H50 M100,126 H180 M40,168 H110" stroke="{wood.Darker(0.1f)}" stroke-width="2" stroke-linecap="round"/>"""
        );

    /// <summary>Chips of stone set in a plain ground.</summary>
    public static Sprite Terrazzo(Color ground, params Color[] chips)
    {
        // The fixed seed gives the same chips on each call. A chip ends at most 22 + 8 = 30 into
        // its cell of 32, so it crosses no edge.
        var random = new RandomStream(3);
        return Tile(
            ground,
            Many(
                36,
                i =>
                    Box(
                        i % 6 * 32 + random.Range(2, 22),
                        i / 6 * 32 + random.Range(2, 22),
                        random.Range(3, 8),
                        random.Range(3, 6),
                        random.Pick(chips),
                        corner: 2
                    )
            )
        );
    }

    /// <summary>
    /// Both long veins leave at the height where they enter, 40 and 140, so they run on into the
    /// next tile.
    /// </summary>
    public static Sprite Marble(Color stone, Color vein) =>
        Tile(
            stone,
            $"""<path d="M0,40 Q50,20 90,70 T192,40 M0,140 Q40,170 100,130 T192,140 M90,70 Q110,110 100,130" fill="none" stroke="{vein}" stroke-width="2"/>"""
        );

    /// <summary>Overlapping fans, like a fish's scales.</summary>
    public static Sprite Scales(Color fill, Color line) =>
        Tile(
            fill,
            Many(
                45,
                i =>
                    $"""<path d="M{i % 5 * 48 - i / 5 % 2 * 24},{i / 5 * 24 - 24} a24,24 0 0 0 48,0" fill="none" stroke="{line}" stroke-width="2.5"/>"""
            )
        );

    public static Sprite Diamonds(Color ground, Color line) =>
        Tile(
            ground,
            Many(
                7,
                i =>
                    $"""<path d="M{i * 64 - 192},0 l192,192 M{i * 64},0 l-192,192" stroke="{line}" stroke-width="2.5"/>"""
            )
        );

    private static Sprite Tile(Color ground, string body) =>
        Svg(192, 192, Box(0, 0, 192, 192, ground) + body, repeats: true);

    private static string Box(float x, float y, float width, float height, Color fill, float corner = 0) =>
        $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{corner}" fill="{fill}"/>""";
}
