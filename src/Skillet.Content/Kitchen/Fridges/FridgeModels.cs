/*
 * Builds the meshes for a fridge's storage boxes and for the drawers that hold them. The box
 * parts, the opening and the snowflake are cached on first use, while Drawer makes a new mesh at
 * each call, so a caller that needs it often should keep the result. Drawer joins a coloured tub
 * to a front that suits the view, and gives both the same depth so that they meet. Cell also sets
 * the grid on which the stage lays out its boxes.
 */
using Skillet.Kitchen.Fridges;

namespace Skillet.Content.Kitchen.Fridges;

/// <summary>The fridge's drawers and boxes. A drawer's floor is at y = 0, and its front faces -z.</summary>
public static class FridgeModels
{
    /// <summary>The distance between the middles of two neighbouring boxes.</summary>
    public const float Cell = 6.8f;
    /// <summary>
    /// Leaves a gap of 0.5 within a Cell. The lid is 0.3 wider and still leaves 0.2, but the
    /// premium rim is 0.5 wider and fills the whole 6.8, so a wider rim would cut into its
    /// neighbour.
    /// </summary>
    public const float BoxWidth = 6.3f;
    public const float BoxHeight = 1.7f;
    public const float BoxFloor = 0.35f;

    /// <summary>
    /// Three cells and a margin: 3 × 6.8 + 1.2 = 21.6. It is a plain number, so it has to be
    /// changed by hand along with Cell.
    /// </summary>
    private const float DrawerWidth = 21.6f;
    private const float DrawerHeight = 3.4f;

    private static readonly Color Frost = "#DDF3FF";

    /// <summary>
    /// Faces that look up from below y = 1 belong to the inner floor, at 0.35, and turn frosty. The
    /// rim looks up too, but at 1.7 it stays white.
    /// </summary>
    public static Mesh Box =>
        field ??= Tub(new(BoxWidth, BoxHeight, BoxWidth), wall: 0.32f, corner: 1.1f)
            .Repainted((p, normal, _) => normal.Y > 0.9f && p.Y < 1 ? Frost : Color.White);

    /// <summary>
    /// Sinks 0.2 into the box's top. The snowflake is kept upright, so another quarter turn lays it
    /// flat on the slab.
    /// </summary>
    public static Mesh Lid =>
        field ??= (
            Shapes.RoundedSlab(new(BoxWidth + 0.3f, 0.7f, BoxWidth + 0.3f), corner: 1.2f).Painted(Palette.Sky)
            + Snowflake.Turned(90, 0, 0).Moved(0, 0.7f, 0)
        ).Moved(0, BoxHeight - 0.2f, 0);

    /// <summary>A golden band about a box's rim, for one that is a prize.</summary>
    public static Mesh PremiumRim =>
        field ??= Shapes
            .RoundedWall(new(BoxWidth + 0.5f, 0.8f, BoxWidth + 0.5f), wall: 0.7f, corner: 1.3f)
            .Moved(0, BoxHeight - 0.6f, 0)
            .Painted(Palette.Gold);

    /// <summary>The cold dark in the cabinet's front that a drawer comes out of.</summary>
    public static Mesh Opening =>
        field ??= Shapes.RoundedBox(new(DrawerWidth + 1, 7, 2), 0.4f).Moved(0, 1.3f, 0).Gradient("#8CC4E8", "#3F6FA0");

    private static Mesh Snowflake =>
        field ??= (
            Shapes.Capsule(default, new(1.3f, 0, 0), 0.14f, 6)
            + Shapes.Tube(0.11f, new(1.15f, 0, 0.36f), new(0.8f, 0, 0), new(1.15f, 0, -0.36f))
        )
            .Around(6)
            .Turned(90, 0, 0);

    public static Mesh Drawer(FridgeViewType view, int rows)
    {
        // The extra 1.2 leaves 0.6 before and behind the grid: two rows give 14.8, three give
        // 21.6.
        var depth = rows * Cell + 1.2f;
        return view switch
        {
            FridgeViewType.Tropical => Tub(depth, "#F3DFA6", "#C9D96A") + Bamboo(depth),
            FridgeViewType.Pirate => Tub(depth, "#BFE9F5", "#9A6238") + Chest(depth),
            _ => Tub(depth, "#A9DCF7", "#F4FAFF") + Cooler(depth),
        };
    }

