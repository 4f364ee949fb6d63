/*
 * Builds street props as meshes, by joining simple shapes with + and moving them into place. Round
 * takes its outline as pairs of radius and height, and Row centres its copies, so a standing prop
 * grows up from y = 0 around its own middle. Garland lays a sagging cord and hangs ornaments along
 * it; Bunting and Bulbs only prepare one ornament for each colour and leave the hanging to
 * Garland. Glowing gives the glass of Bulbs its even light.
 */
using static Skillet.Content.Economy.Hubs.Blocks;

namespace Skillet.Content.Economy.Hubs;

/// <summary>What stands about in a street. A person is 32 tall.</summary>
public static class Furniture
{
    /// <summary>
    /// Shared by ClothTable and Barrel, so that something set at this height rests on either.
    /// </summary>
    public const float TableHeight = 13;
    public static readonly Color DarkWood = "#A5683C";

    public static Mesh ClothTable(Color cloth) =>
        Round(Palette.Iron, 4.5f, 0, 1, 1.5f, 1, 10)
        + Round(Color.White, 9.8f, 8.5f, 9, TableHeight, 0, TableHeight).Striped(cloth, 8)
        + Post(9.05f, 0.3f, Color.White).Moved(0, TableHeight - 0.1f, 0);

    /// <summary>
    /// The drink is 0.1 taller than the cup, so its surface shows above the cup's top instead of
    /// lying in the same plane.
    /// </summary>
    public static Mesh Cup(Color color) => Post(1.6f, 3, color) + Post(1.2f, 3.1f, Palette.Cocoa);

    public static Mesh Cake(Color icing) =>
        Post(4.6f, 0.6f, Palette.Cream)
        + Post(3.6f, 2.4f, Palette.Wood)
        + Post(3.8f, 1.4f, icing).Moved(0, 2.4f, 0)
        + Ball(1, Palette.Tomato).Moved(0, 4.5f, 0);

    /// <summary>
    /// The seat is lowered by its own thickness of 1.5, which puts its top exactly at
    /// Plot.SeatHeight, where a sitter is placed.
    /// </summary>
    public static Mesh Chair(Color color) =>
        Post(0.7f, Plot.SeatHeight, color.Darker(0.3f)).Moved(3, 0, 3).Around(4)
        + Post(5, 1.5f, color).Moved(0, Plot.SeatHeight - 1.5f, 0)
        + Post(0.7f, 14, color.Darker(0.3f)).Moved(3, 0, 4.5f).Paired()
        + Box(9.5f, 5, 1.6f, color).Moved(0, 11, 4.5f);

    public static Mesh Parasol(Color color, Color stripes) =>
        Post(0.7f, 46, Palette.Cream)
        + Round(color, 0, 42, 18, 38, 18, 40.5f, 10, 45.5f, 0, 48).Striped(stripes, 4)
        + Ball(1.5f, Palette.Gold).Moved(0, 49, 0);

    public static Mesh LampPost(Color iron) =>
        Round(iron, 3.4f, 0, 2.6f, 5, 1.1f, 8, 1.1f, 44, 3, 46, 0, 46)
        + Square("#FFF2A8", 2.4f, 46, 3.6f, 54)
        + Square(iron, 0, 54, 4.8f, 54, 0, 59);

    /// <summary>
    /// Row centres the two hoops on y = 6, so they start at 3 and 9, and their radius of 5.85 just
    /// clears the belly's 5.8.
    /// </summary>
    public static Mesh Barrel(Color wood) =>
        Round(wood, 4.6f, 0, 5.8f, 4, 5.8f, 9, 4.6f, TableHeight, 0, TableHeight).Striped(wood.Darker(0.12f), 8)
        + Post(5.85f, 1, Palette.Iron).Moved(0, 6, 0).Row(2, new(0, 6, 0));

    public static Mesh Crate(Color fruit) =>
        Slab(11, 4, 9, Palette.Wood) + Ball(2.1f, fruit).Row(3, new(3.4f, 0, 0)).Row(2, new(0, 1, 3.8f)).Moved(0, 5, 0);

