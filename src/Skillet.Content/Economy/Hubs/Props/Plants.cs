/*
 * Builds greenery from balls, posts and turned outlines, rooted at y = 0. Bush supplies the lower
 * crown of Tree, and Flower supplies the blossoms that FlowerBox sets out along its soil.
 */
using static Skillet.Content.Economy.Hubs.Blocks;

namespace Skillet.Content.Economy.Hubs;

public static class Plants
{
    public static readonly Color Green = "#58B848";
    public static readonly Color Bark = "#96603C";

    /// <summary>
    /// The gradient is applied after the balls are joined, so the shading runs once over the whole
    /// bush and not over each ball.
    /// </summary>
    public static Mesh Bush(float radius, Color color) =>
        (
            Ball(radius, color).Moved(0, radius * 0.7f, 0)
            + Ball(radius * 0.7f, color).Moved(radius * 0.85f, radius * 0.45f, -radius * 0.2f).Paired()
        ).Gradient(color.Darker(0.3f), color.Lighter(0.25f));

    public static Mesh Tree(Color leaves) =>
        Round(Bark, 4.5f, 0, 3, 6, 2.6f, 36)
        + Bush(17, leaves).Moved(0, 30, 0)
        + Ball(11, leaves.Lighter(0.25f)).Moved(-2, 56, 0);

    /// <summary>A clipped ball with fruit or blossom on it.</summary>
    public static Mesh PottedTree(Color pot, Color leaves, Color fruit) =>
        Round(pot, 4, 0, 5.6f, 8, 6.4f, 8, 6.4f, 10, 0, 10)
        + Post(1, 24, Bark)
        + Ball(9.5f, leaves)
            .Gradient(leaves.Darker(0.25f), leaves.Lighter(0.2f))
            .Speckled(Ball(1.5f, fruit), 12)
            .Moved(0, 29, 0);

    /// <summary>
    /// A gold flower gets an orange centre, since the usual gold one would vanish against its
    /// petals.
    /// </summary>
    public static Mesh Flower(Color petals) =>
        Blob(2.2f, 1.5f, 2.2f, petals)
        + Spot(0.9f, petals == Palette.Gold ? Palette.Orange : Palette.Gold, 6).Turned(60, 0, 0).Moved(0, 1.5f, -0.8f);

    public static Mesh FlowerBox(float width, Color box, params Color[] petals)
    {
        // One flower for each 5 of width, 4.8 apart and centred: a width of 30 gives six, from x =
        // -12 to 12. Odd ones stand 1 higher and 2.4 further back, which makes two staggered rows.
        var count = (int)(width / 5);
        return Slab(width, 5, 7, box)
            + Box(width - 1, 4, 6.5f, Green, 2).Moved(0, 4, 0)
            + Shaping.Many(
                count,
                i =>
                    Flower(petals[i % petals.Length])
                        .Moved((i - (count - 1) / 2f) * 4.8f, 8.2f + i % 2, i % 2 * 2.4f - 2)
            );
    }
}
