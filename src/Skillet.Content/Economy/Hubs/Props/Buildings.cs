/*
 * Joins blocks into windows, doors, roofs and stall parts, which a building moves into place.
 * Layers on a wall differ in depth, so that each shows in front of the last instead of sharing a
 * face with it.
 */
using static Skillet.Content.Economy.Hubs.Blocks;

namespace Skillet.Content.Economy.Hubs;

/// <summary>Parts of houses. Those that go on a wall have the wall at z = 0.</summary>
public static class Buildings
{
    public static readonly Color Lamplight = "#FFE28A";
    public static readonly Color Glass = "#9FDCF5";

    /// <summary>
    /// The pane starts at y = 0 and the frame reaches 1.5 beyond it on every side, so it dips below
    /// y = 0.
    /// </summary>
    public static Mesh Window(float width, float height, Color frame, Color pane) =>
        Slab(width + 3, height + 3, 1.6f, frame).Moved(0, -1.5f, 0)
        + Furniture.Glowing(Slab(width, height, 2, pane).Gradient(pane, pane.Lighter(0.5f)))
        + Slab(1, height, 2.6f, frame)
        + Slab(width, 1, 2.6f, frame).Moved(0, height * 0.6f, 0);

    /// <summary>
    /// Only the shutter is paired. It starts at 6.6, just clear of the frame's edge at 6.5.
    /// </summary>
    public static Mesh ShutteredWindow(Color shutters) =>
        Window(10, 15, Color.White, Glass) + Slab(4, 17, 2, shutters).Moved(8.6f, -1, 0).Paired();

    /// <summary>
    /// The door is 2.5 smaller than its frame in radius and height, which leaves an even border.
    /// </summary>
    public static Mesh Door(Color color, Color frame) =>
        Cutout(Arch(11, 34), 2, frame)
        + Cutout(Arch(8.5f, 31.5f), 3, color)
        + Furniture.Glowing(Disc(4.6f, 2, Lamplight).Moved(0, 22, 0))
        + Ball(1.1f, Palette.Gold).Moved(5.5f, 13, -2);

    /// <summary>A roof whose gable faces the camera, standing on y = 0.</summary>
    public static Mesh Gable(float width, float rise, float depth, Color wall, Color roof)
    {
        // Makes the roof overhang by 4.5 at any width, as half * 9 / width is 4.5. The width must
        // not be zero.
        var (half, eaves) = (width / 2, 1 + 9 / width);
        // Carries the roof's slope on past the wall, below y = 0. For a width of 28 and a rise of
        // 11, the eaves are at 18.5 and the drop is about -3.5.
        var drop = rise * (1 - eaves);
        return Cutout(depth, wall, -half, 0, half, 0, 0, rise)
            + Cutout(
                depth + 7,
                roof,
                -half * eaves,
                drop,
                0,
                rise,
                half * eaves,
                drop,
                half * eaves,
                drop + 4,
                0,
                rise + 4.5f,
                -half * eaves,
                drop + 4
            );
    }

    /// <summary>Stripes that slope down towards the camera from y = 0, with a scalloped edge.</summary>
    public static Mesh Awning(int stripes, float reach, Color color, Color other)
    {
        const float width = 6;
        var drop = reach * 0.45f;
        var stripe =
            Cutout(width, color, 0, 0, reach, -drop, reach, -drop - 1, 0, -1).Turned(0, 90, 0)
            + Cutout(Outlines.Arc(default, width / 2, 180, 360, 5), 0.6f, color)
                .Scaled(1, 1.3f, 1)
                .Moved(0, -drop - 0.2f, -reach);
        // Centres the stripes: four stand at -9, -3, 3 and 9. The division must stay in floats, or
        // even counts would shift by half a stripe.
        return Shaping.Many(
            stripes,
            i => stripe.Painted(i % 2 == 0 ? color : other).Moved((i - (stripes - 1) / 2f) * width, 0, 0)
        );
    }

    /// <summary>Four posts about a <see cref="Furniture.Counter"/> at z = -6 and its keeper, 44 high.</summary>
    public static Mesh StallPosts(Color color) =>
        (Post(1.1f, 38, color).Moved(20, 0, -6) + Post(1.1f, 46, color).Moved(20, 0, 18)).Paired();

    /// <summary>
    /// Runs along the foot, then back over a half circle whose top is at the full height. The
    /// height must be at least the radius, or the outline crosses itself.
    /// </summary>
    private static List<Vector2> Arch(float radius, float height) =>
        [new(-radius, 0), new(radius, 0), .. Outlines.Arc(new(0, height - radius), radius, 0, 180)];
}