    public static Mesh Fence(int pickets, Color color) =>
        Cutout(1, color, -1.7f, 0, 1.7f, 0, 1.7f, 11, 0, 13.5f, -1.7f, 11).Row(pickets, new(5.5f, 0, 0))
        + Slab(pickets * 5.5f, 1.6f, 1, color.Darker(0.15f)).Row(2, new(0, 5, 0)).Moved(0, 5.5f, 1);

    /// <summary>A planked counter, with its top at 14.</summary>
    public static Mesh Counter(Color color, Color top) =>
        Slab(4.75f, 12.5f, 12, color).Row(4, new(9.5f, 0, 0)).Moved(-2.375f, 0, 0)
        + Slab(4.75f, 12.5f, 12, color.Lighter(0.25f)).Row(4, new(9.5f, 0, 0)).Moved(2.375f, 0, 0)
        + Box(42, 2, 15, top).Moved(0, 12, 0);

    /// <summary>Two poles for a <see cref="Garland"/> of the same width.</summary>
    public static Mesh[] Poles(float width, float height, float z, Color color) =>
        [.. (Post(1.1f, height, color) + Ball(1.8f, color).Moved(0, height, 0)).Placed(-width / 2, z, width / 2, z)];

    /// <summary>A cord that sags from y = 0 at both ends, with ornaments hanging from it in turn.</summary>
    public static Mesh Garland(float width, float spacing, params Mesh[] ornaments)
    {
        // The division is cut to a whole number and the cord is then stretched over the full
        // width: 60 at a spacing of 5.6 gives 10 pieces of 6 each. The width must be at least one
        // spacing, as At divides by count.
        var count = (int)(width / spacing);
        // A parabola through both ends, deepest in the middle at a tenth of the width: for a width
        // of 60 the lowest point is y = -6. The casts to float keep i / count from being cut to 0.
        Vector3 At(int i) =>
            new(((float)i / count - 0.5f) * width, -0.4f * width * i / count * (1 - (float)i / count), 0);
        // Ornaments hang at the inner joints only, so 10 pieces of cord carry 9 and the ends stay
        // free for the poles. The remainder starts the ornaments over when they run out, which
        // needs at least one of them.
        return Shaping.Many(count, i => Rod(At(i), At(i + 1), 0.16f, Palette.Cocoa))
            + Shaping.Many(count - 1, i => ornaments[i % ornaments.Length].Moved(At(i + 1)));
    }

    public static Mesh Bunting(float width, params Color[] colors)
    {
        var pennant = Cutout(0.2f, Color.White, -2.3f, 0, 0, -5.4f, 2.3f, 0).Turned(20, 0, 0);
        return Garland(width, 5.6f, [.. colors.Select(color => pennant.Painted(color))]);
    }

    public static Mesh Bulbs(float width, params Color[] colors)
    {
        var glass = Glowing(Spot(1.5f, Color.White)).Moved(0, -2.3f, 0);
        var socket = Slab(1.1f, 1.1f, 0.8f, Palette.Cocoa).Moved(0, -1.1f, 0);
        return Garland(width, 6.5f, [.. colors.Select(color => glass.Gradient(color.Lighter(0.5f), color) + socket)]);
    }

    public static Mesh Flag(float height, Color color) =>
        Post(0.6f, height, Palette.Cream) + Cutout(0.4f, color, 0, 0, 12, -3.5f, 0, -7).Moved(0, height, 0);

    /// <summary>Turns every normal to the sun, so that a lamp or a lit window has no dark side.</summary>
    public static Mesh Glowing(Mesh mesh)
    {
        // The move by zero is there to get a second mesh, as the next step overwrites normals in
        // place and the caller's mesh should keep its own.
        var glowing = mesh.Moved(Vector3.Zero);
        Array.Fill(glowing.Normals, new Vector3(-0.3f, 0.65f, -0.7f).Normalized);
        return glowing;
    }
}