    /// <summary>
    /// Made taller by the floor's thickness and lowered by as much, which puts the floor's top at y
    /// = 0. The repainting must follow the move, as it blends by the final height: halfway at y =
    /// 1, all wall colour at y = 2.
    /// </summary>
    private static Mesh Tub(float depth, Color floor, Color wall) =>
        Tub(new(DrawerWidth, DrawerHeight + BoxFloor, depth), wall: 0.5f, corner: 0.9f)
            .Moved(0, -BoxFloor, 0)
            .Repainted((p, _, _) => Color.Lerp(floor, wall, p.Y / 2));

    private static Mesh Front(Color color) =>
        Shapes.RoundedBox(new(DrawerWidth + 0.2f, 6, 1.3f), 0.55f).Moved(0, 1.2f, -0.4f).Painted(color);

    private static Mesh Handle(Color color) =>
        Shapes
            .Tube(
                0.42f,
                new(-6, 2.9f, -0.8f),
                new(-5.4f, 2.9f, -2.2f),
                new(0, 2.9f, -2.4f),
                new(5.4f, 2.9f, -2.2f),
                new(6, 2.9f, -0.8f)
            )
            .Painted(color);

    private static Mesh Cooler(float depth) =>
        (Front(Palette.Sky) + Handle(Color.White) + Snowflake.Moved(8.4f, 1.2f, -1.1f).Paired()).Moved(
            0,
            0,
            -depth / 2
        );

    private static Mesh Bamboo(float depth)
    {
        // Eighteen canes at 1.2 span the drawer's 21.6. Each is 1.24 thick, so they overlap a
        // little and close the front without a panel behind.
        var cane =
            Shapes.Cylinder(0.62f, 6, 0.25f, 10).Painted("#BBD15A")
            + Shapes.Torus(0.6f, 0.12f, 10, 5).Row(2, new(0, 2.6f, 0)).Painted("#7FA83C");
        var flower =
            Shapes.Ellipsoid(new(0.95f, 0.22f, 0.6f), 10).Moved(0.85f, 0, 0).Around(5).Painted(Palette.Pink)
            + Shapes.Sphere(0.42f, 10).Painted(Palette.Gold);
        var leaf = Shapes.Ellipsoid(new(1.7f, 0.12f, 0.6f), 10).Moved(-1.8f, -0.2f, 0).Painted(Palette.Leaf);
        return (
            cane.Row(18, new(1.2f, 0, 0)).Moved(0, 1.2f, -0.4f)
            + Handle(Palette.Wood)
            + (flower + leaf + leaf.Turned(0, -50, 0)).Moved(8.6f, 4.6f, -0.8f).Paired()
        ).Moved(0, 0, -depth / 2);
    }

    private static Mesh Chest(float depth)
    {
        var strap =
            Shapes.RoundedBox(new(1.3f, 6.3f, 1.7f), 0.3f, 2).Moved(0, 1.2f, -0.4f).Painted(Palette.Iron)
            + Shapes.Sphere(0.3f, 8).Row(3, new(0, 2, 0)).Moved(0, 1.2f, -1.25f).Painted(Palette.Gold);
        var clasp =
            Shapes.RoundedBox(new(2.8f, 2.8f, 1.9f), 0.5f, 2).Painted(Palette.Gold)
            + Shapes.Capsule(new(0, 0.3f, -0.8f), new(0, -0.5f, -0.8f), 0.3f, 8).Painted(Palette.Cocoa);
        var rope = Shapes.Torus(1.3f, 0.3f, 16, 6).Turned(50, 0, 0).Moved(4.6f, 2.2f, -1.7f).Painted(Palette.Biscuit);
        return (Front("#A8683A") + (strap.Moved(8.6f, 0, 0) + rope).Paired() + clasp.Moved(0, 3, -0.5f)).Moved(
            0,
            0,
            -depth / 2
        );
    }

    /// <summary>
    /// The floor is one wall's thickness smaller than the tub, so its edges end halfway inside the
    /// walls, with no gap and nothing showing outside.
    /// </summary>
    private static Mesh Tub(Vector3 size, float wall, float corner) =>
        Shapes.RoundedWall(size, wall, corner)
        + Shapes.RoundedSlab(new(size.X - wall, BoxFloor, size.Z - wall), corner);
}
